/// <summary>
/// The homestead's purchasables ("Tuning/Purchasables"): the storage key, the prefix of the aim panel's name, the
/// three things to build (their storage order is fixed: field, fence, greenhouse), the shared price of a first
/// step that rises with every thing begun, and the sounds.
/// </summary>
public sealed class PurchasablesTuning : DataAsset
{
    [Required] public string saveKey = "";
    /// <summary>A localization key.</summary>
    public string namePrefix = "";
    public PurchasableSetup fieldExtension = new();
    public PurchasableSetup westFence = new();
    public PurchasableSetup greenhouse = new();
    /// <summary>Written from <see cref="startedPriceByCount"/> with the number of things past their first state.</summary>
    [Required] public IntContainer startedPrice = null!;
    [Required] public IntValueConfig startedPriceByCount = null!;
    public int startedThreshold = 1;
    public SoundPresetBase? purchaseSound;
    public SoundPresetBase? builtSound;

    public IEnumerable<(string Member, PurchasableSetup Setup)> Setups =>
        [(nameof(fieldExtension), fieldExtension), (nameof(westFence), westFence), (nameof(greenhouse), greenhouse)];

    /// <summary>Each setup's faults, and a negative price from the shared table for any count of things begun.</summary>
    public override IEnumerable<string> ContentProblems()
    {
        foreach (var (member, setup) in Setups)
        {
            if (setup is null) yield return $"{AssetPath}.{member}: missing";
            else foreach (var problem in setup.Problems($"{AssetPath}.{member}")) yield return problem;
        }
        if (startedPriceByCount is null) yield break;
        for (int count = 0; count <= 3; count++)
            if (startedPriceByCount.GetValueForLevel(count) is var price and < 0)
                yield return $"{AssetPath}.startedPriceByCount: {price} for {count} begun must not be negative";
    }
}
