namespace Engine;

/// <summary>One interstitial on screen; it covers the game until closed.</summary>
public sealed class InterstitialPresentation
{
    private readonly AdsService _ads;

    internal InterstitialPresentation(AdsService ads, InterstitialAdObject ad)
    {
        _ads = ads;
        Ad = ad;
    }

    public InterstitialAdObject Ad { get; }
    public bool IsOpen { get; private set; } = true;

    /// <summary>Ends the advert; a second call does nothing.</summary>
    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        _ads.Closed(this);
    }
}
