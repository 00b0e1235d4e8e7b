namespace DayTasks;

/// <summary>Event lists the authored content hangs on a task's start and stop of tracking.</summary>
[Serializable]
public sealed class DayTaskEditorEvents
{
    public BoundEvent onStartTracking = new();
    public BoundEvent onStopTracking = new();
    public BoundEvent<bool> onTracking = new();

    public void InvokeOnStartTracking()
    {
        onStartTracking.Invoke();
        onTracking.Invoke(true);
    }

    public void InvokeOnStopTracking()
    {
        onStopTracking.Invoke();
        onTracking.Invoke(false);
    }
}
