namespace Engine;

/// <summary>A coloured rectangle, or a sprite stretched over the rectangle and tinted by the colour.</summary>
public sealed class Image : Graphic
{
    [Authored] private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }

    /// <summary>For a ring fill: the number of bars of a full ring, and their thickness as a share of the diameter.</summary>
    public int RingSegments { get; set; } = 40;
    public float RingThickness { get; set; } = 0.14f;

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
            if (FillMethod == FillMethod.Radial360)
            {
                EmitRing(list, rect, DrawColor(Color, element.Alpha));
                return;
            }
            (rect, uv) = Fill(rect, _fillAmount, FillMethod);
        }
        list.Add(UiDrawCommand.Quad(rect, uv, DrawColor(Color, element.Alpha), Sprite, element.Rotation, element.Rect.PointAt(RectTransform.Pivot)));
    }

    /// <summary>Bars along the circle, the first at the top, clockwise, each turned along the circle; a partly filled share draws whole.</summary>
    private void EmitRing(UiDrawList list, in ScreenRect rect, Color color)
    {
        int segments = Math.Max(1, RingSegments);
        int shown = (int)MathF.Ceiling(_fillAmount * segments - 1e-4f);
        var centre = rect.PointAt(new Vector2(0.5f, 0.5f));
        float diameter = MathF.Min(rect.Width, rect.Height);
        float thickness = diameter * RingThickness;
        float radius = (diameter - thickness) * 0.5f;
        // A little longer than the arc, so neighbouring bars meet.
        float length = MathF.PI * 2f * radius / segments * 1.08f;
        for (int i = 0; i < shown; i++)
        {
            float angle = (i + 0.5f) / segments * MathF.PI * 2f;
            var at = centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius;
            var bar = new ScreenRect(at.X - length * 0.5f, at.Y - thickness * 0.5f, length, thickness);
            list.Add(UiDrawCommand.Quad(bar, new ScreenRect(0, 0, 1, 1), color, null, angle * (180f / MathF.PI), at));
        }
    }

    private static (ScreenRect, ScreenRect) Fill(ScreenRect r, float amount, FillMethod method) => method switch
    {
        FillMethod.Vertical => (r with { Y = r.YMax - r.Height * amount, Height = r.Height * amount }, new ScreenRect(0, 1 - amount, 1, amount)),
        _ => (r with { Width = r.Width * amount }, new ScreenRect(0, 0, amount, 1)),
    };
}
