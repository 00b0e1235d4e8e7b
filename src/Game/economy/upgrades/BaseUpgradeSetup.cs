/// <summary>
/// An upgrade bought by level in the shop: its level lives in the asset for the app's lifetime (the manager
/// re-reads the stored one at every scene start), and every set of it applies the upgrade's effect.
/// </summary>
[Required(nameof(ID))]
public abstract class BaseUpgradeSetup : DataAsset
{
    /// <summary>After every set of any upgrade's level, also one that changed nothing.</summary>
    public static event Action? OnAnyUpgradeUpdatedEvent { add => AnyUpdated.Add(value); remove => AnyUpdated.Remove(value); }
    private static readonly RuntimeEvent<Action> AnyUpdated = new();

    /// <summary>With the upgrade whose level rose.</summary>
    public static event Action<BaseUpgradeSetup>? OnUpgradeUpgradedEvent { add => Upgraded.Add(value); remove => Upgraded.Remove(value); }
    private static readonly RuntimeEvent<Action<BaseUpgradeSetup>> Upgraded = new();

    /// <summary>The price of the next level, by the current level.</summary>
    [Required] public IntValueConfig costPerUpgradeConfig = null!;
    public int currentLevel;
    public int maxLevel;
    public Sprite? upgradeIcon;
    /// <summary>A localization key.</summary>
    [Required] public string upgradeName = "";
    public string upgradeDescription = "";

    /// <summary>The one way to change the level: kept within 0 and the top, then applied, then announced.</summary>
    public int CurrentLevel
    {
        get => currentLevel;
        set
        {
            int old = currentLevel;
            currentLevel = Math.Clamp(value, 0, Math.Max(0, maxLevel));
            ApplyLevel();
            if (currentLevel > old) Upgraded.Handlers?.Invoke(this);
            AnyUpdated.Handlers?.Invoke();
        }
    }

    public bool IsMaxLevel => currentLevel >= maxLevel;
    public int GetMaxLevel => maxLevel;
    public Sprite? GetUpgradeIcon => upgradeIcon;
    public string GetUpgradeName => upgradeName;
    public string GetUpgradeDescription => upgradeDescription;

    public virtual void ApplyLevel() { }

    /// <summary>The price of going from the current level to the next.</summary>
    public int GetCostForUpgrade() => costPerUpgradeConfig.GetValueForLevel(currentLevel);

    public int GetCostForUpgradeIfLevel(int level) => costPerUpgradeConfig.GetValueForLevel(level);

    /// <summary>A negative top level, a level to buy with a negative price, and a missing icon.</summary>
    public override IEnumerable<string> ContentProblems()
    {
        if (maxLevel < 0) yield return $"{AssetPath}.maxLevel: {maxLevel} must not be negative";
        if (upgradeIcon is null) yield return $"{AssetPath}.upgradeIcon: missing";
        if (costPerUpgradeConfig is null) yield break;
        for (int level = 0; level < maxLevel; level++)
            if (costPerUpgradeConfig.GetValueForLevel(level) is var cost and < 0)
                yield return $"{AssetPath}.costPerUpgradeConfig: {cost} for level {level} must not be negative";
    }
}
