using System.Runtime.CompilerServices;

/// <summary>
/// Runs the day cycle quickly to a requested moment at launch (noon, the night, a blood moon at noon) and then lets
/// it run at normal speed. Only the developer's start switches request a moment; the game itself never does.
/// </summary>
public sealed class DayCyclePhaseJump : Behaviour
{
    private const float FastForward = 200f;
    private const int Noon = 12 * 60;
    /// <summary>Game seconds into a night or blood moon, so the fog has drifted into it.</summary>
    private const float Settle = 5f;

    private static readonly Service<StrongBox<DayCyclePhase>> RequestedSlot = new();

    /// <summary>Set by the host before the game scene loads; held by that runtime.</summary>
    public static DayCyclePhase Requested
    {
        get => RequestedSlot.Value?.Value ?? DayCyclePhase.None;
        set => RequestedSlot.GetOrCreate(static () => new StrongBox<DayCyclePhase>()).Value = value;
    }

    public DayCycleContext? dayCycleContext;
    public InGameTimeManager? clock;

    private float _phaseTime;

    protected override void OnUpdate()
    {
        if (Requested == DayCyclePhase.None || !dayCycleContext.Exists() || !clock.Exists()) return;
        bool arrived = Requested switch
        {
            DayCyclePhase.Noon => PastNoon(),
            DayCyclePhase.Night => Settled(dayCycleContext.GetIsNight, dayCycleContext.SkipStateForward),
            _ => (dayCycleContext.GetIsBloodMoon || PastNoon()) && Settled(dayCycleContext.GetIsBloodMoon, StartBloodMoon),
        };
        Time.TimeScale = arrived ? 1f : FastForward;
        if (arrived) Requested = DayCyclePhase.None;
    }

    private bool PastNoon() => dayCycleContext!.GetIsDay && clock!.CurrentTime >= Noon;

    /// <summary>A blood moon that carries the day's progress, as a roll would start it.</summary>
    private void StartBloodMoon()
    {
        if (dayCycleContext!.GetCurrentState is DayState day) dayCycleContext.SetState(new BloodMoonState(dayCycleContext, day.GetDayProgress));
    }

    /// <summary>Enters the phase once, then runs on in it for a moment.</summary>
    private bool Settled(bool inPhase, Action enter)
    {
        if (!inPhase)
        {
            enter();
            _phaseTime = 0f;
        }
        _phaseTime += Time.DeltaTime;
        return _phaseTime >= Settle;
    }
}
