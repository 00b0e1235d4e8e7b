/// <summary>Remembers the one T component that last entered its volume.</summary>
public class TypeTrigger<T> : Behaviour where T : class
{
    public BoundEvent onEntered = new();
    public BoundEvent onExit = new();

    [NonSerialized]
    private T? _inside;

    public event Action? OnEntered;
    public event Action? OnExit;

    public T? GetInside => _inside;

    protected override void OnTriggerEnter(Collider other)
    {
        var found = other.GetComponent<T>();
        if (found == null) return;
        // The newest arrival replaces the previous one, with no exit event for the one replaced.
        _inside = found;
        OnEntered?.Invoke();
        onEntered.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        var found = other.GetComponent<T>();
        // If A enters, then B, A leaving is ignored because B is the one remembered; only B
        // leaving raises the exit events.
        if (found == null || _inside == null || !ReferenceEquals(found, _inside)) return;
        // Cleared before the events, so exit listeners already read null from GetInside.
        _inside = null;
        OnExit?.Invoke();
        onExit.Invoke();
    }
}
