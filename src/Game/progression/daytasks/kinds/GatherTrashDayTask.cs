/*
 * Raises a counter on every static trash event received while the task is tracked, then requests a
 * completion refresh. The event carries no object, so any piece counts, wherever it lay.
 */
using System.Globalization;

namespace DayTasks;

/// <summary>Counts gathered pieces of trash toward <see cref="expectedCount"/>.</summary>
public sealed class GatherTrashDayTask : DayTask
{
    public int expectedCount = 1;

    [NonSerialized] private int _gatheredCount;

    public int GatheredCount => _gatheredCount;

    protected override void OnStartTrackingTask() => TrashObject.OnTrashGatheredEvent += OnTrashGathered;
    protected override void OnStopTrackingTask() => TrashObject.OnTrashGatheredEvent -= OnTrashGathered;

    protected override bool TaskCanBeCompleted() => _gatheredCount >= expectedCount;

    public override string GetProgressInfo() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _gatheredCount, expectedCount);

    private void OnTrashGathered()
    {
        // Must precede the refresh, or the last needed piece would be judged against the old
        // count.
        _gatheredCount++;
        RefreshIsCompleted();
    }
}
