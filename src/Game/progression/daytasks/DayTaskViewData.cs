namespace DayTasks;

/// <summary>The title of a task: a localization key, or the kind's own title when asked.</summary>
[Serializable]
public sealed class DayTaskViewData
{
    public string taskTitle = "";
    public bool alwaysUseDefaultTitle;

    public string GetTaskTitle => taskTitle;
    public bool GetAlwaysUseDefaultTitle => alwaysUseDefaultTitle;

    public void SetTaskTitle(string title) => taskTitle = title;
}
