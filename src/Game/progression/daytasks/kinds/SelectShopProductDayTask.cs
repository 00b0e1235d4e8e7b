namespace DayTasks;

/// <summary>Met while the shop's selected slot shows the given product.</summary>
public sealed class SelectShopProductDayTask : DayTask
{
    public ShopUi? shopUi;
    public ItemsShopProduct? product;

    protected override void OnStartTrackingTask()
    {
        if (shopUi.Exists()) shopUi.OnSelectedSlotChangedEvent += RefreshIsCompleted;
    }

    protected override void OnStopTrackingTask()
    {
        if (shopUi is not null) shopUi.OnSelectedSlotChangedEvent -= RefreshIsCompleted;
    }

    protected override bool TaskCanBeCompleted() =>
        shopUi.Exists() && shopUi.SelectedSlot is ItemsShopProductView view && view.Exists()
        && product != null && ReferenceEquals(view.GetProduct, product);
}
