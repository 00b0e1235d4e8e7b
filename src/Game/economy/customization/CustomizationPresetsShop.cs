/// <summary>
/// Sells looks: a plain preset once, an auto-coloured one colour by colour. A short balance shows the shared
/// not-enough-money notification and buys nothing. What was bought lasts until the game closes; it is not stored.
/// </summary>
public sealed class CustomizationPresetsShop : Behaviour
{
    /// <summary>After every purchase; assignable, like the callback list it is.</summary>
    public static Action? OnPurchasedPresetsUpdated { get => PurchasedUpdated.Value; set => PurchasedUpdated.Value = value; }
    private static readonly Service<Action> PurchasedUpdated = new();

    [NonSerialized] private readonly List<CustomizationPreset> _purchasedPresets = [];
    [NonSerialized] private readonly List<ColoredCustomizationPresetData> _purchasedColoredPresets = [];

    public bool IsPurchased(CustomizationPreset preset, int colorIndex) => preset.IsAutoColoredModel
        ? _purchasedColoredPresets.Any(p => p.Preset == preset && p.ColorIndex == colorIndex)
        : _purchasedPresets.Contains(preset);

    /// <summary>True when the choice was bought now; false when it was owned already or the money is short.</summary>
    public bool TryPurchase(CustomizationPreset preset, int colorIndex)
    {
        if (IsPurchased(preset, colorIndex) || MoneyWallet.Instance is not { } wallet) return false;
        if (!wallet.CanWithdraw(preset.Price))
        {
            NoMoneyNotificationManger.ShowNoMoneyNotification();
            return false;
        }
        if (!wallet.TryWithdraw(preset.Price)) return false;
        SetAsPurchased(preset, colorIndex, true);
        return true;
    }

    public void SetAsPurchased(CustomizationPreset preset, int colorIndex, bool callOnUpdated)
    {
        if (IsPurchased(preset, colorIndex)) return;
        if (preset.IsAutoColoredModel) _purchasedColoredPresets.Add(new ColoredCustomizationPresetData { Preset = preset, ColorIndex = colorIndex });
        else _purchasedPresets.Add(preset);
        if (callOnUpdated) OnPurchasedPresetsUpdated?.Invoke();
    }
}
