/*
 * Turns the bytes of a WAV file into float samples, full scale being 1. Read walks the chunks in
 * file order, keeps what the fmt chunk declares and passes the first data chunk to Decode, so fmt
 * has to come before data and nothing after that data chunk is looked at. Stereo samples stay
 * interleaved as stored.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>Reads RIFF/WAVE files: PCM 8, 16, 24 or 32-bit integers, or 32-bit floats; one or two channels.</summary>
internal static class WavReader
{
    public static (float[] Samples, int Channels, int Rate) Read(ReadOnlySpan<byte> b)
    {
        if (b.Length < 12 || !b[..4].SequenceEqual("RIFF"u8) || !b.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF/WAVE file");
        int format = 0, channels = 0, rate = 0, bits = 0;
        for (int pos = 12; pos + 8 <= b.Length;)
        {
            var id = b.Slice(pos, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(b.Slice(pos + 4, 4));
            if (size < 0 || pos + 8 + size > b.Length) throw new InvalidDataException("chunk runs past the end of the file");
            var body = b.Slice(pos + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // The extensible format keeps its actual format code in the first two bytes of a
                // field at offset 24, hence the need for 26 bytes.
                if (format == 0xFFFE && size >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Channels and rate are still 0 if no fmt chunk came first, so such a file is
                // refused here too.
                if (channels is < 1 or > 2 || rate <= 0) throw new InvalidDataException($"{channels} channels at {rate} Hz is not supported");
                return (Decode(body, format, bits), channels, rate);
            }
            // Chunks are padded to an even length that their size leaves out: a size of 5 advances
            // 8 + 5 + 1 = 14 bytes.
            pos += 8 + size + (size & 1);
        }
        throw new InvalidDataException("no data chunk");
    }

    private static float[] Decode(ReadOnlySpan<byte> d, int format, int bits)
    {
        int bytes = bits / 8;
        // Fewer than 8 bits gives zero bytes per sample, which would divide by zero below.
        if (bytes == 0 || !(format == 1 || (format == 3 && bits == 32))) throw new InvalidDataException($"format {format} at {bits} bits is not supported");
        // A partial sample at the end is dropped: 7 bytes at 16 bits make 3 samples.
        var s = new float[d.Length / bytes];
        for (int i = 0; i < s.Length; i++)
        {
            var x = d.Slice(i * bytes, bytes);
            // 8-bit samples are unsigned around 128, so 0 becomes -1. For 24 bits the signed top
            // byte carries the sign: 00 00 80 becomes -8388608, also -1. Floats pass through
            // unscaled and unclamped.
            s[i] = format == 3 ? BinaryPrimitives.ReadSingleLittleEndian(x) : bits switch
            {
                8 => (x[0] - 128) / 128f,
                16 => BinaryPrimitives.ReadInt16LittleEndian(x) / 32768f,
                24 => ((x[0] | x[1] << 8 | (sbyte)x[2] << 16)) / 8388608f,
                32 => BinaryPrimitives.ReadInt32LittleEndian(x) / 2147483648f,
                _ => throw new InvalidDataException($"{bits}-bit samples are not supported"),
            };
        }
        return s;
    }
}
