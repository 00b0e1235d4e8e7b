namespace Engine;

/// <summary>The persistent key-value store: int, float and text values by key.</summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>
    /// Deletes every key and takes no more writes for the rest of this run: the running game keeps writing its
    /// keys back (on a change, at the save signal, at quit), which would undo the wipe before the next start.
    /// </summary>
    void Wipe();

    /// <summary>True once <see cref="Wipe"/> ran; writes are then dropped until the store is opened again.</summary>
    bool IsWiped { get; }

    /// <summary>True when something changed since the last flush.</summary>
    bool IsDirty { get; }

    /// <summary>Why changes cannot be kept right now (a read-only folder, a full disk, ...); null while they can.</summary>
    string? WriteProblem { get; }

    /// <summary>Makes every change durable; the frame loop calls it at the end of a frame that changed something.</summary>
    void Flush();
}
