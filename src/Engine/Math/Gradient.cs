/*
 * Evaluates colour and alpha as two separate tracks and joins them at the end. Evaluate overwrites
 * the alpha of the blended colour with the alpha track's result, so alpha stored in a colour key
 * has no effect. Both searches scan forward and rely on ascending key times; the array constructor
 * sorts, but whoever adds keys straight to the public lists must keep them in order.
 */
namespace Engine;

/// <summary>
/// A colour over 0..1: colour keys and alpha keys, each in time order, blended linearly between neighbours
/// (or, in <see cref="GradientMode.Fixed"/>, holding each key's value up to its time). No keys give white, opaque.
/// </summary>
public sealed class Gradient
{
    public List<GradientColorKey> ColorKeys = new();
    public List<GradientAlphaKey> AlphaKeys = new();
    public GradientMode Mode = GradientMode.Blend;

    public Gradient() { }

    public Gradient(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        ColorKeys.AddRange(colorKeys.OrderBy(k => k.Time));
        AlphaKeys.AddRange(alphaKeys.OrderBy(k => k.Time));
    }

    public Color Evaluate(float time)
    {
        time = Maths.Clamp01(time);
        var rgb = EvaluateColor(time);
        return rgb with { A = EvaluateAlpha(time) };
    }

    private Color EvaluateColor(float time)
    {
        int n = ColorKeys.Count;
        if (n == 0) return Color.White;
        if (time <= ColorKeys[0].Time) return ColorKeys[0].Color;
        for (int i = 1; i < n; i++)
        {
            var b = ColorKeys[i];
            // The first later key at or after the time ends the segment. Fixed mode takes that
            // key's value: with keys at 0.5 and 1, time 0.6 gives the key at 1.
            if (time > b.Time) continue;
            var a = ColorKeys[i - 1];
            return Mode == GradientMode.Fixed ? b.Color : Color.Lerp(a.Color, b.Color, Fraction(a.Time, b.Time, time));
        }
        return ColorKeys[n - 1].Color;
    }

    private float EvaluateAlpha(float time)
    {
        int n = AlphaKeys.Count;
        if (n == 0) return 1f;
        if (time <= AlphaKeys[0].Time) return AlphaKeys[0].Alpha;
        for (int i = 1; i < n; i++)
        {
            var b = AlphaKeys[i];
            if (time > b.Time) continue;
            var a = AlphaKeys[i - 1];
            return Mode == GradientMode.Fixed ? b.Alpha : Maths.Lerp(a.Alpha, b.Alpha, Fraction(a.Time, b.Time, time));
        }
        return AlphaKeys[n - 1].Alpha;
    }

    /// <summary>
    /// The searches call this with time above from and at most to, so the result is above 0 and at
    /// most 1; the test keeps the division from meeting a zero span.
    /// </summary>
    private static float Fraction(float from, float to, float time) => to > from ? (time - from) / (to - from) : 1f;
}
