/// <summary>
/// Runs the day cycle quickly to a requested moment at launch (noon, the night, a blood moon) and then lets it run
/// at normal speed. Only the developer's start switches request a moment; the game itself never does.
/// </summary>
public sealed class DayCyclePhaseJump : Behaviour
{
    private const float FastForward = 200f;
    private const int Noon = 12 * 60;
    /// <summary>Game seconds into a night or blood moon, so the fog has drifted into it.</summary>
    private const float Settle = 2f;

    /// <summary>Set by the host before the game scene loads.</summary>
    public static DayCyclePhase Requested { get; set; }

    public DayCycleContext? dayCycleContext;
    public InGameTimeManager? clock;

    private float _phaseTime;

    protected override void OnUpdate()
    {
        if (Requested == DayCyclePhase.None || !dayCycleContext.Exists() || !clock.Exists()) return;
        bool arrived = Requested switch
        {
            DayCyclePhase.Noon => dayCycleContext.GetIsDay && clock.CurrentTime >= Noon,
            DayCyclePhase.Night => Reach(dayCycleContext.GetIsNight, dayCycleContext.SkipStateForward),
            _ => Reach(dayCycleContext.GetIsBloodMoon, dayCycleContext.SetBloodMoonState),
        };
        Time.TimeScale = arrived ? 1f : FastForward;
        if (arrived) Requested = DayCyclePhase.None;
    }

    /// <summary>Enters the phase once, then runs on in it for a moment.</summary>
    private bool Reach(bool inPhase, Action enter)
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
