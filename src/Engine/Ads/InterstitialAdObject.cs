namespace Engine;

/// <summary>
/// An interstitial advert placed in the scene. Each <see cref="Present"/> is followed, on the next frame, by
/// exactly one of its two notifications: shown (the advert is on screen) or failed to show (with the reason).
/// </summary>
public sealed class InterstitialAdObject : Behaviour
{
    public event Action? OnAdShown;
    public event Action<string>? OnAdFailedToShow;

    /// <summary>How often it was asked to present, shown or not.</summary>
    public int PresentCount { get; private set; }

    public void Present()
    {
        PresentCount++;
        Runtime.Current.Ads.Present(this);
    }

    internal void RaiseShown() => OnAdShown?.Invoke();
    internal void RaiseFailedToShow(string reason) => OnAdFailedToShow?.Invoke(reason);
}
