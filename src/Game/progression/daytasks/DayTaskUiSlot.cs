using DayTasks;

/// <summary>One line of the task list: title and progress, a tick while done, and an effect when it gets done.</summary>
public sealed class DayTaskUiSlot : Behaviour
{
    public Text? taskText;
    public GameObject? completedIndicator;
    public FeedbackPlayer? onCompletedAnimation;

    [NonSerialized]
    private DayTask? _task;

    public DayTask? Task => _task;

    /// <summary>A task already completed when the list is built keeps a line, but a hidden one.</summary>
    public void Initialize(DayTask task)
    {
        Unsubscribe();
        if (onCompletedAnimation.Exists()) onCompletedAnimation.Stop();
        _task = task;
        task.OnIsCompletedUpdatedEvent += UpdateUi;
        task.OnIsCompletedChangedEvent += OnIsCompletedChanged;
        GameObject.SetActive(!task.IsCompleted);
        UpdateUi();
    }

    public void UpdateUi()
    {
        if (!_task.Exists()) return;
        string progress = _task.GetPublicProgressInfo();
        if (taskText.Exists())
            taskText.Value = string.IsNullOrWhiteSpace(progress) ? _task.GetPublicTaskTitle : $"{_task.GetPublicTaskTitle}({progress})";
        if (completedIndicator.Exists()) completedIndicator.SetActive(_task.IsCompleted);
    }

    public void OnIsCompletedChanged()
    {
        if (_task.Exists() && _task.IsCompleted && onCompletedAnimation.Exists()) onCompletedAnimation.Play();
    }

    protected override void OnDestroyed() => Unsubscribe();

    private void Unsubscribe()
    {
        if (_task is null) return;
        _task.OnIsCompletedUpdatedEvent -= UpdateUi;
        _task.OnIsCompletedChangedEvent -= OnIsCompletedChanged;
        _task = null;
    }
}
