namespace Engine;

/// <summary>A coloured rectangle, or a sprite stretched over the rectangle and tinted by the colour.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }

    /// <summary>The shown share of a filled image, 0..1 (horizontal from the left, vertical from the bottom).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Maths.Clamp01(value);
    }

    internal override void Emit(UiDrawList list, in UiElement element)
    {
        var rect = element.Rect;
        var uv = new ScreenRect(0, 0, 1, 1);
        if (Type == ImageType.Filled)
        {
            if (_fillAmount <= 0f) return;
            (rect, uv) = Fill(rect, _fillAmount, FillMethod);
        }
        list.Add(UiDrawCommand.Quad(rect, uv, DrawColor(Color, element.Alpha), Sprite, element.Rotation, element.Rect.PointAt(RectTransform.Pivot)));
    }

    private static (ScreenRect, ScreenRect) Fill(ScreenRect r, float amount, FillMethod method) => method switch
    {
        FillMethod.Vertical => (r with { Y = r.YMax - r.Height * amount, Height = r.Height * amount }, new ScreenRect(0, 1 - amount, 1, amount)),
        _ => (r with { Width = r.Width * amount }, new ScreenRect(0, 0, amount, 1)),
    };
}
