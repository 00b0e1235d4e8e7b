/// <summary>An upgrade that writes a whole-number shared value by level (an inventory's size, a can's capacity).</summary>
public sealed class IntValueUpgradeSetup : BaseUpgradeSetup
{
    [Required] public IntContainer upgradeValueContainer = null!;
    [Required] public IntValueConfig upgradeValueConfig = null!;

    public override void ApplyLevel() => upgradeValueContainer.SetValue(upgradeValueConfig.GetValueForLevel(currentLevel));
}
