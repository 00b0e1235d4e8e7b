/// <summary>
/// A door opened and closed by using its <see cref="Interactive"/>. It may have a connected door (the other leaf of
/// a double door) that follows each change once, without echoing it back. The kinds show the state their own way.
/// </summary>
public class InteractiveDoor : Behaviour
{
    public Interactive interactive = null!;
    public bool openOnStart;
    public InteractiveDoor? connectedDoor;

    [NonSerialized] protected bool _isOpen;

    /// <summary>Raised with the new open flag on every change, also when following a connected door.</summary>
    public event Action<bool>? OnSetOpened;

    public bool IsOpen => _isOpen;
    public bool isOpen => _isOpen;

    protected sealed override void OnCreated()
    {
        if (interactive.Exists()) interactive.OnInteractionNoData += ToggleOpenState;
        OnAwake();
    }

    protected override void OnDestroyed()
    {
        if (interactive.Exists()) interactive.OnInteractionNoData -= ToggleOpenState;
    }

    protected virtual void OnAwake() { }

    protected override void OnStart() => SetOpen(openOnStart);

    public virtual bool CanChangeState() => true;

    public void SetOpen(bool value) => SetOpen(value, true);

    public void SetOpen(bool value, bool affectConnectedDoors)
    {
        if (!CanChangeState() || value == _isOpen) return;
        _isOpen = value;
        OnStateUpdated(affectConnectedDoors);
    }

    public void ToggleOpenState() => SetOpen(!_isOpen);

    protected virtual void OnStateUpdated(bool affectConnectedDoors)
    {
        OnSetOpened?.Invoke(_isOpen);
        var other = connectedDoor;
        if (!affectConnectedDoors || !other.Exists() || !other.CanChangeState() || other._isOpen == _isOpen) return;
        other._isOpen = _isOpen;
        // False, so the follower does not pass the change back.
        other.OnStateUpdated(false);
    }
}
