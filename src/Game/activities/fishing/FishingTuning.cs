/// <summary>The fishing numbers: the wait for a bite, the reach, the fish table, the bar's default difficulty and its speed.</summary>
public sealed class FishingTuning : DataAsset
{
    /// <summary>Seconds before a bite: x the least, y the most.</summary>
    public Vector2 waitForFishTimeRange;
    public float maxToPlayerDistance;
    [Required] public List<FishProbability> fishProbabilities = [];
    public FishingMiniGameConfiguration baseConfiguration = new();
    public float playerMoveSpeed;
    public float initialCatchingProgress;
    /// <summary>The zone's steering while nothing is held.</summary>
    public float releasedInput;
    [Required] public NotificationData? hintNotification;
    [Required] public string hintSaveKey = "";
}
