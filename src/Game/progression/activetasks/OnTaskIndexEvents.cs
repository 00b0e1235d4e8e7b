/*
 * Stays subscribed from creation to destruction, even while disabled, and passes on the manager's
 * index event when it matches; that event comes after the step's activation delay.
 */
namespace _Assets._Scipts.Tasks;

/// <summary>Lets the scene react when one particular step becomes active.</summary>
public sealed class OnTaskIndexEvents : Behaviour
{
    public ActiveTaskManager activeTaskManager = null!;
    public int taskIndex;
    public BoundEvent onSwitchedToTask = new();

    protected override void OnCreated() => activeTaskManager.OnSwitchedToTaskIndex += OnSwitched;

    protected override void OnDestroyed()
    {
        // The manager may already be gone at teardown.
        if (activeTaskManager.Exists()) activeTaskManager.OnSwitchedToTaskIndex -= OnSwitched;
    }

    private void OnSwitched(int index)
    {
        if (index == taskIndex) onSwitchedToTask.Invoke();
    }
}
