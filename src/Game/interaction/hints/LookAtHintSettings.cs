/// <summary>The limits of one look-at hint as a designer sets them, and what it shows for which hand.</summary>
[Serializable]
public sealed class LookAtHintSettings
{
    public float LookTimeBeforeTrigger;
    public float MaxTriggerFrequency;
    public bool HasMaxTriggerCount;
    public int MaxTriggerCount;
    public bool SaveTriggerCount;
    public string saveKey = "";
    public List<InteractionNotificationData> notifications = [];

    /// <summary>The limits onto a hint; <paramref name="keySuffix"/> tells apart hints that share these settings.</summary>
    public T ApplyTo<T>(T hint, string keySuffix = "") where T : PointAtNotification
    {
        hint.LookTimeBeforeTrigger = LookTimeBeforeTrigger;
        hint.MaxTriggerFrequency = MaxTriggerFrequency;
        hint.HasMaxTriggerCount = HasMaxTriggerCount;
        hint.MaxTriggerCount = MaxTriggerCount;
        hint.SaveTriggerCount = SaveTriggerCount;
        hint.saveKey = saveKey + keySuffix;
        return hint;
    }
}
