/// <summary>The developer panel's actions on stored progress and money.</summary>
public sealed class DeveloperModeFunctions : Behaviour
{
    /// <summary>
    /// Deletes every stored key: progress, settings, the language choice, the first-launch flag. The running game
    /// goes on unchanged, but nothing more is stored this run, so the next start is a fresh one.
    /// </summary>
    public void ClearPP() => Store.Wipe();

    public void GetMoney(int count)
    {
        if (count < 0)
        {
            Log.Error($"Refused to add a negative amount of money ({count}).", this);
            return;
        }
        MoneyWallet.Instance?.Deposite(count);
    }
}
