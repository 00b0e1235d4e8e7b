/// <summary>Shows an interstitial advert when the player lies down, or is put in bed by a respawn, as set; never in developer mode.</summary>
public sealed class SleepingBedAds : Behaviour
{
    public InterstitialAdObject? adObject;
    public SleepingBed? sleepingBed;
    public bool showOnLayDownFinished;
    public bool showOnInstantLayDown;

    protected override void OnCreated()
    {
        if (!sleepingBed.Exists()) return;
        sleepingBed.OnImmediateLayDownAnimationEvent += () => Present(showOnInstantLayDown);
        sleepingBed.OnFinishedLayDownAnimationEvent += () => Present(showOnLayDownFinished);
    }

    private void Present(bool wanted)
    {
        if (wanted && !DeveloperMode.IsEnabled && adObject.Exists()) adObject.Present();
    }
}
