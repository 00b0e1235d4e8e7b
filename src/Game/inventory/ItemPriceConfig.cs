namespace Inventory;

/// <summary>How an item sells: whether a station takes it, for how much a unit, and whether sell-all skips it.</summary>
[Serializable]
public sealed class ItemPriceConfig
{
    public bool CanBeSold { get; set; }
    public int BasePrice { get; set; }
    public bool DontSellOnSellAll { get; set; }
}
