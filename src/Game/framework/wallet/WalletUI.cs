using System.Collections;

/// <summary>
/// Shows the money balance; starts listening one frame late so the wallet exists whatever the creation order. A wallet
/// already there is shown at once, so the first frame does not show an empty counter.
/// </summary>
public sealed class WalletUI : Behaviour
{
    public Text balanceText = null!;
    public bool usePostPreFixes;

    private bool _subscribed;

    protected override void OnStart()
    {
        UpdateUI();
        StartRoutine(SubscribeNextFrame());
    }

    protected override void OnDestroyed()
    {
        if (_subscribed) MoneyWallet.OnBalanceUpdatedEvent -= UpdateUI;
    }

    private IEnumerator SubscribeNextFrame()
    {
        yield return null;
        MoneyWallet.OnBalanceUpdatedEvent += UpdateUI;
        _subscribed = true;
        UpdateUI();
    }

    private void UpdateUI()
    {
        if (MoneyWallet.Instance is { } wallet && balanceText.Exists())
            balanceText.Value = wallet.GetStringForAmount(wallet.GetBalance, usePostPreFixes);
    }
}
