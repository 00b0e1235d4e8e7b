/*
 * Runs a blood moon on two timers, one for the event and one for the day it interrupts. OnStart
 * sets the look and spawns enemies, and OnFinish ends the spawning and calls them back. OnTick
 * leads to night or back to day, handing over the day's progress.
 */
using _Scripts.State_Machine;

/// <summary>A blood moon inside the day: the sky stays put while the day's clock runs on.</summary>
public sealed class BloodMoonState : State<DayCycleContext>
{
    private float _eventProgress;
    private float _dayProgress;

    public BloodMoonState(DayCycleContext context) : base(context) { }

    public BloodMoonState(DayCycleContext context, float dayProgress) : base(context) => _dayProgress = dayProgress;

    public float GetDayProgress => _dayProgress;

    public override void OnTick()
    {
        _eventProgress += Time.DeltaTime;
        _dayProgress += Time.DeltaTime;
        // The day's end is tested first, so when both timers run out in one tick, night follows.
        if (_dayProgress > Context.dayDuration)
            Context.SetNightState();
        else if (_eventProgress > Context.bloodMoonDuration)
            Context.SetState(new DayState(Context, _dayProgress, eventTriggered: true));
    }

    public override void OnStart()
    {
        Context.ApplyEnvironmentParameters(Context.bloodMoonParameters);
        Context.SetSkyProgress(0f);
        if (Context.entitiesManager.Exists()) Context.entitiesManager.SpawnBloodMoonEnemies();
    }

    public override void OnFinish() => Context.EndEnemyPhase();
}
