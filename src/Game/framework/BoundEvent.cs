/// <summary>
/// An event list set up by the authored content (scene builders add the listeners), raised after a component's
/// code events. Copies of an object share the list of their template.
/// </summary>
public sealed class BoundEvent
{
    private readonly List<Action> _listeners = new();

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Calls every listener in the order added; listeners added meanwhile wait for the next raise.</summary>
    public void Invoke()
    {
        int count = _listeners.Count;
        for (int i = 0; i < count && i < _listeners.Count; i++) _listeners[i]();
    }
}
