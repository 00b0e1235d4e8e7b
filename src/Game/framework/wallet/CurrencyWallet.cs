using System.Globalization;

/// <summary>
/// A stored whole-number balance that never goes below 0. Every change is written to the store at once, before
/// any hook runs. Amounts are formatted with the wallet's prefix and postfix so prices and balance match.
/// Negative amounts are refused with a logged error, and a deposit stops at the largest int instead of wrapping.
/// A negative stored balance is refused the same way: the wallet starts at its default and the key is deleted.
/// </summary>
public abstract class CurrencyWallet : Behaviour
{
    public int defaultBalance;
    public string saveKey = "";
    public string textPrefix = "";
    public string textPostfix = "";

    protected int balance;

    public int GetBalance => balance;

    protected override void OnCreated() => Load();

    /// <summary>After every change or load of the balance.</summary>
    protected virtual void OnUpdated() { }

    /// <summary>After a deposit, with the amount asked for.</summary>
    protected virtual void OnDeposited(int amount) { }

    public bool CanWithdraw(int amount) => balance >= amount;

    public bool TryWithdraw(int amount)
    {
        if (IsNegative(amount, "withdraw") || balance < amount) return false;
        Change(balance - amount);
        return true;
    }

    public void Deposite(int amount)
    {
        if (IsNegative(amount, "deposit")) return;
        Change((int)Math.Min((long)balance + amount, int.MaxValue));
        OnDeposited(amount);
    }

    public void SetBalance(int newBalance) => Change(newBalance);

    public void ForceWithdraw(int amount)
    {
        if (IsNegative(amount, "withdraw")) return;
        Change(balance - amount);
    }

    public void Load()
    {
        balance = ReadStored();
        OnUpdated();
    }

    public void Save() => Store.SetInt(saveKey, balance);

    /// <summary>Whole amounts are formatted as ints: a float would round a balance above 16,777,216.</summary>
    public string GetStringForAmount(int amount, bool usePrefixPostfix) => usePrefixPostfix
        ? string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", textPrefix, amount, textPostfix)
        : amount.ToString(CultureInfo.InvariantCulture);

    public string GetStringForAmount(float amount, bool usePrefixPostfix) => usePrefixPostfix
        ? string.Format(CultureInfo.InvariantCulture, "{0}{1:F0}{2}", textPrefix, amount, textPostfix)
        : string.Format(CultureInfo.InvariantCulture, "{0:F0}", amount);

    public string GetStringForAmount(string amount, bool usePrefixPostfix) =>
        usePrefixPostfix ? textPrefix + amount + textPostfix : amount;

    protected int ReadStored()
    {
        int stored = Store.GetInt(saveKey, defaultBalance);
        if (stored >= 0) return stored;
        Log.Error($"The stored balance under \"{saveKey}\" is {stored}, below 0; starting from {defaultBalance}.", this);
        Store.DeleteKey(saveKey);
        return Math.Max(0, defaultBalance);
    }

    private void Change(int newBalance)
    {
        balance = Math.Max(0, newBalance);
        Save();
        OnUpdated();
    }

    private bool IsNegative(int amount, string operation)
    {
        if (amount >= 0) return false;
        Log.Error($"Refused to {operation} a negative amount {amount}.", this);
        return true;
    }
}
