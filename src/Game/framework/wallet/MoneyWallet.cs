/// <summary>The player's money: the one wallet, kept across scene loads, announcing every balance change.</summary>
public sealed class MoneyWallet : CurrencyWallet
{
    private static readonly Service<MoneyWallet> InstanceSlot = new();

    public static MoneyWallet? Instance => KeptService.Live(InstanceSlot);

    /// <summary>After every load and change, once the new balance is stored; read <see cref="CurrencyWallet.GetBalance"/>.</summary>
    public static event Action? OnBalanceUpdatedEvent { add => BalanceUpdated.Add(value); remove => BalanceUpdated.Remove(value); }
    private static readonly RuntimeEvent<Action> BalanceUpdated = new();

    protected override void OnCreated()
    {
        if (!KeptService.TryRegister(this, InstanceSlot)) return;
        balance = ReadStored();
        OnUpdated();
    }

    protected override void OnUpdated() => BalanceUpdated.Handlers?.Invoke();
}
