namespace DayTasks;

/// <summary>One task inside the stored day record; the member names are the stored names.</summary>
[Serializable]
public sealed class TaskSaveData
{
    public bool IsCompleted;
    public string? SaveData;
}
