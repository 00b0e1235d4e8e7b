using System.Text.Json;

/// <summary>
/// Stores every customizable's applied look under one key, as a JSON object from each object's ID to the JSON text
/// of its <see cref="CustomizableSaveData"/>: written after every applied look and on the save signal, read when
/// created. A fresh game gives every object its default look.
/// </summary>
public sealed class CustomizableItemsSaveLoad : Behaviour
{
    public List<Customizable> customizables = [];
    public string saveKey = "";

    // Members read at start whose objects are not in the scene now, so a save never drops their choice.
    [NonSerialized] private Dictionary<string, string> _stored = new();

    protected override void OnCreated()
    {
        LoadCustomizables();
        Customizable.OnAnyCustomizableUpdatedEvent += SaveCustomizables;
    }

    protected override void OnDestroyed() => Customizable.OnAnyCustomizableUpdatedEvent -= SaveCustomizables;

    protected override void OnEnabled() => GameSaveLoadManager.OnSaveEvent += SaveCustomizables;

    protected override void OnDisabled() => GameSaveLoadManager.OnSaveEvent -= SaveCustomizables;

    /// <summary>
    /// Each object takes its stored look. One that the stored text leaves without a look (no member yet, a record
    /// that does not read, a preset it no longer offers) takes its default instead of showing nothing.
    /// </summary>
    public void LoadCustomizables()
    {
        _stored = ReadStored();
        foreach (var customizable in customizables)
        {
            if (!customizable.Exists()) continue;
            if (_stored.TryGetValue(customizable.ID, out var data)) customizable.LoadFromSaveData(data);
            if (customizable.GetSelectedPreset == null) customizable.ApplyDefaultPreset();
        }
    }

    public void SaveCustomizables()
    {
        var map = new Dictionary<string, string>();
        foreach (var customizable in customizables)
        {
            if (!customizable.Exists() || customizable.GetSelectedPreset == null || map.ContainsKey(customizable.ID)) continue;
            map.Add(customizable.ID, customizable.GetSaveData());
        }
        foreach (var (id, data) in _stored) map.TryAdd(id, data);
        Store.SetString(saveKey, GeneralJson.ToJson(map));
    }

    /// <summary>The stored members that are texts; one that is not is logged and skipped, and the others still load.</summary>
    private Dictionary<string, string> ReadStored()
    {
        var stored = new Dictionary<string, string>();
        if (!Store.HasKey(saveKey)) return stored;
        if (!GeneralJson.TryFromJson<Dictionary<string, JsonElement>>(Store.GetString(saveKey), out var map) || map == null)
        {
            Log.Error($"The stored looks under \"{saveKey}\" are not a JSON object; every object starts from its default look.", this);
            return stored;
        }
        foreach (var (id, value) in map)
        {
            if (value.ValueKind == JsonValueKind.String) stored[id] = value.GetString()!;
            else Log.Error($"The stored look of \"{id}\" under \"{saveKey}\" is not a text: {value.GetRawText()}", this);
        }
        return stored;
    }
}
