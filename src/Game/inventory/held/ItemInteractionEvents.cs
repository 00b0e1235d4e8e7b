/*
 * Narrows one inventory's pick-up and release events to a single object and fires the authored
 * reaction for each. It listens from OnEnabled to OnDisabled, so a change made while the component
 * is off triggers nothing.
 */
namespace _Scripts.Inventory;

/// <summary>Authored reactions to one object being taken into or let go from one holder.</summary>
public sealed class ItemInteractionEvents : Behaviour
{
    public ItemBase targetItem = null!;
    public Inventory targetInventory = null!;
    public BoundEvent onPickUpEvent = new();
    public BoundEvent onDropEvent = new();
    public bool invokeOnDropOnStart;

    protected override void OnEnabled()
    {
        targetInventory.OnPickedUp += OnPickedUp;
        targetInventory.OnReleased += OnReleased;
        // Runs at each enable, not just the first, and does not look at whether the object is
        // held.
        if (invokeOnDropOnStart) onDropEvent.Invoke();
    }

    protected override void OnDisabled()
    {
        if (!targetInventory.Exists()) return;
        targetInventory.OnPickedUp -= OnPickedUp;
        targetInventory.OnReleased -= OnReleased;
    }

    private void OnPickedUp(ItemBase item)
    {
        // Compared by identity, so another object of the same kind does not count.
        if (ReferenceEquals(item, targetItem)) onPickUpEvent.Invoke();
    }

    private void OnReleased(ItemBase item)
    {
        if (ReferenceEquals(item, targetItem)) onDropEvent.Invoke();
    }
}
