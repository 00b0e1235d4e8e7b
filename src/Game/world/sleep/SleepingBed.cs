using System.Collections;

/// <summary>
/// The bed: using it lies the player down, sleeps (ending the day) and wakes him, with the camera in the bed; a
/// respawn shows him already lying there and waking. One sequence at a time: starting one stops the other where it
/// stands, raising none of its remaining events.
/// </summary>
public sealed class SleepingBed : Behaviour
{
    public event Action? OnImmediateLayDownAnimationEvent;
    public event Action? OnStartedLayDownAnimationEvent;
    public event Action? OnFinishedLayDownAnimationEvent;
    public event Action? OnStartedWakeUpAnimationEvent;
    public event Action? OnFinishedWakeUpAnimationEvent;

    public PlayerSleepManager? playerSleepManager;
    public Interactive? interactive;
    public CustomViewSetup? sleepViewSetup;
    public Animator? sleepAnimator;
    public string layDownAnimationTrigger = "";
    public string wakeUpAnimationTrigger = "";
    public string layingAnimationName = "";
    public float layDownAnimationTime;
    public float wakeUpAnimationTime;
    public float sleepingTime;

    protected override void OnStart()
    {
        if (interactive.Exists()) interactive.OnInteraction += OnInteraction;
    }

    protected override void OnDestroyed()
    {
        if (interactive.Exists()) interactive.OnInteraction -= OnInteraction;
    }

    /// <summary>The bed was used: sleep when the player may, else the refusal is shown.</summary>
    public void OnInteraction(InteractionData data)
    {
        if (playerSleepManager.Exists() && playerSleepManager.PlayerCanGoToSleep(true)) StartSleepingProcess();
    }

    public void StartSleepingProcess()
    {
        StopAllRoutines();
        StartRoutine(SleepingSequence());
    }

    public void RespawnInBed()
    {
        StopAllRoutines();
        StartRoutine(RespawnSequence());
    }

    private IEnumerator SleepingSequence()
    {
        if (sleepViewSetup.Exists()) sleepViewSetup.ApplySetup();
        SetTrigger(layDownAnimationTrigger);
        OnStartedLayDownAnimationEvent?.Invoke();
        yield return new WaitSeconds(layDownAnimationTime);

        OnFinishedLayDownAnimationEvent?.Invoke();
        yield return new WaitSeconds(sleepingTime);

        if (playerSleepManager.Exists()) playerSleepManager.GoToSleep();
        foreach (var step in WakeUp()) yield return step;
    }

    private IEnumerator RespawnSequence()
    {
        if (sleepAnimator.Exists() && layingAnimationName.Length > 0) sleepAnimator.Play(layingAnimationName);
        if (sleepViewSetup.Exists()) sleepViewSetup.ApplySetup();
        OnImmediateLayDownAnimationEvent?.Invoke();
        yield return new WaitSeconds(sleepingTime);
        foreach (var step in WakeUp()) yield return step;
    }

    private IEnumerable<object> WakeUp()
    {
        SetTrigger(wakeUpAnimationTrigger);
        OnStartedWakeUpAnimationEvent?.Invoke();
        yield return new WaitSeconds(wakeUpAnimationTime);
        if (sleepViewSetup.Exists()) sleepViewSetup.ResetSetup();
        OnFinishedWakeUpAnimationEvent?.Invoke();
    }

    private void SetTrigger(string trigger)
    {
        if (sleepAnimator.Exists() && trigger.Length > 0) sleepAnimator.SetTrigger(trigger);
    }
}
