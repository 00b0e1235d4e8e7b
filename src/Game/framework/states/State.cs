namespace _Scripts.State_Machine;

/// <summary>One state of a <see cref="StateMachineContext"/>: a plain object made anew for each change.</summary>
public abstract class State
{
    /// <summary>Once per frame while this is the current state.</summary>
    public virtual void OnTick() { }

    /// <summary>When the state becomes current, after the previous one finished.</summary>
    public virtual void OnStart() { }

    /// <summary>When the state stops being current.</summary>
    public virtual void OnFinish() { }

    /// <summary>The class name: what the debug trace prints.</summary>
    public override string ToString() => GetType().Name;
}
