/// <summary>One set of the fishing bar's difficulty numbers: the mini-game's default, or a fish's own.</summary>
[Serializable]
public sealed class FishingMiniGameConfiguration
{
    /// <summary>Progress per second while the fish is inside the zone.</summary>
    public float PositiveProgressSpeed { get; set; }

    /// <summary>Added per second while the fish is outside; negative, so the progress falls.</summary>
    public float NegativeProgressSpeed { get; set; }

    /// <summary>Half the zone's width, as a share of the bar.</summary>
    public float MaxToFishDistance { get; set; }

    public float MinTimeBeforeChangeDirection { get; set; }
    public float MaxTimeBeforeChangeDirection { get; set; }

    /// <summary>Bar widths per second.</summary>
    public float FishSpeed { get; set; }

    public float GetRandomTimeBeforeChangeDirection() => Rand.Range(MinTimeBeforeChangeDirection, MaxTimeBeforeChangeDirection);
}
