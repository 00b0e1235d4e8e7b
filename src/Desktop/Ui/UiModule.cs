/*
 * Paints the engine's UI commands in list order, so later ones cover earlier ones. Opening loads
 * the font and hands it to the runtime, so text is measured with the glyphs it is drawn with;
 * until then text commands draw nothing. Other commands become a camera's picture, a plain
 * rectangle or a sprite, tried in that order.
 */
using Raylib_cs;
using Desktop.Rendering;
using static Desktop.Rendering.RaylibConvert;

namespace Desktop.Ui;

/// <summary>Draws every canvas over the world from the engine's draw list, and gives the engine the font's metrics.</summary>
internal sealed unsafe class UiModule : IHostModule
{
    private readonly SpriteTextures _sprites = new();
    private UiFont? _font;
    private RenderTargets? _targets;

    public void Open(Runtime runtime, WorldRenderer world)
    {
        // Stays null when opened without a world renderer, and camera pictures are then skipped.
        _targets = world.Targets;
        Open(runtime);
    }

    public void Open(Runtime runtime)
    {
        _font = UiFont.Load(Path.Combine(AppContext.BaseDirectory, "content", "Fonts", UiFont.FileName));
        runtime.Ui.Fonts = _font;
    }

    public void DrawOverlay(Runtime runtime)
    {
        var list = runtime.Ui.BuildDrawList();
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.Kind == UiDrawKind.Text) DrawText(c);
            else DrawQuad(c);
        }
    }

    private void DrawQuad(in UiDrawCommand c)
    {
        // Raylib pins this pivot to dest's position: Rect.Min (10, 10) and Origin (30, 20) give
        // (20, 10), which puts the unrotated corner back at (10, 10).
        var origin = c.Origin - c.Rect.Min;
        var dest = new Rectangle(c.Origin.X, c.Origin.Y, c.Rect.Width, c.Rect.Height);
        if (c.Target != null)
        {
            // A camera's picture is stored bottom row first.
            if (_targets != null && _targets.TryGet(c.Target, out var picture))
                Raylib.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height), dest, origin, c.Rotation, ToColor(c.Color));
            return;
        }
        if (c.Sprite == null)
        {
            Raylib.DrawRectanglePro(dest, origin, c.Rotation, ToColor(c.Color));
            return;
        }
        var tex = _sprites.For(c.Sprite);
        var source = new Rectangle(c.Uv.X * tex.Width, c.Uv.Y * tex.Height, c.Uv.Width * tex.Width, c.Uv.Height * tex.Height);
        Raylib.DrawTexturePro(tex, source, dest, origin, c.Rotation, ToColor(c.Color));
    }

    private void DrawText(in UiDrawCommand c)
    {
        if (_font == null || c.Run == null) return;
        var color = ToColor(c.Color);
        // Centres the text in its line: size 20 has line height 24, so it drops 2, then starts on
        // a whole pixel.
        var pos = new Vector2(MathF.Round(c.Rect.X), MathF.Round(c.Rect.Y + (_font.LineHeight(c.FontSize) - c.FontSize) * 0.5f));
        fixed (int* codepoints = c.Run.Codepoints)
        {
            Raylib.DrawTextCodepoints(_font.Font, codepoints, c.Run.Codepoints.Length, pos, c.FontSize, 0f, color);
            if (c.Run.Bold)
                Raylib.DrawTextCodepoints(_font.Font, codepoints, c.Run.Codepoints.Length, pos + new Vector2(UiFont.BoldOffset(c.FontSize), 0), c.FontSize, 0f, color);
        }
    }

    /// <summary>
    /// Leaves the render targets alone, as the world renderer disposes them.
    /// </summary>
    public void Close()
    {
        _sprites.Dispose();
        _font?.Dispose();
    }
}
