/*
 * Checks both ends of drawing into a texture: the camera that fills it and the raw image that
 * shows it. Assigning TargetTexture changes a camera's role and shape, and assigning RenderTexture
 * gives the image something to draw.
 */
namespace Engine.Tests.Rendering;

/// <summary>A camera that draws into a render texture: never the main camera, framed to the texture, shown by a raw image.</summary>
public class RenderTextureTests
{
    [Fact]
    public void A_camera_drawing_into_a_texture_is_never_the_main_one_and_takes_the_textures_shape()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        Screen.Width = 1280;
        Screen.Height = 720;
        var preview = new GameObject("Preview") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        preview.TargetTexture = new RenderTexture("Preview", 512, 256);
        // The preview camera carries the main tag, so only its target texture rules it out. Its
        // aspect comes from 512 / 256 = 2 instead of the screen.
        Assert.Null(Camera.Main);
        Assert.Equal(2f, preview.Aspect);

        var screen = new GameObject("Screen") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        Assert.Same(screen, Camera.Main);
        Assert.Equal(1280f / 720f, screen.Aspect);
        Assert.Throws<ArgumentOutOfRangeException>(() => new RenderTexture("Empty", 0, 10));
    }

    [Fact]
    public void A_raw_image_shows_a_render_texture_whole_in_its_rectangle_and_nothing_without_one()
    {
        using var ui = new UI.UiScene();
        var image = ui.Add<RawImage>("Picture", new Vector2(100, 50), new Vector2(320, 160));
        // An image with no texture adds no draw command at all, not even a plain coloured quad.
        Assert.Empty(ui.Rt.Ui.BuildDrawList().Commands);

        var target = new RenderTexture("Preview", 512, 256);
        image.RenderTexture = target;
        image.Color = new Color(1, 1, 1, 0.5f);
        var quad = Assert.Single(ui.Rt.Ui.BuildDrawList().Commands);

        // The texture travels in Target and leaves Sprite null, so the drawing side can tell the
        // two sources apart.
        Assert.Same(target, quad.Target);
        Assert.Null(quad.Sprite);
        Assert.Equal(new ScreenRect(100, 50, 320, 160), quad.Rect);
        Assert.Equal(0.5f, quad.Color.A);
    }
}
