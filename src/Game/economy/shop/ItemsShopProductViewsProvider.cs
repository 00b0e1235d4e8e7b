/// <summary>Makes one product slot per product.</summary>
public sealed class ItemsShopProductViewsProvider : SlotsProvider<ItemsShopProductView>;
