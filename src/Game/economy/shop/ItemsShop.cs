/// <summary>
/// Sells products for money: a locked product shows its own notification, a short balance the shared
/// not-enough-money one, and a paid purchase goes into the delivery queue before the purchase event.
/// </summary>
public sealed class ItemsShop : Behaviour
{
    /// <summary>After a paid purchase's items are queued.</summary>
    public static event Action<ItemsShopProduct>? OnProductPurchasedEvent { add => ProductPurchased.Add(value); remove => ProductPurchased.Remove(value); }
    private static readonly RuntimeEvent<Action<ItemsShopProduct>> ProductPurchased = new();

    public List<ItemsShopProduct> products = [];
    public ItemsShopDelivery delivery = null!;
    public NotificationData? productLockedNotification;

    public List<ItemsShopProduct> GetProducts => products;

    /// <summary>The one way to buy; true when the price was paid and the items queued.</summary>
    public bool TryPurchaseProduct(ItemsShopProduct product)
    {
        if (product.GetIsLocked)
        {
            productLockedNotification?.TryDisplay();
            return false;
        }
        if (MoneyWallet.Instance is not { } wallet) return false;
        if (!wallet.CanWithdraw(product.GetPrice))
        {
            NoMoneyNotificationManger.ShowNoMoneyNotification();
            return false;
        }
        if (!wallet.TryWithdraw(product.GetPrice)) return false;
        OnProductPurchased(product);
        return true;
    }

    public void OnProductPurchased(ItemsShopProduct product)
    {
        delivery.DeliverProduct(product);
        ProductPurchased.Handlers?.Invoke(product);
    }
}
