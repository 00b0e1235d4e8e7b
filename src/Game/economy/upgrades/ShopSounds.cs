/// <summary>
/// One purchase sound for every bought shop product and every raised upgrade level. Levels raised while the
/// manager loads the stored ones are not purchases, so they make no sound.
/// </summary>
public sealed class ShopSounds : Behaviour
{
    public SoundPresetBase purchaseSound = null!;
    public UpgradesManager? upgradesManager;

    protected override void OnEnabled()
    {
        ItemsShop.OnProductPurchasedEvent += OnProductPurchased;
        BaseUpgradeSetup.OnUpgradeUpgradedEvent += OnUpgradeUpgraded;
    }

    protected override void OnDisabled()
    {
        ItemsShop.OnProductPurchasedEvent -= OnProductPurchased;
        BaseUpgradeSetup.OnUpgradeUpgradedEvent -= OnUpgradeUpgraded;
    }

    private void OnProductPurchased(ItemsShopProduct product) => purchaseSound.TryPlay();

    private void OnUpgradeUpgraded(BaseUpgradeSetup upgrade)
    {
        if (upgradesManager is { IsLoading: true }) return;
        purchaseSound.TryPlay();
    }
}
