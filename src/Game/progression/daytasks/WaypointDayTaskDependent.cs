using DayTasks;

/// <summary>
/// Lets its screen marker show only between two points of the task progression: once every task of the first list
/// is done, while some task of the second is still open (tracked or not).
/// </summary>
public sealed class WaypointDayTaskDependent : Behaviour
{
    public Waypoint? waypoint;
    public List<DayTask?> shouldBeCompleted = new();
    public List<DayTask?> shouldNotBeCompleted = new();

    protected override void OnEnabled()
    {
        foreach (var task in Listed())
        {
            task.OnIsCompletedUpdatedEvent += UpdateVisibility;
            task.OnUpdatedEvent += UpdateVisibility;
        }
        UpdateVisibility();
    }

    protected override void OnDisabled()
    {
        foreach (var task in Listed())
        {
            task.OnIsCompletedUpdatedEvent -= UpdateVisibility;
            task.OnUpdatedEvent -= UpdateVisibility;
        }
    }

    public void UpdateVisibility()
    {
        if (!waypoint.Exists()) return;
        bool on = shouldBeCompleted.All(t => t.Exists() && t.IsCompleted) && shouldNotBeCompleted.Any(t => t.Exists() && !t.IsCompleted);
        if (on) waypoint.Enable(this);
        else waypoint.Disable(this);
    }

    private IEnumerable<DayTask> Listed() =>
        shouldBeCompleted.Concat(shouldNotBeCompleted).Where(t => t is not null).Select(t => t!);
}
