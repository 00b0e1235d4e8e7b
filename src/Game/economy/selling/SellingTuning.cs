/// <summary>The sell stall's numbers: the bonus for a fish a sell task asks for, its volumes and the floating income text.</summary>
public sealed class SellingTuning : DataAsset
{
    public float sellTaskBonusMultiplier = 1.5f;
    /// <summary>The stall's solid parts, the counter first: thrown items land on its top.</summary>
    [Required] public List<StallBox> stallBoxes = [];
    /// <summary>Where the player stands to sell, in the stall's own space.</summary>
    public Vector3 sellAreaCenter;
    public Vector3 sellAreaSize;
    /// <summary>Where a thrown item is sold on its own, in the stall's own space.</summary>
    public Vector3 autoSellCenter;
    public Vector3 autoSellSize;
    public int incomeTextCount = 4;
    public float textAnimationTime = 1f;
    public float textFlyHeight = 1f;
    public SoundPresetBase? sellSound;
}
