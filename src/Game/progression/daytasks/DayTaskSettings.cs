/*
 * DayTask reads these switches on refreshes, completion writes and tracking. AuthoredDayTask
 * copies them field by field, so a new switch missing there stays false on built tasks.
 */
namespace DayTasks;

/// <summary>The nine per-task switches; all off unless the authored content turns them on.</summary>
[Serializable]
public sealed class DayTaskSettings
{
    public bool dontRefreshIsCompletedOnStartTracking;
    public bool dontRefreshIsCompleted;
    public bool isOptional;
    /// <summary>
    /// With the first task done and two open, only the second passes this gate.
    /// </summary>
    public bool canBeCompletedIfPreviousTasksAreDone;
    public bool refreshOnAnyTaskCompleted;
    /// <summary>
    /// While off, writing false to a completed task returns before raising events.
    /// </summary>
    public bool canBeUnCompleted;
    public bool dontShowProgressInfo;
    public bool dontShowInUi;
    public bool dontSave;

    public bool GetDontRefreshIsCompletedOnStartTracking => dontRefreshIsCompletedOnStartTracking;
    public bool GetDontRefreshIsCompleted => dontRefreshIsCompleted;
    public bool GetIsOptional => isOptional;
    public bool GetCanBeCompletedIfPreviousTasksAreDone => canBeCompletedIfPreviousTasksAreDone;
    public bool GetRefreshOnAnyTaskCompleted => refreshOnAnyTaskCompleted;
    public bool GetCanBeUncompleted => canBeUnCompleted;
    public bool GetDontShowProgressInfo => dontShowProgressInfo;
    public bool GetDontShowInUi => dontShowInUi;
    public bool GetDontSave => dontSave;
}
