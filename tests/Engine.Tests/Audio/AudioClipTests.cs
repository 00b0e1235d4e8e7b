/*
 * Tests how AudioClip reads WAV files and how it turns sample counts into length. Wav16 builds a
 * 16-bit file in memory; the tests write it to a uniquely named temporary file, load it and delete
 * it in a finally block, so a failed assertion leaves nothing behind.
 */
using System.Text;

namespace Engine.Tests.Audio;

public class AudioClipTests
{
    /// <summary>
    /// Writes the 44-byte header followed by the samples. The size after "RIFF" leaves out the
    /// first 8 bytes, so four samples give 36 + 8 = 44 in a file of 52 bytes.
    /// </summary>
    private static byte[] Wav16(short[] samples, int channels, int rate)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        w.Write(36 + samples.Length * 2);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(samples.Length * 2);
        foreach (var s in samples) w.Write(s);
        w.Flush();
        return ms.ToArray();
    }

    [Fact]
    public void A_wav_file_loads_as_samples_with_its_length()
    {
        string path = Path.Combine(Path.GetTempPath(), $"clip-{Guid.NewGuid():N}.wav");
        // Four samples over two channels are two frames, which at 4 frames per second last 0.5 s.
        // Samples are divided by 32768, so -32768 becomes -1 while 32767 stays just under 1.
        File.WriteAllBytes(path, Wav16(new short[] { 0, 16384, -32768, 32767 }, 2, 4));
        try
        {
            var clip = AudioClip.Load(path);
            Assert.Equal(2, clip.Channels);
            Assert.Equal(2, clip.Frames);
            Assert.Equal(0.5f, clip.Length);
            Assert.Equal(new[] { 0f, 0.5f, -1f, 32767f / 32768f }, clip.Samples!);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void A_broken_file_is_reported_by_name()
    {
        string path = Path.Combine(Path.GetTempPath(), $"broken-{Guid.NewGuid():N}.wav");
        // Thirty bytes end inside the format fields, before any sample data.
        File.WriteAllBytes(path, Wav16(new short[] { 1, 2 }, 1, 8)[..30]);
        try
        {
            var e = Assert.Throws<InvalidDataException>(() => AudioClip.Load(path));
            Assert.Contains(path, e.Message);
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void Pcm_clips_need_whole_frames()
    {
        // Three samples cannot be shared evenly by two channels. Below, 300 samples make 150
        // frames, or 1.5 s at 100 per second.
        Assert.Throws<ArgumentException>(() => AudioClip.Create("odd", new float[3], 2, 44100));
        Assert.Equal(1.5f, AudioClip.Create("ok", new float[300], 2, 100).Length);
    }
}
