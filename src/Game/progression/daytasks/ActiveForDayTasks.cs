/// <summary>
/// Shows its targets only between two points of the task progression: once every listed task of the first list is
/// done (and tracked), while some task of the second list is tracked and still open.
/// </summary>
public sealed class ActiveForDayTasks : DayTasksProgressDependent
{
    public List<GameObject?> targets = new();

    public void UpdateActiveState()
    {
        bool on = shouldBeCompleted.All(t => t.Exists() && t.IsCompleted && t.IsTracked) &&
                  shouldNotBeCompleted.Any(t => t.Exists() && t.IsTracked && !t.IsCompleted);
        StaticFunctions.SetActive(targets, on);
    }

    protected override void OnProgressChanged() => UpdateActiveState();
}
