namespace Inventory;

/// <summary>A container that gives way to another object once its last stack is taken (a delivered package).</summary>
public sealed class DisposableItemsContainer : Behaviour
{
    public ItemsContainer itemsContainer = null!;
    public GameObject? replaceWithOnDestroy;
    public bool spawnReplaceWithSameRotation;

    private bool _replaced;

    // At the start, when every created hook of the frame has run, so the container's model exists.
    protected override void OnStart() => itemsContainer.GetModel.SlotBecomeDirtyEvent += OnSlotChanged;

    protected override void OnDestroyed()
    {
        if (itemsContainer.Exists()) itemsContainer.GetModel.SlotBecomeDirtyEvent -= OnSlotChanged;
    }

    private void OnSlotChanged(InventorySlotData slot)
    {
        if (_replaced) return;
        foreach (var s in itemsContainer.GetModel.Slots)
            if (s.ItemsVolume.IsValidAndNotEmpty()) return;
        _replaced = true;
        var at = itemsContainer.Transform;
        if (replaceWithOnDestroy.Exists())
            Runtime.Current.Instantiate(replaceWithOnDestroy, at.Position, spawnReplaceWithSameRotation ? at.Rotation : Quaternion.Identity);
        GameObject.Destroy(itemsContainer.GameObject);
    }
}
