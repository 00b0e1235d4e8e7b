/*
 * Blends all four channels in a straight line from the colour the getter reads when the base Tween
 * begins to a fixed end colour.
 */
namespace Engine;

/// <summary>A colour carried to an end colour, all four channels together.</summary>
public sealed class ColorTween : Tween
{
    private readonly Func<Color> _getter;
    private readonly Action<Color> _setter;
    private readonly Color _end;
    private Color _start;

    internal ColorTween(Func<Color> getter, Action<Color> setter, Color end, float duration) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
    }

    protected override void CaptureStart() => _start = _getter();

    /// <summary>
    /// Exactly 1 writes _end itself, free of rounding. Other values are not clamped, so an
    /// overshooting ease passes the end: 0.2 to 0.6 at 1.1 gives 0.64.
    /// </summary>
    protected override void Apply(float eased) => _setter(eased == 1f ? _end : new Color(
        _start.R + (_end.R - _start.R) * eased,
        _start.G + (_end.G - _start.G) * eased,
        _start.B + (_end.B - _start.B) * eased,
        _start.A + (_end.A - _start.A) * eased));

    /// <summary>
    /// Needs _start, so the base reads it only after CaptureStart.
    /// </summary>
    protected override float Distance
    {
        get
        {
            var d = new Vector4(_end.R - _start.R, _end.G - _start.G, _end.B - _start.B, _end.A - _start.A);
            return d.Length();
        }
    }
}
