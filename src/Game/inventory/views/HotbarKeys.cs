namespace Inventory;

/// <summary>On the desktop the number keys 1 to 9 take the item of that hotbar slot in hand.</summary>
public sealed class HotbarKeys : Behaviour
{
    private static readonly Key[] NumberKeys =
        [Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4, Key.Alpha5, Key.Alpha6, Key.Alpha7, Key.Alpha8, Key.Alpha9];

    public InventoryPresenter inventoryPresenter = null!;
    public SelectedVolumeController selectedVolumeController = null!;

    protected override void OnUpdate()
    {
        var slots = inventoryPresenter.GetModel.Slots;
        for (int i = 0; i < NumberKeys.Length; i++)
        {
            if (!Input.GetKeyDown(NumberKeys[i])) continue;
            // A key always takes that slot; unlike a tap, pressing it again keeps the item in hand.
            if (i < slots.Count) selectedVolumeController.SetNewVolume(slots[i].ItemsVolume);
            return;
        }
    }
}
