namespace Engine;

/// <summary>A float carried to an end value through a setter: value tweens, fades, volumes.</summary>
public sealed class FloatTween : Tween
{
    private readonly Func<float>? _getter;
    private readonly Action<float> _setter;
    private readonly float _end;
    private float _start;

    /// <summary>Starts from whatever the getter reads when the tween starts.</summary>
    internal FloatTween(Func<float> getter, Action<float> setter, float end, float duration) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
    }

    /// <summary>Starts from a fixed value.</summary>
    internal FloatTween(float start, Action<float> setter, float end, float duration) : base(duration)
    {
        _start = start;
        _setter = setter;
        _end = end;
    }

    /// <summary>The value last written.</summary>
    public float Value { get; private set; }

    protected override void CaptureStart()
    {
        if (_getter != null) _start = _getter();
        Value = _start;
    }

    protected override void Apply(float eased)
    {
        Value = eased == 1f ? _end : _start + (_end - _start) * eased;
        _setter(Value);
    }

    protected override float Distance => MathF.Abs(_end - _start);
}
