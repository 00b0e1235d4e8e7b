/*
 * Follows the shop's slot selection and tests the selected slot afresh each time, against either a
 * product or an upgrade setup as the task is authored.
 */
namespace DayTasks;

/// <summary>Met while the shop's selected slot shows the given product, or with <see cref="isUpgradeProduct"/> the given upgrade.</summary>
public sealed class SelectShopProductDayTask : DayTask
{
    public ShopUi? shopUi;
    public ItemsShopProduct? product;
    public bool isUpgradeProduct;
    public BaseUpgradeSetup? upgradeSetup;

    protected override void OnStartTrackingTask()
    {
        if (shopUi.Exists()) shopUi.OnSelectedSlotChangedEvent += RefreshIsCompleted;
    }

    protected override void OnStopTrackingTask()
    {
        if (shopUi is not null) shopUi.OnSelectedSlotChangedEvent -= RefreshIsCompleted;
    }

    protected override bool TaskCanBeCompleted()
    {
        if (!shopUi.Exists()) return false;
        // The flag also fixes the slot type: with it off, a selected SingleUpgradeView fails the
        // pattern and gives false, even if its setup equals upgradeSetup.
        return isUpgradeProduct
            ? shopUi.SelectedSlot is SingleUpgradeView upgrade && upgrade.Exists() && upgradeSetup is not null && ReferenceEquals(upgrade.UpgradeSetup, upgradeSetup)
            : shopUi.SelectedSlot is ItemsShopProductView slot && slot.Exists() && product is not null && ReferenceEquals(slot.GetProduct, product);
    }
}
