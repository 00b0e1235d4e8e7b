/*
 * Sets up a player, the container panel and its manager for the container tests, and offers short
 * helpers for making chests, filling slots and simulating input. It wraps InventoryPlayerFixture,
 * which owns the runtime, the store and the saved player model, and passes most calls on to it. A
 * relaunch is played by quitting, keeping the store, disposing this fixture and passing the store
 * to a new one.
 */
using Game.Tests.Inventory;
using Inventory;

namespace Game.Tests.inventory.containers;

/// <summary>
/// The player with the open-container panel as the homestead builds it, over a store a second fixture can open
/// again (a relaunch). Containers are made with the homestead's builder; the player's six slots start empty.
/// </summary>
internal sealed class ContainersFixture : IDisposable
{
    private readonly InventoryPlayerFixture _player;

    public ContainersFixture(MemoryStore? store = null)
    {
        _player = new InventoryPlayerFixture(store);
        // Slots are emptied only for a new game. When a store is passed in, the loaded contents
        // stay, so relaunch tests can see them.
        if (store == null) foreach (var slot in Player.Slots) slot.ItemsVolume.GetAll();
        using (Runtime.DeferCreation())
        {
            new SoundsInstaller().Install(new SceneBuild());
            Manager = ContainersInstaller.BuildManager(new GameObject("Canvas").AddComponent<Canvas>().Transform, _player.Presenter,
                Assets.Load<ContainersTuning>(ContainersInstaller.TuningPath)!);
            // The manager is also published on PlayerData, within the same deferred block that
            // builds it.
            PlayerData.Instance.containersManager = Manager;
        }
        Step(0.05f);
    }

    public Runtime Runtime => _player.Runtime;
    public MemoryStore Store => _player.Store;
    public ContainersManager Manager { get; }
    public ContainersManagerView View => Manager.containersManagerView;
    public InventoryModel Player => _player.Model;
    /// <summary>
    /// Single throws unless exactly one panel exists; inactive ones count, so a closed panel is
    /// still found.
    /// </summary>
    public InventoryPanelKeys InventoryPanel => Runtime.FindObjectsOfType<InventoryPanelKeys>(includeInactive: true).Single();
    public InventoryView PanelSlots => Manager.GetComponent<ContainerPanelKeys>()!.playerSlots;

    /// <summary>
    /// Builds a chest and runs one frame so that it has loaded or filled its slots before it is
    /// returned. A repeated ID reads what the store holds under it, and then the start items are
    /// not used.
    /// </summary>
    public ItemsContainer Chest(string id = "chest", int size = 4, bool save = true, params (string Item, int Count)[] start)
    {
        ItemsContainer chest;
        using (Runtime.DeferCreation())
        {
            chest = ContainersInstaller.BuildContainer(new ContainersTuning.PlacedContainer
            {
                name = "Chest " + id, ID = id, size = size, position = new Vector3(0f, 0f, 2f),
                displayData = Assets.Load<ItemsContainerDisplayData>("ItemsContainers/FarmhouseChest")!,
                startItems = [.. start.Select(s => new ItemAmount(Config(s.Item), s.Count))],
            });
            // Set before the deferred block ends, so the chest already has it when it starts up.
            chest.saveItems = save;
        }
        Step(InventoryPlayerFixture.Dt);
        return chest;
    }

    public static ItemConfig Config(string name) => Assets.Load<ItemConfig>("ItemConfigs/" + name)!;

    /// <summary>Puts a stack straight into a player slot.</summary>
    public void Give(int slot, string item, int count) => Player.Slots[slot].ItemsVolume.Put(new ItemsVolume(Config(item).CreateInstance(), count));

    /// <summary>
    /// Turns a stack into a name and count that compare by value; an empty one gives an empty name.
    /// </summary>
    public static (string, int) Stack(ItemsVolume v) => (v.IsEmpty ? "" : v.ItemInstance!.Config.Name, v.Count);

    /// <summary>
    /// Goes through the chest's Interactive, the same route as a player's interaction.
    /// </summary>
    public void Open(ItemsContainer chest) => chest.GetComponent<Interactive>()!.TryToInteract(new InteractionData(null, Vector3.Zero));

    public void Step(float seconds) => _player.Step(seconds);

    public void Tap(Key key) => _player.Tap(key);

    public void ClickSlot(InventoryView view, int index) => _player.ClickSlot(view, index);

    public void Click(RectTransform rect)
    {
        // Move, press and release each get their own frame, because input is read per step and
        // changes within one frame could be missed.
        Runtime.Input.SetMousePosition(rect.Rect.PointAt(new Vector2(0.5f)));
        Runtime.Step(InventoryPlayerFixture.Dt);
        Runtime.Input.SetMouseButton(MouseButton.Left, true);
        Runtime.Step(InventoryPlayerFixture.Dt);
        Runtime.Input.SetMouseButton(MouseButton.Left, false);
        Runtime.Step(InventoryPlayerFixture.Dt);
    }

    public void Quit() => _player.Quit();

    public List<string> Errors => _player.Errors;

    public void Dispose() => _player.Dispose();
}
