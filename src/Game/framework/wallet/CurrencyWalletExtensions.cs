public static class CurrencyWalletExtensions
{
    /// <summary>An amount as the wallet shows it.</summary>
    public static string ToCurrencyString(this int value, CurrencyWallet wallet, bool usePrefixPostfix) =>
        wallet.GetStringForAmount(value, usePrefixPostfix);
}
