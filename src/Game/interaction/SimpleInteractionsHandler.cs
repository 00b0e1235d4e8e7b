/// <summary>
/// Tracks, every frame, the component of type T on the object within reach under the crosshair, and tells
/// listeners each frame and whenever it changes.
/// </summary>
public abstract class SimpleInteractionsHandler<T> : Behaviour where T : Component
{
    public PlayerCrosshair crosshair = null!;

    [NonSerialized] private T? _currentInteractionObject;

    /// <summary>Every frame, after the tracked component is worked out.</summary>
    public event Action? OnCurrentObjectUpdatedEvent;
    public event Action? OnCurrentObjectChangedEvent;
    /// <summary>(previous, new), right after <see cref="OnCurrentObjectChangedEvent"/>.</summary>
    public event Action<T?, T?>? OnCurrentObjectChangedFromToEvent;

    public T? GetCurrentInteractionObject => _currentInteractionObject.Exists() ? _currentInteractionObject : null;

    protected override void OnUpdate()
    {
        T? candidate = null;
        if (crosshair.Exists() && StaticFunctions.NotNullTryGetComponent(crosshair.GetReachablePointedAtObject, out T? pointed)
            && IsObjectValidForCurrent(pointed!))
            candidate = pointed;
        var previous = GetCurrentInteractionObject;
        _currentInteractionObject = candidate;
        OnCurrentObjectUpdatedEvent?.Invoke();
        if (ReferenceEquals(previous, candidate)) return;
        OnCurrentObjectChangedEvent?.Invoke();
        OnCurrentObjectChangedFromToEvent?.Invoke(previous, candidate);
    }

    protected virtual bool IsObjectValidForCurrent(T candidate) => true;
}
