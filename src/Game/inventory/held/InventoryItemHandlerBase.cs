/*
 * Keeps the held item and a flag between StartHandling and FinishHandling, which
 * InventoryItemHandlingMediator calls on pick-up and release; overrides should call the base to
 * keep both right.
 */
namespace _Scripts.Inventory;

/// <summary>Knows which object it handles while one is held.</summary>
public class InventoryItemHandlerBase : Behaviour
{
    public Transform? itemsParentTransform;

    private ItemBase? _handlingItem;
    private bool _isHandling;

    public Transform? GetItemsParentTransform => itemsParentTransform;
    public ItemBase? GetHandlingItem => _handlingItem;
    public bool GetIsHandling => _isHandling;

    public virtual void StartHandling(ItemBase item)
    {
        _handlingItem = item;
        _isHandling = true;
    }

    public virtual void FinishHandling(ItemBase item)
    {
        // Clears whatever is handled, without comparing it to the argument.
        _handlingItem = null;
        _isHandling = false;
    }
}
