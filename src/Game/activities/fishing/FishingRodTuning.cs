/// <summary>The rod in hand: how the float flies out and back, how it bobs while a fish bites, and its sounds.</summary>
public sealed class FishingRodTuning : DataAsset
{
    public float rodThrowHeight;
    public float rodThrowTime;
    public float throwDelay;
    public float rodReturnTime;
    public float returnDelay;
    public float jumpRadius;
    public float jumpForce;
    public float jumpTime;
    public float jumpsDelay;
    public float maxBubblesVolume;
    [Required] public SoundPresetBase? floatLandSound;
    [Required] public SoundPresetBase? successCatchFishSound;
    [Required] public SoundPresetBase? failedCatchFishSound;
}
