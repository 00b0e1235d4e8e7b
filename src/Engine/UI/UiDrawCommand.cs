namespace Engine;

/// <summary>
/// One thing the host draws for the UI: a quad (plain or with a sprite, <see cref="Uv"/> the part of the sprite
/// shown) or one run of text at <see cref="Rect"/>'s top-left. Rotation is in degrees clockwise on screen,
/// about <see cref="Origin"/> (screen pixels).
/// </summary>
public readonly record struct UiDrawCommand(UiDrawKind Kind, ScreenRect Rect, ScreenRect Uv, Color Color, Sprite? Sprite,
    float Rotation, Vector2 Origin, TextRun? Run, float FontSize)
{
    public static UiDrawCommand Quad(ScreenRect rect, ScreenRect uv, Color color, Sprite? sprite, float rotation, Vector2 origin) =>
        new(UiDrawKind.Quad, rect, uv, color, sprite, rotation, origin, null, 0f);

    public static UiDrawCommand Text(ScreenRect rect, Color color, TextRun run, float fontSize) =>
        new(UiDrawKind.Text, rect, default, color, null, 0f, rect.Min, run, fontSize);
}
