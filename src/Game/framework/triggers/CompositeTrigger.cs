/// <summary>
/// Watches one target against several area containers and reports when it enters or leaves the union of their
/// volumes; moving between overlapping containers reports nothing.
/// </summary>
public abstract class CompositeTrigger<T> : Behaviour where T : class
{
    public T? target;
    public List<BaseInAreaContainer<T>> containers = new();
    public bool dontUpdateOnStart;
    public bool updateIfStateTheSameAtStart;
    public BoundEvent onEntered = new();
    public BoundEvent onExit = new();

    [NonSerialized]
    private bool _isInside;

    public event Action? OnEnteredEvent;
    public event Action? OnExitEvent;

    internal bool IsInside => _isInside;

    protected override void OnCreated()
    {
        foreach (var container in containers) container.OnUpdated += UpdateIsInside;
    }

    protected override void OnStart()
    {
        if (!dontUpdateOnStart) UpdateIsInside(updateIfStateTheSameAtStart);
    }

    protected virtual void OnEntered() { }

    protected virtual void OnExit() { }

    public void UpdateIsInside() => UpdateIsInside(false);

    public void UpdateIsInside(bool updateIfStateTheSame)
    {
        foreach (var container in containers)
        {
            if (!container.Contains(target)) continue;
            SetIsInside(true, updateIfStateTheSame);
            return;
        }
        SetIsInside(false, updateIfStateTheSame);
    }

    public void SetIsInside(bool state, bool updateIfStateTheSame)
    {
        if (state == _isInside && !updateIfStateTheSame) return;
        _isInside = state;
        if (state)
        {
            OnEntered();
            OnEnteredEvent?.Invoke();
            onEntered.Invoke();
        }
        else
        {
            OnExit();
            OnExitEvent?.Invoke();
            onExit.Invoke();
        }
    }

    /// <summary>Replaces the target; the next container update evaluates it.</summary>
    public void SetTarget(T? newTarget) => target = newTarget;
}
