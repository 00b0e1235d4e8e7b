using _Scripts.Inventory;
using Game.Tests.Inventory;

namespace Game.Tests.inventory.held;

/// <summary>
/// The player on a flat slab with the one-hand holder on its view and a sounds player; objects are made with the
/// homestead's own builder. A wall stands 3 m east of the spawn. Stepped at 60 frames a second.
/// </summary>
internal sealed class HeldObjectsFixture : IDisposable
{
    private readonly InventoryPlayerFixture _player = new();

    public HeldObjectsFixture()
    {
        Tuning = Assets.Load<HeldObjectsTuning>(HeldObjectsInstaller.TuningPath)!;
        using (Runtime.DeferCreation())
        {
            new SoundsInstaller().Install(new SceneBuild());
            Holder = HeldObjectsInstaller.BuildHolder(PlayerData.PlayerCamera.Transform, Tuning);
        }
        var wall = new GameObject("Wall") { Layer = GameLayers.Obstacle };
        wall.Transform.Position = new Vector3(3f, 1.5f, 0f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 3f, 6f);
        Step(0.1f);
    }

    public Runtime Runtime => _player.Runtime;
    public HeldObjectsTuning Tuning { get; }
    public _Scripts.Inventory.Inventory Holder { get; }
    public InventoryItemController Controller => Holder.GetComponent<InventoryItemController>()!;
    public Transform Hand => Holder.GetComponent<InventoryItemTransformController>()!.inHandParent;
    public Transform DropPoint => Holder.GetComponent<InventoryItemTransformController>()!.dropItemPositionTransform;

    public ItemBase Place(string kind, Vector3 position)
    {
        ItemBase item;
        using (Runtime.DeferCreation())
            item = HeldObjectsInstaller.BuildObject(new HeldObjectsTuning.PlacedHeldObject { kind = kind, position = position }, Holder,
                Assets.Load<global::ItemHandleType>("ItemHandleTypes/Carried"), Tuning);
        Step(Dt);
        return item;
    }

    public const float Dt = InventoryPlayerFixture.Dt;

    public void Step(float seconds) => _player.Step(seconds);

    public void Tap(Key key) => _player.Tap(key);

    public IReadOnlyList<LogEntry> Log => Runtime.Logger.Entries;

    public void Dispose() => _player.Dispose();
}
