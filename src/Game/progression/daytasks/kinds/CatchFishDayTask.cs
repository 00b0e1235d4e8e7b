/*
 * Counts catches through the fishing manager's static event, subscribed only while the task is
 * tracked. A catch that passes the filter raises the counter before the completion refresh, so the
 * goal test sees the new total. The targets are either authored or set by the day generator on a
 * copied template.
 */
using System.Globalization;
using Inventory;

namespace DayTasks;

/// <summary>Counts caught fish of the listed kinds, or of any, toward <see cref="expectedCount"/>.</summary>
public sealed class CatchFishDayTask : DayTask
{
    public List<ItemConfig> catchTargets = new();
    public bool isAnyFish;
    public int expectedCount = 1;

    [NonSerialized] private int _actionsMade;

    public int ActionsMade => _actionsMade;

    /// <summary>
    /// Replaces the whole list and keeps the caller's reference; the generator passes a list
    /// holding a single fish.
    /// </summary>
    public void SetCatchTargets(List<ItemConfig> targets) => catchTargets = targets;

    protected override void OnStartTrackingTask() => FishingManager.OnCaughtFishEvent += OnCaughtFish;
    protected override void OnStopTrackingTask() => FishingManager.OnCaughtFishEvent -= OnCaughtFish;

    protected override bool TaskCanBeCompleted() => _actionsMade >= expectedCount;

    public override string GetProgressInfo() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _actionsMade, expectedCount);

    public override string GetDefaultTitle()
    {
        string title = StaticFunctions.Localized("Catch fish", true);
        if (isAnyFish || catchTargets.Count == 0 || catchTargets[0] is not { } first) return title;
        return title + " - " + StaticFunctions.Localized(first.PublicName, true);
    }

    private void OnCaughtFish(ItemConfig fish)
    {
        // A fish outside the list leaves both the counter and the completion state untouched.
        if (!isAnyFish && !catchTargets.Contains(fish)) return;
        _actionsMade++;
        RefreshIsCompleted();
    }
}
