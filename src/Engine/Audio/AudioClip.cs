namespace Engine;

/// <summary>
/// A sound: PCM samples (floats in -1..1, interleaved by channel) made in code or read from a WAV file, or an OGG
/// file that the device backend decodes (its length is read from the file). Shared by every source that plays it.
/// </summary>
public sealed class AudioClip : EngineObject
{
    private AudioClip(string name, int channels, int frequency, long frames, float[]? samples, string? path)
    {
        Name = name;
        Channels = channels;
        Frequency = frequency;
        Frames = frames;
        Samples = samples;
        Path = path;
    }

    public int Channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public long Frames { get; }

    public float Length => Frequency > 0 ? (float)((double)Frames / Frequency) : 0f;

    /// <summary>The samples, or null for a file the backend streams or decodes itself.</summary>
    public float[]? Samples { get; }

    /// <summary>The file this clip came from, or null for one made in code.</summary>
    public string? Path { get; }

    public static AudioClip Create(string name, float[] samples, int channels, int frequency)
    {
        if (channels is < 1 or > 2) throw new ArgumentException($"Clip '{name}': {channels} channels; 1 or 2 are supported.");
        if (frequency <= 0) throw new ArgumentException($"Clip '{name}': sample rate must be positive.");
        if (samples.Length % channels != 0) throw new ArgumentException($"Clip '{name}': sample count is not a whole number of frames.");
        return new AudioClip(name, channels, frequency, samples.Length / channels, samples, null);
    }

    /// <summary>Reads a .wav (PCM 8/16/24/32-bit or float) or .ogg (Vorbis) file; a bad file is an error naming it.</summary>
    public static AudioClip Load(string path)
    {
        string name = System.IO.Path.GetFileNameWithoutExtension(path);
        byte[] bytes = File.ReadAllBytes(path);
        string ext = System.IO.Path.GetExtension(path).ToLowerInvariant();
        try
        {
            if (ext == ".wav")
            {
                var (samples, channels, rate) = WavReader.Read(bytes);
                return new AudioClip(name, channels, rate, samples.Length / channels, samples, path);
            }
            if (ext == ".ogg")
            {
                var (channels, rate, frames) = OggVorbisInfo.Read(bytes);
                return new AudioClip(name, channels, rate, frames, null, path);
            }
        }
        catch (Exception e) when (e is InvalidDataException or IndexOutOfRangeException or ArgumentException)
        {
            throw new InvalidDataException($"Sound file '{path}' is not readable: {e.Message}", e);
        }
        throw new InvalidDataException($"Sound file '{path}': only .wav and .ogg are supported.");
    }
}
