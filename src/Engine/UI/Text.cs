namespace Engine;

/// <summary>
/// A text in its object's rectangle: font size in reference units, colour, alignment, word wrap and the
/// rich-text subset (&lt;color=#rrggbb&gt;, &lt;b&gt;). Measured with <see cref="UiSystem.Fonts"/>, so layout
/// works headless. Wrapped text breaks only between words: when a word is wider than the rectangle the whole text
/// shrinks (down to <see cref="MinShrink"/> of its size) so no word is cut. Text that does not fit runs past the
/// rectangle; it is not cut off.
/// </summary>
public sealed class Text : Graphic
{
    public const float MinShrink = 0.5f;
    [NonSerialized] private TextLayout? _layout;
    [NonSerialized] private (string Text, bool Rich, float Size, float Width, bool Wrap, float Spacing, TextAnchor Align, IFontMetrics? Metrics) _built;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 14f;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool Wrap { get; set; } = true;
    public bool RichText { get; set; } = true;
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The width of the longest line without wrapping, in reference units.</summary>
    public float PreferredWidth
    {
        get
        {
            var (rect, unit) = RectTransform.Resolve();
            return Layout(rect.Width, unit, wrap: false).Width / unit.X;
        }
    }

    /// <summary>The height of the text as wrapped in its rectangle now, in reference units.</summary>
    public float PreferredHeight
    {
        get
        {
            var (rect, unit) = RectTransform.Resolve();
            return Layout(rect.Width, unit, Wrap).Height / unit.Y;
        }
    }

    /// <summary>The laid-out lines for the current rectangle (pixels), for tests and tools.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            var (rect, unit) = RectTransform.Resolve();
            return Layout(rect.Width, unit, Wrap).Runs;
        }
    }

    internal override void Emit(UiDrawList list, in UiElement element)
    {
        var layout = Layout(element.Rect.Width, element.Unit, Wrap);
        float px = layout.FontSize;
        float top = element.Rect.Y + (element.Rect.Height - layout.Height) * Alignment.Vertical();
        foreach (var run in layout.Runs)
        {
            var color = run.Color is { } rich ? rich.WithAlpha(rich.A * Color.A) : Color;
            var rect = new ScreenRect(element.Rect.X + run.Offset.X, top + run.Offset.Y, run.Width, px);
            list.Add(UiDrawCommand.Text(rect, DrawColor(color, element.Alpha), run, px));
        }
    }

    private TextLayout Layout(float width, Vector2 unit, bool wrap)
    {
        var metrics = Runtime.Current.Ui.Fonts;
        var key = (Value ?? "", RichText, FontSize * unit.Y, width, wrap, LineSpacing, Alignment, (IFontMetrics?)metrics);
        if (_layout != null && key == _built) return _layout;
        _layout ??= new TextLayout();
        _layout.Build(key.Item1, RichText, key.Item3, width, wrap, LineSpacing, Alignment.Horizontal(), metrics);
        // Shrink until the widest word fits; a few passes cover a bold offset that does not scale with the size.
        for (int pass = 0; pass < 4 && wrap && width > 0f && _layout.WidestWord > width && _layout.FontSize > key.Item3 * MinShrink; pass++)
        {
            float size = MathF.Max(key.Item3 * MinShrink, _layout.FontSize * width / _layout.WidestWord * 0.995f);
            _layout.Build(key.Item1, RichText, size, width, wrap, LineSpacing, Alignment.Horizontal(), metrics);
        }
        _built = key;
        return _layout;
    }
}
