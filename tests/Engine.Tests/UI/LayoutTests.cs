/*
 * Checks how the canvas scale, anchors and layout groups turn into screen rectangles. UiScene
 * supplies a canvas whose scale factor is 1 at 1280 by 720, and tests put RectTransforms under it
 * and compare Rect. Where a layout group places the children, layout must run before Rect is read,
 * either through a stepped frame or through ForceUpdateLayout. Screen y grows downwards.
 */
namespace Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The three sizes share one aspect ratio, so width and height give the same scale. At scale 2
    /// the panel at (100, 50) sized 200 by 100 covers (200, 100) sized 400 by 200 in screen pixels.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(2560, 1440, 2f)]
    [InlineData(640, 360, 0.5f)]
    public void The_canvas_scales_its_reference_resolution_to_the_screen(int w, int h, float scale)
    {
        using var ui = new UiScene(w, h);
        var panel = ui.Rect("Panel", new Vector2(100, 50), new Vector2(200, 100));
        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(new ScreenRect(100 * scale, 50 * scale, 200 * scale, 100 * scale), panel.Rect);
    }

    [Fact]
    public void Anchors_pivot_and_scale_place_a_rectangle_in_its_parent()
    {
        using var ui = new UiScene();
        var parent = ui.Rect("Parent", new Vector2(100, 100), new Vector2(400, 200));
        var corner = RectTransform.Create("Corner", parent.Transform);
        corner.Place(new Vector2(1, 1), new Vector2(50, 20), new Vector2(-10, -10));
        var filled = RectTransform.Create("Fill", parent.Transform);
        filled.Stretch(left: 10, top: 20, right: 30, bottom: 40);
        var scaled = RectTransform.Create("Scaled", parent.Transform);
        scaled.Place(new Vector2(0.5f, 0.5f), new Vector2(100, 100));
        scaled.Transform.LocalScale = new Vector3(2, 0.5f, 1);

        // The parent spans (100, 100) to (500, 300). The corner's lower right point sits 10 units
        // inside: x = 500 - 10 - 50 = 440, y = 300 - 10 - 20 = 270.
        Assert.Equal(new ScreenRect(440, 270, 50, 20), corner.Rect);
        // Stretch takes insets from the parent's edges: the width is 400 - 10 - 30 = 360 and the
        // height 200 - 20 - 40 = 140.
        Assert.Equal(new ScreenRect(110, 120, 360, 140), filled.Rect);
        // Scale works about the centre (300, 200): 100 by 100 becomes 200 by 50, starting at (200,
        // 175).
        Assert.Equal(new ScreenRect(200, 175, 200, 50), scaled.Rect);

        // ScreenPosition moves the pivot, here the lower right corner, so the rectangle starts at
        // 300 - 50 and 150 - 20.
        corner.ScreenPosition = new Vector2(300, 150);
        Assert.Equal(new ScreenRect(250, 130, 50, 20), corner.Rect);
    }

    [Fact]
    public void A_horizontal_layout_places_active_children_in_a_row_and_skips_inactive_ones()
    {
        using var ui = new UiScene();
        var row = ui.Rect("Row", new Vector2(0, 0), new Vector2(500, 100));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Padding = new Padding(10, 10, 5, 5);
        layout.Spacing = 20;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        var a = ui.Rect("A", Vector2.Zero, new Vector2(50, 40), row.Transform);
        var hidden = ui.Rect("Hidden", Vector2.Zero, new Vector2(50, 40), row.Transform);
        var b = ui.Rect("B", Vector2.Zero, new Vector2(80, 20), row.Transform);
        hidden.GameObject.SetActive(false);

        ui.Rt.Step(1f / 60f);

        // The padding leaves y from 5 to 95, whose middle is 50. A is 40 tall and starts at 30; B
        // is 20 tall and starts at 40.
        Assert.Equal(new ScreenRect(10, 30, 50, 40), a.Rect);
        // B starts at 10 + 50 + 20 = 80. The inactive child between them takes neither width nor a
        // second gap.
        Assert.Equal(new ScreenRect(80, 40, 80, 20), b.Rect);
    }

    [Fact]
    public void A_vertical_layout_can_control_child_sizes()
    {
        using var ui = new UiScene();
        var column = ui.Rect("Column", new Vector2(0, 0), new Vector2(200, 320));
        var layout = column.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 10;
        layout.ControlChildWidth = true;
        layout.ControlChildHeight = true;
        // ToArray creates the children now. A lazy Select would create none before the layout
        // runs, and new ones on each enumeration.
        var items = Enumerable.Range(0, 3).Select(i => ui.Rect($"Item{i}", Vector2.Zero, new Vector2(10, 10), column.Transform)).ToArray();

        ui.Canvas.ForceUpdateLayout();

        // Two gaps of 10 leave 300 of the 320 units, so each child gets 100 in height and the full
        // width of 200 in place of its own 10 by 10.
        Assert.Equal(new[] { new ScreenRect(0, 0, 200, 100), new ScreenRect(0, 110, 200, 100), new ScreenRect(0, 220, 200, 100) },
            items.Select(i => i.Rect));
    }

    /// <summary>
    /// Flexible fits 3 columns into 350 units, since 3 * 100 + 2 * 10 = 320 and a fourth would need
    /// 430. Two fixed rows for 5 cells also need 3 columns, rounding 2.5 up. A count of 0 leaves
    /// ConstraintCount untouched.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, 3)]
    [InlineData(GridConstraint.FixedColumnCount, 2, 2)]
    [InlineData(GridConstraint.FixedRowCount, 2, 3)]
    public void A_grid_fills_rows_from_the_top_left(GridConstraint constraint, int count, int columns)
    {
        using var ui = new UiScene();
        var grid = ui.Rect("Grid", new Vector2(0, 0), new Vector2(350, 400));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(100, 50);
        layout.Spacing = new Vector2(10, 5);
        layout.Constraint = constraint;
        if (count > 0) layout.ConstraintCount = count;
        var cells = Enumerable.Range(0, 5).Select(i => ui.Rect($"Cell{i}", Vector2.Zero, new Vector2(1, 1), grid.Transform)).ToArray();

        ui.Canvas.ForceUpdateLayout();

        // A step is cell size plus spacing, 110 across and 55 down. With 3 columns, cell 4 is in
        // column 1 of row 1, at (110, 55).
        for (int i = 0; i < cells.Length; i++)
            Assert.Equal(new ScreenRect(i % columns * 110, i / columns * 55, 100, 50), cells[i].Rect);
    }
}
