/// <summary>A list of the live objects of one type, filled and emptied by the objects themselves; one per runtime.</summary>
public static class StaticObjectsRegistry<T> where T : class
{
    private static readonly Service<List<T>> ObjectsSlot = new();

    public static event Action? OnRegistryUpdatedEvent { add => RegistryUpdated.Add(value); remove => RegistryUpdated.Remove(value); }
    private static readonly RuntimeEvent<Action> RegistryUpdated = new();

    /// <summary>
    /// Empty before the first Register; afterwards the live list itself, so an entry added or
    /// removed while a caller loops over it breaks that loop.
    /// </summary>
    public static IReadOnlyList<T> GetObjectsList => ObjectsSlot.Value ?? (IReadOnlyList<T>)[];

    public static void Register(T? newEntry)
    {
        var list = ObjectsSlot.GetOrCreate(static () => new List<T>());
        // A null, destroyed or already listed entry changes nothing and raises no event.
        if (IsGone(newEntry) || list.Contains(newEntry!)) return;
        list.Add(newEntry!);
        RegistryUpdated.Handlers?.Invoke();
    }

    public static void UnRegister(T? newEntry)
    {
        // Tests for plain null, not IsGone, so an engine object already destroyed can still be
        // taken out.
        if (newEntry is null || ObjectsSlot.Value is not { } list || !list.Remove(newEntry)) return;
        RegistryUpdated.Handlers?.Invoke();
    }

    private static bool IsGone(T? entry) => entry is null || (entry is EngineObject o && !o.Exists());
}
