using Inventory;

/// <summary>
/// The item amounts bought and not yet delivered, in purchase order. Held in memory only: what waits here when the
/// game ends is lost. The delivery car takes from it.
/// </summary>
public sealed class ItemsShopDelivery : Behaviour
{
    public InventoryPresenter? deliverToInventory;

    [NonSerialized] private List<ItemAmount> _toDeliverProducts = [];

    public List<ItemAmount> GetToDeliverProducts => _toDeliverProducts;

    /// <summary>Queues a copy of each entry with its fixed amount: a random range is not carried over.</summary>
    public void DeliverProduct(ItemsShopProduct product)
    {
        foreach (var entry in product.GetPurchasedItems) _toDeliverProducts.Add(new ItemAmount(entry));
    }
}
