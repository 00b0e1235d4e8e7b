namespace Engine;

/// <summary>
/// The root of a screen-space UI: it covers the whole screen and scales its reference resolution to the screen
/// (between width and height by <see cref="MatchWidthOrHeight"/>, on a log scale), so a layout made for
/// 1280x720 keeps its proportions at any window size. Canvases draw after the world, lower
/// <see cref="SortingOrder"/> first; pointers hit the highest one first.
/// </summary>
public sealed class Canvas : Behaviour
{
    public Vector2 ReferenceResolution { get; set; } = new(1280f, 720f);

    /// <summary>0 scales by width only, 1 by height only.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    public int SortingOrder { get; set; }

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Screen pixels per reference unit.</summary>
    public float ScaleFactor
    {
        get
        {
            float w = MathF.Log2(Math.Max(1, Screen.Width) / ReferenceResolution.X);
            float h = MathF.Log2(Math.Max(1, Screen.Height) / ReferenceResolution.Y);
            return MathF.Pow(2f, w + (h - w) * Maths.Clamp01(MatchWidthOrHeight));
        }
    }

    /// <summary>Runs the layout groups now, so rectangles read right after a change in the same frame.</summary>
    public void ForceUpdateLayout() => UiLayout.Rebuild(this);

    internal (ScreenRect Rect, Vector2 Unit) ScreenArea()
    {
        float s = ScaleFactor;
        return (new ScreenRect(0, 0, Screen.Width, Screen.Height), new Vector2(s, s));
    }

    protected override void OnCreated() => _ = RectTransform;
    protected override void OnEnabled() => Runtime.Current.Ui.Add(this);
    protected override void OnDisabled() => Runtime.Current.Ui.Remove(this);
}
