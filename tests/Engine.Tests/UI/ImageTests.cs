/*
 * Checks what Image and RawImage add to the UI draw list, and that an invisible image can still be
 * hit by a raycast. The tests place elements in a UiScene, call BuildDrawList directly without
 * stepping a frame, and compare the resulting quads: screen rectangle, texture rectangle, origin
 * and rotation. Screen y grows downwards, which the expected numbers depend on.
 */
namespace Engine.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// The image covers (100, 100) to (300, 200). A horizontal quarter keeps the left 50 units and
    /// u from 0 to 0.25. A vertical quarter fills from the bottom: y = 100 + 75 = 175, height 25,
    /// and v starts at 0.75. Screen and texture are cut by the same share, so the sprite is cropped
    /// and not squeezed.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 100, 100, 50, 100, 0, 0, 0.25f, 1)]
    [InlineData(FillMethod.Vertical, 0.25f, 100, 175, 200, 25, 0, 0.75f, 1, 0.25f)]
    public void A_filled_image_draws_its_share_of_the_rectangle_and_of_the_sprite(FillMethod method, float amount,
        float x, float y, float w, float h, float u, float v, float uw, float vh)
    {
        using var ui = new UiScene();
        var image = ui.Add<Image>("Bar", new Vector2(100, 100), new Vector2(200, 100));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillAmount = amount;

        var quad = Assert.Single(ui.Rt.Ui.BuildDrawList().Commands);

        Assert.Equal(new ScreenRect(x, y, w, h), quad.Rect);
        Assert.Equal(new ScreenRect(u, v, uw, vh), quad.Uv);
    }

    /// <summary>
    /// Zero alpha drops an element from the draw list whether it comes from its own colour or from
    /// the group, while 0.01 still draws both the image and the text. Hit testing ignores alpha.
    /// </summary>
    [Theory]
    [InlineData("clear image", 0)]
    [InlineData("faded group", 0)]
    [InlineData("barely shown", 2)]
    public void Only_what_shows_is_drawn_while_a_clear_area_still_catches_the_pointer(string setup, int drawn)
    {
        using var ui = new UiScene();
        var pad = ui.Add<Image>("Look Pad", new Vector2(0, 0), new Vector2(1280, 720));
        var label = ui.Rect("Label", new Vector2(10, 10), new Vector2(400, 50)).GameObject.AddComponent<Text>();
        label.Value = "Day 1";
        var group = ui.Canvas.GameObject.AddComponent<CanvasGroup>();
        switch (setup)
        {
            case "clear image": pad.Color = Color.Clear; label.Color = Color.Clear; break;
            case "faded group": group.Alpha = 0f; break;
            case "barely shown": group.Alpha = 0.01f; break;
        }

        Assert.Equal(drawn, ui.Rt.Ui.BuildDrawList().Count);
        // This point lies outside the label, which ends at (410, 60), so the pad is the one to be
        // hit.
        Assert.Same(pad.GameObject, ui.Rt.Ui.Raycast(new Vector2(640, 400)));
    }

    /// <summary>
    /// With 8 segments, 0.5 gives 4 bars. 0.3 gives 2.4, and the segment that has been started
    /// still gets a bar, making 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 4)]
    [InlineData(0.3f, 3)]
    [InlineData(1f, 8)]
    public void A_ring_fill_draws_its_share_of_bars_clockwise_from_the_top(float amount, int bars)
    {
        using var ui = new UiScene();
        var ring = ui.Add<Image>("Ring", new Vector2(100, 100), new Vector2(100, 100));
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.RingSegments = 8;
        ring.RingThickness = 0.1f;
        ring.FillAmount = amount;

        var quads = ui.Rt.Ui.BuildDrawList().Commands;

        Assert.Equal(bars, quads.Count);
        // Radius 45 about (150, 150); the first bar is just right of the top, the third at about 3 o'clock.
        float a = MathF.PI / 8;
        // A segment spans 45 degrees and its bar sits at the middle, so the first is at 22.5
        // degrees, or pi/8, from the top. Sine moves it right; cosine is subtracted because up
        // means smaller y.
        Assert.Equal(150 + 45 * MathF.Sin(a), quads[0].Origin.X, 3);
        Assert.Equal(150 - 45 * MathF.Cos(a), quads[0].Origin.Y, 3);
        Assert.Equal(22.5f, quads[0].Rotation, 3);
        // For the full ring the last bar is at 7.5 * 45 = 337.5 degrees, short of a full turn.
        Assert.True(quads[bars - 1].Rotation < 360f);
    }

    [Fact]
    public void Hidden_disabled_and_empty_images_draw_nothing_and_rotation_turns_the_quad_about_its_pivot()
    {
        using var ui = new UiScene();
        var hidden = ui.Add<Image>("Hidden", Vector2.Zero, new Vector2(10, 10));
        hidden.GameObject.SetActive(false);
        ui.Add<Image>("Disabled", Vector2.Zero, new Vector2(10, 10)).Enabled = false;
        var empty = ui.Add<Image>("Empty", Vector2.Zero, new Vector2(10, 10));
        empty.Type = ImageType.Filled;
        empty.FillAmount = 0;
        var arrow = ui.Add<Image>("Arrow", new Vector2(100, 100), new Vector2(40, 20));
        arrow.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        // The pivot is now the centre, so (120, 110) keeps the 40 by 20 arrow where it was placed:
        // 100 + 20 and 100 + 10.
        arrow.RectTransform.AnchoredPosition = new Vector2(120, 110);
        arrow.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

        var quad = Assert.Single(ui.Rt.Ui.BuildDrawList().Commands);

        // The rotation is set in radians about z but the quad reports degrees. Its origin is the
        // pivot on screen, which turning must not move.
        Assert.Equal(90f, quad.Rotation, 3);
        Assert.Equal(new Vector2(120, 110), quad.Origin);
    }

    [Fact]
    public void A_raw_image_draws_its_texture_through_its_rectangle_mirrored_where_it_is_negative()
    {
        using var ui = new UiScene();
        var raw = ui.Add<RawImage>("Picture", new Vector2(10, 20), new Vector2(64, 32));
        // Without a texture a RawImage adds no quad.
        Assert.Empty(ui.Rt.Ui.BuildDrawList().Commands);

        raw.Texture = new Texture("Checker", 2, 2, new byte[16]);
        raw.UvRect = new ScreenRect(0, 0, -1, 1);
        var quad = Assert.Single(ui.Rt.Ui.BuildDrawList().Commands);

        Assert.Equal(new ScreenRect(10, 20, 64, 32), quad.Rect);
        // The negative width reaches the quad's texture rectangle unchanged, which mirrors the
        // picture, while the screen rectangle stays positive.
        Assert.Equal(new ScreenRect(0, 0, -1, 1), quad.Uv);
        Assert.Same(raw.Texture, quad.Sprite!.Texture);
    }
}
