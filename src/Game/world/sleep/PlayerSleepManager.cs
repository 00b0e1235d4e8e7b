/// <summary>Decides whether the player may sleep now, and performs the sleep: the day ends and the went-to-sleep event follows.</summary>
public sealed class PlayerSleepManager : Behaviour
{
    /// <summary>Going to sleep has just finished the day (the next index is stored, the new day not begun).</summary>
    public static event Action? OnPlayerWentToSleepEvent { add => WentToSleep.Add(value); remove => WentToSleep.Remove(value); }
    private static readonly RuntimeEvent<Action> WentToSleep = new();

    public DayCycleContext? dayCycleContext;
    public DayTasksManager? dayTasksManager;
    public NotificationData? tasksNotCompletedNotification;
    public NotificationData? playerIsColdNotification;
    public SoundPresetBase? cantSleepSound;

    /// <summary>At night, or once the day's tasks are done, a warm player may sleep; never while a day is ending.</summary>
    public bool PlayerCanGoToSleep(bool showHintOnFail)
    {
        if (!dayCycleContext.Exists() || dayCycleContext.IsFinishingDay) return false;
        if (!TimeAllowsSleep())
        {
            if (showHintOnFail) tasksNotCompletedNotification?.TryDisplay();
            return false;
        }
        // A scene without body heat has nobody to be cold.
        if (!PlayerData.PlayerHeatManager.Exists() || PlayerData.PlayerHeatManager.IsHeated) return true;
        if (showHintOnFail)
        {
            playerIsColdNotification?.TryDisplay();
            cantSleepSound?.TryPlay();
        }
        return false;
    }

    /// <summary>
    /// Ends the day with the usual delay and announces the sleep. A day already ending (the night ran out, an
    /// earlier sleep) is left to finish alone, and a dead player does not fall asleep (his respawn ends the day),
    /// so a sleep is never counted twice nor a second day finished.
    /// </summary>
    public void GoToSleep()
    {
        if (!dayCycleContext.Exists() || dayCycleContext.IsFinishingDay) return;
        if (PlayerData.PlayerLifeHandler.Exists() && !PlayerData.PlayerLifeHandler.IsAlive) return;
        dayCycleContext.FinishTheDay(dayCycleContext.startNextDayDelay);
        WentToSleep.Handlers?.Invoke();
    }

    public void TryGoingToSleep()
    {
        if (PlayerCanGoToSleep(false)) GoToSleep();
    }

    private bool TimeAllowsSleep()
    {
        if (!dayCycleContext!.GetIsDay && !dayCycleContext.GetIsBloodMoon) return true;
        return dayTasksManager.Exists() && dayTasksManager.AllTasksAreCompleted();
    }
}
