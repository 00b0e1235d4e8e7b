/*
 * Re-checks on each active-tab change whether the shop window's active tab is the given one;
 * without a shop or tab the goal stays unmet.
 */
namespace DayTasks;

/// <summary>Met while the shop window shows the given tab.</summary>
public sealed class OpenShopTabDayTask : DayTask
{
    public ShopUi? shopUi;
    public GameObject? tab;

    protected override void OnStartTrackingTask()
    {
        if (shopUi.Exists()) shopUi.OnActiveTabChangedEvent += RefreshIsCompleted;
    }

    protected override void OnStopTrackingTask()
    {
        // Only null is ruled out, so the handler also comes off a shop that no longer passes
        // Exists().
        if (shopUi is not null) shopUi.OnActiveTabChangedEvent -= RefreshIsCompleted;
    }

    protected override bool TaskCanBeCompleted() => shopUi.Exists() && tab.Exists() && shopUi.IsActiveTab(tab);
}
