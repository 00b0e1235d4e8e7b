namespace DayTasks;

/// <summary>A companion beside a task that listens to something only while the task is tracked.</summary>
public abstract class DayTaskCompletionTracker : Behaviour
{
    public DayTask? dayTask;

    protected abstract void OnStartTracking();

    protected abstract void OnStopTracking();

    protected override void OnEnabled()
    {
        if (!dayTask.Exists()) return;
        dayTask.OnStartTrackingEvent += OnStartTracking;
        dayTask.OnStopTrackingEvent += OnStopTracking;
        if (dayTask.IsTracked) OnStartTracking();
    }

    protected override void OnDisabled()
    {
        if (dayTask is null) return;
        dayTask.OnStartTrackingEvent -= OnStartTracking;
        dayTask.OnStopTrackingEvent -= OnStopTracking;
        if (dayTask.IsTracked) OnStopTracking();
    }
}
