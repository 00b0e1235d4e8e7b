using DayTasks;

/// <summary>One day of tasks, in order. The day cycle numbers the authored days by their place in its list.</summary>
public sealed class DayData : Behaviour
{
    public List<DayTask?> dayTasks = new();

    private int _dayIndex;

    public List<DayTask?> GetDayTasks => dayTasks;

    /// <summary>Not authored: 0 until the day cycle or the day generator sets it.</summary>
    public int DayIndex
    {
        get => _dayIndex;
        set => _dayIndex = value;
    }

    protected override void OnCreated() => RemoveMissingTasks();

    public void SetTasksFromList(IEnumerable<DayTask> tasks)
    {
        dayTasks.Clear();
        dayTasks.AddRange(tasks);
    }

    /// <summary>Every task on the day's object and below it, in hierarchy order.</summary>
    public void SetTasksFromChildren() => SetTasksFromList(GetComponentsInChildren<DayTask>(includeInactive: true));

    /// <summary>Every task completed or optional; true for a day without tasks.</summary>
    public bool AllMandatoryTasksAreCompleted()
    {
        foreach (var task in dayTasks)
            if (task.Exists() && !task.IsCompleted && !task.IsOptional) return false;
        return true;
    }

    /// <summary>Some task, optional ones included, is not completed.</summary>
    public bool HasUncompletedTask()
    {
        foreach (var task in dayTasks)
            if (task.Exists() && !task.IsCompleted) return true;
        return false;
    }

    private void RemoveMissingTasks() => dayTasks.RemoveAll(task => !task.Exists());
}
