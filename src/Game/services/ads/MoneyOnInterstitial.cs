/// <summary>Pays a money reward into the wallet for each advert shown through it; a failed advert pays nothing.</summary>
public sealed class MoneyOnInterstitial : Behaviour
{
    public InterstitialAdAsRewarded interstitial = null!;
    public int moneyReward;

    public void ShowAd() => interstitial.TryShowAd(Reward, null);

    private void Reward() => MoneyWallet.Instance?.Deposite(moneyReward);
}
