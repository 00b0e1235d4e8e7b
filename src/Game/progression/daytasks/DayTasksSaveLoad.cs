using DayTasks;

/// <summary>
/// Stores the tracked day's progress under <see cref="saveKey"/> and its index under the "_lastDay" key, and
/// restores it once at start: days below the stored index count as done, the stored day task by task.
/// </summary>
public sealed class DayTasksSaveLoad : Behaviour
{
    public const string LastDaySuffix = "_lastDay";

    /// <summary>The stored day record; the member names are the stored names.</summary>
    [Serializable]
    public sealed class DayDataSaveData
    {
        public int DayIndex;
        public List<TaskSaveData> TasksSaveData = new();
    }

    public DayTasksManager? dayTasksManager;
    public DayCycleContext? dayContext;
    public string saveKey = "";

    public string LastSavedDaySaveKey => saveKey + LastDaySuffix;

    public int GetLastSavedDayIndex() => Store.GetInt(LastSavedDaySaveKey, 0);

    public DayData? GetCurrentDay() => dayTasksManager.Exists() ? dayTasksManager.CurrentDayData : null;

    public void SaveTasks()
    {
        var day = GetCurrentDay();
        if (!day.Exists()) return;
        var record = new DayDataSaveData { DayIndex = day.DayIndex };
        // From day 2 on a finished day is stored as the next one, so a relaunch moves on past it.
        if (day.DayIndex >= 2 && day.AllMandatoryTasksAreCompleted()) record.DayIndex = day.DayIndex + 1;
        else
            foreach (var task in day.GetDayTasks)
                record.TasksSaveData.Add(task.Exists() && task.ShouldBeSaved
                    ? new TaskSaveData { IsCompleted = task.IsCompleted, SaveData = task.GetSaveData() }
                    : new TaskSaveData());
        Store.SetString(saveKey, GeneralJson.ToJson(record));
        Store.SetInt(LastSavedDaySaveKey, record.DayIndex);
        Log.Info($"Saved tasks day {record.DayIndex}");
    }

    /// <summary>Once, before any task is tracked.</summary>
    public void LoadTasks()
    {
        if (!Store.HasKey(saveKey)) return;
        string text = Store.GetString(saveKey);
        if (string.IsNullOrWhiteSpace(text)) return;
        if (!GeneralJson.TryFromJson<DayDataSaveData>(text, out var record) || record is null)
        {
            // The index is also kept on its own: earlier days stay done, only the stored day starts fresh.
            int lastDay = GetLastSavedDayIndex();
            Log.Error($"The stored day tasks under '{saveKey}' do not read; day {lastDay} starts fresh.", this);
            CompleteDaysBelow(lastDay);
            return;
        }
        Log.Info($"Loaded tasks day {record.DayIndex}");
        CompleteDaysBelow(record.DayIndex);
        foreach (var day in Days())
            if (day.DayIndex == record.DayIndex) RestoreDay(day, record.TasksSaveData ?? new List<TaskSaveData>());
    }

    private void CompleteDaysBelow(int dayIndex)
    {
        foreach (var day in Days())
            if (day.DayIndex < dayIndex)
                foreach (var task in day.GetDayTasks)
                    if (task.Exists()) task.SetIsCompletedTrue();
    }

    private void RestoreDay(DayData day, List<TaskSaveData> stored)
    {
        var tasks = day.GetDayTasks;
        if (stored.Count == 0) return;
        if (stored.Count != tasks.Count)
        {
            Log.Error($"The stored day {day.DayIndex} holds {stored.Count} tasks, the day has {tasks.Count}; its tasks start fresh.", this);
            return;
        }
        for (int i = 0; i < tasks.Count; i++)
        {
            var task = tasks[i];
            if (!task.Exists() || !task.ShouldBeSaved || stored[i] is not { } data) continue;
            if (data.IsCompleted) task.SetIsCompletedTrue();
            else task.LoadFromSaveData(data.SaveData ?? "");
        }
    }

    private IEnumerable<DayData> Days() =>
        dayContext.Exists() ? dayContext.GetDays.Where(d => d.Exists()).ToArray() : Array.Empty<DayData>();
}
