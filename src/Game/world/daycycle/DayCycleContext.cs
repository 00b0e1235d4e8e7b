using _Scripts.State_Machine;

/// <summary>
/// The scene's day cycle: a state machine over the day, night and blood-moon phases. It owns the stored day index,
/// times each phase, rolls blood moons during the day, applies each phase's environment and runs the one operation
/// that ends a day, <see cref="FinishTheDay(float)"/>. Every setting comes from the scene builder.
/// </summary>
public sealed partial class DayCycleContext : StateMachineContext
{
    public static DayCycleContext? Instance { get => InstanceSlot.Value; private set => InstanceSlot.Value = value; }
    private static readonly Service<DayCycleContext> InstanceSlot = new();

    /// <summary>A day is over (fainting already stopped), before the index advances.</summary>
    public static event Action? OnDayFinishedEvent { add => DayFinished.Add(value); remove => DayFinished.Remove(value); }
    private static readonly RuntimeEvent<Action> DayFinished = new();

    /// <summary>Right after <see cref="OnCurrentDayUpdatedEvent"/>, on every set of the index.</summary>
    public static event Action? OnDayUpdatedEvent { add => DayUpdated.Add(value); remove => DayUpdated.Remove(value); }
    private static readonly RuntimeEvent<Action> DayUpdated = new();

    /// <summary>Every entry into the day phase, before the day environment is applied.</summary>
    public event Action? OnDayStartedEvent;

    /// <summary>Once before the first frame, and near the end of every finished day, after the new day started.</summary>
    public event Action? OnNewDayStartedEvent;

    /// <summary>Every set of the index, after it was stored.</summary>
    public event Action? OnCurrentDayUpdatedEvent;

    /// <summary>At the end of creation, once the stored index was read.</summary>
    public event Action? OnInitializedEvent;

    public List<DayData> days = new();
    public float dayDuration;
    public float startNextDayDelay;
    public float nightDuration;
    public float minEventsCooldown;
    public float bloodMoonDuration;
    public float bloodMoonChanceEachSecond;
    public PlayerFainting? playerFainting;
    public EntitiesManager? entitiesManager;
    public SkyLightManager? skyLightManager;
    public SkyboxManager? skyboxManager;
    public FogManager? fogManager;
    public SceneLightmapManager? lightmapManager;
    public DayEnvironmentParameters? dayParameters;
    public DayEnvironmentParameters? nightParameters;
    public DayEnvironmentParameters? bloodMoonParameters;
    public InterstitialAdObject? interstitialAdObject;
    public List<int> daysToExcludeBloodMoon = new();
    public List<int> daysToForceIncludeBloodMoon = new();
    public string saveKey = "";

    private float _eventCooldown;
    private int _currentDayIndex;
    // A finish counts as running while its routine does, so one stopped by deactivation (or refused on an inactive
    // object) never leaves the day stuck; the flag covers the routine's first step, which runs inside the call.
    private Routine? _finishDayRoutine;
    private bool _startingFinish;
    private bool _wasInitialized;

    public List<DayData> GetDays => days;
    public bool GetIsDay => GetCurrentState is DayState;
    public bool GetIsNight => GetCurrentState is NightState;
    public bool GetIsBloodMoon => GetCurrentState is BloodMoonState;
    public float GetDayDuration => dayDuration;
    public float GetNightDuration => nightDuration;
    public float GetBloodMoonDuration => bloodMoonDuration;
    public float GetBloodMoonChanceEachSecond => bloodMoonChanceEachSecond;
    public PlayerFainting? GetPlayerFainting => playerFainting;
    public EntitiesManager? GetEntitiesManager => entitiesManager;
    public SkyLightManager? GetSkyLightManager => skyLightManager;
    public SkyboxManager? GetSkyboxManager => skyboxManager;
    public FogManager? GetFogManager => fogManager;
    public DayEnvironmentParameters? GetDayParameters => dayParameters;
    public DayEnvironmentParameters? GetNightParameters => nightParameters;
    public DayEnvironmentParameters? GetBloodMoonParameters => bloodMoonParameters;
    public List<int> GetDaysToExcludeBloodMoon => daysToExcludeBloodMoon;
    public List<int> GetDaysToForceIncludeBloodMoon => daysToForceIncludeBloodMoon;
    public InterstitialAdObject? InterstitialAdObject => interstitialAdObject;
    public bool WasInitialized => _wasInitialized;
    /// <summary>A finish-day routine is running; a further finish request would be dropped.</summary>
    public bool IsFinishingDay => _startingFinish || _finishDayRoutine is { IsDone: false };

    public float EventCooldown
    {
        get => _eventCooldown;
        set => _eventCooldown = MathF.Max(0f, value);
    }

    public int CurrentDayIndex
    {
        get => _currentDayIndex;
        set
        {
            _currentDayIndex = Math.Max(0, value);
            OnCurrentDayUpdated();
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        _currentDayIndex = Store.GetInt(saveKey, 0);
        if (_currentDayIndex < 0)
        {
            Log.Error($"The stored day index under \"{saveKey}\" is {_currentDayIndex}, below 0; starting from day 0.", this);
            _currentDayIndex = 0;
        }
        OnCurrentDayUpdated();
        for (int i = 0; i < days.Count; i++)
            if (days[i].Exists() && days[i].DayIndex == 0) days[i].DayIndex = i;
        _wasInitialized = true;
        OnInitializedEvent?.Invoke();
    }

    protected override void OnStart()
    {
        SetDayState();
        OnNewDayStartedEvent?.Invoke();
    }

    protected override void OnUpdateAfterTick()
    {
        if (_eventCooldown > 0f && !GetIsBloodMoon) EventCooldown = _eventCooldown - Time.DeltaTime;
    }

    public void AddDay(DayData dayData) => days.Add(dayData);

    /// <summary>A blood moon may start now: its cooldown has run out and today is not excluded.</summary>
    public bool CanStartEvent() => _eventCooldown < 1f && !daysToExcludeBloodMoon.Contains(_currentDayIndex);

    public void SetDayState() => SetState(new DayState(this));

    public void SetNightState() => SetState(new NightState(this));

    public void SetBloodMoonState() => SetState(new BloodMoonState(this));

    /// <summary>Day or blood moon to a new night; the night to the end of the day.</summary>
    public void SkipStateForward()
    {
        switch (GetCurrentState)
        {
            case DayState or BloodMoonState:
                SetNightState();
                break;
            case NightState:
                FinishTheDay(startNextDayDelay);
                break;
        }
    }

    public void SetBloodMoonChanceEachSecond(float value) => bloodMoonChanceEachSecond = value;

    public void OnEventStarted() => EventCooldown = minEventsCooldown;

    public void OnDayStarted() => OnDayStartedEvent?.Invoke();

    private void OnCurrentDayUpdated()
    {
        Store.SetInt(saveKey, _currentDayIndex);
        OnCurrentDayUpdatedEvent?.Invoke();
        DayUpdated.Handlers?.Invoke();
    }
}
