/*
 * Starts and stops one task's listening. DayTasksManager calls start with itself as the tracker
 * that answers the previous-tasks gate; repeated calls in the same state do nothing.
 */
namespace DayTasks;

public partial class DayTask
{
    /// <summary>Called by the day-task manager only.</summary>
    public void StartTrackingTask(ITasksTracker tracker)
    {
        if (_isTracked) return;
        _isTracked = true;
        _tasksTracker = tracker;
        OnStartTrackingTask();
        editorEvents.InvokeOnStartTracking();
        OnAnyIsCompletedChangedToEvent += OnAnyTaskCompletedChanged;
        OnStartTrackingEvent?.Invoke();
        OnUpdatedEvent?.Invoke();
        // Comes last, as the gate needs the tracker and the goal test may need what the kind just
        // set up.
        if (!settings.dontRefreshIsCompletedOnStartTracking) RefreshIsCompleted();
    }

    /// <summary>Counters and the completion flag stay as they are.</summary>
    public void StopTrackingTask()
    {
        if (!_isTracked) return;
        _isTracked = false;
        _tasksTracker = null;
        OnStopTrackingTask();
        editorEvents.InvokeOnStopTracking();
        OnAnyIsCompletedChangedToEvent -= OnAnyTaskCompletedChanged;
        OnStopTrackingEvent?.Invoke();
        OnUpdatedEvent?.Invoke();
    }

    /// <summary>
    /// The static event would otherwise keep a reference to the destroyed task.
    /// </summary>
    protected override void OnDestroyed() => StopTrackingTask();

    private void OnAnyTaskCompletedChanged(bool completed)
    {
        if (completed && _isTracked && settings.refreshOnAnyTaskCompleted) RefreshIsCompleted();
    }
}
