namespace Inventory;

/// <summary>"N of item X", with an optional inclusive random range drawn anew on every read.</summary>
[Serializable]
public sealed class ItemAmount
{
    public ItemConfig itemConfig = null!;
    public int amount = 1;
    public bool isRandomAmount;
    public Vector2Int randomAmountRange;

    public ItemAmount() { }

    public ItemAmount(ItemConfig itemConfig, int amount)
    {
        this.itemConfig = itemConfig;
        this.amount = amount;
    }

    /// <summary>Copies the item and the fixed amount only.</summary>
    public ItemAmount(ItemAmount other) : this(other.itemConfig, other.amount) { }

    public ItemConfig GetItemConfig => itemConfig;

    public int GetAmount => isRandomAmount ? StaticFunctions.GetRandomValue(randomAmountRange) : amount;

    public void SetAmount(int value) => amount = value;
}
