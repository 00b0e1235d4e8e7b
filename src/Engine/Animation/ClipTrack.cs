namespace Engine;

/// <summary>One animated property of one transform under the animator, addressed by a path of child names
/// ("" is the animator's own object, "Arm/Hand" a grandchild).</summary>
public sealed class ClipTrack
{
    internal ClipTrack(string path, ClipProperty property)
    {
        Path = path;
        Property = property;
    }

    public string Path { get; }
    public ClipProperty Property { get; }
    public VectorCurve Vectors { get; } = new();
    public TimedKeys<Quaternion> Rotations { get; } = new();
    public TimedKeys<bool> Flags { get; } = new();

    internal float End => Property switch
    {
        ClipProperty.LocalRotation => Rotations.End,
        ClipProperty.Active => Flags.End,
        _ => Vectors.End,
    };

    /// <summary>Writes the value at a clip time, blended by weight from what the transform shows now.</summary>
    internal void Apply(Transform target, float time, float weight)
    {
        switch (Property)
        {
            case ClipProperty.LocalPosition:
                target.LocalPosition = Blend(target.LocalPosition, Vectors.Evaluate(time), weight);
                break;
            case ClipProperty.LocalScale:
                target.LocalScale = Blend(target.LocalScale, Vectors.Evaluate(time), weight);
                break;
            case ClipProperty.LocalRotation:
                var q = Rotations.Sample(time);
                target.LocalRotation = weight >= 1f ? q : Quaternion.Slerp(target.LocalRotation, q, weight);
                break;
            case ClipProperty.Active:
                if (weight >= 0.5f) target.GameObject.SetActive(Flags.Sample(time));
                break;
        }
    }

    private static Vector3 Blend(Vector3 now, Vector3 value, float weight) => weight >= 1f ? value : Vector3.Lerp(now, value, weight);
}
