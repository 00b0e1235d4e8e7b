namespace _Scripts.Inventory;

/// <summary>
/// Carries out the holder's pick-ups and releases on the object: physics off and on, its pose in the hand and
/// where it is let go, its render layers, the throw, and the handler of its kind.
/// </summary>
public sealed class InventoryItemController : Behaviour
{
    public Inventory inventory = null!;
    public InventoryItemTransformController itemTransformController = null!;
    public InventoryItemThrower inventoryItemThrower = null!;
    public InventoryItemRenderController inventoryItemRenderController = null!;
    public InventoryItemHandlingMediator inventoryItemHandlingMediator = null!;

    protected override void OnStart()
    {
        inventory.OnPickedUp += OnItemPickedUp;
        inventory.OnReleased += OnItemReleased;
    }

    protected override void OnDestroyed()
    {
        if (!inventory.Exists()) return;
        inventory.OnPickedUp -= OnItemPickedUp;
        inventory.OnReleased -= OnItemReleased;
    }

    private void OnItemPickedUp(ItemBase item)
    {
        item.GetItemPhysics?.Disable(this);
        itemTransformController.PutInHand(item);
        inventoryItemRenderController.SetInHand(item, true);
        inventoryItemHandlingMediator.OnItemPickedUp(item);
    }

    private void OnItemReleased(ItemBase item)
    {
        item.GetItemPhysics?.Enable(this);
        itemTransformController.PutAtDropPose(item);
        inventoryItemRenderController.SetInHand(item, false);
        inventoryItemThrower.Throw(item);
        inventoryItemHandlingMediator.OnItemReleased(item);
    }
}
