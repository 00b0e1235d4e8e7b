using Inventory;

/// <summary>
/// The item amounts bought and not yet delivered, in purchase order. The delivery car takes from it; the delivery's
/// saver stores it with the undelivered packages and fills it again at launch.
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
