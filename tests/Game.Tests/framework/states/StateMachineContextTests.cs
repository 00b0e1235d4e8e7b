/*
 * Drives a state machine context through real SetState calls and frame steps and checks the exact
 * order of its hooks and events. The machine and its states append short strings to one shared
 * Calls list, so a single sequence comparison covers state hooks, context hooks and event
 * listeners together. Each test clears that list after its setup when only the next step matters.
 * Log checks read the runtime's logger in the same way, since some requests leave no trace in
 * Calls.
 */
using _Scripts.State_Machine;

namespace Game.Tests.framework.states;

public sealed class StateMachineContextTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the runtime already exists when the
    /// constructor creates its GameObject.
    /// </summary>
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly Machine _machine;

    public StateMachineContextTests()
    {
        _machine = new GameObject("machine").AddComponent<Machine>();
        // These are two separate events, so the order of their entries in Calls shows the order in
        // which the context raises them, not the order of subscription.
        _machine.OnStateChangedTo += s => _machine.Calls.Add($"changedTo {s.GetType().Name}");
        _machine.OnStateChangedEvent += () => _machine.Calls.Add("changedEvent");
    }

    public void Dispose() => _rt.Dispose();

    private sealed class Machine : StateMachineContext
    {
        public readonly List<string> Calls = new();
        protected override void OnUpdateAfterTick() => Calls.Add("update");
        protected override void DoOnStateChanged(State changedToState) => Calls.Add($"doChanged {changedToState.GetType().Name}");
        protected override void DoOnStateFinished(State finishedState) => Calls.Add($"doFinished {finishedState.GetType().Name}");
    }

    /// <summary>
    /// GetType().Name gives the runtime class, so A, B and Hop log under their own names without
    /// overriding the hooks.
    /// </summary>
    private class Recorded(Machine context) : State<Machine>(context)
    {
        public override void OnTick() => Context.Calls.Add($"{GetType().Name}.tick");
        public override void OnStart() => Context.Calls.Add($"{GetType().Name}.start");
        public override void OnFinish() => Context.Calls.Add($"{GetType().Name}.finish");
    }

    private sealed class A(Machine context) : Recorded(context);

    private sealed class B(Machine context) : Recorded(context);

    /// <summary>Moves on to B as soon as it starts.</summary>
    private sealed class Hop(Machine context) : Recorded(context)
    {
        public override void OnStart()
        {
            // The base call logs "Hop.start" before the nested change begins. SetState then runs
            // while the outer SetState is still inside this hook.
            base.OnStart();
            Context.SetState(new B(Context));
        }
    }

    [Fact]
    public void A_change_finishes_the_old_state_before_starting_the_new_one_then_raises_both_events()
    {
        _machine.SetState(new A(_machine));
        Assert.Equal(new[] { "A.start", "doChanged A", "changedTo A", "changedEvent" }, _machine.Calls);
        _machine.Calls.Clear();
        _machine.SetState(new B(_machine));
        Assert.Equal(new[] { "A.finish", "doFinished A", "B.start", "doChanged B", "changedTo B", "changedEvent" }, _machine.Calls);
    }

    [Fact]
    public void The_same_object_again_is_ignored_but_logged_and_a_new_object_of_its_class_is_a_change()
    {
        _machine.debugStateChanges = true;
        var a = new A(_machine);
        _machine.SetState(a);
        _machine.Calls.Clear();
        _rt.Logger.Clear();
        // The second request passes the same reference, so no hook runs. The debug line is still
        // written, which means logging comes before the identity check.
        _machine.SetState(a);
        Assert.Empty(_machine.Calls);
        Assert.Equal(new[] { "State change request: A | A" }, _rt.Logger.Entries.Select(e => e.Message));

        // Identity is by reference, not by class: another A finishes the first one and goes
        // through the whole change.
        var again = new A(_machine);
        _machine.SetState(again);
        Assert.Equal(new[] { "A.finish", "doFinished A", "A.start", "doChanged A", "changedTo A", "changedEvent" }, _machine.Calls);
        Assert.Same(again, _machine.GetCurrentState);
    }

    [Fact]
    public void A_null_state_finishes_the_old_one_logs_an_error_and_leaves_the_machine_empty()
    {
        _machine.SetState(new A(_machine));
        _machine.Calls.Clear();
        // Null finishes A but raises no "changed" hook or event, so listeners to those events do
        // not hear that the machine became empty.
        _machine.SetState(null);
        Assert.Equal(new[] { "A.finish", "doFinished A" }, _machine.Calls);
        Assert.True(_rt.Logger.Contains(LogLevel.Error, "Tried Setting State to NULL!"));
        Assert.Null(_machine.GetCurrentState);

        _machine.Calls.Clear();
        // With no current state there is nothing to tick, yet the context's own update hook still
        // runs.
        _rt.Step(1f / 60f);
        Assert.Equal(new[] { "update" }, _machine.Calls);
    }

    [Fact]
    public void A_null_request_on_an_empty_machine_only_logs_the_debug_line()
    {
        _machine.debugStateChanges = true;
        _machine.SetState(null);
        Assert.Empty(_machine.Calls);
        // Comparing the whole log also proves that the error from the previous test is not written
        // when there was no state to finish.
        Assert.Equal(new[] { (LogLevel.Info, "NULL STATE") }, _rt.Logger.Entries.Select(e => (e.Level, e.Message)));
    }

    [Fact]
    public void The_current_state_ticks_before_the_context_update_each_frame()
    {
        _rt.Step(1f / 60f);
        _machine.SetState(new A(_machine));
        _machine.Calls.Clear();
        _rt.StepFrames(2);
        Assert.Equal(new[] { "A.tick", "update", "A.tick", "update" }, _machine.Calls);
    }

    [Fact]
    public void A_change_from_a_start_hook_runs_whole_and_the_outer_call_reports_the_newest_state()
    {
        _machine.SetState(new Hop(_machine));
        // The nested call finishes Hop and reports B in full. The outer call then resumes after
        // Hop.OnStart and reads the current state again, so B is reported twice and "doChanged
        // Hop" does not appear.
        Assert.Equal(new[]
        {
            "Hop.start", "Hop.finish", "doFinished Hop", "B.start", "doChanged B", "changedTo B", "changedEvent",
            "doChanged B", "changedTo B", "changedEvent",
        }, _machine.Calls);
        Assert.IsType<B>(_machine.GetCurrentState);
    }
}
