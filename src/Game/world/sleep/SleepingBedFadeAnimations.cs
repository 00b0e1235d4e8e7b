/// <summary>Darkens the screen while the player sleeps and clears it as he wakes.</summary>
public sealed class SleepingBedFadeAnimations : Behaviour
{
    public SleepingBed? sleepingBed;
    public Image? fadeImage;
    public float fadeInTime;
    public float fadeOutTime;

    protected override void OnStart()
    {
        if (!sleepingBed.Exists()) return;
        sleepingBed.OnFinishedLayDownAnimationEvent += FadeIn;
        sleepingBed.OnStartedWakeUpAnimationEvent += FadeOut;
        sleepingBed.OnImmediateLayDownAnimationEvent += InstantFadeIn;
    }

    public void FadeIn()
    {
        if (!fadeImage.Exists()) return;
        Tweens.Kill(fadeImage);
        fadeImage.TweenAlpha(1f, fadeInTime);
    }

    public void FadeOut()
    {
        if (!fadeImage.Exists()) return;
        Tweens.Kill(fadeImage);
        fadeImage.TweenAlpha(0f, fadeOutTime);
    }

    /// <summary>A respawn starts from a clear screen, also when the player died while it was dark.</summary>
    public void InstantFadeIn()
    {
        if (!fadeImage.Exists()) return;
        Tweens.Kill(fadeImage);
        fadeImage.Color = fadeImage.Color.WithAlpha(0f);
    }
}
