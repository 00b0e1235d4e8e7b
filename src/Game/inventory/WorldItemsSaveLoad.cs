namespace Inventory;

/// <summary>
/// Stores the loose items the game made (dropped, thrown, overflowed, restored) on every save signal and makes
/// them again before the first frame. Items placed in the scene come back with the scene instead.
/// </summary>
public sealed class WorldItemsSaveLoad : Behaviour
{
    public string saveKey = "";

    protected override void OnStart() => Load();

    protected override void OnEnabled() => GameSaveLoadManager.OnSaveEvent += Save;

    protected override void OnDisabled() => GameSaveLoadManager.OnSaveEvent -= Save;

    /// <summary>An entry that cannot be read or restored is skipped; the others still load.</summary>
    public void Load()
    {
        if (!Store.HasKey(saveKey)) return;
        if (!GeneralJson.TryFromJson<List<string>>(Store.GetString(saveKey), out var entries) || entries is null) return;
        foreach (var entry in entries)
            if (GeneralJson.TryFromJson<WorldItemSaveData>(entry, out var data) && data != null)
                WorldItemsFactory.CreateFromSaveData(data);
    }

    public void Save()
    {
        var entries = new List<string>();
        foreach (var item in Runtime.Current.FindObjectsOfType<WorldItemObject>())
            if (item.ShouldBeSaved && item.GetStoredInstance != null) entries.Add(item.GetSaveData());
        Store.SetString(saveKey, GeneralJson.ToJson(entries));
    }
}
