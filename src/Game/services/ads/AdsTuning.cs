/// <summary>The adverts' numbers: the ads SDK's settings, the repeating adverts, the advert break and the reward.</summary>
public sealed class AdsTuning : DataAsset
{
    [Required] public List<string> managerIds = new();
    /// <summary>Real seconds the local provider takes to load an interstitial.</summary>
    public float loadSeconds;
    /// <summary>Real seconds before an advert on screen can be closed.</summary>
    public float closeAfterSeconds;
    public bool adsEnabled;
    public float adsFrequency;
    public bool showAdOnStart;
    public bool showAdDuringTutorial;
    /// <summary>Game seconds the advert-break notice counts down before the advert.</summary>
    public float breakNoticeSeconds;
    public int moneyReward;
}
