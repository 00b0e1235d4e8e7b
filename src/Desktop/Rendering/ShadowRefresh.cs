namespace Desktop.Rendering;

/// <summary>
/// When the shadow map is out of date: the viewer's square moved to another step, the sun turned, or enough frames
/// passed for moving things to have moved. Call <see cref="NeedsRedraw"/> once per frame; <see cref="Moved"/> tells
/// the first two from the last.
/// </summary>
internal struct ShadowRefresh
{
    /// <summary>The square moves in steps of this many metres, and is redrawn at least every this many frames.</summary>
    public const float FocusStep = 2f;
    public const int RefreshFrames = 4;

    private Vector3 _focus, _sun;
    private int _frames;
    private bool _drawn;

    public bool NeedsRedraw(Camera view, Light sun)
    {
        _frames++;
        return _frames >= RefreshFrames || Moved(view, sun);
    }

    /// <summary>Whether the square or the sun moved since the last redraw (or there was none).</summary>
    public readonly bool Moved(Camera view, Light sun) =>
        !_drawn || FocusOf(view) != _focus || Vector3.Dot(Vectors.Normalized(sun.Direction), _sun) < 0.99999f;

    /// <summary>Records a redraw; returns the square's centre to draw around.</summary>
    public Vector3 MarkDrawn(Camera view, Light sun)
    {
        _drawn = true;
        _frames = 0;
        _sun = Vectors.Normalized(sun.Direction);
        return _focus = FocusOf(view);
    }

    /// <summary>Ahead of the camera on the ground, snapped to whole steps.</summary>
    public static Vector3 FocusOf(Camera view)
    {
        var forward = view.Transform.Forward;
        var flat = Vectors.Normalized(new Vector3(forward.X, 0, forward.Z));
        var p = view.Transform.Position + flat * (ShadowMap.Extent * 0.3f);
        return new Vector3(MathF.Round(p.X / FocusStep) * FocusStep, 0, MathF.Round(p.Z / FocusStep) * FocusStep);
    }
}
