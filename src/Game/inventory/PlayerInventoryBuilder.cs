namespace Inventory;

/// <summary>
/// The player's inventory in the scene: the presenter with its start items and storage key, the dropper in front
/// of the view, the item-in-hand controller, and the storage of loose items with the drop and pick-up sounds.
/// </summary>
public static class PlayerInventoryBuilder
{
    public const string SaveKey = "PlayerInventory";
    public const string WorldItemsSaveKey = "WorldItems";
    public const float ThrowForce = 4f;

    public sealed record Parts(InventoryPresenter Presenter, SelectedVolumeController Hand, InventoryItemsDropper Dropper);

    /// <summary>The hoe, the can and a few seeds for a fresh game.</summary>
    private static readonly (string Item, int Count)[] StartItems =
        [("Hoe", 1), ("WateringCan", 1), ("CarrotSeeds", 6), ("PotatoSeeds", 4)];

    public static Parts Build(Transform view)
    {
        var go = new GameObject("Player Inventory");
        var dropper = go.AddComponent<InventoryItemsDropper>();
        dropper.dropPosition = Props.Anchor("Drop Position", new Vector3(0, -0.3f, 0.7f), 0, view).Transform;
        dropper.itemThrowDirection = view;
        dropper.itemThrowForce = ThrowForce;
        var dropSound = go.AddComponent<DropSound>();
        dropSound.inventoryItemsDropper = dropper;
        dropSound.dropSound = Assets.Load<SoundPresetBase>("SoundPresets/Pickup");

        var presenter = go.AddComponent<InventoryPresenter>();
        presenter.itemsDropper = dropper;
        presenter.saveKey = SaveKey;
        foreach (var (item, count) in StartItems)
            if (Assets.Load<ItemConfig>("ItemConfigs/" + item) is { } config) presenter._testItems.Add(new ItemAmount(config, count));

        var hand = go.AddComponent<SelectedVolumeController>();
        hand.inventoryPresenter = presenter;

        var loose = new GameObject("World Items");
        loose.AddComponent<WorldItemsSaveLoad>().saveKey = WorldItemsSaveKey;
        loose.AddComponent<WorldItemPickUpSound>().pickUpSound = Assets.Load<SoundPresetBase>("SoundPresets/Pickup");
        return new Parts(presenter, hand, dropper);
    }
}
