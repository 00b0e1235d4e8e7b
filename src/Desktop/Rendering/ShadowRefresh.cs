namespace Desktop.Rendering;

/// <summary>
/// When the sun's depth map is out of date, and where it is aimed. The square it covers lies ahead of the viewer,
/// snapped to whole steps; while the view sweeps on (turning, walking) the square follows in larger jumps, and once
/// the view rests it settles where it belongs, so a quick turn redraws the still things a few times instead of at
/// every step. The aim (the square and the sun's direction) changes only when the map of still things is drawn
/// again, so that map and the one drawn over its copy always share one view of the sun. Call
/// <see cref="NeedsRedraw"/> once per frame, then <see cref="MarkDrawn"/> on a redraw.
/// </summary>
internal struct ShadowRefresh
{
    /// <summary>The square moves in steps of this many metres, and is redrawn at least every this many frames.</summary>
    public const float FocusStep = 2f;
    public const int RefreshFrames = 4;
    /// <summary>How far the square may lag behind a moving view, in metres.</summary>
    public const float Lag = 6f;
    /// <summary>Frames the view must rest before a lagging square settles.</summary>
    public const int SettleFrames = 30;

    private Vector3 _focus, _sun, _wanted;
    private int _frames, _resting;
    private bool _drawn;

    public bool NeedsRedraw(Camera view, Light sun)
    {
        _frames++;
        var wanted = FocusOf(view);
        _resting = wanted == _wanted ? _resting + 1 : 0;
        _wanted = wanted;
        return _frames >= RefreshFrames || Moved(sun);
    }

    /// <summary>
    /// Whether the aim must change (so nothing of the still map holds): there was no redraw yet, the sun turned,
    /// or the square lags too far behind the view, or behind a view that has come to rest. As of the last
    /// <see cref="NeedsRedraw"/>.
    /// </summary>
    public readonly bool Moved(Light sun) =>
        !_drawn || Vector3.Dot(Vectors.Normalized(sun.Direction), _sun) < 0.99999f ||
        (_wanted != _focus && (Vector3.Distance(_wanted, _focus) > Lag || _resting >= SettleFrames));

    /// <summary>Records a redraw, aiming afresh when <see cref="Moved"/>; returns the square's centre and the sun's direction.</summary>
    public (Vector3 Focus, Vector3 SunDirection) MarkDrawn(Light sun)
    {
        if (Moved(sun))
        {
            _focus = _wanted;
            _sun = Vectors.Normalized(sun.Direction);
        }
        _drawn = true;
        _frames = 0;
        return (_focus, _sun);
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
