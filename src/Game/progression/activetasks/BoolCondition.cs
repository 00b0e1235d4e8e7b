namespace _Assets._Scipts.Tasks;

/// <summary>
/// A condition that holds a yes/no state, set by code or by the scene's event lists. While not active it ignores
/// every change; with <see cref="activateWithParentTask"/> it becomes active only when its step does.
/// </summary>
public class BoolCondition : TaskCondition
{
    public event Action? OnConditionMetEvent;
    public event Action? OnConditionNotMetEvent;

    public bool state;
    public bool activateWithParentTask;

    [NonSerialized] private bool _active;

    public bool IsActive => _active;

    protected override void OnCreated()
    {
        if (!activateWithParentTask) _active = true;
    }

    public override bool ConditionIsMet() => state;

    public override void OnParentTaskActivated()
    {
        _active = true;
        base.OnParentTaskActivated();
    }

    public void ChangeState(bool newState)
    {
        if (!_active) return;
        bool old = state;
        state = newState;
        if (!old && newState) OnConditionMetEvent?.Invoke();
        else if (old && !newState) OnConditionNotMetEvent?.Invoke();
        if (old != newState) OnStateUpdated();
    }

    public void ChangeStateToTrue() => ChangeState(true);

    public void ChangeStateToFalse() => ChangeState(false);
}
