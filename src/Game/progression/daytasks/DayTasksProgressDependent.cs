using DayTasks;

/// <summary>
/// Something shown only between two points of the task progression: it re-reads the two lists of tasks whenever
/// a listed task's completion or progress changes while it is enabled.
/// </summary>
public abstract class DayTasksProgressDependent : Behaviour
{
    public List<DayTask?> shouldBeCompleted = new();
    public List<DayTask?> shouldNotBeCompleted = new();

    /// <summary>Brings what is shown in line with the tasks.</summary>
    protected abstract void OnProgressChanged();

    protected override void OnEnabled()
    {
        foreach (var task in Listed())
        {
            task.OnIsCompletedUpdatedEvent += OnProgressChanged;
            task.OnUpdatedEvent += OnProgressChanged;
        }
        OnProgressChanged();
    }

    protected override void OnDisabled()
    {
        foreach (var task in Listed())
        {
            task.OnIsCompletedUpdatedEvent -= OnProgressChanged;
            task.OnUpdatedEvent -= OnProgressChanged;
        }
    }

    private IEnumerable<DayTask> Listed() =>
        shouldBeCompleted.Concat(shouldNotBeCompleted).Where(t => t is not null).Select(t => t!);
}
