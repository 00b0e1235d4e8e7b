namespace Engine;

/// <summary>
/// A position carried to an end point in one or more hops: the straight path plus arcs along the up axis that peak
/// at the jump power halfway through each hop (a negative power dips instead).
/// </summary>
public sealed class JumpTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _end;
    private readonly float _power;
    private readonly int _jumps;
    private Vector3 _start;

    internal JumpTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        _power = float.IsFinite(power) ? power : 0f;
        _jumps = Math.Max(jumps, 1);
    }

    protected override void CaptureStart() => _start = _getter();

    protected override void Apply(float eased)
    {
        if (eased == 1f)
        {
            _setter(_end);
            return;
        }
        float hops = eased * _jumps;
        float f = hops - MathF.Floor(hops);
        float height = _power * 4f * f * (1f - f);
        _setter(_start + (_end - _start) * eased + Vector3.UnitY * height);
    }

    protected override float Distance => (_end - _start).Length();
}
