namespace DayTasks;

/// <summary>The owner of the current day's tracked tasks. Until day tasks are tracked, none counts as done.</summary>
public sealed class DayTasksManager : Behaviour
{
    public bool AllTasksAreCompleted() => false;
}
