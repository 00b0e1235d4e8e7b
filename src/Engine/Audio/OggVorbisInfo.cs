using System.Buffers.Binary;

namespace Engine;

/// <summary>Reads the channel count and rate from an Ogg Vorbis file's first packet and its length from the last page.</summary>
internal static class OggVorbisInfo
{
    public static (int Channels, int Rate, long Frames) Read(ReadOnlySpan<byte> b)
    {
        if (b.Length < 58 || !b[..4].SequenceEqual("OggS"u8)) throw new InvalidDataException("not an Ogg file");
        int segments = b[26];
        var packet = b[(27 + segments)..];
        if (packet.Length < 16 || packet[0] != 1 || !packet.Slice(1, 6).SequenceEqual("vorbis"u8))
            throw new InvalidDataException("not an Ogg Vorbis stream");
        int channels = packet[11];
        int rate = BinaryPrimitives.ReadInt32LittleEndian(packet[12..]);
        if (channels is < 1 or > 2 || rate <= 0) throw new InvalidDataException($"{channels} channels at {rate} Hz is not supported");
        int last = b.LastIndexOf("OggS"u8);
        long frames = BinaryPrimitives.ReadInt64LittleEndian(b.Slice(last + 6, 8));
        return (channels, rate, Math.Max(0, frames));
    }
}
