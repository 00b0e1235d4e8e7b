/*
 * Turns from the rotation the getter reads when the base Tween begins to a fixed end, by spherical
 * interpolation.
 */
namespace Engine;

/// <summary>A rotation turned to an end rotation along the shortest way.</summary>
public sealed class RotationTween : Tween
{
    private readonly Func<Quaternion> _getter;
    private readonly Action<Quaternion> _setter;
    private readonly Quaternion _end;
    private Quaternion _start;

    internal RotationTween(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        // Slerp expects unit quaternions, and this value is also written unchanged at the end.
        _end = Quaternion.Normalize(end);
    }

    protected override void CaptureStart() => _start = _getter();

    /// <summary>
    /// Normalizing after Slerp keeps rounding, or a start that is not quite unit length, from
    /// reaching the setter.
    /// </summary>
    protected override void Apply(float eased) =>
        _setter(eased == 1f ? _end : Quaternion.Normalize(Quaternion.Slerp(_start, _end, eased)));

    /// <summary>Degrees to turn.</summary>
    protected override float Distance => Rotations.Angle(_start, _end);
}
