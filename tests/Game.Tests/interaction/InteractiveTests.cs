/*
 * Checks a single interactive object and what surrounds it: the order in which one interaction
 * notifies its listeners, the relay component that passes interactions on, the on-screen button,
 * and the input source behind keys, mouse and short simulated presses. Most tests aim the
 * fixture's eye at a target, feed it input, step the game and compare the recorded uses or an
 * ordered list of strings. Input is read as frames pass, so a press or release takes effect only
 * after a step.
 */
using Inventory;

namespace Game.Tests.interaction;

public sealed class InteractiveTests : IDisposable
{
    private readonly InteractionFixture _f = new();

    public void Dispose() => _f.Dispose();

    private sealed class Reacting : Interactive
    {
        public readonly List<string> Calls = new();

        /// <summary>
        /// Writes to the same list as the listeners the test attaches, so the place of the object's
        /// own reaction among them can be compared.
        /// </summary>
        protected override void InteractBehaviour(InteractionData data) => Calls.Add("own");
    }

    [Fact]
    public void An_interaction_runs_the_own_reaction_list_events_and_item_in_order_then_switches_off()
    {
        var go = new GameObject("Oven");
        var target = go.AddComponent<Reacting>();
        target.disableAfterInteraction = true;
        var calls = target.Calls;
        // The listeners sit on separate events, so the order in the list comes from the object and
        // not from the order of subscription.
        target.onInteraction.AddListener(() => calls.Add("list"));
        target.OnInteractionNoData += () => calls.Add("no data");
        target.OnInteractionWith += t => calls.Add(t == target ? "with" : "with other");
        target.OnInteraction += _ => calls.Add("data");
        var item = new ItemConfig().CreateInstance();
        item.OnInteractedWithItemEvent += _ => calls.Add("item");
        _f.Step();

        target.ExecuteInteraction(new InteractionData(item, Vector3.Zero));
        // The first interaction has switched the object off, so this attempt must be refused;
        // otherwise the list below would grow past six entries.
        target.TryToInteract(new InteractionData(null, Vector3.Zero));

        Assert.Equal(new[] { "own", "list", "no data", "with", "data", "item" }, calls);
        Assert.False(target.InteractionsEnabled);
    }

    /// <summary>
    /// Puts a relay on a fresh target and returns both with a list that grows by one entry per
    /// firing; its length is what matters. A null tool means the relay asks for none.
    /// </summary>
    private (Interactive, OnInteractionEvent, List<int>) Relay(bool singleUse, ItemConfig? tool)
    {
        var target = _f.Target(1f);
        var fired = new List<int>();
        OnInteractionEvent relay;
        // Deferred so that the relay finds its target, tool and listener in place when it starts
        // up.
        using (_f.Runtime.DeferCreation())
        {
            relay = target.GameObject.AddComponent<OnInteractionEvent>();
            relay.interactive = target;
            relay.singleUse = singleUse;
            relay.requiresSpecificTool = tool != null;
            relay.specificTool = tool;
            relay.onInteraction.AddListener(() => fired.Add(fired.Count));
        }
        _f.Step();
        return (target, relay, fired);
    }

    [Fact]
    public void A_single_use_relay_fires_on_the_first_interaction_only()
    {
        var (target, _, fired) = Relay(singleUse: true, tool: null);
        _f.Click();
        _f.Click();
        // The target itself is used twice, so single use limits the relay and not the object.
        Assert.Equal(2, _f.UsesOf(target));
        Assert.Single(fired);
    }

    [Fact]
    public void A_relay_for_one_tool_ignores_an_empty_hand_and_other_items()
    {
        var can = new ItemConfig();
        var (target, _, fired) = Relay(singleUse: false, tool: can);
        _f.Click();
        _f.HoldItem();
        _f.Click();
        Assert.Empty(fired);

        // The tool must be an instance of the very config given to the relay; the item held before
        // came from another one.
        _f.Hand.SetNewVolume(new ItemsVolume(can.CreateInstance(), 1));
        _f.Click();
        Assert.Single(fired);
        // The three clicks, with an empty hand, another item and the right tool, all used the
        // object; the relay alone was selective.
        Assert.Equal(3, _f.UsesOf(target));
    }

    [Fact]
    public void The_button_uses_the_hand_item_before_the_interaction_and_shows_for_a_usable_item()
    {
        var order = new List<string>();
        var rod = new UsableConfig { Used = () => order.Add("use") }.CreateInstance();
        _f.Hand.SetNewVolume(new ItemsVolume(rod, 1));
        var target = _f.Target(1f);
        target.OnInteraction += _ => order.Add("interact");
        _f.Step();
        _f.Click();
        // With the key the order is the other way round: the object first, then the item in hand.
        Assert.Equal(new[] { "interact", "use" }, order);

        order.Clear();
        _f.Rig.Button.OnButtonClicked();
        _f.Step();
        Assert.Equal(new[] { "use", "interact" }, order);

        GameObject.Destroy(target.GameObject);
        _f.Step(2);
        // The target is gone, but the rod in hand can be used on its own, which is enough to keep
        // the button up.
        Assert.True(_f.Rig.Button.buttonObject!.ActiveSelf);
    }

    private sealed class UsableConfig : ItemConfig
    {
        /// <summary>
        /// Read from the config at the moment of use, so an action set after the instance was
        /// created still applies.
        /// </summary>
        public Action Used = () => { };

        public override ItemInstance CreateInstance() => new UsableInstance(this);
    }

    private sealed class UsableInstance(UsableConfig config) : ItemInstance(config)
    {
        public override bool CanBeUsed => true;

        public override void OnMainUse() => config.Used();
    }

    [Fact]
    public void Two_short_inputs_one_frame_apart_give_one_start_and_one_stop_two_frames_after_the_second()
    {
        var input = _f.Rig.Input;
        var events = new List<string>();
        input.OnInputStartedEvent += () => events.Add($"start {Time.FrameCount}");
        input.OnInputStoppedEvent += () => events.Add($"stop {Time.FrameCount}");
        int frame = Time.FrameCount;

        input.StartShortInput();
        _f.Step();
        input.StartShortInput();
        // The start falls in frame N and the second request in N + 1, so the stop comes at N + 3.
        // The second request extends the first instead of adding a start and stop of its own, and
        // four steps leave time for a surplus event to show.
        _f.Step(4);

        Assert.Equal(new[] { $"start {frame}", $"stop {frame + 3}" }, events);
    }

    [Theory]
    [InlineData(true, false, 1)]    // the left button while the cursor is captured
    [InlineData(false, false, 0)]   // not while it is free
    [InlineData(true, true, 0)]     // nothing while paused
    public void The_left_mouse_button_is_the_interaction_key_while_the_cursor_is_captured(bool locked, bool paused, int uses)
    {
        var target = _f.Target(1f);
        if (paused)
        {
            var pause = new GameObject("Pause").AddComponent<AToggleableDisabled>();
            // Only the manager is deferred, because it needs its toggle before it starts up. The
            // step below lets it start before the pause is switched on.
            using (_f.Runtime.DeferCreation()) pause.GameObject.AddComponent<PauseManager>().pauseToggle = pause;
            _f.Step();
            pause.Enable(pause);
        }
        _f.Input.CursorLocked = locked;
        _f.Step();
        _f.Input.SetMouseButton(MouseButton.Left, true);
        _f.Step();
        _f.Input.SetMouseButton(MouseButton.Left, false);
        // Some frames more, so that a late click would be counted and the input has time to end.
        _f.Step(3);

        Assert.Equal(uses, _f.UsesOf(target));
        Assert.False(_f.Rig.Input.IsInputActive);
    }

    [Fact]
    public void A_press_begun_while_the_cursor_was_free_does_not_click_once_it_is_captured()
    {
        var target = _f.Target(1f);
        _f.Input.CursorLocked = false;
        _f.Input.SetMouseButton(MouseButton.Left, true);
        _f.Step();
        // The button is already down when the cursor is captured, as after a click on a menu, so
        // neither holding nor releasing it may count.
        _f.Input.CursorLocked = true;
        _f.Step(2);
        _f.Input.SetMouseButton(MouseButton.Left, false);
        _f.Step(3);
        Assert.Equal(0, _f.UsesOf(target));

        // A new press works again, so the block ends with the release of the old one.
        _f.Input.SetMouseButton(MouseButton.Left, true);
        _f.Step();
        _f.Input.SetMouseButton(MouseButton.Left, false);
        _f.Step(3);
        Assert.Equal(1, _f.UsesOf(target));
    }

    [Fact]
    public void Freeing_the_cursor_mid_hold_ends_the_hold_without_a_click()
    {
        var target = _f.Target(1f, InteractionType.HoldBeforeInteract);
        target.holdBeforeInteractSettings = new HoldBeforeInteractSettings { holdTime = 1f };
        _f.Input.CursorLocked = true;
        _f.Input.SetMouseButton(MouseButton.Left, true);
        _f.StepSeconds(0.5f);
        _f.Input.CursorLocked = false;
        _f.Step();
        Assert.False(_f.Rig.Input.IsInputActive);
        // The button is still down and would reach 1.5 s in total, past the 1 s needed, if the
        // hold had gone on.
        _f.StepSeconds(1f);
        Assert.Empty(_f.Uses);
    }
}
