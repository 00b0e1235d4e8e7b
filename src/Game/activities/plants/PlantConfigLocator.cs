using __Scipts.Plants_System;

/// <summary>Finds a plant kind by its id; every kind under "PlantConfigs/" is loaded on the first lookup.</summary>
public static class PlantConfigLocator
{
    public const string Folder = "PlantConfigs/";

    private static readonly Service<Dictionary<string, PlantConfig>> ConfigsSlot = new();

    public static PlantConfig? GetForId(string id)
    {
        if (ConfigsSlot.GetOrCreate(LoadConfigs).TryGetValue(id, out var config)) return config;
        Log.Error("PlantConfig with ID '" + id + "' not found!");
        return null;
    }

    /// <summary>A kind with a blank id, or one another kind already has, is left out with a logged error.</summary>
    public static Dictionary<string, PlantConfig> LoadConfigs()
    {
        var configs = new Dictionary<string, PlantConfig>(StringComparer.Ordinal);
        foreach (var config in Assets.LoadAll<PlantConfig>(Folder))
        {
            if (string.IsNullOrWhiteSpace(config.ID)) Log.Error($"PlantConfig '{config.AssetPath}' has no ID and is left out.");
            else if (!configs.TryAdd(config.ID, config)) Log.Error($"PlantConfig '{config.AssetPath}' repeats the ID '{config.ID}' and is left out.");
        }
        ConfigsSlot.Value = configs;
        Log.Info($"Loaded {configs.Count} PlantConfigs.");
        return configs;
    }
}
