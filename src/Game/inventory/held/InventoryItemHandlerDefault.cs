namespace _Scripts.Inventory;

/// <summary>The usual handler: also sets the objects' parent to its example pose when handling starts.</summary>
public sealed class InventoryItemHandlerDefault : InventoryItemHandlerBase
{
    public Transform? itemsParentTransformExample;

    public override void StartHandling(ItemBase item)
    {
        base.StartHandling(item);
        if (itemsParentTransform.Exists() && itemsParentTransformExample.Exists())
            itemsParentTransform.SetPositionAndRotation(itemsParentTransformExample.Position, itemsParentTransformExample.Rotation);
    }
}
