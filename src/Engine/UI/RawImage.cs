namespace Engine;

/// <summary>
/// A texture shown through a rectangle of it, <see cref="UvRect"/> (0..1 of the texture, x right, y down); a negative
/// width or height shows that part mirrored, in the same place. With a <see cref="RenderTexture"/> it shows, whole,
/// what a camera drew into that instead.
/// </summary>
public sealed class RawImage : Graphic
{
    private Sprite? _sprite;

    public Texture? Texture { get; set; }
    public RenderTexture? RenderTexture { get; set; }
    public ScreenRect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Emit(UiDrawList list, in UiElement element)
    {
        var pivot = element.Rect.PointAt(RectTransform.Pivot);
        if (RenderTexture != null)
        {
            list.Add(UiDrawCommand.Picture(element.Rect, DrawColor(Color, element.Alpha), RenderTexture, element.Rotation, pivot));
            return;
        }
        if (Texture == null) return;
        if (_sprite?.Texture != Texture) _sprite = new Sprite(Texture);
        list.Add(UiDrawCommand.Quad(element.Rect, UvRect, DrawColor(Color, element.Alpha), _sprite, element.Rotation, pivot));
    }
}
