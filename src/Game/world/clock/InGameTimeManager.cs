/// <summary>
/// Turns the day cycle's phase progress into a minute of a 24-hour clock: the day phase spans the clock from
/// <see cref="dayStartTime"/> to <see cref="nightStartTime"/>, the night the rest.
/// </summary>
public sealed class InGameTimeManager : Behaviour
{
    public const int TotalDayDuration = 1440;

    // The clock text is asked for every frame: every minute's text is made once, so showing it allocates nothing.
    private static readonly string[] ClockTexts = Enumerable.Range(0, TotalDayDuration).Select(Format).ToArray();

    public static InGameTimeManager? Instance { get => InstanceSlot.Value; private set => InstanceSlot.Value = value; }
    private static readonly Service<InGameTimeManager> InstanceSlot = new();

    /// <summary>Every set of the time, also when the minute did not change.</summary>
    public static event Action? OnTimeUpdatedEvent { add => TimeUpdated.Add(value); remove => TimeUpdated.Remove(value); }
    private static readonly RuntimeEvent<Action> TimeUpdated = new();

    public DayCycleContext? dayCycleContext;
    public int dayStartTime;
    public int nightStartTime;
    public bool showOnlyHourInTimeString;

    private int _currentTime;
    private int _dayDuration;
    private int _nightDuration;

    public int CurrentTime
    {
        get => _currentTime;
        private set
        {
            _currentTime = value;
            TimeUpdated.Handlers?.Invoke();
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        _dayDuration = nightStartTime - dayStartTime;
        _nightDuration = TotalDayDuration - _dayDuration;
    }

    protected override void OnUpdate() => UpdateCurrentTime();

    public void UpdateCurrentTime() => CurrentTime = GetCurrentTime();

    public int GetCurrentTime()
    {
        if (!dayCycleContext.Exists()) return 0;
        return dayCycleContext.GetCurrentState switch
        {
            DayState day => ClockAt(dayStartTime, day.GetDayProgress, dayCycleContext.dayDuration, _dayDuration),
            BloodMoonState blood => ClockAt(dayStartTime, blood.GetDayProgress, dayCycleContext.dayDuration, _dayDuration),
            NightState night => ClockAt(nightStartTime, night.GetNightProgress, dayCycleContext.nightDuration, _nightDuration),
            _ => 0,
        };
    }

    public string GetCurrentTimeString()
    {
        int minute = showOnlyHourInTimeString ? _currentTime / 60 * 60 : _currentTime;
        return (uint)minute < TotalDayDuration ? ClockTexts[minute] : Format(minute);
    }

    private static string Format(int minute) => $"{minute / 60:00}:{minute % 60:00}";

    /// <summary>The clock minute a phase has reached; a zero-length phase stays at its start.</summary>
    private static int ClockAt(int start, float progress, float length, int span)
    {
        int minutes = length > 0f ? Maths.ToIntSaturated(Math.Truncate((double)(progress / length) * span)) : 0;
        return (int)(((long)start + minutes) % TotalDayDuration);
    }
}
