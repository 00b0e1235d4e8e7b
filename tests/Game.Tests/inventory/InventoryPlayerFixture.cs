using Inventory;

namespace Game.Tests.Inventory;

/// <summary>
/// The game's player with its inventory on a flat slab, with the save signal's service, over a store that a
/// second fixture can open again (a relaunch). Stepped at a fixed 60 frames a second.
/// </summary>
internal sealed class InventoryPlayerFixture : IDisposable
{
    public const float Dt = 1f / 60f;

    public InventoryPlayerFixture(MemoryStore? store = null)
    {
        Store = store ?? new MemoryStore();
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = Store });
        HomesteadScenes.Register(Runtime);
        GameLayers.Register(Runtime.Physics.Layers);
        using (Runtime.DeferCreation())
        {
            new GameObject("Save Load").AddComponent<GameSaveLoadManager>();
            var ground = new GameObject("Ground") { Layer = GameLayers.Ground };
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>().Size = new Vector3(60, 1, 60);
            var spawn = new GameObject("Spawn");
            spawn.Transform.Position = new Vector3(0, 0.02f, 0);
            PlayerInstaller.BuildPlayerAt(spawn.Transform);
        }
        Runtime.StepSeconds(0.3f, Dt);
    }

    public MemoryStore Store { get; }
    public Runtime Runtime { get; }
    public InventoryPresenter Presenter => PlayerData.InventoryPresenter;
    public SelectedVolumeController Hand => PlayerData.SelectedVolumeController;
    public InventoryModel Model => Presenter.GetModel;

    public ItemsVolume Slot(int index) => Model.Slots[index].ItemsVolume;

    public List<WorldItemObject> WorldItems() => Runtime.FindObjectsOfType<WorldItemObject>();

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Dt);

    public InventoryView Hotbar => Presenter._view!;

    /// <summary>A key pressed for one frame, then let go for one.</summary>
    public void Tap(Key key)
    {
        Runtime.Input.Press(key);
        Runtime.Step(Dt);
        Runtime.Input.Release(key);
        Runtime.Step(Dt);
    }

    /// <summary>The mouse pressed and let go over the middle of a hotbar slot.</summary>
    public void ClickSlot(InventoryView view, int index, MouseButton button = MouseButton.Left)
    {
        Runtime.Input.SetMousePosition(view.GetSlots[index].GetComponent<RectTransform>()!.Rect.PointAt(new Vector2(0.5f)));
        Runtime.Step(Dt);
        Runtime.Input.SetMouseButton(button, true);
        Runtime.Step(Dt);
        Runtime.Input.SetMouseButton(button, false);
        Runtime.Step(Dt);
    }

    public void Scroll(float delta)
    {
        Runtime.Input.AddScroll(delta);
        Runtime.Step(Dt);
    }

    /// <summary>The game quits: the save signal, then every object goes (the presenter writes again).</summary>
    public void Quit() => Runtime.RaiseQuit();

    public List<string> Errors => Runtime.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();

    public void Dispose() => Runtime.Dispose();
}
