namespace DayTasks;

/// <summary>Beside a task: completes it outright (no gate, no goal test) when the given upgrade, or any, gains a level.</summary>
public sealed class BuyUpgradeTaskTracker : DayTaskCompletionTracker
{
    public BaseUpgradeSetup? upgradeSetup;
    public bool isAnyUpgrade;

    protected override void OnStartTracking() => BaseUpgradeSetup.OnUpgradeUpgradedEvent += OnUpgraded;

    protected override void OnStopTracking() => BaseUpgradeSetup.OnUpgradeUpgradedEvent -= OnUpgraded;

    private void OnUpgraded(BaseUpgradeSetup upgrade)
    {
        if (!dayTask.Exists() || (!isAnyUpgrade && !ReferenceEquals(upgrade, upgradeSetup))) return;
        dayTask.IsCompleted = true;
    }
}
