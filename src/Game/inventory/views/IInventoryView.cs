/*
 * Receives the clicks that a SlotView reports to its owner.
 */
namespace Inventory;

public interface IInventoryView
{
    void OnSlotInput(SlotInput slotInput);
}
