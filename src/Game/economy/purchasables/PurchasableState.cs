/// <summary>One step of a purchasable: what it shows while current, and the icon, name and price of buying it.</summary>
[Serializable]
public sealed class PurchasableState
{
    public List<GameObject> ShowIfThisState = [];
    public Sprite? Icon;
    /// <summary>A localization key.</summary>
    public string StateName = "";
    public int Price;
    public bool UseDynamicPrice;
    public IntContainer? DynamicPrice;

    /// <summary>A dynamic price with no container set reads as the fixed one.</summary>
    public int GetPrice => UseDynamicPrice && DynamicPrice != null ? DynamicPrice.GetValue : Price;
}
