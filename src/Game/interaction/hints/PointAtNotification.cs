using Inventory;

/// <summary>
/// A hint an object gives once the player has looked at it (or stood near it) long enough: looking time adds up
/// until it reaches <see cref="LookTimeBeforeTrigger"/>, and then the hint triggers unless it triggered less than
/// <see cref="MaxTriggerFrequency"/> seconds ago or has used up its <see cref="MaxTriggerCount"/>. What it shows
/// is the subclass's choice. Looking time and the interval run on game time, so both stand still while paused.
/// </summary>
public abstract class PointAtNotification : Behaviour
{
    /// <summary>Raised after any hint triggered.</summary>
    public static event Action? OnPointAtNotificationTriggeredEvent { add => Triggered.Add(value); remove => Triggered.Remove(value); }
    private static readonly RuntimeEvent<Action> Triggered = new();

    /// <summary>The shortest time, in seconds, between two triggers of this hint.</summary>
    public float MaxTriggerFrequency { get; set; }
    public float LookTimeBeforeTrigger { get; set; }
    public bool HasMaxTriggerCount { get; set; }
    public int MaxTriggerCount { get; set; }
    /// <summary>Keeps the trigger count under <see cref="saveKey"/>, so a used-up hint stays quiet after a relaunch.</summary>
    public bool SaveTriggerCount { get; set; }
    public string saveKey = "";

    [NonSerialized] private float _pointingTime;
    [NonSerialized] private float _lastTriggerTime;
    [NonSerialized] private int _triggeredTimes;

    public float PointingTime => _pointingTime;
    public int TriggeredTimes => _triggeredTimes;

    protected override void OnStart()
    {
        if (SaveTriggerCount) _triggeredTimes = Store.GetInt(saveKey);
    }

    public void OnPointingAt()
    {
        _pointingTime += Time.DeltaTime;
        TryShowNotification();
    }

    public void OnStoppedPointing() => _pointingTime = 0f;

    public void TryShowNotification()
    {
        if (HasMaxTriggerCount && _triggeredTimes >= MaxTriggerCount) return;
        if (_pointingTime < LookTimeBeforeTrigger) return;
        float now = Time.TimeSinceStart;
        if (now - _lastTriggerTime < MaxTriggerFrequency) return;
        _pointingTime = 0f;
        _lastTriggerTime = now;
        TriggerNotification();
        _triggeredTimes++;
        if (SaveTriggerCount) Store.SetInt(saveKey, _triggeredTimes);
        Triggered.Handlers?.Invoke();
    }

    /// <summary>Shows what fits; a trigger counts even when this shows nothing.</summary>
    protected abstract void TriggerNotification();

    /// <summary>The tool kinds of the item in the player's hand; none for an empty hand.</summary>
    protected static List<InteractionItemType> HandItemTypes()
    {
        var item = PlayerData.SelectedVolumeController?.GetCurrentVolume?.ItemInstance;
        return item?.Config.InteractionItemTypes ?? [];
    }
}
