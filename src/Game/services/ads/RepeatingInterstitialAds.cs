using System.Collections;

/// <summary>
/// Shows one advert at start-up and, every <see cref="adsFrequency"/> seconds of game time, raises an advert
/// request; the presentation bound to the request answers it through <see cref="OnContinueWatchingAd"/>. While a
/// request waits the timer stands still. A switch: some client asking it off stops the requests and the start-up
/// advert.
/// </summary>
public sealed class RepeatingInterstitialAds : AToggleableEnabled
{
    public event Action? OnInterstitialAdRequestedEvent;
    public event Action? OnInterstitialAdRequestFinishedEvent;

    public bool adsEnabled;
    public float adsFrequency;
    public InterstitialAdAsRewarded interstitialAdObject = null!;
    public bool showAdOnStart;

    [NonSerialized] private bool _startAdShown;
    [NonSerialized] private bool _startAdRequested;
    [NonSerialized] private bool _adRequested;
    [NonSerialized] private float _timeSinceLastAd;
    [NonSerialized] private Routine? _timer;

    public bool IsAdRequested => _adRequested;
    public float TimeSinceLastAd => _timeSinceLastAd;

    protected override void OnStart()
    {
        base.OnStart();
        _startAdRequested = showAdOnStart;
    }

    protected override void OnEnabled() => _timer = StartRoutine(Timer());

    protected override void OnDisabled()
    {
        StopRoutine(_timer);
        _timer = null;
    }

    protected override void OnUpdate()
    {
        if (_startAdRequested && IsEnabled && InterstitialReady()) ShowStartupAd();
    }

    public void ShowStartupAd()
    {
        _startAdRequested = false;
        if (_startAdShown) return;
        interstitialAdObject.TryShowAd(null, null);
        _startAdShown = true;
    }

    public void RequestAd()
    {
        if (!adsEnabled || DeveloperMode.IsEnabled || IsDisabled || !InterstitialReady()) return;
        _adRequested = true;
        OnInterstitialAdRequestedEvent?.Invoke();
    }

    public void OnContinueWatchingAd() => interstitialAdObject.TryShowAd(OnRequestFinished, OnRequestFinished);

    private void OnRequestFinished()
    {
        _adRequested = false;
        _timeSinceLastAd = 0f;
        OnInterstitialAdRequestFinishedEvent?.Invoke();
    }

    private static bool InterstitialReady() =>
        AdInitializer.Instance?.GetMediationManager is { } manager && manager.IsReady(AdType.Interstitial);

    private IEnumerator Timer()
    {
        yield return null;
        while (true)
        {
            if (_timeSinceLastAd >= adsFrequency)
            {
                _timeSinceLastAd = 0f;
                RequestAd();
            }
            if (!_adRequested) _timeSinceLastAd += Time.DeltaTime;
            yield return null;
        }
    }
}
