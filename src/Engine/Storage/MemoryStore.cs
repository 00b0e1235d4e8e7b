namespace Engine;

/// <summary>
/// A store that lives in memory: the tests' store, the base of the file store, and the game's store when there is
/// nowhere to keep one (then made with the reason, so the player can be told).
/// </summary>
public class MemoryStore(string? writeProblem = null) : IKeyValueStore
{
    protected readonly Dictionary<string, StoredValue> Values = new();

    public bool IsDirty { get; protected set; }

    public string? WriteProblem { get; protected set; } = writeProblem;

    private readonly HashSet<string> _toldWrongKind = new();

    public int GetInt(string key, int defaultValue = 0) => TryGet(key, StoredKind.Int, out var v) ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => TryGet(key, StoredKind.Float, out var v) ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") => TryGet(key, StoredKind.String, out var v) ? v.Text! : defaultValue;

    // A value stored under another kind (moved to another section of the file by hand) reads as the default, said once.
    private bool TryGet(string key, StoredKind kind, out StoredValue value)
    {
        if (!Values.TryGetValue(key, out value)) return false;
        if (value.Kind == kind) return true;
        if (_toldWrongKind.Add(key)) Log.Error($"The stored \"{key}\" is a {value.Kind} value, read as {kind}; the default is used.");
        return false;
    }

    public void SetInt(string key, int value) => Set(key, new StoredValue(StoredKind.Int, value, 0f, null));
    public void SetFloat(string key, float value) => Set(key, new StoredValue(StoredKind.Float, 0, value, null));
    public void SetString(string key, string value) => Set(key, new StoredValue(StoredKind.String, 0, 0f, value ?? ""));

    public bool HasKey(string key) => Values.ContainsKey(key);

    public bool IsWiped { get; private set; }

    public void DeleteKey(string key)
    {
        if (!IsWiped && Values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (Values.Count == 0) return;
        Values.Clear();
        IsDirty = true;
    }

    public void Wipe()
    {
        DeleteAll();
        if (!IsWiped) Log.Info("The store was wiped: nothing more is stored until the next start.");
        IsWiped = true;
    }

    public virtual void Flush() => IsDirty = false;

    private void Set(string key, StoredValue value)
    {
        if (IsWiped || (Values.TryGetValue(key, out var old) && old == value)) return;
        Values[key] = value;
        IsDirty = true;
    }
}

public enum StoredKind { Int, Float, String }

public readonly record struct StoredValue(StoredKind Kind, int Int, float Float, string? Text);

/// <summary>The current runtime's store, read the way game code expects.</summary>
public static class Store
{
    private static IKeyValueStore S => Runtime.Current.Store;

    public static int GetInt(string key, int defaultValue = 0) => S.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => S.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => S.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static bool HasKey(string key) => S.HasKey(key);
    public static void DeleteKey(string key) => S.DeleteKey(key);
    public static void DeleteAll() => S.DeleteAll();
    public static void Wipe() => S.Wipe();
    public static bool IsWiped => S.IsWiped;
    public static void Save() => S.Flush();

    /// <summary>Why progress cannot be kept right now; null while it can.</summary>
    public static string? WriteProblem => S.WriteProblem;
}
