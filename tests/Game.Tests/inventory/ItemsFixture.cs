using Inventory;

namespace Game.Tests.Inventory;

/// <summary>A runtime over the shipped content, with the authored items at hand and the log to read.</summary>
internal sealed class ItemsFixture : IDisposable
{
    public ItemsFixture(IKeyValueStore? store = null)
    {
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = store });
        HomesteadScenes.Register(Runtime);
    }

    public Runtime Runtime { get; }

    public static ItemConfig Config(string name) => Assets.Load<ItemConfig>("ItemConfigs/" + name)!;

    /// <summary>Carrots stack to 64; cans and hoes to 1.</summary>
    public static ItemConfig Carrot => Config("Carrot");
    public static ItemConfig Potato => Config("Potato");
    public static WaterContainerConfig Can => (WaterContainerConfig)Config("WateringCan");

    public static ItemsVolume Stack(ItemConfig config, int count) => new(config.CreateInstance(), count);

    public List<string> Errors => Runtime.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();

    public void Dispose() => Runtime.Dispose();
}
