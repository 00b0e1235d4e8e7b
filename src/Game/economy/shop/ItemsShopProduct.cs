using Inventory;

/// <summary>
/// One thing the shop sells: the item amounts a purchase brings, its price, and its icon and name (or those of its
/// first item). The lock flag is never stored; it is false whenever the asset is loaded.
/// </summary>
[Required(nameof(ID))]
public sealed class ItemsShopProduct : DataAsset
{
    public event Action? OnUpdatedEvent;

    [Required] public List<ItemAmount> purchasedItems = [];
    public int price;
    public Sprite? icon;
    public string productName = "";
    public bool useFirstItemName;
    public bool useFirstItemSprite;

    [NonSerialized] private bool _isLocked;

    public List<ItemAmount> GetPurchasedItems => purchasedItems;
    public int GetPrice => price;
    public bool GetIsLocked => _isLocked;

    public Sprite? GetIcon => useFirstItemSprite ? FirstItem?.InventoryIcon : icon;

    /// <summary>A localization key; the caller localizes it.</summary>
    public string GetProductName => useFirstItemName ? FirstItem?.PublicName ?? "" : productName;

    private ItemConfig? FirstItem => purchasedItems.Count > 0 ? purchasedItems[0]?.itemConfig : null;

    public void SetIsLocked(bool isLocked)
    {
        if (_isLocked == isLocked) return;
        _isLocked = isLocked;
        OnUpdatedEvent?.Invoke();
    }

    /// <summary>A price that is not above 0, an entry without an item or with an amount below 1, and a missing
    /// name or icon (an empty item list is reported as missing).</summary>
    public override IEnumerable<string> ContentProblems()
    {
        if (price <= 0) yield return $"{AssetPath}.price: {price} must be above 0";
        for (int i = 0; i < purchasedItems.Count; i++)
        {
            var entry = purchasedItems[i];
            if (entry?.itemConfig is null) yield return $"{AssetPath}.purchasedItems[{i}]: names no item";
            else if (entry.amount < 1) yield return $"{AssetPath}.purchasedItems[{i}].amount: {entry.amount} must be at least 1";
        }
        if (!useFirstItemName && string.IsNullOrWhiteSpace(productName)) yield return $"{AssetPath}.productName: missing";
        if (!useFirstItemSprite && icon is null) yield return $"{AssetPath}.icon: missing";
    }
}
