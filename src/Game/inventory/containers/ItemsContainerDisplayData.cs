namespace Inventory;

/// <summary>How a kind of container shows when open: its icon, its name (a text key) and its opening sound.</summary>
public sealed class ItemsContainerDisplayData : DataAsset
{
    [Required] public Sprite? Sprite { get; set; }
    [Required] public string PublicName { get; set; } = "";
    public SoundPresetBase? OpenSound { get; set; }
}
