/*
 * Derives its progress from the purchasables themselves: each one's update event triggers a
 * refresh, and UpgradedCount walks the list again on every read, so no counter needs storing.
 */
using System.Globalization;

namespace DayTasks;

/// <summary>Met while at least <see cref="expectedCount"/> of the listed purchasables stand at <see cref="minRequiredLevel"/> or above.</summary>
public sealed class UpgradePurchasableDayTask : DayTask
{
    public List<PurchasableObject> purchasableObjects = new();
    public int minRequiredLevel = 1;
    public int expectedCount = 1;

    public int UpgradedCount
    {
        get
        {
            int count = 0;
            // With a minimum level of 1, states 0, 1 and 2 give a count of 2; an object listed
            // twice counts twice.
            foreach (var purchasable in purchasableObjects)
                if (purchasable.Exists() && purchasable.GetCurrentStateIndex >= minRequiredLevel) count++;
            return count;
        }
    }

    protected override void OnStartTrackingTask()
    {
        foreach (var purchasable in purchasableObjects)
            if (purchasable.Exists()) purchasable.OnUpdatedEvent += RefreshIsCompleted;
    }

    protected override void OnStopTrackingTask()
    {
        // Walks the same list as the start did, so its entries must not change while tracked, or a
        // removed one keeps its handler.
        foreach (var purchasable in purchasableObjects)
            if (purchasable is not null) purchasable.OnUpdatedEvent -= RefreshIsCompleted;
    }

    protected override bool TaskCanBeCompleted() => UpgradedCount >= expectedCount;

    public override string GetProgressInfo() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", UpgradedCount, expectedCount);
}
