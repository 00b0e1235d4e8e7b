namespace DayTasks;

/// <summary>
/// Done when the given upgrade, or any, gains a level. A task for an upgrade already at its top is met as soon
/// as it is tracked, since there is nothing left to buy.
/// </summary>
public sealed class BuyUpgradeDayTask : DayTask
{
    public BaseUpgradeSetup? upgradeSetup;
    public bool isAnyUpgrade;

    [NonSerialized] private bool _upgraded;

    /// <summary>Refreshes once on its own, so a maxed upgrade counts even when the start refresh is switched off.</summary>
    protected override void OnStartTrackingTask()
    {
        BaseUpgradeSetup.OnUpgradeUpgradedEvent += OnUpgraded;
        RefreshIsCompleted();
    }

    protected override void OnStopTrackingTask() => BaseUpgradeSetup.OnUpgradeUpgradedEvent -= OnUpgraded;

    protected override bool TaskCanBeCompleted() =>
        isAnyUpgrade ? _upgraded : _upgraded || (upgradeSetup is not null && upgradeSetup.IsMaxLevel);

    public override string GetDefaultTitle()
    {
        if (isAnyUpgrade || upgradeSetup is null) return StaticFunctions.Localized("Upgrade any skill", true);
        return StaticFunctions.Localized("Upgrade skill", true) + " - " + StaticFunctions.Localized(upgradeSetup.GetUpgradeName, true);
    }

    private void OnUpgraded(BaseUpgradeSetup upgrade)
    {
        Log.Info(upgrade.ToString(), this);
        if (!isAnyUpgrade && !ReferenceEquals(upgrade, upgradeSetup)) return;
        _upgraded = true;
        RefreshIsCompleted();
    }
}
