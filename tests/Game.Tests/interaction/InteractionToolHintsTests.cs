/*
 * Checks the hints that tell the player which tool is needed: a text and a waypoint marker, chosen
 * by item kind and taken away after a set time. The tests use a bare runtime instead of the
 * interaction rig, and the constructor wires one hint component to a label, a marker and two known
 * kinds. A test asks for a hint, lets time pass and reads the text and the marker's target.
 */
namespace Game.Tests.interaction;

public sealed class InteractionToolHintsTests : IDisposable
{
    /// <summary>
    /// Has to stay the first field: initializers run in the order of declaration, and the game
    /// objects created below need a running runtime.
    /// </summary>
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly InteractionToolHints _hints;
    private readonly WaypointPlacer _placer;
    private readonly InteractionItemType _axe = new() { typeName = "Axe" };
    private readonly InteractionItemType _hoe = new() { typeName = "Hoe" };
    private readonly Transform _shed = new GameObject("Shed").Transform;
    private readonly Transform _field = new GameObject("Field").Transform;

    public InteractionToolHintsTests()
    {
        // Creation is deferred so that the components find their references and hint list filled
        // in when they start up.
        using (_rt.DeferCreation())
        {
            var marker = new GameObject("Marker").AddComponent<Waypoint>();
            _placer = marker.GameObject.AddComponent<WaypointPlacer>();
            _placer.waypoint = marker;
            _hints = new GameObject("Hints").AddComponent<InteractionToolHints>();
            _hints.hintText = HudWidgets.Label("Hint", new GameObject("Canvas").AddComponent<Canvas>().Transform, "", 20f, TextAnchor.MiddleCenter);
            _hints.rightToolWaypointPlacer = _placer;
            _hints.waypointShowTime = 2f;
            _hints.hints.Add(new RightToolHintData { itemType = _axe, hintText = "Day", highlightTarget = _shed });
            _hints.hints.Add(new RightToolHintData { itemType = _hoe, hintText = "Night", highlightTarget = _field });
        }
        _rt.Step(1f / 60f);
    }

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void A_hint_shows_its_text_and_marker_for_a_while_and_a_new_one_replaces_it()
    {
        _hints.ShowHintForInteractionItemType(_axe);
        Assert.Equal("Day", _hints.hintText.Value);
        Assert.Same(_shed, _placer.waypoint.GetTarget);

        _rt.StepSeconds(1.5f);
        _hints.ShowHintForInteractionItemType(_hoe);
        // At 3 s the first hint's 2 s are long over, while the second, shown at 1.5 s, runs until
        // 3.5 s. Text and marker still standing shows that the first hint's timer no longer clears
        // them.
        _rt.StepSeconds(1.5f);
        Assert.Equal("Night", _hints.hintText.Value);
        Assert.Same(_field, _placer.waypoint.GetTarget);

        // At 4 s the second hint's time is over too.
        _rt.StepSeconds(1f);
        Assert.Equal("", _hints.hintText.Value);
        Assert.Null(_placer.waypoint.GetTarget);
        Assert.False(_placer.waypoint.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_kind_without_a_hint_leaves_the_current_one_untouched()
    {
        _hints.ShowHintForInteractionItemType(_axe);
        // This kind has no entry in the hint list, so the call must neither clear the text nor
        // move the marker.
        _hints.ShowHintForInteractionItemType(new InteractionItemType { typeName = "Rod" });
        Assert.Equal("Day", _hints.hintText.Value);
        Assert.Same(_shed, _placer.waypoint.GetTarget);
    }
}
