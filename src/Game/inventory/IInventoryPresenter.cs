namespace Inventory;

/// <summary>An owner of a model that inventory views can show and send slot clicks to.</summary>
public interface IInventoryPresenter
{
    InventoryModel GetModel { get; }
    void OnSlotInput(SlotInput slotInput);
}
