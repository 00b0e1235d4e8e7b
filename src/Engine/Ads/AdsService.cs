namespace Engine;

/// <summary>
/// Our stand-in for an ads mediation SDK; it never touches the network. The latest manager initialized "loads" an
/// interstitial for <see cref="LoadSeconds"/> of real time, then reports it ready and raises its loaded signal.
/// Presenting a ready interstitial hands it to <see cref="Presenter"/> at once and reports shown on the next frame;
/// presenting with nothing ready, while another advert is on screen or with no presenter reports failed-to-show on
/// the next frame. While an advert is on screen it covers the game as a full-screen advert covers a phone app:
/// scaled game time stands still and the cursor is free for the advert's close button. After it closes the next
/// one loads.
/// <para>Only a run whose host turns <see cref="ServesAdverts"/> on gets adverts to show, so tests and scripted
/// runs are never covered by one.</para>
/// </summary>
public sealed class AdsService
{
    private readonly Runtime _runtime;
    private readonly List<(InterstitialAdObject Ad, string? Failure)> _notices = new();
    private readonly List<(InterstitialAdObject Ad, string? Failure)> _delivering = new();
    private MediationManager? _manager;
    private InterstitialPresentation? _showing;
    private float _loadLeft;
    private bool _ready;

    internal AdsService(Runtime runtime) => _runtime = runtime;

    /// <summary>The manager ids configured for the SDK, in order.</summary>
    public List<string> ManagerIds { get; } = new();

    public bool ServesAdverts { get; set; }

    /// <summary>Real seconds an interstitial takes to load.</summary>
    public float LoadSeconds { get; set; } = 2f;

    public IInterstitialPresenter? Presenter { get; set; }

    /// <summary>The manager whose interstitials load and show; null before the first initialization.</summary>
    public MediationManager? ActiveManager => _manager;

    /// <summary>An advert is on screen.</summary>
    public bool IsCovering => _showing != null;

    internal void Initialize(MediationManager manager)
    {
        _manager = manager;
        _ready = false;
        _loadLeft = LoadSeconds;
        string extras = string.Join(", ", manager.Extras.Select(e => $"{e.Key}={e.Value}"));
        Log.Info($"Ads: manager {manager.ManagerId} initialized ({extras})");
    }

    internal bool IsInterstitialReady(MediationManager manager) =>
        manager == _manager && ServesAdverts && _ready && _showing == null;

    internal void Present(InterstitialAdObject ad)
    {
        string? failure = WhyNotShown();
        if (failure == null)
        {
            _ready = false;
            _showing = new InterstitialPresentation(this, ad);
            _runtime.Input.CursorHeldFree = true;
            Presenter!.Show(_showing);
        }
        _notices.Add((ad, failure));
    }

    private string? WhyNotShown()
    {
        if (_manager == null) return "Ads are not initialized.";
        if (_showing != null) return "Another advert is on screen.";
        if (!ServesAdverts || !_ready) return "No advert is loaded yet.";
        if (Presenter == null || Presenter is EngineObject { IsDestroyed: true }) return "Nothing can show adverts.";
        return null;
    }

    internal void Closed(InterstitialPresentation presentation)
    {
        if (_showing != presentation) return;
        _showing = null;
        _runtime.Input.CursorHeldFree = false;
        _loadLeft = LoadSeconds;
    }

    /// <summary>Once per frame, on real time: last frame's notifications, then the loading.</summary>
    internal void Advance(float unscaledDt)
    {
        if (_showing != null && Presenter is null or EngineObject { IsDestroyed: true }) _showing.Close();
        Deliver();
        if (_manager == null || !ServesAdverts || _ready || _showing != null) return;
        _loadLeft -= unscaledDt;
        if (_loadLeft > 0f) return;
        _ready = true;
        _runtime.RunCallback(_manager.RaiseInterstitialLoaded, "Interstitial loaded handler");
    }

    private void Deliver()
    {
        if (_notices.Count == 0) return;
        _delivering.AddRange(_notices);
        _notices.Clear();
        foreach (var (ad, failure) in _delivering)
        {
            if (!ad.Exists()) continue;
            if (failure == null) _runtime.Invoke(ad, a => a.RaiseShown());
            else _runtime.Invoke(ad, a => a.RaiseFailedToShow(failure));
        }
        _delivering.Clear();
    }
}
