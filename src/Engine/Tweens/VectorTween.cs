namespace Engine;

/// <summary>
/// A vector carried to an end value: positions and scales. With an axis mask only the chosen components move;
/// the others are read back each frame, so other motion on those axes is kept.
/// </summary>
public sealed class VectorTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _end;
    private readonly Vector3 _mask;
    private Vector3 _start;

    internal VectorTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, Vector3? mask = null)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        _mask = mask ?? Vector3.One;
    }

    protected override void CaptureStart() => _start = _getter();

    protected override void Apply(float eased)
    {
        var moved = eased == 1f ? _end : _start + (_end - _start) * eased;
        if (_mask == Vector3.One)
        {
            _setter(moved);
            return;
        }
        var now = _getter();
        _setter(moved * _mask + now * (Vector3.One - _mask));
    }

    protected override float Distance => ((_end - _start) * _mask).Length();
}
