using Inventory;

/// <summary>Tells the player when items did not fit in the inventory (they fell at the player's feet).</summary>
public sealed class ItemsNotFitNotification : Behaviour
{
    public NotificationData notificationData = null!;
    public InventoryPresenter inventoryPresenter = null!;

    protected override void OnCreated() => inventoryPresenter.OnItemsNotFitEvent += notificationData.TryDisplay;

    protected override void OnDestroyed()
    {
        if (inventoryPresenter is not null) inventoryPresenter.OnItemsNotFitEvent -= notificationData.TryDisplay;
    }
}
