/*
 * Checks small scene helpers: a billboard, a grid cell sizer and its editor relay, a click-through
 * graphic, mirror and scroll animations, a start offset, a spawner and an agent type lookup. Each
 * test gets its own runtime and a canvas that the UI rectangles hang from. Most tests configure a
 * component after adding it, advance time with Step or StepSeconds, and compare the result; the
 * spawner and the lookup are called directly. App.IsEditor is state shared beyond a single test,
 * so Dispose puts it back to false.
 */
namespace Game.Tests.framework.utilities;

public sealed class SceneUtilitiesTests : IDisposable
{
    /// <summary>
    /// At 0.05 s a frame, the half-second and quarter-second waits below are ten and five whole
    /// frames.
    /// </summary>
    private const float Dt = 0.05f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly Canvas _canvas;

    /// <summary>
    /// Field initializers run before the constructor body, so the runtime already exists when the
    /// canvas object is created.
    /// </summary>
    public SceneUtilitiesTests() => _canvas = new GameObject("Canvas").AddComponent<Canvas>();

    public void Dispose()
    {
        // One test below switches this on; left set, it would change how editor-only components
        // behave in later tests.
        App.IsEditor = false;
        _rt.Dispose();
    }

    /// <summary>
    /// A rectangle without a given parent goes under the canvas, which puts it in the UI that is
    /// drawn and clicked.
    /// </summary>
    private RectTransform Rect(string name, Vector2 size, Transform? parent = null)
    {
        var rect = RectTransform.Create(name, parent ?? _canvas.Transform);
        rect.Place(Vector2.Zero, size);
        return rect;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_billboard_turns_to_look_where_the_main_camera_looks()
    {
        // The board is never handed a camera; it finds this one as the main camera, so the tag is
        // required.
        var camera = new GameObject("Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.EulerAngles = new Vector3(20, 130, 0);
        var board = new GameObject("Board").AddComponent<FaceCamera>();
        _rt.Step(Dt);
        AssertNear(Rotations.Rotate(Rotations.LookRotation(camera.Transform.Forward), Vector3.UnitZ), board.Transform.Forward);
        // The camera has no roll, so a rotation rebuilt from its forward direction alone comes
        // back to the same three angles.
        AssertNear(new Vector3(20, 130, 0), board.Transform.EulerAngles);
    }

    /// <summary>
    /// The sizer is added to the same object as the grid, after the cell size and spacing are set,
    /// since its results depend on both.
    /// </summary>
    private (GridLayoutCellXZExpander expander, GridLayoutGroup grid, RectTransform rect) Grid(Vector2 size, Vector2 cell, Vector2 spacing)
    {
        var rect = Rect("Grid", size);
        var grid = rect.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = cell;
        grid.Spacing = spacing;
        var expander = rect.GameObject.AddComponent<GridLayoutCellXZExpander>();
        return (expander, grid, rect);
    }

    /// <summary>
    /// Width is (320 - 2 * 10) / 3 = 100, and keeping the 50:100 shape gives a height of 200.
    /// Fitting two rows gives (150 - 10) / 2 = 70. In the last case the square setting has no
    /// effect either, so the cells stay 100x200.
    /// </summary>
    [Theory]
    // width 320, no padding, spacing 10, 3 per row, cells 50x100: three 100-wide cells, aspect kept
    [InlineData(3, false, 0, false, 100f, 200f)]
    // and two rows in a 150-high grid with 10 between: 70 high
    [InlineData(3, true, 2, false, 100f, 70f)]
    // kept square: the smaller side wins
    [InlineData(3, true, 2, true, 70f, 70f)]
    // no rows asked for: the height fit is skipped
    [InlineData(3, true, 0, true, 100f, 200f)]
    public void The_grid_sizer_fits_its_cells_across_and_down(int perRow, bool fitHeight, int rows, bool square, float w, float h)
    {
        var (expander, grid, _) = Grid(new Vector2(320, 150), new Vector2(50, 100), new Vector2(10, 10));
        expander.amountPerRow = perRow;
        expander.changeCellHeightToFitAllInside = fitHeight;
        expander.rowsCount = rows;
        expander.keepCellsSquare = square;
        _rt.Step(Dt);
        Assert.Equal(new Vector2(w, h), grid.CellSize);
    }

    [Fact]
    public void The_grid_sizer_follows_its_rectangle_and_leaves_unusable_settings_alone()
    {
        var (expander, grid, rect) = Grid(new Vector2(320, 150), new Vector2(50, 100), new Vector2(10, 10));
        _rt.Step(Dt);
        // The row count is left at its default of three: (620 - 20) / 3 = 200 wide. The height
        // doubles along with the width, from 200 to 400, so the shape is carried over from the
        // previous fit.
        rect.SizeDelta = new Vector2(620, 150);
        _rt.Step(Dt);
        Assert.Equal(new Vector2(200, 400), grid.CellSize);

        // Zero cells per row cannot divide the width, so the new rectangle size is ignored and the
        // last good cell size stays.
        expander.amountPerRow = 0;
        rect.SizeDelta = new Vector2(100, 150);
        _rt.Step(Dt);
        Assert.Equal(new Vector2(200, 400), grid.CellSize);

        // A cell of zero width has no usable shape to scale from, so even a direct Recompute
        // leaves it alone.
        grid.CellSize = new Vector2(0, 50);
        expander.amountPerRow = 2;
        expander.Recompute();
        Assert.Equal(new Vector2(0, 50), grid.CellSize);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_grid_sizer_s_editor_relay_stays_only_in_the_editing_environment(bool editor, bool stays)
    {
        // This has to be set before the relay is added: outside the editor the relay is already
        // gone when AddComponent returns, with no frame in between.
        App.IsEditor = editor;
        var (expander, grid, rect) = Grid(new Vector2(320, 150), new Vector2(50, 100), new Vector2(10, 10));
        var relay = rect.GameObject.AddComponent<GridLayoutExpanderLiveEditorUpdate>();
        relay.gridLayoutCellXZExpander = expander;
        Assert.Equal(stays, relay.Exists());
        if (!stays) return;
        // With the sizer itself disabled, the resize to 100x200 has to come through the relay.
        expander.Enabled = false;
        _rt.Step(Dt);
        Assert.Equal(new Vector2(100, 200), grid.CellSize);
    }

    [Fact]
    public void A_pass_through_graphic_draws_but_lets_the_click_reach_the_button_behind()
    {
        int clicks = 0;
        var behind = Rect("Button", new Vector2(200, 100));
        behind.GameObject.AddComponent<Image>();
        behind.GameObject.AddComponent<Button>().OnClick += () => clicks++;
        // The cover is larger than the button and created after it under the same canvas, so it
        // would take the click if its component did not let the pointer through.
        var cover = Rect("Frame", new Vector2(400, 400));
        cover.GameObject.AddComponent<Image>();
        cover.GameObject.AddComponent<RaycastPassthrough>();

        _rt.Input.SetMousePosition(new Vector2(50, 50));
        _rt.Step(Dt);
        // Press and release are given a frame each, so the UI sees both halves of the click.
        _rt.Input.SetMouseButton(MouseButton.Left, true);
        _rt.Step(Dt);
        _rt.Input.SetMouseButton(MouseButton.Left, false);
        _rt.Step(Dt);

        Assert.Equal(1, clicks);
        // Two commands, one per image: letting clicks through must not stop the cover being drawn.
        Assert.Equal(2, _rt.Ui.BuildDrawList().Commands.Count);
    }

    [Fact]
    public void The_raw_image_mirror_turns_the_picture_upside_down_then_left_right_on_game_time()
    {
        var image = Rect("Hourglass", new Vector2(32, 32)).GameObject.AddComponent<RawImage>();
        image.UvRect = new ScreenRect(0.25f, 0, 0.5f, 1);
        var mirror = image.GameObject.AddComponent<RawImageMirrorAnimation>();
        // A speed of 2 means two flips a second, so each half-second sample below catches one
        // flip. The height changes sign first, then the width, and four flips bring the rectangle
        // back to its start.
        mirror.animationSpeed = 2f;
        var seen = new List<ScreenRect>();
        for (int i = 0; i < 4; i++)
        {
            _rt.StepSeconds(0.5f, Dt);
            seen.Add(image.UvRect);
        }
        Assert.Equal(new[]
        {
            new ScreenRect(0.25f, 0, 0.5f, -1), new ScreenRect(0.25f, 0, -0.5f, -1),
            new ScreenRect(0.25f, 0, -0.5f, 1), new ScreenRect(0.25f, 0, 0.5f, 1),
        }, seen);

        Time.TimeScale = 0f;
        _rt.StepSeconds(2f, Dt);
        Assert.Equal(new ScreenRect(0.25f, 0, 0.5f, 1), image.UvRect);
    }

    [Fact]
    public void The_scale_mirror_flips_y_then_x_and_keeps_z()
    {
        var glint = new GameObject("Glint");
        glint.Transform.LocalScale = new Vector3(1, 2, 3);
        // Four flips a second, so each quarter second is one flip: y goes from 2 to -2, then x
        // from 1 to -1.
        glint.AddComponent<ScaleMirrorAnimation>().animationSpeed = 4f;
        _rt.StepSeconds(0.25f, Dt);
        Assert.Equal(new Vector3(1, -2, 3), glint.Transform.LocalScale);
        _rt.StepSeconds(0.25f, Dt);
        Assert.Equal(new Vector3(-1, -2, 3), glint.Transform.LocalScale);
    }

    [Fact]
    public void The_texture_scroller_moves_its_own_material_s_offset_on_game_time()
    {
        var water = new Material("Water", Color.White) { MainTextureOffset = new Vector2(0.5f, 0) };
        var renderer = new GameObject("Pond").AddComponent<MeshRenderer>();
        renderer.SharedMaterial = water;
        var scroller = renderer.GameObject.AddComponent<MaterialOffsetController>();
        scroller.scrollSpeed = new Vector2(0.2f, -0.1f);

        _rt.StepSeconds(1f, Dt);
        Time.TimeScale = 0f;
        _rt.StepSeconds(1f, Dt);

        // By now the scroller has put its own copy in the renderer's slot. The original keeps its
        // offset of 0.5, so other users of that material would not scroll.
        var own = renderer.SharedMaterial!;
        Assert.NotSame(water, own);
        Assert.Equal(new Vector2(0.5f, 0), water.MainTextureOffset);
        // One second of scrolling from where the material started; the paused second adds nothing.
        Assert.True(Vector2.Distance(new Vector2(0.7f, -0.1f), own.MainTextureOffset) < 1e-4f, $"{own.MainTextureOffset}");
    }

    [Fact]
    public void A_texture_scroller_without_a_renderer_says_so_and_does_nothing()
    {
        // The object has no renderer. The component must log an error and leave its material null,
        // and later frames must run without throwing.
        var scroller = new GameObject("Nothing").AddComponent<MaterialOffsetController>();
        _rt.StepSeconds(0.5f, Dt);
        Assert.Null(scroller.material);
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error &&
            e.Message == "MaterialOffsetController: \uFFFD\uFFFD \uFFFD\uFFFD\uFFFD\uFFFD\uFFFD\uFFFD Renderer!");
    }

    /// <summary>
    /// With the setting on, the vane lands at (3, 2, 0) + (0, 0.5, -1) = (3, 2.5, -1). With it off,
    /// the vane stays at the origin.
    /// </summary>
    [Theory]
    [InlineData(true, 3f, 2.5f, -1f)]
    [InlineData(false, 0f, 0f, 0f)]
    public void The_start_offset_places_its_object_once_when_set_to_work_outside_the_editor(bool outside, float x, float y, float z)
    {
        var anchor = new GameObject("Roof Ridge");
        anchor.Transform.Position = new Vector3(3, 2, 0);
        var vane = new GameObject("Vane").Transform;
        var mover = anchor.AddComponent<ChangePositionOnStart>();
        mover.transformToMove = vane;
        mover.offsetPosition = new Vector3(0, 0.5f, -1);
        mover.useOutsideEditor = outside;
        _rt.Step(Dt);
        // Moving the anchor after the first frame shows that the placement is not repeated: the
        // vane must not follow.
        anchor.Transform.Position = Vector3.Zero;
        _rt.Step(Dt);
        Assert.Equal(new Vector3(x, y, z), vane.Position);
    }

    [Fact]
    public void The_ui_event_spawner_copies_its_template_here_unturned_and_unparented()
    {
        var parent = new GameObject("Player");
        parent.Transform.Position = new Vector3(1, 0, 1);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        // The spawner inherits its parent's 90 degree turn and the template has its own 45. The
        // copy takes neither, only the spawner's world position.
        var spawner = Props.Group("Drop Point", new Vector3(0, 1, 2), 0, parent.Transform).AddComponent<InstantiateFunction>();
        var template = new GameObject("Log");
        template.Transform.EulerAngles = new Vector3(0, 45, 0);

        var copy = spawner.InstantiateObject(template)!;

        AssertNear(spawner.Transform.Position, copy.Transform.Position);
        Assert.Equal(Quaternion.Identity, copy.Transform.Rotation);
        Assert.Null(copy.Transform.Parent);
        Assert.Null(spawner.InstantiateObject(null));
    }

    [Fact]
    public void Agent_types_are_found_by_their_exact_name()
    {
        var volume = new Bounds(Vector3.Zero, new Vector3(4, 2, 4));
        // No agent type is given here, so this bake goes under the default one, found below as
        // "Humanoid" with ID 0.
        _rt.Navigation.Bake(new NavMeshBuildSettings { Volume = volume });
        _rt.Navigation.Bake(new NavMeshBuildSettings { Volume = volume, AgentTypeID = 7, AgentTypeName = "Brute" });

        Assert.Equal(0, AgentTypeID.GetAgenTypeIDByName("Humanoid"));
        Assert.Equal(7, AgentTypeID.GetAgenTypeIDByName("Brute"));
        // The match is case-sensitive, and a name that is not found gives -1 rather than 0, which
        // is a valid ID.
        Assert.Equal(-1, AgentTypeID.GetAgenTypeIDByName("brute"));
        Assert.Equal(-1, AgentTypeID.GetAgenTypeIDByName(""));
    }
}
