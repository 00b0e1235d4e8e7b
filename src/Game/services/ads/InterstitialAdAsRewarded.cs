/// <summary>
/// Presents an interstitial for a caller and tells it whether the advert was shown or failed. One request waits for
/// its answer at a time: a request made while another waits is answered as failed at once, so every caller hears
/// exactly one answer and a reward is never paid twice for one advert. In developer mode it answers success at once
/// without showing anything.
/// </summary>
public sealed class InterstitialAdAsRewarded : Behaviour
{
    public InterstitialAdObject adToUnlockProducts = null!;

    [NonSerialized] private bool _unlockWithAdRequestReceived;
    [NonSerialized] private Action? _onSuccess;
    [NonSerialized] private Action? _onFail;

    /// <summary>A request is waiting for the advert's answer.</summary>
    public bool IsWaiting => _unlockWithAdRequestReceived;

    protected override void OnCreated()
    {
        if (!adToUnlockProducts.Exists()) return;
        adToUnlockProducts.OnAdShown += AdWatchSuccess;
        adToUnlockProducts.OnAdFailedToShow += AdWatchFailed;
    }

    protected override void OnDestroyed()
    {
        if (!adToUnlockProducts.Exists()) return;
        adToUnlockProducts.OnAdShown -= AdWatchSuccess;
        adToUnlockProducts.OnAdFailedToShow -= AdWatchFailed;
    }

    public void TryShowAd(Action? onSuccess, Action? onFail)
    {
        if (DeveloperMode.IsEnabled)
        {
            onSuccess?.Invoke();
            return;
        }
        if (_unlockWithAdRequestReceived || !adToUnlockProducts.Exists())
        {
            onFail?.Invoke();
            return;
        }
        _unlockWithAdRequestReceived = true;
        _onSuccess = onSuccess;
        _onFail = onFail;
        adToUnlockProducts.Present();
    }

    private void AdWatchSuccess() => Answer(success: true);

    private void AdWatchFailed(string error) => Answer(success: false);

    /// <summary>Clears the request before calling back, so a callback may ask for the next advert.</summary>
    private void Answer(bool success)
    {
        if (!_unlockWithAdRequestReceived) return;
        var callback = success ? _onSuccess : _onFail;
        _unlockWithAdRequestReceived = false;
        _onSuccess = null;
        _onFail = null;
        callback?.Invoke();
    }
}
