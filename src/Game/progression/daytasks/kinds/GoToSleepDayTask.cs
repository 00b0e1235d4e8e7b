namespace DayTasks;

/// <summary>
/// Done when the player goes to sleep. The sleep announces itself after it has finished the day, so the day-end
/// check still counts this task as open. Its goal is always met: a refresh would complete it at once, so the
/// authored task switches refreshing off.
/// </summary>
public sealed class GoToSleepDayTask : DayTask
{
    protected override void OnStartTrackingTask() => PlayerSleepManager.OnPlayerWentToSleepEvent += SetIsCompletedTrue;
    protected override void OnStopTrackingTask() => PlayerSleepManager.OnPlayerWentToSleepEvent -= SetIsCompletedTrue;

    public override string GetDefaultTitle() => StaticFunctions.Localized("Go To Sleep", true);
}
