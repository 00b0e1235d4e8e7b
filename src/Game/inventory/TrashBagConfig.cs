namespace Inventory;

/// <summary>An empty trash bag; filling it gives the full bag's definition.</summary>
public sealed class TrashBagConfig : ItemConfig
{
    [Required] public ItemConfig FullTrashBagConfig { get; set; } = null!;

    public override ItemInstance CreateInstance() => new TrashBagInstance(this);
}
