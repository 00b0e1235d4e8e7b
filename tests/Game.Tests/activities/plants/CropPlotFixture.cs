/*
 * Builds a small running scene for crop tests: ground, player, day cycle, notifications, one plot
 * and one well. The constructor assembles it and steps a short while, after which tests act
 * through Use and EndDay, which also let time pass, and read the state back from the plot, the
 * inventory and the log. The store outlives the fixture when the caller passes one in, so a
 * relaunch is played by quitting and disposing one fixture and building another over the same
 * store.
 */
using __Scipts.Plants_System;
using Inventory;

namespace Game.Tests.activities.plants;

/// <summary>
/// One homestead crop plot and the well beside the game's player with the start items, a day cycle to end days
/// with, and the notification panel; over a store a second fixture can open again (a relaunch).
/// </summary>
internal sealed class CropPlotFixture : IDisposable
{
    public const float Dt = 1f / 60f;
    public const string PlotId = "0c1f2a9e-5d6b-4c3a-9e8f-7a6b5c4d3e2f";

    public CropPlotFixture(MemoryStore? store = null)
    {
        // Without a store from the caller the fixture starts from a new, empty one, so tests do
        // not see each other's saves.
        Store = store ?? new MemoryStore();
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = Store });
        HomesteadScenes.Register(Runtime);
        GameLayers.Register(Runtime.Physics.Layers);
        LocalizationManager.SetLanguage(LanguageCode.English);
        var tuning = Assets.Load<CropsTuning>(CropsInstaller.TuningPath)!;
        // The day cycle's lengths and excluded days are set within this scope, so they are in
        // place before the first step.
        using (Runtime.DeferCreation())
        {
            new GameObject("Save Load").AddComponent<GameSaveLoadManager>();
            new NotificationsInstaller().Install(new SceneBuild());
            new SoundsInstaller().Install(new SceneBuild());
            var ground = new GameObject("Ground") { Layer = GameLayers.Ground };
            // The box is 1 high and centred at -0.5, which puts its top at height 0; the player
            // spawns 0.02 above it.
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>().Size = new Vector3(60, 1, 60);
            var spawn = new GameObject("Spawn");
            spawn.Transform.Position = new Vector3(0, 0.02f, 0);
            PlayerInstaller.BuildPlayerAt(spawn.Transform);
            Cycle = new GameObject("Day Cycle").AddComponent<DayCycleContext>();
            // With 1000 s for day and night the phase does not turn by itself during a short test;
            // days end through EndDay.
            Cycle.dayDuration = 1000f;
            Cycle.nightDuration = 1000f;
            // Keeps days 0 to 19 free of a blood moon, so tests that end a few days get ordinary
            // nights.
            Cycle.daysToExcludeBloodMoon.AddRange(Enumerable.Range(0, 20));
            Plot = CropsInstaller.BuildPlot(1, PlotId, new Vector3(5, 0, 5), null, tuning);
            Well = CropsInstaller.BuildWaterSource("Well Water", new Vector3(-5, 0.5f, 5), Vector3.One, 0, tuning.wellWaterPerInteraction, tuning);
        }
        // 0.3 s is 18 frames, in which the new scene starts up and the player settles.
        Step(0.3f);
    }

    public MemoryStore Store { get; }
    public Runtime Runtime { get; }
    public DayCycleContext Cycle { get; private set; } = null!;
    public PlantPlaceContext Plot { get; private set; } = null!;
    public WaterSource Well { get; private set; } = null!;
    public InventoryModel Inventory => PlayerData.InventoryPresenter.GetModel;
    public PlantPlaceContext.StatesEnum State => Plot.CurrentState;
    public PlantObject Plant => Plot.GetPlantObject!;

    /// <summary>
    /// Takes the instance from the first slot whose item has this asset path, and throws if the
    /// player has none.
    /// </summary>
    public ItemInstance Item(string name) =>
        Inventory.Slots.Select(s => s.ItemsVolume.ItemInstance).First(i => i?.Config.AssetPath == "ItemConfigs/" + name)!;

    /// <summary>
    /// Adds up all stacks of the item and gives 0 when there is none, unlike Item, which throws.
    /// </summary>
    public int Count(string name) =>
        Inventory.Slots.Where(s => s.ItemsVolume.ItemInstance?.Config.AssetPath == "ItemConfigs/" + name).Sum(s => s.ItemsVolume.Count);

    public WaterContainerInstance Can => (WaterContainerInstance)Item("WateringCan");

    /// <summary>Uses the plot with this item in hand (null: an empty hand), then lets a frame pass.</summary>
    public void Use(ItemInstance? item) => Use(Plot.GetInteractive!, item);

    public void Use(Interactive target, ItemInstance? item)
    {
        target.ExecuteInteraction(new InteractionData(item, Vector3.Zero));
        Step(Dt);
    }

    public string NotificationText => NotificationsDisplay.Instance!.mainText!.Value;

    /// <summary>Ends the day at once, as a sleep does, and steps into the next.</summary>
    public void EndDay()
    {
        // The steps after the call give the plot time to react to the new day before a test reads
        // it.
        Cycle.FinishTheDay(0f);
        Step(0.1f);
    }

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Dt);

    /// <summary>
    /// Filters the log afresh on each read, so it includes errors from the launch itself.
    /// </summary>
    public List<string> Errors => Runtime.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();

    public void Quit() => Runtime.RaiseQuit();

    /// <summary>
    /// Ends the runtime without going through Quit, so a test that relies on saving at quit has to
    /// call that first.
    /// </summary>
    public void Dispose() => Runtime.Dispose();
}
