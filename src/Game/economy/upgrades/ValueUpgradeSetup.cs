/// <summary>An upgrade that writes a real shared value by level (the player's speed multiplier).</summary>
public sealed class ValueUpgradeSetup : BaseUpgradeSetup
{
    [Required] public FloatContainer upgradeValueContainer = null!;
    [Required] public FloatValueConfig upgradeValueConfig = null!;

    public override void ApplyLevel() => upgradeValueContainer.SetValue(upgradeValueConfig.GetValueForLevel(currentLevel));
}
