/*
 * Checks the components that follow what the crosshair points at: a generic tracker for one
 * component type, the panel that displays the tracked object, and an indicator tied to one game
 * object. The small subclasses here supply the validity rule and write down the panel's callbacks.
 * Control runs from the crosshair through the tracker's events to the panel, once per step.
 * Objects are placed before Build, which steps once, so a test starts with the first object
 * already tracked.
 */
namespace Game.Tests.interaction;

public sealed class PointedAtTrackingTests : IDisposable
{
    private readonly InteractionFixture _f = new();

    public void Dispose() => _f.Dispose();

    private sealed class Purchasable : Behaviour
    {
        public bool Valid = true;
    }

    private sealed class PurchasableTracker : SimpleInteractionsHandler<Purchasable>
    {
        /// <summary>
        /// Called for a candidate that has the component. False makes the tracker behave as if
        /// nothing were there, which the Rejected case relies on.
        /// </summary>
        protected override bool IsObjectValidForCurrent(Purchasable candidate) => candidate.Valid;
    }

    private sealed class PurchasablePanel : SimpleInteractionsUi<Purchasable>
    {
        /// <summary>
        /// Holds a name, "none" or "pressed" per callback. The tests look at the last entry, since
        /// the panel may be refreshed more than once.
        /// </summary>
        public readonly List<string> Calls = new();

        protected override void UpdateUiForObjectNull(Purchasable? current) => Calls.Add("none");
        protected override void UpdateUiForObjectNotNull(Purchasable current) => Calls.Add(current.Name);
        protected override void OnInteractionButtonPressed() => Calls.Add("pressed");
    }

    private readonly List<string> _changes = new();
    private int _updates;

    private (PurchasableTracker, PurchasablePanel) Build()
    {
        PurchasableTracker tracker;
        PurchasablePanel panel;
        // Tracker and panel refer to the crosshair and to each other's objects, so they are wired
        // up completely before either starts.
        using (_f.Runtime.DeferCreation())
        {
            tracker = new GameObject("Tracker").AddComponent<PurchasableTracker>();
            tracker.crosshair = _f.Rig.Crosshair;
            panel = new GameObject("Panel").AddComponent<PurchasablePanel>();
            panel.interactionsHandler = tracker;
            panel.interactionUiObject = new GameObject("Panel Object");
            panel.interactButton = panel.interactionUiObject.AddComponent<Button>();
        }
        // Subscribed before the step, so what the first detection raises lands in the counters
        // too. A test that counts has to reset them after Build.
        tracker.OnCurrentObjectUpdatedEvent += () => _updates++;
        tracker.OnCurrentObjectChangedEvent += () => _changes.Add("changed");
        tracker.OnCurrentObjectChangedFromToEvent += (a, b) => _changes.Add($"{a?.Name ?? "none"} -> {b?.Name ?? "none"}");
        _f.Step();
        return (tracker, panel);
    }

    private Purchasable Thing(string name, float distance, float x)
    {
        var target = _f.Target(distance, x: x);
        // The tracker events and the panel report objects by this name, so it has to differ
        // between the objects of a test.
        target.GameObject.Name = name;
        return target.GameObject.AddComponent<Purchasable>();
    }

    /// <summary>
    /// Moves the eye sideways without turning it, so it looks at whatever stands at the same x, and
    /// steps once for the crosshair to notice.
    /// </summary>
    private void Aim(float x)
    {
        _f.Eye.Position = new Vector3(x, InteractionFixture.EyeHeight, 0f);
        _f.Step();
    }

    [Fact]
    public void Moving_from_one_tracked_object_to_another_raises_the_change_once_and_the_panel_follows()
    {
        var first = Thing("First", 1f, 0f);
        Thing("Second", 1f, 3f);
        var (tracker, panel) = Build();
        Assert.Same(first, tracker.GetCurrentInteractionObject);
        Assert.True(panel.interactionUiObject.ActiveSelf);
        _changes.Clear();
        _updates = 0;

        _f.Step(3);
        Assert.Empty(_changes);
        // The update event comes on each step, even when the tracked object stays the same; the
        // change events stay silent.
        Assert.Equal(3, _updates);

        Aim(3f);
        // One change raises both events, the plain one before the one that names the two objects.
        Assert.Equal(new[] { "changed", "First -> Second" }, _changes);
        Assert.Equal("Second", panel.Calls[^1]);

        panel.interactButton!.OnPointerClick(new PointerEventData());
        Assert.Equal("pressed", panel.Calls[^1]);
    }

    public enum Miss { OutOfReach, NoComponent, Rejected }

    [Theory]
    [InlineData(Miss.OutOfReach)]
    [InlineData(Miss.NoComponent)]
    [InlineData(Miss.Rejected)]
    public void Pointing_at_nothing_trackable_tracks_nothing_and_hides_the_panel(Miss miss)
    {
        // The three misses are kept apart: a plain target in reach without the component, a valid
        // one too far away, and one in reach that the tracker's rule rejects.
        if (miss == Miss.NoComponent) _f.Target(1f);
        else Thing("Thing", miss == Miss.OutOfReach ? _f.Reach + 1f : 1f, 0f).Valid = miss != Miss.Rejected;
        var (tracker, panel) = Build();

        Assert.Null(tracker.GetCurrentInteractionObject);
        Assert.False(panel.interactionUiObject.ActiveSelf);
        Assert.Equal("none", panel.Calls[^1]);
    }

    [Theory]
    [InlineData(true, true)]     // the set target is within reach
    [InlineData(false, false)]   // another object is
    public void The_pointed_at_indicator_follows_its_target(bool aimAtTarget, bool pointed)
    {
        var target = _f.Target(1f);
        _f.Target(1f, x: 3f);
        var on = new GameObject("On");
        var off = new GameObject("Off");
        // Unlike the tracker, the indicator is given no crosshair; its target and the two objects
        // to switch are enough.
        var indicator = new GameObject("Indicator").AddComponent<PointedAtIndicator>();
        indicator.targetPointedAtObject = target.GameObject;
        indicator.pointedIndicator = on;
        indicator.notPointedIndicator = off;
        Aim(aimAtTarget ? 0f : 3f);

        Assert.Equal(pointed, on.ActiveSelf);
        Assert.Equal(!pointed, off.ActiveSelf);
    }

    [Fact]
    public void A_pointed_at_indicator_without_a_target_shows_pointed_while_nothing_is_in_reach()
    {
        var on = new GameObject("On");
        // Both the target and the second object are left unset. No target and nothing in reach
        // count as a match, so the indicator shows pointed until some object comes into reach.
        var indicator = new GameObject("Indicator").AddComponent<PointedAtIndicator>();
        indicator.pointedIndicator = on;
        _f.Step();
        Assert.True(on.ActiveSelf);

        _f.Target(1f);
        _f.Step();
        Assert.False(on.ActiveSelf);
    }
}
