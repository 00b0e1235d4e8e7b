/// <summary>
/// An upgrade that opens shop products level by level: entry i is unlocked from level i on and locked below it,
/// so entry 0 is always open. A product listed twice ends as the later entry says.
/// </summary>
public sealed class ShopProductsUnlockUpgradeSetup : BaseUpgradeSetup
{
    [Required] public List<ShopProductsList> unlocksWithLevels = [];

    public override void ApplyLevel()
    {
        for (int i = 0; i < unlocksWithLevels.Count; i++)
        {
            if (unlocksWithLevels[i] is not { } entry) continue;
            foreach (var product in entry.GetProducts) product?.SetIsLocked(currentLevel < i);
        }
    }

    /// <summary>The upgrade's own faults, and an entry or product that names nothing.</summary>
    public override IEnumerable<string> ContentProblems()
    {
        foreach (var problem in base.ContentProblems()) yield return problem;
        for (int i = 0; i < unlocksWithLevels.Count; i++)
        {
            if (unlocksWithLevels[i] is not { } entry)
            {
                yield return $"{AssetPath}.unlocksWithLevels[{i}]: missing";
                continue;
            }
            for (int p = 0; p < entry.products.Count; p++)
                if (entry.products[p] is null) yield return $"{AssetPath}.unlocksWithLevels[{i}].products[{p}]: names no product";
        }
    }
}
