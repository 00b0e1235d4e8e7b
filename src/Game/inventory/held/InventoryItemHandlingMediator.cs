/*
 * Picks a handler at pick-up by comparing handle types, and keeps it so that the release reaches
 * the same handler.
 */
namespace _Scripts.Inventory;

/// <summary>Hands a held object to the handler of its kind, or to the default one.</summary>
public sealed class InventoryItemHandlingMediator : Behaviour
{
    public List<ItemHandlingMediatorPair> itemHandlingMediatorPairs = new();
    public InventoryItemHandlerBase defaultHandler = null!;

    private InventoryItemHandlerBase? _activeHandler;

    public InventoryItemHandlerBase? GetActiveHandler => _activeHandler;

    public void OnItemPickedUp(ItemBase item)
    {
        _activeHandler = defaultHandler;
        foreach (var pair in itemHandlingMediatorPairs)
        {
            // Types match by reference, and the first matching pair decides: if its handler is
            // gone, the default stays and later pairs are not tried.
            if (!ReferenceEquals(pair.GetHandleType, item.GetHandleType)) continue;
            if (pair.GetHandler.Exists()) _activeHandler = pair.GetHandler;
            break;
        }
        _activeHandler.StartHandling(item);
    }

    public void OnItemReleased(ItemBase item) => _activeHandler?.FinishHandling(item);
}
