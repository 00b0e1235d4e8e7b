using _Scripts.State_Machine;

/// <summary>The night phase: enemies come, and when it runs out the day ends.</summary>
public sealed class NightState : State<DayCycleContext>
{
    private float _nightProgress;
    private bool _ended;

    public NightState(DayCycleContext context) : base(context) { }

    public float GetNightProgress => _nightProgress;

    public override void OnTick()
    {
        _nightProgress += Time.DeltaTime;
        if (_nightProgress <= Context.nightDuration)
        {
            Context.SetSkyProgress(_nightProgress / Context.nightDuration);
            return;
        }
        // The end of the night comes once; during the next-day delay the night only waits.
        if (_ended) return;
        _ended = true;
        Context.FinishTheDay(Context.startNextDayDelay);
        Context.PresentNightEndAdvert();
    }

    public override void OnStart()
    {
        Context.ApplyEnvironmentParameters(Context.nightParameters);
        Context.SetSkyProgress(0f);
        if (Context.entitiesManager.Exists()) Context.entitiesManager.SpawnNightEnemies();
    }

    public override void OnFinish() => Context.EndEnemyPhase();
}
