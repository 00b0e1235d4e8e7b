using Inventory;

/// <summary>What the chopping stump takes and gives, how long a chop takes and how hard the pieces fly.</summary>
public sealed class WoodChoppingTuning : DataAsset
{
    [Required] public ItemConfig usesItemConfig = null!;
    public List<ItemAmount> givesItems = new();
    public float cutSceneDuration = 2.6f;
    /// <summary>Seconds into the cut-scene when the axe meets the log.</summary>
    public float chopTime = 1.2f;
    public Vector2 forceRange = new(8f, 14f);
    public float pieceMass = 0.4f;
}
