/*
 * Fills and opens the day panel along two paths that meet in ShowNotification. OnStart runs a
 * routine that waits until the day cycle and the clock both exist, while the context's new-day
 * event calls OnDayStarted. The context must be assigned before OnCreated, or that event is not
 * subscribed.
 */
using System.Collections;

/// <summary>Shows a panel with the day and the time when the game starts and when a new day starts.</summary>
public sealed class DayNotificationManager : Behaviour
{
    public DayCycleContext? dayCycleContext;
    public bool showOnStart;
    public bool showOnDayStarted;
    public GameObject? notificationPanel;
    public Text? dayText;
    public Text? timeText;

    protected override void OnCreated()
    {
        if (dayCycleContext.Exists()) dayCycleContext.OnNewDayStartedEvent += OnDayStarted;
    }

    protected override void OnDestroyed()
    {
        if (dayCycleContext is not null) dayCycleContext.OnNewDayStartedEvent -= OnDayStarted;
    }

    protected override void OnStart() => StartRoutine(ShowWhenReady());

    public void OnDayStarted()
    {
        if (showOnDayStarted) ShowNotification();
    }

    public bool CanShowNotification() => DayCycleContext.Instance.Exists() && InGameTimeManager.Instance.Exists();

    public void ShowNotification()
    {
        if (!CanShowNotification()) return;
        var clock = InGameTimeManager.Instance!;
        // The time string is made from the last stored minute, so the minute is recomputed first;
        // otherwise the panel could show the time from before the day changed.
        clock.UpdateCurrentTime();
        if (dayText.Exists()) dayText.Value = DayText.Format(DayCycleContext.Instance!.CurrentDayIndex);
        if (timeText.Exists()) timeText.Value = clock.GetCurrentTimeString();
        if (notificationPanel.Exists()) notificationPanel.SetActive(true);
    }

    private IEnumerator ShowWhenReady()
    {
        yield return new WaitUntil(CanShowNotification);
        if (showOnStart) ShowNotification();
    }
}
