namespace _Assets._Scipts.Tasks;

/// <summary>One step of the active-task list: its name, its condition, and what the scene does around it.</summary>
public sealed class Task
{
    public string editorName = "";
    public TaskPublicInfoData publicInfoData;
    public bool isOptional;
    public BoundEvent onSwitchedToThisTask = new();
    public BoundEvent onTaskCompleted = new();
    public TaskCondition? taskCondition;
    public float activationDelay;

    public string GetEditorName => editorName;
    public TaskPublicInfoData GetPublicInfoData => publicInfoData;
    public bool GetIsOptional => isOptional;
    public TaskCondition? GetCondition => taskCondition;
    public float GetActivationDelay => activationDelay;

    public void SetCondition(TaskCondition condition) => taskCondition = condition;

    public void OnSwitchedToThisTask()
    {
        if (taskCondition.Exists()) taskCondition.OnParentTaskActivated();
        onSwitchedToThisTask.Invoke();
    }

    public void OnTaskCompleted() => onTaskCompleted.Invoke();

    /// <summary>A step without a condition, or whose condition is gone, is never met.</summary>
    public bool IsMet => taskCondition.Exists() && taskCondition.ConditionIsMet();

    public override string ToString() => $"Name: {editorName} | Optional: {isOptional} |";
}
