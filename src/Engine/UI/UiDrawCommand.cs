namespace Engine;

/// <summary>
/// One thing the host draws for the UI: a quad (plain, with a sprite, <see cref="Uv"/> the part of the sprite
/// shown, or with what a camera drew into <see cref="Target"/>) or one run of text at <see cref="Rect"/>'s top-left. Rotation is in degrees clockwise on screen,
/// about <see cref="Origin"/> (screen pixels).
/// </summary>
public readonly record struct UiDrawCommand(UiDrawKind Kind, ScreenRect Rect, ScreenRect Uv, Color Color, Sprite? Sprite,
    float Rotation, Vector2 Origin, TextRun? Run, float FontSize)
{
    public RenderTexture? Target { get; init; }

    public static UiDrawCommand Quad(ScreenRect rect, ScreenRect uv, Color color, Sprite? sprite, float rotation, Vector2 origin) =>
        new(UiDrawKind.Quad, rect, uv, color, sprite, rotation, origin, null, 0f);

    public static UiDrawCommand Picture(ScreenRect rect, Color color, RenderTexture target, float rotation, Vector2 origin) =>
        Quad(rect, new ScreenRect(0, 0, 1, 1), color, null, rotation, origin) with { Target = target };

    public static UiDrawCommand Text(ScreenRect rect, Color color, TextRun run, float fontSize) =>
        new(UiDrawKind.Text, rect, default, color, null, 0f, rect.Min, run, fontSize);
}
