namespace DayTasks;

/// <summary>
/// One goal of a day. The kinds add their goal test, the events they count while tracked, their texts and their
/// stored progress; the base holds the completion rules, tracking and the events the list and storage follow.
/// A plain task's goal is always met: a refresh completes it.
/// </summary>
public partial class DayTask : Behaviour
{
    public const string UnsetName = "UNSET NAME";

    /// <summary>Any task's completion flag flipped, either way.</summary>
    public static event Action? OnAnyIsCompletedChangedEvent { add => AnyIsCompletedChanged.Add(value); remove => AnyIsCompletedChanged.Remove(value); }
    private static readonly RuntimeEvent<Action> AnyIsCompletedChanged = new();

    /// <summary>Right after <see cref="OnAnyIsCompletedChangedEvent"/>, with the new value.</summary>
    public static event Action<bool>? OnAnyIsCompletedChangedToEvent { add => AnyIsCompletedChangedTo.Add(value); remove => AnyIsCompletedChangedTo.Remove(value); }
    private static readonly RuntimeEvent<Action<bool>> AnyIsCompletedChangedTo = new();

    /// <summary>At the end of every accepted completion write of any task.</summary>
    public static event Action? OnAnyTaskUpdatedEvent { add => AnyTaskUpdated.Add(value); remove => AnyTaskUpdated.Remove(value); }
    private static readonly RuntimeEvent<Action> AnyTaskUpdated = new();

    /// <summary>After every accepted write of the completion flag, changed or not.</summary>
    public event Action? OnIsCompletedUpdatedEvent;
    public event Action? OnIsCompletedChangedEvent;
    public event Action? OnStartTrackingEvent;
    public event Action? OnStopTrackingEvent;

    /// <summary>After every accepted completion write, at tracking start and stop, and at the end of each refresh.</summary>
    public event Action? OnUpdatedEvent;

    public DayTaskViewData viewData = new();
    public DayTaskSettings settings = new();
    public DayTaskEditorEvents editorEvents = new();
    /// <summary>What the screen markers point at while this is the first unfinished task of the tracked day.</summary>
    public List<Transform> waypointTargets = new();
    /// <summary>Asked on while this is the first unfinished task of the tracked day.</summary>
    public List<Highlighter> highlighters = new();

    private bool _isCompleted;
    private bool _isTracked;
    private ITasksTracker? _tasksTracker;

    public bool IsOptional => settings.isOptional;
    public bool IsVisible => !settings.dontShowInUi;
    public bool ShouldBeSaved => !settings.dontSave;
    public bool IsTracked => _isTracked;
    public List<Transform> WaypointTargets => waypointTargets;
    public List<Highlighter> GetHighlighters => highlighters;

    public string GetPublicTaskTitle => viewData.alwaysUseDefaultTitle
        ? GetDefaultTitle()
        : StaticFunctions.Localized(viewData.taskTitle, true);

    public bool IsCompleted
    {
        get => _isCompleted;
        set
        {
            if (!value && _isCompleted && !settings.canBeUnCompleted) return;
            bool changed = _isCompleted != value;
            _isCompleted = value;
            if (changed)
            {
                OnIsCompletedChangedEvent?.Invoke();
                AnyIsCompletedChanged.Handlers?.Invoke();
                AnyIsCompletedChangedTo.Handlers?.Invoke(value);
            }
            OnIsCompletedUpdatedEvent?.Invoke();
            OnUpdatedEvent?.Invoke();
            AnyTaskUpdated.Handlers?.Invoke();
        }
    }

    /// <summary>The kind's goal test.</summary>
    protected virtual bool TaskCanBeCompleted() => true;

    /// <summary>The kind subscribes to what it counts.</summary>
    protected virtual void OnStartTrackingTask() { }

    protected virtual void OnStopTrackingTask() { }

    public virtual string GetProgressInfo() => "";

    public virtual string GetDefaultTitle() => UnsetName;

    /// <summary>The kind's progress in stored form.</summary>
    public virtual string GetSaveData() => "";

    public virtual void LoadFromSaveData(string data) { }

    public string GetPublicProgressInfo() => settings.dontShowProgressInfo ? "" : GetProgressInfo();

    public void SetIsCompletedTrue() => IsCompleted = true;

    public void SetIsCompletedFalse() => IsCompleted = false;

    public void RefreshIsCompleted()
    {
        if (settings.dontRefreshIsCompleted) return;
        IsCompleted = PreviousTasksGatePasses() && TaskCanBeCompleted();
        OnUpdatedEvent?.Invoke();
    }

    /// <summary>A blank title, or one that always follows the kind, takes the kind's default title.</summary>
    public void UpdateTaskTitle()
    {
        if (string.IsNullOrWhiteSpace(viewData.taskTitle) || viewData.alwaysUseDefaultTitle)
            viewData.SetTaskTitle(GetDefaultTitle());
    }

    private bool PreviousTasksGatePasses() =>
        !settings.canBeCompletedIfPreviousTasksAreDone || _tasksTracker is null || _tasksTracker.PreviousTasksAreCompleted(this);
}
