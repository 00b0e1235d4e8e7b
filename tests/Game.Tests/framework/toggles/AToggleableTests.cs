/*
 * Checks switches whose state follows the requests clients hold against their default: off
 * requests on a default-on switch, on requests on a default-off one. Recording subclasses log each
 * publication, and tests compare that log with the expected On and Off sequences. A switch
 * publishes nothing until its start, which happens in the first runtime step, so most tests begin
 * from StartedOn, which takes that step and clears the log. After that, only a change in the
 * resulting state, or a forced update, adds entries.
 */
namespace Game.Tests.framework.toggles;

public sealed class AToggleableTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public void Dispose() => _rt.Dispose();

    private const float Dt = 1f / 60f;

    private sealed class RecordedOn : AToggleableEnabled
    {
        public readonly List<string> Calls = new();

        /// <summary>
        /// Subscribing here puts the listeners in place before the first publication at start.
        /// </summary>
        protected override void OnCreated()
        {
            OnToggledEvent += s => Calls.Add($"toggled {s}");
            OnIsActiveUpdatedEvent += () => Calls.Add("updated");
        }

        protected override void OnStateChanged(bool isEnabledNewState) => Calls.Add($"changed {isEnabledNewState}");
    }

    private sealed class RecordedOff : AToggleableDisabled
    {
        public readonly List<string> Calls = new();

        protected override void OnCreated() => OnToggledEvent += s => Calls.Add($"toggled {s}");
    }

    private sealed class Client : Behaviour;

    /// <summary>
    /// One publication leaves three entries in this order: the toggled event, the updated event,
    /// then the subclass hook.
    /// </summary>
    private static readonly string[] On = { "toggled True", "updated", "changed True" };
    private static readonly string[] Off = { "toggled False", "updated", "changed False" };

    /// <summary>
    /// Returns a switch that is already on, with an empty log and two clients that hold no request
    /// yet.
    /// </summary>
    private (RecordedOn sw, Client a, Client b) StartedOn()
    {
        var sw = new GameObject("switch").AddComponent<RecordedOn>();
        var a = new GameObject("a").AddComponent<Client>();
        var b = new GameObject("b").AddComponent<Client>();
        _rt.Step(Dt);
        sw.Calls.Clear();
        return (sw, a, b);
    }

    [Fact]
    public void Start_publishes_the_state_once_forced()
    {
        var sw = new GameObject("switch").AddComponent<RecordedOn>();
        // Even a default-on switch reads as not enabled before its start.
        Assert.False(sw.IsEnabled);
        _rt.Step(Dt);
        Assert.True(sw.IsEnabled);
        Assert.Equal(On, sw.Calls);
    }

    [Fact]
    public void Disable_on_start_publishes_on_then_off_before_the_first_frame()
    {
        var sw = new GameObject("switch").AddComponent<RecordedOn>();
        sw.disableOnStart = true;
        _rt.Step(Dt);
        // The default state is published first and the off state after it, both within the same
        // step, so listeners see a short "on".
        Assert.Equal(On.Concat(Off), sw.Calls);
        Assert.True(sw.IsDisabled);
    }

    [Fact]
    public void A_request_before_the_start_stays_counted_and_is_published_once_at_start()
    {
        var sw = new GameObject("switch").AddComponent<RecordedOn>();
        var a = new GameObject("a").AddComponent<Client>();
        // The request is stored at once but not published. Start then takes it into account, so
        // only Off appears and no On comes before it.
        sw.Disable(a);
        Assert.Empty(sw.Calls);
        _rt.Step(Dt);
        Assert.Equal(Off, sw.Calls);
        sw.Enable(a);
        Assert.True(sw.IsEnabled);
    }

    [Fact]
    public void The_switch_changes_only_when_the_last_request_is_withdrawn()
    {
        var (sw, a, b) = StartedOn();
        // Off requests held: a, then a and b, then b, then none. Only the first and last of these
        // moves change the state, so only they publish.
        sw.Disable(a);
        sw.Disable(b);
        Assert.Equal(Off, sw.Calls);
        sw.Calls.Clear();
        sw.Enable(a);
        Assert.Empty(sw.Calls);
        Assert.True(sw.IsDisabled);
        sw.Enable(b);
        Assert.Equal(On, sw.Calls);
    }

    [Fact]
    public void Requests_do_not_stack_per_client_and_strangers_change_nothing()
    {
        var (sw, a, b) = StartedOn();
        // Client b holds no off request, so enabling or discarding it has nothing to remove.
        sw.Enable(b);
        sw.DiscardClientRequests(b);
        Assert.Empty(sw.Calls);
        sw.Disable(a);
        // Requests are kept per client, not counted: two Disable calls from a are undone by one
        // Enable.
        sw.Disable(a);
        sw.Enable(a);
        Assert.True(sw.IsEnabled);
        Assert.Equal(Off.Concat(On), sw.Calls);
    }

    [Fact]
    public void Own_toggle_flips_only_the_switch_own_request()
    {
        var (sw, a, _) = StartedOn();
        sw.Toggle();
        Assert.True(sw.IsDisabled);
        sw.Toggle();
        Assert.True(sw.IsEnabled);

        sw.Disable(a);
        // The switch adds its own off request beside the one from a, so it stays off. Toggle flips
        // one request, not the visible state.
        sw.Toggle();
        Assert.True(sw.IsDisabled);
    }

    [Fact]
    public void Toggle_with_a_client_alternates_its_on_request_on_an_off_switch()
    {
        var sw = new GameObject("switch").AddComponent<RecordedOff>();
        var a = new GameObject("a").AddComponent<Client>();
        var b = new GameObject("b").AddComponent<Client>();
        _rt.Step(Dt);
        Assert.True(sw.IsDisabled);
        // On a default-off switch, Toggle(a) adds an on request from a, and the second call takes
        // it back. The request from b keeps the switch on in between, until it is discarded.
        sw.Toggle(a);
        Assert.True(sw.IsEnabled);
        sw.Enable(b);
        sw.Toggle(a);
        Assert.True(sw.IsEnabled);
        sw.DiscardClientRequests(b);
        Assert.True(sw.IsDisabled);
        // Nothing is left to discard, so no fourth entry appears. The first "toggled False" in the
        // log comes from the start.
        sw.DiscardClientRequests(b);
        Assert.Equal(new[] { "toggled False", "toggled True", "toggled False" }, sw.Calls);
    }

    [Fact]
    public void A_destroyed_client_keeps_its_request()
    {
        var (sw, a, _) = StartedOn();
        sw.Disable(a);
        // Destroying a client does not withdraw its request. Code that destroys a client must
        // first call Enable or DiscardClientRequests, or the switch stays held.
        GameObject.Destroy(a.GameObject);
        _rt.Step(Dt);
        Assert.True(sw.IsDisabled);
    }

    [Fact]
    public void Force_update_republishes_an_unchanged_state()
    {
        var (sw, _, _) = StartedOn();
        sw.ForceUpdateState();
        Assert.Equal(On, sw.Calls);
    }

    [Fact]
    public void A_change_from_a_listener_is_published_in_full_before_the_outer_one_goes_on()
    {
        var (sw, a, _) = StartedOn();
        bool once = false;
        sw.OnToggledEvent += state =>
        {
            // The state test skips the nested "on" and the flag limits the reaction to one run.
            // This listener is added after the recording one, so "toggled False" is already logged
            // when it calls Enable.
            if (state || once) return;
            once = true;
            sw.Enable(a);
        };
        sw.Disable(a);
        // Outer "off": its toggled listeners run, the nested "on" runs whole, then the outer rest with the newest state.
        Assert.Equal(new[] { "toggled False", "toggled True", "updated", "changed True", "updated", "changed True" }, sw.Calls);
        Assert.True(sw.IsEnabled);
    }

    [Fact]
    public void Debug_clients_lists_the_off_requests()
    {
        var (sw, a, b) = StartedOn();
        // Client b asks first, and the expected listing keeps that order rather than sorting by
        // name.
        sw.Disable(b);
        sw.Disable(a);
        _rt.Logger.Clear();
        sw.DebugClients();
        Assert.Equal(new[] { "--- switch (RecordedOn) has 2 Disable Clients:", "b (Client)", "a (Client)", "---" },
            _rt.Logger.Entries.Select(e => e.Message));
    }

    [Fact]
    public void A_copy_of_a_held_switch_starts_fresh_without_the_original_s_requests()
    {
        var (sw, a, _) = StartedOn();
        sw.Disable(a);
        var copy = GameObject.Instantiate(sw);
        // The copy reads as not enabled because it has not started, not because of the request
        // from a. After the step it is on, which shows that the request was not copied.
        Assert.False(copy.IsEnabled);
        _rt.Step(Dt);
        Assert.True(copy.IsEnabled);
        // Enabling on the copy must not release the request that a holds on the source switch.
        copy.Enable(a);
        Assert.True(sw.IsDisabled);
    }
}
