/*
 * Checks when markers are shown, hidden, created and destroyed. MarkerFixture supplies the camera,
 * calculator, factory and template, and each test changes a target or component and then steps
 * frames, since distance rules and destruction act during a step. Hiding works on two levels:
 * rules turn a marker off while its object stays active, whereas the placer switches the whole
 * object. Assertions made without a step in between show which changes must be immediate.
 */
namespace Game.Tests.framework.markers;

public sealed class WaypointRulesTests : IDisposable
{
    private readonly MarkerFixture _f = new();

    public void Dispose() => _f.Dispose();

    private Runtime Rt => _f.Runtime;

    [Fact]
    public void A_destroyed_target_switches_its_marker_off_without_destroying_it()
    {
        var target = MarkerFixture.Target(new Vector3(0f, 0f, 10f));
        var marker = _f.MarkerFor(target);
        GameObject.Destroy(target.GameObject);
        Rt.StepFrames(2, MarkerFixture.Dt);

        Assert.True(marker.IsDisabled);
        Assert.True(marker.Exists());
        Assert.False(marker.waypointGraphics!.ActiveSelf);

        // The marker survives its target and can be used again. A new target switches it and its
        // graphics on at once, before any frame runs.
        marker.SetTarget(MarkerFixture.Target(new Vector3(0f, 0f, 5f)));
        Assert.True(marker.IsEnabled);
        Assert.True(marker.waypointGraphics.ActiveSelf);
    }

    /// <summary>
    /// Builds a marker with a distance rule, filling in the fields while creation is deferred so
    /// that the hooks see them. The target is set after the scope ends, and one step lets the rule
    /// act on a computed distance before the pair is returned.
    /// </summary>
    private (Waypoint, WaypointHideWithDistance) WithDistanceRule(Vector3 at, float maxDistance, bool skipWhenOff)
    {
        Waypoint marker;
        WaypointHideWithDistance rule;
        using (Rt.DeferCreation())
        {
            marker = MarkerFixture.MakeMarker("Marker", _f.Factory.waypointsRoot!);
            marker.disablePositionCalculationWhenDisabled = skipWhenOff;
            rule = marker.GameObject.AddComponent<WaypointHideWithDistance>();
            rule.waypoint = marker;
            rule.maxDistance = maxDistance;
        }
        marker.SetTarget(MarkerFixture.Target(at));
        Rt.Step(MarkerFixture.Dt);
        return (marker, rule);
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(20f, false)]
    public void The_distance_rule_shows_the_marker_only_nearer_than_its_limit(float distance, bool shown)
    {
        var (marker, _) = WithDistanceRule(new Vector3(0f, 0f, distance), 10f, skipWhenOff: false);
        Assert.Equal(shown, marker.IsEnabled);

        // The target crosses the 10 m limit in the other direction. A hidden marker can come back
        // only because its position is still computed while it is off.
        marker.GetTarget!.Position = new Vector3(0f, 0f, shown ? 20f : 5f);
        Rt.Step(MarkerFixture.Dt);
        Assert.Equal(!shown, marker.IsEnabled);
    }

    [Fact]
    public void A_marker_hidden_by_distance_that_skips_computing_while_off_stays_hidden()
    {
        var (marker, _) = WithDistanceRule(new Vector3(0f, 0f, 20f), 10f, skipWhenOff: true);
        Assert.True(marker.IsDisabled);

        // The target is now 5 m away, inside the 10 m limit, but the marker does not compute its
        // position while off. The rule keeps seeing the old distance, so further frames do not
        // bring the marker back.
        marker.GetTarget!.Position = new Vector3(0f, 0f, 5f);
        Rt.StepFrames(3, MarkerFixture.Dt);
        Assert.True(marker.IsDisabled);
    }

    [Fact]
    public void Two_hide_rules_show_the_marker_only_when_both_allow()
    {
        var (marker, _) = WithDistanceRule(new Vector3(0f, 0f, 5f), 10f, skipWhenOff: false);
        // The second rule joins a marker that is already running, and the target is near and
        // active, so both rules allow it.
        var inactive = marker.GameObject.AddComponent<WaypointHideForInactiveTarget>();
        inactive.waypoint = marker;
        Rt.Step(MarkerFixture.Dt);
        Assert.True(marker.IsEnabled);

        // The target is still 5 m away, so only the inactive-target rule objects. The next stage
        // reverses this: the target is active again but 30 m off, so only the distance rule
        // objects. Neither rule may override the other's refusal.
        marker.GetTarget!.GameObject.SetActive(false);
        Rt.Step(MarkerFixture.Dt);
        Assert.True(marker.IsDisabled);

        marker.GetTarget.GameObject.SetActive(true);
        marker.GetTarget.Position = new Vector3(0f, 0f, 30f);
        Rt.Step(MarkerFixture.Dt);
        Assert.True(marker.IsDisabled);

        marker.GetTarget.Position = new Vector3(0f, 0f, 3f);
        Rt.Step(MarkerFixture.Dt);
        Assert.True(marker.IsEnabled);
    }

    [Fact]
    public void The_factory_destroys_only_its_own_markers_and_all_markers_of_a_target()
    {
        var a = MarkerFixture.Target(new Vector3(0f, 0f, 5f));
        var b = MarkerFixture.Target(new Vector3(1f, 0f, 5f));
        var a1 = _f.MarkerFor(a);
        var a2 = _f.MarkerFor(a);
        var b1 = _f.MarkerFor(b);
        Assert.Same(a, a1.GetTarget);
        Assert.Same(_f.Factory.waypointsRoot, a1.Transform.Parent);

        // Both markers of the first target go, and the other target's marker stays as the only one
        // in the factory's list.
        _f.Factory.DestroyWaypointsForTaget(a);
        Rt.Step(MarkerFixture.Dt);
        Assert.False(a1.Exists());
        Assert.False(a2.Exists());
        Assert.Equal(new[] { b1 }, _f.Factory.ActiveWaypoints);

        // The template was not made by the factory, so the request is ignored and the template is
        // still there after a step.
        _f.Factory.TryDestroyWaypoint(_f.Template);
        Rt.Step(MarkerFixture.Dt);
        Assert.True(_f.Template.Exists());
    }

    [Fact]
    public void An_auto_marker_lives_exactly_while_its_object_is_enabled()
    {
        AutoWaypointObject auto;
        using (Rt.DeferCreation())
        {
            auto = MarkerFixture.Target(new Vector3(0f, 0f, 5f)).GameObject.AddComponent<AutoWaypointObject>();
            auto.waypointTemplate = _f.Template;
        }
        // Leaving the deferred scope does not create the marker yet; it appears with the first
        // step.
        Assert.Empty(_f.Factory.ActiveWaypoints);
        Rt.Step(MarkerFixture.Dt);
        var first = Assert.Single(_f.Factory.ActiveWaypoints);
        Assert.Same(auto.Transform, first.GetTarget);

        auto.Enabled = false;
        Rt.Step(MarkerFixture.Dt);
        Assert.Empty(_f.Factory.ActiveWaypoints);
        Assert.False(first.Exists());

        // Enabling again creates a marker at once, without a step, unlike the first time. It is a
        // new object, because the first was destroyed on disabling.
        auto.Enabled = true;
        var second = Assert.Single(_f.Factory.ActiveWaypoints);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void The_placer_shows_its_marker_only_while_it_has_a_target()
    {
        WaypointPlacer placer;
        using (Rt.DeferCreation())
        {
            var marker = MarkerFixture.MakeMarker("Placed Marker", _f.Factory.waypointsRoot!);
            placer = marker.GameObject.AddComponent<WaypointPlacer>();
            placer.waypoint = marker;
        }
        Rt.Step(MarkerFixture.Dt);
        // With no target the marker's whole object is inactive, not just its graphics.
        Assert.False(placer.waypoint.GameObject.ActiveSelf);

        // Setting or clearing the target switches the object immediately. The step in between
        // confirms that the marker also stays enabled once its position has been computed.
        placer.SetWaypointTarget(MarkerFixture.Target(new Vector3(0f, 0f, 5f)));
        Assert.True(placer.waypoint.GameObject.ActiveSelf);
        Rt.Step(MarkerFixture.Dt);
        Assert.True(placer.waypoint.IsEnabled);

        placer.ReSetWaypointTarget();
        Assert.False(placer.waypoint.GameObject.ActiveSelf);
    }

    // Near, on the homestead, and farther than its written-out numbers go.
    [Theory]
    [InlineData(12.4f, "12 m")]
    [InlineData(0.2f, "0 m")]
    [InlineData(999.4f, "999 m")]
    [InlineData(1500.2f, "1500 m")]
    public void The_distance_text_shows_whole_metres(float distance, string shown)
    {
        // The camera is at the origin and the target straight ahead, so its z is the distance.
        // 12.4 becomes "12 m", and 1500.2 becomes "1500 m" with no thousands separator.
        var marker = _f.MarkerFor(MarkerFixture.Target(new Vector3(0f, 0f, distance)));
        var label = HudWidgets.Label("Distance", marker.Transform, "", 16f, TextAnchor.MiddleCenter);
        using (Rt.DeferCreation())
        {
            var text = marker.GameObject.AddComponent<WaypointDistanceText>();
            text.waypoint = marker;
            text.distanceText = label;
        }
        // The label starts empty, and this step is what lets the component write the distance into
        // it.
        Rt.Step(MarkerFixture.Dt);
        Assert.Equal(shown, label.Value);
    }
}
