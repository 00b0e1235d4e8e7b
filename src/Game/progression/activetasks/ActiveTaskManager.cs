using System.Collections;

namespace _Assets._Scipts.Tasks;

/// <summary>
/// Runs the active-task list: exactly one step is active at a time, after its activation delay; its condition is
/// polled every frame, and an optional step gives way at once to a later step that is already met. Nothing of it
/// is stored: every launch begins again at <see cref="taskIndexOnStart"/>.
/// </summary>
public sealed class ActiveTaskManager : Behaviour
{
    private static readonly Service<ActiveTaskManager> InstanceSlot = new();
    private static readonly RuntimeEvent<Action> ActiveTaskCompleted = new();
    private static readonly RuntimeEvent<Action> ActiveTaskChanged = new();
    private static readonly RuntimeEvent<Action> InstanceUpdated = new();

    public static ActiveTaskManager? Instance => InstanceSlot.Value;

    public static event Action? OnActiveTaskCompletedEvent { add => ActiveTaskCompleted.Add(value); remove => ActiveTaskCompleted.Remove(value); }
    /// <summary>A step became active, or the list ran out.</summary>
    public static event Action? OnActiveTaskChangedEvent { add => ActiveTaskChanged.Add(value); remove => ActiveTaskChanged.Remove(value); }
    public static event Action? OnInstanceUpdatedEvent { add => InstanceUpdated.Add(value); remove => InstanceUpdated.Remove(value); }

    public event Action? OnLastTaskCompleted;
    public event Action<Task>? OnTaskCompleted;
    public event Action<int>? OnTaskIndexCompleted;
    public event Action<Task>? OnSwitchedToTask;
    public event Action<int>? OnSwitchedToTaskIndex;

    public TasksContainer tasksContainer = null!;
    public int taskIndexOnStart;

    [NonSerialized] private int _activeTaskIndex;
    [NonSerialized] private bool _delayActive;
    [NonSerialized] private Task? _activeTask;

    public int GetTaskIndexOnStart => taskIndexOnStart;
    public int GetActiveTaskIndex => _activeTaskIndex;
    /// <summary>The step switched to, also while its activation delay runs; null once the list ran out.</summary>
    public Task? GetActiveTask => _activeTask;
    public bool IsDelayActive => _delayActive;

    protected override void OnCreated()
    {
        InstanceSlot.Value = this;
        InstanceUpdated.Handlers?.Invoke();
    }

    protected override void OnStart() => StartRoutine(SwitchNextFrame());

    private IEnumerator SwitchNextFrame()
    {
        yield return null;
        SwitchToTask(taskIndexOnStart);
    }

    public void SwitchToTask(int index)
    {
        var task = tasksContainer.GetTask(index);
        // A pending activation is abandoned either way, so no step turns active behind a newer switch.
        StopAllRoutines();
        _delayActive = false;
        if (task is null)
        {
            _activeTask = null;
            // Only running off the end of the list is announced; an index past it raises nothing.
            if (index != tasksContainer.GetTasksCount) return;
            OnLastTaskCompleted?.Invoke();
            ActiveTaskChanged.Handlers?.Invoke();
            return;
        }
        _activeTaskIndex = index;
        _activeTask = task;
        StartRoutine(Activate(task, index));
    }

    private IEnumerator Activate(Task task, int index)
    {
        _delayActive = true;
        // Scaled time, so a pause holds the delay; at least until the next frame.
        if (task.GetActivationDelay > 0f) yield return new WaitSeconds(task.GetActivationDelay);
        else yield return null;
        _delayActive = false;
        task.OnSwitchedToThisTask();
        OnSwitchedToTask?.Invoke(task);
        OnSwitchedToTaskIndex?.Invoke(index);
        ActiveTaskChanged.Handlers?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (_activeTask is null || _delayActive) return;
        if (_activeTask.IsMet)
        {
            Complete(_activeTaskIndex + 1);
            return;
        }
        if (!_activeTask.GetIsOptional) return;
        for (int i = _activeTaskIndex + 1; i < tasksContainer.GetTasksCount; i++)
        {
            var later = tasksContainer.GetTask(i)!;
            if (later.IsMet)
            {
                SwitchToTask(i);
                return;
            }
            if (!later.GetIsOptional) return;
        }
    }

    private void Complete(int nextIndex)
    {
        var task = _activeTask!;
        int index = _activeTaskIndex;
        task.OnTaskCompleted();
        OnTaskCompleted?.Invoke(task);
        ActiveTaskCompleted.Handlers?.Invoke();
        OnTaskIndexCompleted?.Invoke(index);
        SwitchToTask(nextIndex);
    }

    public void SwitchToNextTask() => SwitchToTask(_activeTaskIndex + 1);

    /// <summary>Completes the active step as if its condition were met.</summary>
    public void CompleteActiveTask()
    {
        if (_activeTask is not null) Complete(_activeTaskIndex + 1);
    }

    public void DebugActiveTaskName() => Log.Info($"Active Task: \n ({_activeTask})", this);
}
