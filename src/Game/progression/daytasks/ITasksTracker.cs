namespace DayTasks;

/// <summary>The owner that tracks a task, asked whether the tasks before it are done.</summary>
public interface ITasksTracker
{
    bool PreviousTasksAreCompleted(DayTask pivotTask);
}
