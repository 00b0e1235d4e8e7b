using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Makes sounds in code: tones (with an optional pitch sweep) and filtered noise bursts, each shaped by an
/// envelope and mixed into one mono buffer, then filtered, normalised and turned into a clip. Seeded, so a
/// sound comes out the same on every run. The sample loops are compiled fully optimised at once: the game makes
/// its sounds while it starts, before the runtime would get round to optimising them.
/// </summary>
public sealed class Synth
{
    private readonly float[] _buffer;
    private readonly Random _random;

    public Synth(float seconds, int sampleRate = 44100, int seed = 1)
    {
        SampleRate = sampleRate;
        _buffer = new float[Math.Max(1, (int)MathF.Round(seconds * sampleRate))];
        _random = new Random(seed);
    }

    public int SampleRate { get; }
    public float Duration => (float)_buffer.Length / SampleRate;

    /// <summary>A tone from <paramref name="start"/> for <paramref name="duration"/> seconds; the pitch glides to <paramref name="toFrequency"/> when given.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Synth Tone(float start, float duration, float frequency, Waveform wave, float amplitude, Envelope envelope, float toFrequency = 0f)
    {
        double phase = 0;
        float end = toFrequency > 0f ? toFrequency : frequency;
        var (from, to) = Span(start, duration);
        for (int i = from; i < to; i++)
        {
            float t = (float)(i - from) / SampleRate;
            float f = frequency + (end - frequency) * (t / duration);
            phase += f / SampleRate;
            _buffer[i] += Shape(wave, phase) * amplitude * envelope.LevelAt(t, duration);
        }
        return this;
    }

    /// <summary>A burst of white noise, band-limited by one-pole filters (0 leaves a side open).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Synth Noise(float start, float duration, float amplitude, Envelope envelope, float lowPassHz = 0f, float highPassHz = 0f)
    {
        float lowState = 0f, highState = 0f;
        float a = Coefficient(lowPassHz), h = Coefficient(highPassHz);
        var (from, to) = Span(start, duration);
        for (int i = from; i < to; i++)
        {
            float t = (float)(i - from) / SampleRate;
            float x = (float)(_random.NextDouble() * 2.0 - 1.0);
            if (lowPassHz > 0f) x = lowState += a * (x - lowState);
            if (highPassHz > 0f) x -= highState += h * (x - highState);
            _buffer[i] += x * amplitude * envelope.LevelAt(t, duration);
        }
        return this;
    }

    /// <summary>A one-pole low-pass over everything mixed so far.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Synth LowPass(float hz)
    {
        float a = Coefficient(hz), y = 0f;
        for (int i = 0; i < _buffer.Length; i++) _buffer[i] = y += a * (_buffer[i] - y);
        return this;
    }

    /// <summary>Scales the sound so its loudest sample reaches <paramref name="peak"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Synth Normalize(float peak = 0.9f)
    {
        float max = 0f;
        foreach (float s in _buffer) max = Math.Max(max, MathF.Abs(s));
        if (max > 0f)
            for (int i = 0; i < _buffer.Length; i++) _buffer[i] *= peak / max;
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public AudioClip ToClip(string name)
    {
        var samples = new float[_buffer.Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(_buffer[i], -1f, 1f);
        return AudioClip.Create(name, samples, 1, SampleRate);
    }

    /// <summary>The buffer's samples from start for duration seconds.</summary>
    private (int From, int To) Span(float start, float duration) =>
        (Math.Max(0, (int)(start * SampleRate)), Math.Min(_buffer.Length, (int)((start + duration) * SampleRate)));

    private float Coefficient(float hz) => hz <= 0f ? 1f : 1f - MathF.Exp(-2f * MathF.PI * hz / SampleRate);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Shape(Waveform wave, double phase)
    {
        float p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Square => p < 0.5f ? 1f : -1f,
            Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
            Waveform.Saw => 2f * p - 1f,
            _ => MathF.Sin(2f * MathF.PI * p),
        };
    }
}
