namespace Engine;

/// <summary>Sampling of keyframe lists by value kind.</summary>
public static class KeyframeSampling
{
    public static Vector3 Sample(this KeyframeList<Vector3> keys, float time)
    {
        var (a, b, t) = keys.Around(time);
        return Vector3.Lerp(a, b, t);
    }

    public static Quaternion Sample(this KeyframeList<Quaternion> keys, float time)
    {
        var (a, b, t) = keys.Around(time);
        return Quaternion.Normalize(Quaternion.Slerp(a, b, t));
    }

    /// <summary>Flags step: the value of the last key at or before the time.</summary>
    public static bool Sample(this KeyframeList<bool> keys, float time)
    {
        var (a, b, t) = keys.Around(time);
        return t >= 1f ? b : a;
    }
}
