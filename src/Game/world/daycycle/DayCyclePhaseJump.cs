/// <summary>
/// Runs the day cycle quickly to a requested moment at launch (noon, late evening, a blood moon) and then lets it
/// run at normal speed. Only the developer's start switches request a moment; the game itself never does.
/// </summary>
public sealed class DayCyclePhaseJump : Behaviour
{
    private const float FastForward = 40f;
    private const int Noon = 12 * 60, LateEvening = 22 * 60 + 30;
    private const float BloodMoonSettle = 8f;

    /// <summary>Set by the host before the game scene loads.</summary>
    public static DayCyclePhase Requested { get; set; }

    public DayCycleContext? dayCycleContext;
    public InGameTimeManager? clock;

    private float _bloodMoonTime;

    protected override void OnUpdate()
    {
        if (Requested == DayCyclePhase.None || !dayCycleContext.Exists() || !clock.Exists()) return;
        bool arrived = Requested switch
        {
            DayCyclePhase.Noon => dayCycleContext.GetIsDay && clock.CurrentTime >= Noon,
            DayCyclePhase.Night => ReachNight(),
            _ => ReachBloodMoon(),
        };
        Time.TimeScale = arrived ? 1f : FastForward;
        if (arrived) Requested = DayCyclePhase.None;
    }

    private bool ReachNight()
    {
        if (!dayCycleContext!.GetIsNight) dayCycleContext.SkipStateForward();
        return clock!.CurrentTime >= LateEvening;
    }

    /// <summary>Starts one blood moon, then runs on a few seconds so the fog has drifted into it.</summary>
    private bool ReachBloodMoon()
    {
        if (!dayCycleContext!.GetIsBloodMoon)
        {
            dayCycleContext.SetBloodMoonState();
            _bloodMoonTime = 0f;
        }
        _bloodMoonTime += Time.DeltaTime;
        return _bloodMoonTime >= BloodMoonSettle;
    }
}
