/// <summary>Maps a level (plus <see cref="addLevel"/>) to a float by a curve, else a linear step.</summary>
public sealed class FloatValueConfig : DataAsset
{
    public float startValue;
    public float increasePerLevel;
    public bool useCurve;
    public AnimationCurve curve = new();
    public int addLevel;

    public float GetValueForLevel(int level)
    {
        int l = level + addLevel;
        return useCurve ? startValue + curve.Evaluate(l) : startValue + increasePerLevel * l;
    }
}
