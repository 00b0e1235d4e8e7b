using Inventory;

/// <summary>One row of the fish table: a fish and its chance, in percent.</summary>
[Serializable]
public sealed class FishProbability
{
    public FishConfig? FishConfig { get; set; }
    public float Probability { get; set; }
}
