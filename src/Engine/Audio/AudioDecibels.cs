namespace Engine;

/// <summary>Volume in decibels and as a linear factor. -80 dB and below is silence; nothing maps to NaN.</summary>
public static class AudioDecibels
{
    public const float Silence = -80f;
    public const float Loudest = 20f;

    /// <summary>A decibel value kept in the mixer's range; NaN and minus infinity become silence.</summary>
    public static float Clamp(float decibels) => float.IsNaN(decibels) ? Silence : Math.Clamp(decibels, Silence, Loudest);

    public static float ToLinear(float decibels)
    {
        float db = Clamp(decibels);
        return db <= Silence ? 0f : MathF.Pow(10f, db / 20f);
    }

    /// <summary>20·log10 of a linear factor; 0 (or less, or NaN) gives silence.</summary>
    public static float FromLinear(float linear) =>
        float.IsNaN(linear) || linear <= 0f ? Silence : Clamp(20f * MathF.Log10(linear));
}
