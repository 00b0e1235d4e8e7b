namespace _Assets._Scipts.Tasks;

/// <summary>What completes an active step; the manager polls <see cref="ConditionIsMet"/> every frame.</summary>
public abstract class TaskCondition : Behaviour
{
    public event Action? OnStateUpdatedEvent;

    public abstract bool ConditionIsMet();

    public virtual void OnStateUpdated() => OnStateUpdatedEvent?.Invoke();

    /// <summary>The step this condition completes became active.</summary>
    public virtual void OnParentTaskActivated() => OnStateUpdatedEvent?.Invoke();
}
