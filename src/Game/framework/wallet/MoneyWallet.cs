/// <summary>The player's money: the one wallet, kept across scene loads, announcing every balance change.</summary>
public sealed class MoneyWallet : CurrencyWallet
{
    private static MoneyWallet? _instance;

    public static MoneyWallet? Instance => KeptService.Live(_instance);

    /// <summary>After every load and change, once the new balance is stored; read <see cref="CurrencyWallet.GetBalance"/>.</summary>
    public static event Action? OnBalanceUpdatedEvent;

    protected override void OnCreated()
    {
        if (!KeptService.TryRegister(this, ref _instance)) return;
        balance = ReadStored();
        OnUpdated();
    }

    protected override void OnUpdated() => OnBalanceUpdatedEvent?.Invoke();
}
