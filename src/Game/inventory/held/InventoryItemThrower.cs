namespace _Scripts.Inventory;

/// <summary>Gives a released object its push forward.</summary>
public sealed class InventoryItemThrower : Behaviour
{
    public Transform throwDirection = null!;
    public float throwForce;

    public void Throw(ItemBase item) =>
        item.GetItemPhysics?.GetRigidBody?.AddForce(throwDirection.Forward * throwForce, ForceMode.Impulse);
}
