/// <summary>
/// Lets its screen marker show only between two points of the task progression: once every task of the first list
/// is done, while some task of the second is still open (tracked or not).
/// </summary>
public sealed class WaypointDayTaskDependent : DayTasksProgressDependent
{
    public Waypoint? waypoint;

    public void UpdateVisibility()
    {
        if (!waypoint.Exists()) return;
        bool on = shouldBeCompleted.All(t => t.Exists() && t.IsCompleted) && shouldNotBeCompleted.Any(t => t.Exists() && !t.IsCompleted);
        if (on) waypoint.Enable(this);
        else waypoint.Disable(this);
    }

    protected override void OnProgressChanged() => UpdateVisibility();
}
