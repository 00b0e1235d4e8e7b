namespace Inventory;

/// <summary>Turns runtime items into world items at the player, thrown forward when asked.</summary>
public sealed class InventoryItemsDropper : Behaviour
{
    public event Action? OnDropEvent;

    public Transform dropPosition = null!;
    public WorldItemObject? defaultItemTemplate;
    public Transform itemThrowDirection = null!;
    public float itemThrowForce;

    public void Drop(ItemInstance itemInstance, bool throwItem)
    {
        var dropped = WorldItemsFactory.CreateFor(itemInstance, dropPosition.Position, Quaternion.Identity, defaultItemTemplate);
        if (throwItem && dropped?.GetPhysicsBody is { } body)
            body.AddForce(itemThrowDirection.Forward * itemThrowForce, ForceMode.Impulse);
        OnDropEvent?.Invoke();
    }

    /// <summary>One world object per unit, all holding the stack's one runtime item.</summary>
    public void Drop(ItemsVolume itemsVolume, bool throwItem)
    {
        Log.Info($"Dropping volume {itemsVolume}");
        if (itemsVolume.ItemInstance is not { } item) return;
        for (int i = 0; i < itemsVolume.Count; i++) Drop(item, throwItem);
    }
}
