/// <summary>Builds one slot per product of the shop, once before its first frame.</summary>
public sealed class ItemsShopView : Behaviour
{
    public event Action? OnUpdatedEvent;

    public ShopUi shopUi = null!;
    public ItemsShop shop = null!;
    public ItemsShopProductViewsProvider slotsProvider = null!;

    public List<ItemsShopProductView> SlotViews => slotsProvider.GetSlots;

    protected override void OnStart() => UpdateUi();

    public void UpdateUi()
    {
        var products = shop.GetProducts;
        var slots = slotsProvider.RequestSlots(products.Count);
        for (int i = 0; i < slots.Count; i++) slots[i].Initialize(shop, products[i], shopUi);
        OnUpdatedEvent?.Invoke();
    }
}
