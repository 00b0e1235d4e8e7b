namespace _Scripts.State_Machine;

/// <summary>
/// Holds one current <see cref="State"/>, switches it on request and ticks it every frame. States are compared by
/// identity: asking for the current object again is ignored, a new object of the same class is a change.
/// </summary>
public abstract class StateMachineContext : Behaviour
{
    public bool debugStateChanges;

    [NonSerialized]
    private State? _previousState;
    [NonSerialized]
    private State? _currentState;

    /// <summary>The state just entered, after its start hook.</summary>
    public event Action<State>? OnStateChangedTo;

    /// <summary>Raised last on every change to a state.</summary>
    public event Action? OnStateChangedEvent;

    public State? GetCurrentState => _currentState;

    public void SetState(State? state)
    {
        if (debugStateChanges)
            Log.Info(state is null ? "NULL STATE" : $"State change request: {state.GetType().Name} | {state}", this);
        if (ReferenceEquals(state, _currentState)) return;

        _previousState = _currentState;
        if (_previousState is not null)
        {
            _previousState.OnFinish();
            DoOnStateFinished(_previousState);
        }
        _currentState = state;
        if (state is null)
        {
            OnStateNull();
            return;
        }
        state.OnStart();
        // The start hook may have switched again: report the newest state, and nothing if that left it empty.
        var current = _currentState;
        if (current is null) return;
        DoOnStateChanged(current);
        current = _currentState;
        if (current is null) return;
        OnStateChangedTo?.Invoke(current);
        OnStateChangedEvent?.Invoke();
    }

    protected sealed override void OnUpdate()
    {
        _currentState?.OnTick();
        OnUpdateAfterTick();
    }

    /// <summary>Per-frame hook that runs after the current state's tick, also when there is no state.</summary>
    protected virtual void OnUpdateAfterTick() { }

    protected virtual void OnStateNull() => Log.Error("Tried Setting State to NULL!", this);

    protected virtual void DoOnStateChanged(State changedToState) { }

    protected virtual void DoOnStateFinished(State finishedState) { }
}
