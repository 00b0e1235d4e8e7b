namespace Engine;

/// <summary>
/// Loudness over a note: rise over <see cref="Attack"/> seconds, fall over <see cref="Decay"/> to
/// <see cref="Sustain"/> (0..1), hold, and fade over the last <see cref="Release"/> seconds.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: instant rise, then a fall to silence over the decay.</summary>
    public static Envelope Hit(float decay) => new(0.002f, decay, 0f, 0.002f);

    /// <summary>A held sound with soft edges.</summary>
    public static Envelope Pad(float fade) => new(fade, 0f, 1f, fade);

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public float LevelAt(float t, float duration)
    {
        float level;
        if (t < Attack) level = t / Attack;
        else if (t < Attack + Decay)
        {
            float d = 1f - (t - Attack) / Decay;
            level = Sustain + (1f - Sustain) * d * d;
        }
        else level = Sustain;
        float untilEnd = duration - t;
        if (untilEnd < Release) level *= Math.Max(0f, untilEnd / Release);
        return level;
    }
}
