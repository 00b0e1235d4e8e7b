/// <summary>
/// Maps a level (plus <see cref="addLevel"/>) to an int by an exponential rule, else a curve, else a linear step.
/// Results beyond the int range saturate at its ends instead of wrapping, so a price never turns negative.
/// </summary>
public sealed class IntValueConfig : DataAsset
{
    public int startValue;
    public int increasePerLevel;
    public bool useExponential;
    public int multiplyPerLevel;
    public bool useCurve;
    public AnimationCurve curve = new();
    public int addLevel;

    public int GetValueForLevel(int level)
    {
        int l = level + addLevel;
        if (useExponential) return Exponential(l);
        if (useCurve) return Maths.ToIntSaturated((long)startValue + TruncateToInt(curve.Evaluate(l)));
        return Maths.ToIntSaturated((long)startValue + (long)l * increasePerLevel);
    }

    // The power is taken in single precision, as the authored tables were tuned with it.
    private int Exponential(int l) =>
        Maths.ToIntSaturated((long)startValue * TruncateToInt(MathF.Pow(multiplyPerLevel, l)));

    private static int TruncateToInt(float v) => Maths.ToIntSaturated(MathF.Truncate(v));
}
