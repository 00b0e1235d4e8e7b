namespace Inventory;

/// <summary>A fish; it may carry its own mini-game difficulty.</summary>
public sealed class FishConfig : ItemConfig
{
    public bool UseCustomFishingConfig { get; set; }
    public FishingMiniGameConfiguration CustomFishingConfig { get; set; } = new();

    public override ItemInstance CreateInstance() => new FishInstance(this);
}
