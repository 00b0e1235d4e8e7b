namespace Inventory;

/// <summary>Told which slot changed.</summary>
public interface IDirtyInventorySlotListener
{
    void OnBecomeDirty(InventorySlotData dirtySlot);
}
