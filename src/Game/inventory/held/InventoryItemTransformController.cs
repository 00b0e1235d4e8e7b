namespace _Scripts.Inventory;

/// <summary>Where a held object sits in the hand, and where it is let go.</summary>
public sealed class InventoryItemTransformController : Behaviour
{
    public Transform inHandParent = null!;
    public Transform dropItemPositionTransform = null!;
    public bool disableLocalRotation;
    public bool disableLocalPosition;

    public void PutInHand(ItemBase item)
    {
        var t = item.Transform;
        t.SetParent(inHandParent, true);
        t.LocalPosition = disableLocalPosition ? Vector3.Zero : item.InHandLocalPosition;
        t.LocalRotation = disableLocalRotation ? Quaternion.Identity : Rotations.Euler(item.InHandLocalEulerAngles);
        t.LocalScale *= ScaleFactor(item);
    }

    public void PutAtDropPose(ItemBase item)
    {
        var t = item.Transform;
        t.SetParent(null, true);
        t.Position = dropItemPositionTransform.Position;
        t.Rotation = dropItemPositionTransform.Rotation;
        t.LocalScale /= ScaleFactor(item);
    }

    // A zero factor would lose the object's size for good, so it counts as none.
    private static float ScaleFactor(ItemBase item) =>
        item.UseScaleMultiplier && item.InHandScaleMultiplier > 0f && float.IsFinite(item.InHandScaleMultiplier) ? item.InHandScaleMultiplier : 1f;
}
