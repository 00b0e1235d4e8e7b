/// <summary>
/// The upgrades on offer ("Tuning/Upgrades"), in display and storage order, the key of their stored levels, the
/// shop's purchase sound, and the shared values the homestead links to the player: the inventory's size and the
/// can's capacity (the speed multiplier is the player's own).
/// </summary>
public sealed class UpgradesTuning : DataAsset
{
    [Required] public List<BaseUpgradeSetup> upgrades = [];
    [Required] public string saveKey = "";
    public SoundPresetBase? purchaseSound;
    [Required] public IntContainer inventorySize = null!;
    [Required] public IntContainer wateringCanCapacity = null!;
}
