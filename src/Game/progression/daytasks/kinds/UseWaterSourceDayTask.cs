/*
 * Remembers a refill at the target source in a flag, which the completion test then reads; refills
 * at other sources are not heard.
 */
using __Scipts.Plants_System;

namespace DayTasks;

/// <summary>Done once the can has been filled at the given water source.</summary>
public sealed class UseWaterSourceDayTask : DayTask
{
    public WaterSource? targetSource;

    [NonSerialized] private bool _isCompleted;

    protected override void OnStartTrackingTask()
    {
        if (targetSource.Exists()) targetSource.OnRefillEvent += OnRefill;
    }

    protected override void OnStopTrackingTask()
    {
        if (targetSource is not null) targetSource.OnRefillEvent -= OnRefill;
    }

    protected override bool TaskCanBeCompleted() => _isCompleted;

    private void OnRefill()
    {
        // Set ahead of the refresh, so a completion test made there sees it.
        _isCompleted = true;
        RefreshIsCompleted();
    }
}
