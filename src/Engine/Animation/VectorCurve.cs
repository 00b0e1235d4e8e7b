namespace Engine;

/// <summary>
/// A vector keyed over time as three float curves, one per axis. Keys added through <see cref="Add"/> get
/// straight-line tangents, so the value moves evenly from key to key; an axis curve may be given other tangents
/// for eased motion.
/// </summary>
public sealed class VectorCurve
{
    public AnimationCurve X { get; } = new();
    public AnimationCurve Y { get; } = new();
    public AnimationCurve Z { get; } = new();

    public int Count => Math.Max(X.Keys.Count, Math.Max(Y.Keys.Count, Z.Keys.Count));

    public float End => MathF.Max(Last(X), MathF.Max(Last(Y), Last(Z)));

    /// <summary>Keys all three axes at a time; a key already at that time is replaced.</summary>
    public void Add(float time, Vector3 value)
    {
        Key(X, time, value.X);
        Key(Y, time, value.Y);
        Key(Z, time, value.Z);
    }

    public Vector3 Evaluate(float time) => new(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));

    private static float Last(AnimationCurve c) => c.Keys.Count == 0 ? 0f : c.Keys[^1].Time;

    private static void Key(AnimationCurve curve, float time, float value)
    {
        curve.Keys.RemoveAll(k => k.Time == time);
        curve.AddKey(time, value);
        Straighten(curve.Keys);
    }

    /// <summary>Each key's tangents become the slopes to its neighbours (the ends take their one neighbour's).</summary>
    private static void Straighten(List<Keyframe> keys)
    {
        for (int i = 0; i < keys.Count; i++)
        {
            var k = keys[i];
            float into = i > 0 ? Slope(keys[i - 1], k) : float.NaN;
            float outOf = i < keys.Count - 1 ? Slope(k, keys[i + 1]) : float.NaN;
            k.InTangent = float.IsNaN(into) ? (float.IsNaN(outOf) ? 0f : outOf) : into;
            k.OutTangent = float.IsNaN(outOf) ? k.InTangent : outOf;
            keys[i] = k;
        }
    }

    private static float Slope(Keyframe a, Keyframe b) => b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0f;
}
