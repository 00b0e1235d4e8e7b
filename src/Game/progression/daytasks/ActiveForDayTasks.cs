using DayTasks;

/// <summary>
/// Shows its targets only between two points of the task progression: once every listed task of the first list is
/// done (and tracked), while some task of the second list is tracked and still open.
/// </summary>
public sealed class ActiveForDayTasks : Behaviour
{
    public List<GameObject?> targets = new();
    public List<DayTask?> shouldBeCompleted = new();
    public List<DayTask?> shouldNotBeCompleted = new();

    protected override void OnEnabled()
    {
        foreach (var task in Listed())
        {
            task.OnIsCompletedUpdatedEvent += UpdateActiveState;
            task.OnUpdatedEvent += UpdateActiveState;
        }
        UpdateActiveState();
    }

    protected override void OnDisabled()
    {
        foreach (var task in Listed())
        {
            task.OnIsCompletedUpdatedEvent -= UpdateActiveState;
            task.OnUpdatedEvent -= UpdateActiveState;
        }
    }

    public void UpdateActiveState()
    {
        bool on = shouldBeCompleted.All(t => t.Exists() && t.IsCompleted && t.IsTracked) &&
                  shouldNotBeCompleted.Any(t => t.Exists() && t.IsTracked && !t.IsCompleted);
        StaticFunctions.SetActive(targets, on);
    }

    private IEnumerable<DayTask> Listed() =>
        shouldBeCompleted.Concat(shouldNotBeCompleted).Where(t => t is not null).Select(t => t!);
}
