using Inventory;

/// <summary>
/// Finds item definitions by id over every asset under "ItemConfigs/". The table is built on first use in a
/// runtime (one run of the game) and kept for that run.
/// </summary>
public static class ItemConfigLocator
{
    public const string Folder = "ItemConfigs/";

    private static readonly Service<Dictionary<string, ItemConfig>> ConfigsSlot = new();

    public static ItemConfig? GetForId(string? id)
    {
        var table = Configs;
        if (id != null && table.TryGetValue(id, out var config)) return config;
        Log.Error("ItemConfig with ID '" + id + "' not found!");
        return null;
    }

    private static Dictionary<string, ItemConfig> Configs => ConfigsSlot.GetOrCreate(Build);

    /// <summary>Ids must be unique; a second definition with a taken id is reported and left out.</summary>
    private static Dictionary<string, ItemConfig> Build()
    {
        var byId = new Dictionary<string, ItemConfig>(StringComparer.Ordinal);
        foreach (var config in Assets.LoadAll<ItemConfig>(Folder))
        {
            if (byId.TryGetValue(config.ID, out var first))
                Log.Error($"ItemConfigs {first.AssetPath} and {config.AssetPath} share the ID {config.ID}; {config.AssetPath} is left out.");
            else byId[config.ID] = config;
        }
        Log.Info($"Loaded {byId.Count} ItemConfigs.");
        return byId;
    }
}
