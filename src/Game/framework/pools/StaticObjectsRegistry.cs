/// <summary>A process-wide list of the live objects of one type, filled and emptied by the objects themselves.</summary>
public static class StaticObjectsRegistry<T> where T : class
{
    private static readonly List<T> _objectsList = new();

    public static event Action? OnRegistryUpdatedEvent;

    public static IReadOnlyList<T> GetObjectsList => _objectsList;

    public static void Register(T? newEntry)
    {
        if (IsGone(newEntry) || _objectsList.Contains(newEntry!)) return;
        _objectsList.Add(newEntry!);
        OnRegistryUpdatedEvent?.Invoke();
    }

    public static void UnRegister(T? newEntry)
    {
        if (newEntry is null || !_objectsList.Remove(newEntry)) return;
        OnRegistryUpdatedEvent?.Invoke();
    }

    private static bool IsGone(T? entry) => entry is null || (entry is EngineObject o && !o.Exists());
}
