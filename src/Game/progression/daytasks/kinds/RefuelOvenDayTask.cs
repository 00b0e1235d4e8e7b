/*
 * Turns the oven's fuelling event into a lasting flag that the completion test reads, so a single
 * feeding while the task is tracked is enough.
 */
namespace DayTasks;

/// <summary>Done once the oven has been fed.</summary>
public sealed class RefuelOvenDayTask : DayTask
{
    public Oven? oven;

    [NonSerialized] private bool _refueled;

    protected override void OnStartTrackingTask()
    {
        if (oven.Exists()) oven.OnFuelWithAnItemEvent += OnRefueled;
    }

    protected override void OnStopTrackingTask()
    {
        if (oven is not null) oven.OnFuelWithAnItemEvent -= OnRefueled;
    }

    protected override bool TaskCanBeCompleted() => _refueled;

    public override string GetDefaultTitle() => StaticFunctions.Localized("Refuel Oven", true);

    private void OnRefueled()
    {
        // Set before the refresh, so a completion test made during it already sees the feeding.
        _refueled = true;
        RefreshIsCompleted();
    }
}
