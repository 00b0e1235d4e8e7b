namespace Engine;

/// <summary>Sampling of timed keys by value kind.</summary>
public static class TimedKeySampling
{
    public static Quaternion Sample(this TimedKeys<Quaternion> keys, float time)
    {
        var (a, b, t) = keys.Around(time);
        return Quaternion.Normalize(Quaternion.Slerp(a, b, t));
    }

    /// <summary>Flags step: the value of the last key at or before the time.</summary>
    public static bool Sample(this TimedKeys<bool> keys, float time)
    {
        var (a, b, t) = keys.Around(time);
        return t >= 1f ? b : a;
    }
}
