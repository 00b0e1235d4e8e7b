using Inventory;

namespace __Scipts.Plants_System;

/// <summary>
/// A plant kind under "PlantConfigs/", named by seed packets: its growth stages with the model shown from each on,
/// the growth one night adds (1 is ripe), its name key and what a ripe plant gives.
/// </summary>
[Required(nameof(ID))]
public sealed class PlantConfig : DataAsset
{
    [Required] public List<PlantStageTemplate> stageTemplates = new();
    /// <summary>Growth per second for continuous growing, which nothing in the game does.</summary>
    public float growSpeed;
    public float growOverNightPercent;
    [Required] public string publicName = "";
    [Required] public List<ItemAmount> dropOnGrown = new();

    public List<PlantStageTemplate> GetStageTemplates => stageTemplates;
    public float GetGrowSpeed => growSpeed;
    public float GetGrowOverNightPercent => growOverNightPercent;
    public string GetName => publicName;
    public List<ItemAmount> GetDropOnGrown => dropOnGrown;

    /// <summary>The stage with the highest start at or below the growth (the first listed among equals), or null.</summary>
    public PlantStageTemplate? GetPlantStageTemplate(float growPercent)
    {
        PlantStageTemplate? best = null;
        foreach (var stage in stageTemplates)
            if (stage.stagePercent <= growPercent && (best is null || stage.stagePercent > best.stagePercent)) best = stage;
        return best;
    }
}
