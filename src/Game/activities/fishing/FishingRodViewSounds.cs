/// <summary>The rod's sounds: the float landing, bubbles while a fish bites, and a success or failure sound as the line comes in.</summary>
public sealed class FishingRodViewSounds : Behaviour
{
    public FishingRodItem3DView rodItem3DView = null!;
    public Transform floatPoint = null!;
    public SoundPresetBase? floatLandSound;
    public SoundPresetBase? successCatchFishSound;
    public SoundPresetBase? failedCatchFishSound;
    public AudioSource bubblesSource = null!;
    public float maxBubblesVolume;

    protected override void OnCreated()
    {
        rodItem3DView.OnFloatReachedWaterEvent += PlayFloatLandSound;
        rodItem3DView.OnStopFishingAnimationEvent += PlayStopFishingSound;
    }

    protected override void OnDestroyed()
    {
        if (rodItem3DView is null) return;
        rodItem3DView.OnFloatReachedWaterEvent -= PlayFloatLandSound;
        rodItem3DView.OnStopFishingAnimationEvent -= PlayStopFishingSound;
    }

    protected override void OnUpdate() =>
        bubblesSource.Volume = rodItem3DView.GetFishingRodInstance is { FishOnNuke: true } ? maxBubblesVolume : 0f;

    private void PlayFloatLandSound() => SoundsPlayer.TryPlaySound(floatLandSound, floatPoint.Position);

    /// <summary>Success when the rod holds a caught fish; failure otherwise, also for a reel-in before any bite.</summary>
    private void PlayStopFishingSound() =>
        SoundsPlayer.TryPlaySound(rodItem3DView.GetFishingRodInstance?.CaughtFish != null ? successCatchFishSound : failedCatchFishSound, floatPoint.Position);
}
