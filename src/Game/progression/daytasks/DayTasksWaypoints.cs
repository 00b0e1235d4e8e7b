using DayTasks;

/// <summary>
/// Points the way to the tracked day's first unfinished task: one screen marker per target of that task, and its
/// highlighters asked on while every other task's are let go. Targets and highlighters that are gone (destroyed,
/// or never wired) are skipped, and a target lost while marked (trash gathered, or removed as a relaunch restores
/// the world) gives its marker back at the next frame. Works only in a frame after something asked for it.
/// </summary>
public sealed class DayTasksWaypoints : Behaviour
{
    public DayTasksManager? dayTasksManager;
    public WaypointsProvider? waypointsProvider;

    [NonSerialized] private bool _updated = true;

    public bool IsUpdateRequested => !_updated;

    protected override void OnEnabled()
    {
        DayTask.OnAnyTaskUpdatedEvent += RequestUpdate;
        if (!dayTasksManager.Exists()) return;
        dayTasksManager.OnCurrentDayChangedFromToEvent += OnCurrentDayChanged;
        dayTasksManager.OnTasksChangedEvent += RequestUpdate;
        var day = dayTasksManager.CurrentDayData;
        UpdateWaypoints(day.Exists() && day.GetDayTasks.Count > 0 ? day.GetDayTasks[0] : null);
    }

    protected override void OnDisabled()
    {
        DayTask.OnAnyTaskUpdatedEvent -= RequestUpdate;
        if (dayTasksManager is null) return;
        dayTasksManager.OnCurrentDayChangedFromToEvent -= OnCurrentDayChanged;
        dayTasksManager.OnTasksChangedEvent -= RequestUpdate;
    }

    public void RequestUpdate() => _updated = false;

    protected override void OnUpdate()
    {
        if (_updated && !SomeMarkerLostItsTarget()) return;
        var day = dayTasksManager.Exists() ? dayTasksManager.CurrentDayData : null;
        if (!day.Exists()) UpdateWaypoints(null);
        else
        {
            var current = FirstUnfinished(day.GetDayTasks);
            UpdateWaypoints(current);
            UpdateHighlighters(current, day.GetDayTasks);
        }
        _updated = true;
    }

    /// <summary>Exactly one marker per target of the task that still exists; none without a task.</summary>
    public void UpdateWaypoints(DayTask? currentTask)
    {
        if (!waypointsProvider.Exists()) return;
        var targets = currentTask.Exists() ? currentTask.WaypointTargets : null;
        int count = 0;
        if (targets != null)
            foreach (var target in targets)
                if (target.Exists()) count++;
        var markers = waypointsProvider.RequestSlots(count);
        if (targets == null) return;
        int i = 0;
        foreach (var target in targets)
            if (target.Exists()) markers[i++].SetTarget(target);
    }

    /// <summary>The current task's highlighters are asked on; every other task's lose this component's request.</summary>
    public void UpdateHighlighters(DayTask? currentTask, List<DayTask?> allActiveTasks)
    {
        foreach (var task in allActiveTasks)
        {
            if (!task.Exists()) continue;
            bool current = ReferenceEquals(task, currentTask);
            foreach (var highlighter in task.GetHighlighters)
            {
                if (!highlighter.Exists()) continue;
                if (current) highlighter.Enable(this);
                else highlighter.DiscardClientRequests(this);
            }
        }
    }

    private void OnCurrentDayChanged(DayData? from, DayData? to)
    {
        if (!from.Exists()) return;
        foreach (var task in from.GetDayTasks)
        {
            if (!task.Exists()) continue;
            foreach (var highlighter in task.GetHighlighters)
                if (highlighter.Exists()) highlighter.DiscardClientRequests(this);
        }
    }

    private bool SomeMarkerLostItsTarget()
    {
        if (!waypointsProvider.Exists()) return false;
        var markers = waypointsProvider.GetSlots;
        for (int i = 0; i < markers.Count; i++)
            if (markers[i].Exists() && !markers[i].GetTarget.Exists()) return true;
        return false;
    }

    private static DayTask? FirstUnfinished(List<DayTask?> tasks)
    {
        foreach (var task in tasks)
            if (task.Exists() && !task.IsCompleted) return task;
        return null;
    }
}
