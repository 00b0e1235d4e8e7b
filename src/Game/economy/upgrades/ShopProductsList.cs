/// <summary>The shop products one level of an unlock upgrade opens.</summary>
[Serializable]
public sealed class ShopProductsList
{
    public List<ItemsShopProduct> products = [];

    public List<ItemsShopProduct> GetProducts => products;
}
