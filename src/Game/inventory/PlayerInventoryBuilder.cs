namespace Inventory;

/// <summary>
/// The player's inventory in the scene: the presenter with its start items and storage key, the dropper in front
/// of the view, the item-in-hand controller, and the storage of loose items with the drop and pick-up sounds.
/// </summary>
public static class PlayerInventoryBuilder
{
    public const string TuningPath = "Tuning/Inventory";

    public sealed record Parts(InventoryPresenter Presenter, SelectedVolumeController Hand, InventoryItemsDropper Dropper);

    public static Parts Build(Transform view, Transform hand)
    {
        ItemAssets.EnsureRegistered(Runtime.Current.Assets);
        var tuning = SceneBuild.Load<InventoryTuning>(TuningPath);
        var go = new GameObject("Player Inventory");
        var dropper = go.AddComponent<InventoryItemsDropper>();
        dropper.dropPosition = Props.Anchor("Drop Position", tuning.dropOffset, 0, view).Transform;
        dropper.itemThrowDirection = view;
        dropper.itemThrowForce = tuning.throwForce;
        var dropSound = go.AddComponent<DropSound>();
        dropSound.inventoryItemsDropper = dropper;
        dropSound.dropSound = Assets.Load<SoundPresetBase>("SoundPresets/Pickup");

        var presenter = go.AddComponent<InventoryPresenter>();
        presenter.itemsDropper = dropper;
        presenter.saveKey = tuning.inventorySaveKey;
        presenter._inventorySize = tuning.inventorySize;
        presenter._testItems = [.. tuning.startItems];

        var selected = go.AddComponent<SelectedVolumeController>();
        selected.inventoryPresenter = presenter;

        var loose = new GameObject("World Items");
        loose.AddComponent<WorldItemsSaveLoad>().saveKey = tuning.worldItemsSaveKey;
        loose.AddComponent<WorldItemPickUpSound>().pickUpSound = Assets.Load<SoundPresetBase>("SoundPresets/Pickup");
        var parts = new Parts(presenter, selected, dropper);
        InventoryHudBuilder.Build(parts, view, hand);
        return parts;
    }
}
