namespace Engine;

/// <summary>What draws a full-screen interstitial for the ads stand-in (the game supplies a panel).</summary>
public interface IInterstitialPresenter
{
    /// <summary>Shows the advert; call <see cref="InterstitialPresentation.Close"/> when the player closes it.</summary>
    void Show(InterstitialPresentation presentation);
}
