/// <summary>Holds the repeating adverts off while this switch is off, unless adverts may run during the tutorial.</summary>
public sealed class TutorialAd : AToggleableEnabled
{
    public RepeatingInterstitialAds repeatingInterstitialAds = null!;
    public bool showAdDuringTutorial;

    protected override void OnStateChanged(bool isEnabledNewState)
    {
        if (!repeatingInterstitialAds.Exists()) return;
        if (showAdDuringTutorial) repeatingInterstitialAds.Enable(this);
        else repeatingInterstitialAds.SetEnabled(isEnabledNewState, this);
    }
}
