/*
 * Tests the composite trigger's logic without physics: contacts are made by calling the
 * containers' hooks by hand. Build wires two areas, one walker and a trigger whose hook, events
 * and bound listeners all write to a shared call list. The trigger counts its target as inside
 * while at least one area contains it, and reports only when that answer changes. The remaining
 * tests cover what happens at start, where two flags decide whether the state is checked and
 * whether an unchanged state is announced.
 */
namespace Game.Tests.framework.triggers;

public sealed class CompositeTriggerTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly List<string> _calls = new();

    public void Dispose() => _rt.Dispose();

    private sealed class Walker : Behaviour;

    /// <summary>
    /// A collider with no shape of its own; it serves only as the argument of the contact hooks.
    /// </summary>
    private sealed class Body : Collider;

    /// <summary>A container whose contact hooks the test calls the way the physics world would.</summary>
    private sealed class Area : BaseInAreaContainer<Walker>
    {
        public void Enter(Collider c) => OnTriggerEnter(c);
        public void Exit(Collider c) => OnTriggerExit(c);
    }

    private sealed class WalkerTrigger : CompositeTrigger<Walker>
    {
        /// <summary>
        /// Has no value until Build sets it inside the deferred block, which must happen before
        /// either hook can run.
        /// </summary>
        public List<string> Calls = null!;
        protected override void OnEntered() => Calls.Add("hook entered");
        protected override void OnExit() => Calls.Add("hook exit");
    }

    private static Body BodyOf(Walker walker) => walker.GameObject.AddComponent<Body>();

    private (WalkerTrigger trigger, Area a, Area b, Walker walker) Build(bool dontUpdateOnStart = false, bool announceAtStart = false)
    {
        var a = new GameObject("A").AddComponent<Area>();
        var b = new GameObject("B").AddComponent<Area>();
        var walker = new GameObject("walker").AddComponent<Walker>();
        var go = new GameObject("trigger");
        WalkerTrigger trigger;
        using (_rt.DeferCreation())
        {
            trigger = go.AddComponent<WalkerTrigger>();
            trigger.Calls = _calls;
            trigger.target = walker;
            trigger.containers = new List<BaseInAreaContainer<Walker>> { a, b };
            trigger.dontUpdateOnStart = dontUpdateOnStart;
            trigger.updateIfStateTheSameAtStart = announceAtStart;
        }
        // Listeners are added after creation but before the first Step, so they also hear what the
        // trigger raises at its start.
        trigger.OnEnteredEvent += () => _calls.Add("event entered");
        trigger.OnExitEvent += () => _calls.Add("event exit");
        trigger.onEntered.AddListener(() => _calls.Add("bound entered"));
        trigger.onExit.AddListener(() => _calls.Add("bound exit"));
        return (trigger, a, b, walker);
    }

    [Fact]
    public void Entering_one_volume_moving_into_an_overlapping_one_and_leaving_both_reports_one_enter_and_one_exit()
    {
        var (trigger, a, b, walker) = Build();
        var body = BodyOf(walker);
        _rt.Step(1f / 60f);
        Assert.Empty(_calls);

        a.Enter(body);
        // One change is reported three ways in a fixed order: the subclass hook, the event, then
        // the bound listeners.
        Assert.Equal(new[] { "hook entered", "event entered", "bound entered" }, _calls);
        _calls.Clear();
        // Entering B before leaving A keeps at least one area occupied, so the trigger stays
        // silent. In the reverse order the target would be outside for a moment.
        b.Enter(body);
        a.Exit(body);
        Assert.Empty(_calls);
        Assert.True(trigger.IsInside);
        b.Exit(body);
        Assert.Equal(new[] { "hook exit", "event exit", "bound exit" }, _calls);
        Assert.False(trigger.IsInside);
    }

    [Fact]
    public void A_second_collider_of_a_listed_target_changes_nothing_and_either_leaving_removes_it()
    {
        var (_, a, _, walker) = Build();
        var first = BodyOf(walker);
        var second = new GameObject("second").AddComponent<Body>();
        second.GameObject.AddComponent<Walker>();
        int updates = 0;
        a.OnUpdated += () => updates++;

        a.Enter(first);
        // The walker is already listed, so a repeated entry neither adds it again nor raises
        // OnUpdated.
        a.Enter(first);
        Assert.Equal(1, updates);
        Assert.True(a.Contains(walker));
        Assert.True(a.GetContainsAnything);
        // One exit removes the walker although there were two entries: the container keeps a list
        // of targets, not a count of contacts.
        a.Exit(first);
        Assert.False(a.Contains(walker));
        Assert.False(a.GetContainsAnything);
        a.Exit(first);
        // One update for the addition and one for the removal; the second exit finds nothing to
        // remove.
        Assert.Equal(2, updates);
    }

    [Fact]
    public void Announcing_at_start_raises_the_exit_trio_for_a_target_outside()
    {
        // The walker was never inside, so the state has not changed. The flag makes the start
        // announce it anyway, and for a target outside that means the exit trio.
        Build(announceAtStart: true);
        _rt.Step(1f / 60f);
        Assert.Equal(new[] { "hook exit", "event exit", "bound exit" }, _calls);
    }

    [Fact]
    public void Without_the_start_update_nothing_is_raised_until_a_container_updates()
    {
        var (trigger, a, _, walker) = Build(dontUpdateOnStart: true);
        var body = BodyOf(walker);
        // Container updates already reach the trigger before its start, so this entry is reported
        // without a step.
        a.Enter(body);
        Assert.Equal(new[] { "hook entered", "event entered", "bound entered" }, _calls);
        _calls.Clear();
        _rt.Step(1f / 60f);
        Assert.Empty(_calls);

        var other = new GameObject("other").AddComponent<Walker>();
        trigger.SetTarget(other);
        // SetTarget does not check the areas again. The trigger still holds the answer for the
        // earlier walker, although the new one is in neither area.
        Assert.True(trigger.IsInside);
        // This update evaluates the new target for the first time. It is inside, which matches the
        // stored state, so nothing is raised.
        a.Enter(BodyOf(other));
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_start_that_finds_the_state_unchanged_raises_nothing()
    {
        var (trigger, a, _, walker) = Build();
        a.Enter(BodyOf(walker));
        _calls.Clear();
        // The start does check the areas here, but finds the same "inside" that the entry already
        // reported.
        _rt.Step(1f / 60f);
        Assert.Empty(_calls);
        Assert.True(trigger.IsInside);
    }
}
