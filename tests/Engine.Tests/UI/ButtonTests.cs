/*
 * Checks when a Button raises OnClick and how its image is tinted. Scene builds a button covering
 * x 100 to 300 and y 100 to 150 and a list that its click handler fills; the tests then drive the
 * pointer through UiScene and read the list. The test that calls Scene owns the returned UiScene
 * and must dispose it.
 */
namespace Engine.Tests.UI;

public class ButtonTests
{
    private static (UiScene ui, Button button, List<string> clicks) Scene()
    {
        var ui = new UiScene();
        var button = ui.Add<Button>("Buy", new Vector2(100, 100), new Vector2(200, 50));
        var clicks = new List<string>();
        button.OnClick += () => clicks.Add("buy");
        // One frame runs before the scene is handed over, so tests start from a button that has
        // already been through an update.
        ui.Rt.Step(1f / 60f);
        return (ui, button, clicks);
    }

    [Fact]
    public void A_left_click_over_the_button_raises_its_click_once()
    {
        var (ui, _, clicks) = Scene();
        using var _ = ui;
        ui.Click(new Vector2(150, 120));
        Assert.Equal(new[] { "buy" }, clicks);
    }

    [Fact]
    public void A_tap_pressed_and_released_within_one_frame_still_clicks()
    {
        var (ui, _, clicks) = Scene();
        using var _ = ui;
        ui.MoveTo(new Vector2(150, 120));
        // Press and release both happen before the next frame is stepped, so the mouse button is
        // already up when that frame runs. Reading just its current state would miss the tap.
        ui.Rt.Input.SetMouseButton(MouseButton.Left, true);
        ui.Rt.Input.SetMouseButton(MouseButton.Left, false);
        ui.Rt.StepFrames(2);
        Assert.Equal(new[] { "buy" }, clicks);
    }

    /// <summary>
    /// The cases share the same button and differ in one condition each. The group case puts its
    /// CanvasGroup on the canvas, so the setting has to reach the button from an ancestor. The
    /// outside case uses x = 99, one unit left of the button's edge at 100.
    /// </summary>
    [Theory]
    [InlineData("right button", 0)]
    [InlineData("released elsewhere", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("group not interactable", 0)]
    [InlineData("outside", 0)]
    public void Presses_that_must_not_click(string how, int expected)
    {
        var (ui, button, clicks) = Scene();
        using var _ = ui;
        var inside = new Vector2(150, 120);
        switch (how)
        {
            case "right button": ui.Click(inside, PointerButton.Right); break;
            case "released elsewhere": ui.MoveTo(inside); ui.Press(); ui.MoveTo(new Vector2(600, 600)); ui.Release(); break;
            case "not interactable": button.Interactable = false; ui.Click(inside); break;
            case "group not interactable": ui.Canvas.GameObject.AddComponent<CanvasGroup>().Interactable = false; ui.Click(inside); break;
            case "outside": ui.Click(new Vector2(99, 120)); break;
        }
        Assert.Equal(expected, clicks.Count);
    }

    [Fact]
    public void The_topmost_sibling_takes_the_click_and_a_group_that_does_not_block_lets_it_through()
    {
        using var ui = new UiScene();
        var below = ui.Add<Button>("Below", new Vector2(0, 0), new Vector2(300, 300));
        var above = ui.Add<Button>("Above", new Vector2(0, 0), new Vector2(300, 300));
        var log = new List<string>();
        below.OnClick += () => log.Add("below");
        above.OnClick += () => log.Add("above");

        ui.Click(new Vector2(10, 10));
        // Both buttons cover the same area and the later sibling is on top, so the first click
        // went to "above". With its group not blocking, the next one falls through to "below".
        above.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        ui.Click(new Vector2(10, 10));
        // Moving "above" to first sibling puts it behind. It blocks again, yet "below" still gets
        // the third click, so sibling order decides here and not the group.
        above.Transform.SetAsFirstSibling();
        above.GameObject.GetComponent<CanvasGroup>()!.BlocksRaycasts = true;
        ui.Click(new Vector2(10, 10));

        Assert.Equal(new[] { "above", "below", "below" }, log);
    }

    [Fact]
    public void A_click_on_a_child_text_reaches_the_button()
    {
        var (ui, button, clicks) = Scene();
        using var _ = ui;
        var label = RectTransform.Create("Label", button.Transform);
        // The label covers the whole button and lies over it, so the click has to travel from the
        // child to its parent.
        label.Stretch();
        label.GameObject.AddComponent<Text>().Value = "Buy";
        ui.Click(new Vector2(150, 120));
        Assert.Single(clicks);
    }

    [Fact]
    public void The_target_graphic_is_tinted_by_hover_press_and_interactable()
    {
        var (ui, button, _) = Scene();
        using var __ = ui;
        // The test adds no Image itself; it relies on one being there once the button has been
        // created.
        var image = button.GetComponent<Image>()!;
        var colors = button.Colors;
        Assert.Equal(colors.Normal, image.Tint);
        ui.MoveTo(new Vector2(150, 120));
        Assert.Equal(colors.Highlighted, image.Tint);
        ui.Press();
        Assert.Equal(colors.Pressed, image.Tint);
        ui.Release();
        button.Interactable = false;
        // The pointer still rests on the button, so the disabled tint must win over the
        // highlighted one. Setting Interactable moves no pointer, hence the explicit frame before
        // the tint is read.
        ui.Rt.Step(1f / 60f);
        Assert.Equal(colors.Disabled, image.Tint);
        button.Interactable = true;
        ui.MoveTo(new Vector2(700, 700));
        Assert.Equal(colors.Normal, image.Tint);
    }

    [Fact]
    public void A_locked_cursor_reaches_no_ui()
    {
        var (ui, _, clicks) = Scene();
        using var _ = ui;
        ui.Rt.Input.CursorLocked = true;
        ui.Click(new Vector2(150, 120));
        Assert.Empty(clicks);
        // The same point clicks the button when the cursor is free, so the lock alone keeps it
        // from being hovered.
        Assert.Null(ui.Rt.Ui.Hovered);
    }
}
