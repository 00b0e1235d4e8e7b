using System.Globalization;

public static class CurrencyWalletExtensions
{
    /// <summary>An amount as the wallet shows it; written from the int itself, so large amounts keep every digit.</summary>
    public static string ToCurrencyString(this int value, CurrencyWallet wallet, bool usePrefixPostfix) =>
        wallet.GetStringForAmount(value.ToString(CultureInfo.InvariantCulture), usePrefixPostfix);
}
