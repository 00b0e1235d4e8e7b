namespace _Scripts.State_Machine;

/// <summary>A state bound to the concrete context that owns it.</summary>
public abstract class State<TContext>(TContext context) : State
{
    protected TContext Context { get; } = context;
}
