namespace Inventory;

/// <summary>
/// An item kind, authored once under "ItemConfigs/". Two runtime items are the same item exactly when their
/// definitions carry equal <see cref="DataAsset.ID"/> texts.
/// </summary>
[Required(nameof(ID))]
public class ItemConfig : DataAsset
{
    public const int DefaultStackSize = 64;

    private int _stackSize = DefaultStackSize;

    public ItemConfig() => ID = Guid.NewGuid().ToString();

    /// <summary>Localization key of the display name.</summary>
    [Required] public string PublicName { get; set; } = "";
    [Required] public Sprite? InventoryIcon { get; set; }

    /// <summary>Largest count of one stack; an authored 0 or less counts as 1, so stacking always ends.</summary>
    public int StackSize
    {
        get => _stackSize;
        set => _stackSize = Math.Max(1, value);
    }

    public Item3DView? HandViewTemplate { get; set; }
    public WorldItemObject? WorldItemTemplate { get; set; }
    public List<InteractionItemType> InteractionItemTypes { get; set; } = [];
    public ItemPriceConfig PriceConfig { get; set; } = new();

    public virtual ItemInstance CreateInstance() => new(this);
}
