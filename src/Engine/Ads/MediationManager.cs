namespace Engine;

/// <summary>
/// One mediation manager of the ads stand-in. It does nothing until initialized; the latest manager initialized
/// in a run is the one whose interstitial loads and shows.
/// </summary>
public sealed class MediationManager
{
    private AdsService? _ads;

    internal MediationManager(string managerId, IReadOnlyDictionary<string, string> extras)
    {
        ManagerId = managerId;
        Extras = extras;
    }

    public string ManagerId { get; }
    public IReadOnlyDictionary<string, string> Extras { get; }
    public bool IsInitialized => _ads != null;

    /// <summary>Raised on the frame an interstitial has finished loading and can be presented.</summary>
    public event Action? OnInterstitialLoaded;

    public void Initialize()
    {
        if (_ads != null) return;
        _ads = Runtime.Current.Ads;
        _ads.Initialize(this);
    }

    /// <summary>True only while an advert of that kind can be presented now.</summary>
    public bool IsReady(AdType type) => type == AdType.Interstitial && _ads is { } ads && ads.IsInterstitialReady(this);

    internal void RaiseInterstitialLoaded() => OnInterstitialLoaded?.Invoke();
}
