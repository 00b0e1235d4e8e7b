/*
 * Adds up the day's seconds in OnTick, moves the sky by their share of dayDuration and hands over
 * to the night once they exceed it. Whole seconds crossed on the way let TryStartingBloodMoon
 * roll, and a win replaces this state with a BloodMoonState carrying the progress. OnStart looks
 * up whether the current day is a forced one.
 */
using _Scripts.State_Machine;

/// <summary>The day phase: the sun crosses the sky, and every whole second may bring a blood moon.</summary>
public sealed class DayState : State<DayCycleContext>
{
    private float _dayProgress;
    private bool _eventTriggered;
    private bool _shouldTriggerEventThisDay;

    public DayState(DayCycleContext context) : base(context) { }

    /// <summary>Resumes a day after its blood moon.</summary>
    public DayState(DayCycleContext context, float dayProgress, bool eventTriggered) : base(context)
    {
        _dayProgress = dayProgress;
        _eventTriggered = eventTriggered;
    }

    public float GetDayProgress => _dayProgress;

    public override void OnTick()
    {
        float oldProgress = _dayProgress;
        _dayProgress += Time.DeltaTime;
        if (_dayProgress > Context.dayDuration)
        {
            Context.SetNightState();
            return;
        }
        Context.SetSkyProgress(_dayProgress / Context.dayDuration);
        // A slow frame from 3.9 to 5.1 crosses two whole seconds and rolls twice, so the chance
        // per second does not depend on frame rate.
        int secondsCrossed = Maths.FloorToInt(_dayProgress) - Maths.FloorToInt(oldProgress);
        for (int i = 0; i < secondsCrossed; i++)
            if (TryStartingBloodMoon()) break;
    }

    public override void OnStart()
    {
        _shouldTriggerEventThisDay = Context.daysToForceIncludeBloodMoon.Contains(Context.CurrentDayIndex);
        Context.OnDayStarted();
        Context.ApplyEnvironmentParameters(Context.dayParameters);
        Context.SetSkyProgress(0f);
    }

    private bool TryStartingBloodMoon()
    {
        if (_eventTriggered || !Context.CanStartEvent()) return false;
        // On a forced day the roll stops mattering past the middle: with a dayDuration of 300,
        // from just after 150 seconds.
        bool start = Rand.Range(0f, 100f) < Context.bloodMoonChanceEachSecond
                     || (_shouldTriggerEventThisDay && _dayProgress > Context.dayDuration * 0.5f);
        if (!start) return false;
        Context.OnEventStarted();
        Context.SetState(new BloodMoonState(Context, _dayProgress));
        return true;
    }
}
