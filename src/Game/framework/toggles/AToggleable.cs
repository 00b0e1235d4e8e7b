/// <summary>
/// A shared on/off switch whose state follows the outstanding requests of its clients (any components, by
/// identity). Clients withdraw their own requests when done; the switch never clears them.
/// </summary>
public abstract class AToggleable : Behaviour
{
    [NonSerialized]
    private bool _enabled;

    /// <summary>The new state, each time it is published.</summary>
    public event Action<bool>? OnToggledEvent;

    /// <summary>Raised after <see cref="OnToggledEvent"/> each time the state is published.</summary>
    public event Action? OnIsActiveUpdatedEvent;

    public bool IsEnabled => _enabled;
    public bool IsDisabled => !_enabled;

    /// <summary>Publishes the state once, forced, so listeners learn it even when requests came before the start.</summary>
    protected override void OnStart() => ForceUpdateState();

    public abstract void DiscardClientRequests(Component client);
    public abstract void Toggle(Component client);
    public abstract void Enable(Component client);
    public abstract void Disable(Component client);

    /// <summary>Hook for feature switches; receives the newest state.</summary>
    protected virtual void OnStateChanged(bool isEnabledNewState) { }

    protected abstract bool DetermineEnabledState();

    public void SetEnabled(bool isEnabled, Component client)
    {
        if (isEnabled) Enable(client);
        else Disable(client);
    }

    public void Enable() => Enable(this);
    public void Disable() => Disable(this);
    public void SetEnabled(bool isEnabled) => SetEnabled(isEnabled, this);

    /// <summary>Flips the switch's own request; a switch held by another client stays where it is.</summary>
    public void Toggle()
    {
        if (_enabled) Disable(this);
        else Enable(this);
    }

    /// <summary>Recomputes the state and publishes it only if it changed.</summary>
    public void UpdateState()
    {
        bool was = _enabled;
        _enabled = DetermineEnabledState();
        if (_enabled != was) Publish();
    }

    /// <summary>Recomputes the state and publishes it whether or not it changed.</summary>
    public void ForceUpdateState()
    {
        _enabled = DetermineEnabledState();
        Publish();
    }

    private void Publish()
    {
        OnToggledEvent?.Invoke(_enabled);
        OnIsActiveUpdatedEvent?.Invoke();
        // A listener may have changed the state again; the hook hears the newest one.
        OnStateChanged(_enabled);
    }
}
