/*
 * Poses one transform during a cut-scene from three separately keyed channels. The builder methods
 * add keys and return the track for chaining; the timeline then calls Evaluate, which samples the
 * keyed channels and writes local values.
 */
namespace Engine;

/// <summary>Keyframes of one transform's local position, rotation and scale; unkeyed properties are left alone.</summary>
public sealed class TransformTrack : CutsceneTrack
{
    private readonly VectorCurve _positions = new();
    private readonly TimedKeys<Quaternion> _rotations = new();
    private readonly VectorCurve _scales = new();

    internal TransformTrack(Transform target) => Target = target;

    public Transform Target { get; }

    public TransformTrack Position(float time, Vector3 localPosition)
    {
        _positions.Add(time, localPosition);
        return this;
    }

    public TransformTrack Rotation(float time, Quaternion localRotation)
    {
        _rotations.Add(time, localRotation);
        return this;
    }

    public TransformTrack Rotation(float time, Vector3 localEulerAngles) => Rotation(time, Rotations.Euler(localEulerAngles));

    public TransformTrack Scale(float time, Vector3 localScale)
    {
        _scales.Add(time, localScale);
        return this;
    }

    /// <summary>
    /// The pose depends on the end time alone: with rotation keys at 1 and 3 seconds, 2 gives the
    /// halfway slerp.
    /// </summary>
    internal override void Evaluate(float from, float to)
    {
        if (!Target.Exists()) return;
        // Without the count checks, an unkeyed channel would still be sampled and overwrite the
        // transform's own value.
        if (_positions.Count > 0) Target.LocalPosition = _positions.Evaluate(to);
        if (_rotations.Count > 0) Target.LocalRotation = _rotations.Sample(to);
        if (_scales.Count > 0) Target.LocalScale = _scales.Evaluate(to);
    }
}
