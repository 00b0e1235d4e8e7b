namespace _Scripts.Inventory;

/// <summary>Which handler takes objects of one handle kind.</summary>
public sealed class ItemHandlingMediatorPair
{
    public ItemHandleType? handleType;
    public InventoryItemHandlerBase? handler;

    public ItemHandleType? GetHandleType => handleType;
    public InventoryItemHandlerBase? GetHandler => handler;
}
