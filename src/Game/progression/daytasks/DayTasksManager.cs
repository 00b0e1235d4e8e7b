using DayTasks;

/// <summary>
/// Tracks the tasks of one day of the day cycle's list: at each new day, the first day that still has a task not
/// completed, so unfinished tasks carry over into later in-game days. Answers its tasks' previous-tasks gate and
/// the sleep decision, and appends a generated day when a day ends with every day's mandatory tasks done.
/// </summary>
public sealed class DayTasksManager : Behaviour, ITasksTracker
{
    /// <summary>Whenever the tracked day is set; either side may be null.</summary>
    public event Action<DayData?, DayData?>? OnCurrentDayChangedFromToEvent;

    /// <summary>The tracked task list has been rebuilt.</summary>
    public event Action? OnTasksChangedEvent;

    public DayCycleContext? dayContext;
    public ProceduralTasksGenerator? proceduralTasksGenerator;
    public DayTasksSaveLoad? saveLoad;

    [NonSerialized]
    private DayData? _currentDayData;
    [NonSerialized]
    private List<DayTask> _dayTasks = new();
    [NonSerialized]
    private bool _initialized;
    [NonSerialized]
    private readonly List<DayData> _generatedDays = new();

    public List<DayTask> GetCurrentTasks => _dayTasks;
    public DayData? CurrentDayData => _currentDayData;

    protected override void OnCreated()
    {
        if (!dayContext.Exists())
        {
            Log.Error("The day-task manager has no day cycle.", this);
            return;
        }
        if (dayContext.WasInitialized) Initialize();
        else dayContext.OnInitializedEvent += Initialize;
    }

    protected override void OnEnabled() => GameSaveLoadManager.OnSaveEvent += OnSaveSignal;

    protected override void OnDisabled() => GameSaveLoadManager.OnSaveEvent -= OnSaveSignal;

    protected override void OnDestroyed()
    {
        DayCycleContext.OnDayFinishedEvent -= OnDayFinished;
        DayTask.OnAnyIsCompletedChangedEvent -= OnAnyTaskCompletedChanged;
        if (dayContext is not null)
        {
            dayContext.OnInitializedEvent -= Initialize;
            dayContext.OnNewDayStartedEvent -= OnNewDayStarted;
        }
    }

    /// <summary>True when the first tracked task not completed (optional ones included) is the pivot.</summary>
    public bool PreviousTasksAreCompleted(DayTask pivotTask)
    {
        foreach (var task in _dayTasks)
            if (!task.IsCompleted) return task == pivotTask;
        return false;
    }

    /// <summary>Every tracked task completed or optional; true when nothing is tracked.</summary>
    public bool AllTasksAreCompleted()
    {
        foreach (var task in _dayTasks)
            if (!task.IsCompleted && !task.IsOptional) return false;
        return true;
    }

    /// <summary>Developer command: completes every tracked task in order.</summary>
    public void CompleteAllCurrentTasks()
    {
        foreach (var task in _dayTasks.ToArray()) task.IsCompleted = true;
    }

    /// <summary>Developer command: completes the first tracked task that is not completed.</summary>
    public void CompleteCurrentTask()
    {
        foreach (var task in _dayTasks)
        {
            if (task.IsCompleted) continue;
            task.IsCompleted = true;
            return;
        }
    }

    private void Initialize()
    {
        if (_initialized || !dayContext.Exists()) return;
        _initialized = true;
        dayContext.OnInitializedEvent -= Initialize;
        int lastDay = saveLoad.Exists() ? saveLoad.GetLastSavedDayIndex() : 0;
        if (!dayContext.GetDays.Any(d => d.Exists() && d.DayIndex == lastDay)) AppendGeneratedDay(lastDay);
        if (saveLoad.Exists()) saveLoad.LoadTasks();
        dayContext.OnNewDayStartedEvent += OnNewDayStarted;
        DayCycleContext.OnDayFinishedEvent += OnDayFinished;
        DayTask.OnAnyIsCompletedChangedEvent += OnAnyTaskCompletedChanged;
    }

    private void OnNewDayStarted()
    {
        SetCurrentDay(null);
        foreach (var task in _dayTasks) task.StopTrackingTask();
        _dayTasks.Clear();
        var day = dayContext.Exists() ? dayContext.GetDays.FirstOrDefault(d => d.Exists() && d.HasUncompletedTask()) : null;
        if (day is not null)
        {
            foreach (var task in day.GetDayTasks)
                if (task.Exists()) _dayTasks.Add(task);
            foreach (var task in _dayTasks.ToArray()) task.StartTrackingTask(this);
            SetCurrentDay(day);
        }
        ReleaseFinishedGeneratedDays();
        OnTasksChangedEvent?.Invoke();
        Save();
    }

    /// <summary>
    /// A generated day whose every task is done, with a later day tracked, is never tracked again: it goes, as a
    /// relaunch (which makes only the stored day) leaves it out, so a long session does not keep a day's objects for
    /// every day played.
    /// </summary>
    private void ReleaseFinishedGeneratedDays()
    {
        if (!dayContext.Exists() || _currentDayData is null) return;
        var days = dayContext.GetDays;
        int tracked = days.IndexOf(_currentDayData);
        for (int i = _generatedDays.Count - 1; i >= 0; i--)
        {
            var day = _generatedDays[i];
            int at = day.Exists() ? days.IndexOf(day) : -1;
            if (at >= tracked || (at >= 0 && day.HasUncompletedTask())) continue;
            _generatedDays.RemoveAt(i);
            if (at < 0) continue;
            days.RemoveAt(at);
            tracked--;
            GameObject.Destroy(day.GameObject);
        }
    }

    private void OnDayFinished()
    {
        if (!dayContext.Exists() || !dayContext.GetDays.All(d => !d.Exists() || d.AllMandatoryTasksAreCompleted())) return;
        int stored = saveLoad.Exists() ? saveLoad.GetLastSavedDayIndex() : 0;
        var days = dayContext.GetDays;
        int last = days.Count > 0 && days[^1].Exists() ? days[^1].DayIndex : -1;
        AppendGeneratedDay(Math.Max(stored + 1, last + 1));
    }

    private void AppendGeneratedDay(int dayIndex)
    {
        if (!proceduralTasksGenerator.Exists())
        {
            Log.Error($"No day generator to make day {dayIndex}.", this);
            return;
        }
        if (proceduralTasksGenerator.CreateDayData(dayIndex) is not { } day) return;
        dayContext!.AddDay(day);
        _generatedDays.Add(day);
    }

    private void SetCurrentDay(DayData? day)
    {
        var from = _currentDayData;
        _currentDayData = day;
        OnCurrentDayChangedFromToEvent?.Invoke(from, day);
    }

    private void OnAnyTaskCompletedChanged() => Save();

    private void OnSaveSignal() => Save();

    private void Save()
    {
        if (saveLoad.Exists()) saveLoad.SaveTasks();
    }
}
