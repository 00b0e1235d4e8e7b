/*
 * Checks where a marker lands on screen and which way its arrow points. The first two tests feed
 * screen points straight into the calculator's clamping and visibility rules. The others use
 * MarkerFixture, with its camera at the origin looking along +z, and step a frame so that
 * projection, clamping and arrow run together. Screen y grows downward, so the top edge has the
 * smaller y.
 */
namespace Game.Tests.framework.markers;

public sealed class WaypointPositionTests : IDisposable
{
    private readonly MarkerFixture _f = new();

    public void Dispose() => _f.Dispose();

    // A 1920x1080 screen with a 60 px bounds offset: centre (960, 540), bounds (900, 480).
    [Theory]
    [InlineData(3000f, 540f, 10f, 1860f, 540f)]          // right edge
    [InlineData(-500f, 540f, 10f, 60f, 540f)]            // left edge
    [InlineData(960f, 5000f, 10f, 960f, 1020f)]          // straight along +y
    [InlineData(960f, -3000f, 10f, 960f, 60f)]           // straight along -y
    [InlineData(2000f, 2000f, 10f, 1301.918f, 1020f)]    // both axes out, the larger excess decides
    [InlineData(1200f, 700f, -5f, 240f, 60f)]            // behind the camera: the offset is mirrored back
    [InlineData(960f, 540f, -1f, 60f, 540f)]             // at the centre but behind: middle of the left edge
    public void Edge_clamping_moves_the_point_along_the_line_from_the_centre(float x, float y, float z, float ex, float ey)
    {
        var s = new Vector3(x, y, z);
        // The offset from the centre is scaled until the axis that exceeds its bound most just
        // meets it. For (2000, 2000) the offset is (1040, 1460), y decides, and 480/1460 gives x =
        // 960 + 1040 × 0.3288 = 1301.918. Behind the camera the offset is negated first: (240,
        // 160) becomes (-240, -160), and times 3 it reaches (240, 60). Such a point is pushed to
        // the edge even when it lies within the bounds.
        WaypointPositionCalculator.GetWaypointPositionAndAngle(ref s, new Vector3(960f, 540f, 0f), new Vector2(900f, 480f));
        Assert.Equal(ex, s.X, 0.01f);
        Assert.Equal(ey, s.Y, 0.01f);
        Assert.Equal(0f, s.Z);
    }

    /// <summary>
    /// With a 20 px border on 1280x720, x must lie between 20 and 1260 and y between 20 and 700,
    /// both ends excluded. That is why y = 700 fails. Depth must be above zero, so a point level
    /// with the camera is not visible either.
    /// </summary>
    [Theory]
    [InlineData(640f, 360f, 1f, true)]
    [InlineData(20f, 360f, 1f, false)]     // exactly on the border counts as off screen
    [InlineData(21f, 360f, 1f, true)]
    [InlineData(640f, 700f, 1f, false)]
    [InlineData(640f, 360f, 0f, false)]
    [InlineData(640f, 360f, -3f, false)]
    public void Visibility_is_strictly_inside_the_border_and_in_front(float x, float y, float z, bool visible) =>
        Assert.Equal(visible, _f.Calculator.IsTargetVisible(new Vector3(x, y, z)));

    [Fact]
    public void A_target_in_view_puts_the_marker_on_its_projection_without_an_arrow()
    {
        var target = MarkerFixture.Target(new Vector3(1f, 0.5f, 10f));
        var marker = _f.MarkerFor(target);

        var data = marker.PositionData;
        var projected = _f.Camera.WorldToScreenPoint(target.Position);
        Assert.False(data.IsOnBorder);
        Assert.Equal(new Vector2(projected.X, projected.Y), data.OnScreenPosition);
        Assert.Equal(data.OnScreenPosition, data.RawPosition);
        // The camera sits at the origin, so the length of the target's position is its distance.
        Assert.Equal(target.Position.Length(), data.DistanceToTarget, 0.001f);
        AssertAt(data.OnScreenPosition, marker.GetComponent<RectTransform>()!.ScreenPosition);
        Assert.True(marker.waypointGraphics!.ActiveSelf);
        Assert.False(MarkerFixture.Arrow(marker).GameObject.ActiveSelf);
    }

    /// <summary>
    /// The edges are the screen size less the 60 px offset, for example 1280 - 60 = 1220. With y
    /// downward, 90 degrees points down the screen, so it belongs to a marker on the top edge.
    /// </summary>
    public static TheoryData<Vector3, float, float, float> OffScreen => new()
    {
        // target, marker x, marker y, arrow angle (degrees clockwise on screen, pointing toward the centre)
        { new Vector3(40f, 0f, 10f), MarkerFixture.RightEdge, 360f, 180f },
        { new Vector3(-40f, 0f, 10f), MarkerFixture.LeftEdge, 360f, 0f },
        { new Vector3(0f, 40f, 10f), 640f, MarkerFixture.TopEdge, 90f },
        { new Vector3(0f, -40f, 10f), 640f, MarkerFixture.BottomEdge, -90f },
        // Behind and to the right: the mirrored projection is turned back, so the marker shows on the right.
        { new Vector3(2f, 0f, -10f), MarkerFixture.RightEdge, 360f, 180f },
    };

    [Theory, MemberData(nameof(OffScreen))]
    public void A_target_out_of_view_clamps_the_marker_to_the_edge_with_the_arrow_toward_the_centre(
        Vector3 at, float x, float y, float angle)
    {
        var marker = _f.MarkerFor(MarkerFixture.Target(at));

        Assert.True(marker.PositionData.IsOnBorder);
        AssertAt(new Vector2(x, y), marker.PositionData.OnScreenPosition);
        AssertAt(new Vector2(x, y), marker.GetComponent<RectTransform>()!.ScreenPosition);
        var arrow = MarkerFixture.Arrow(marker);
        Assert.True(arrow.GameObject.ActiveSelf);
        // The arrow's turned x axis is compared instead of its angle, because 180 and -180 degrees
        // are the same direction. For -90 the expected axis is (0, -1), which is up on screen.
        var axis = Vector3.Transform(Vector3.UnitX, arrow.Rotation);
        var expected = new Vector3(MathF.Cos(angle * Rotations.Deg2Rad), MathF.Sin(angle * Rotations.Deg2Rad), 0f);
        Assert.True(Vector3.Distance(expected, axis) < 1e-4f, $"arrow x axis {axis}, expected {expected}");
    }

    [Fact]
    public void The_marker_follows_the_target_when_the_camera_turns_away()
    {
        var marker = _f.MarkerFor(MarkerFixture.Target(new Vector3(-1f, 0f, 10f)));
        Assert.False(marker.PositionData.IsOnBorder);

        // Turned round, the target is behind and to the right.
        _f.Camera.Transform.Rotation = Rotations.Euler(0f, 180f, 0f);
        _f.Runtime.Step(MarkerFixture.Dt);

        Assert.True(marker.PositionData.IsOnBorder);
        Assert.Equal(MarkerFixture.RightEdge, marker.PositionData.OnScreenPosition.X, 0.01f);
    }

    [Fact]
    public void Without_a_calculator_every_marker_gets_zeros()
    {
        var marker = _f.MarkerFor(MarkerFixture.Target(new Vector3(0f, 0f, 10f)));
        GameObject.Destroy(_f.Calculator.GameObject);
        // Two frames leave time for the calculator's destruction to take effect and for the marker
        // to update without it.
        _f.Runtime.StepFrames(2, MarkerFixture.Dt);

        Assert.Equal(default, marker.PositionData);
        AssertAt(Vector2.Zero, marker.GetComponent<RectTransform>()!.ScreenPosition);
    }

    /// <summary>
    /// Positions come from float projection and scaling, so a hundredth of a pixel is allowed.
    /// </summary>
    private static void AssertAt(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"at {actual}, expected {expected}");
}
