/*
 * Turns one item's pick-up and release events into the inherited bool state, so the base class
 * decides whether a change is accepted.
 */
using _Scripts.Inventory;

namespace _Assets._Scipts.Tasks;

/// <summary>Met while the player carries the item.</summary>
public sealed class ItemPickUpCondition : BoolCondition
{
    public ItemBase itemTarget = null!;

    protected override void OnEnabled()
    {
        if (!itemTarget.Exists()) return;
        itemTarget.OnPickUpEvent += ChangeStateToTrue;
        itemTarget.OnReleaseEvent += ChangeStateToFalse;
    }

    protected override void OnDisabled()
    {
        // The item can be destroyed before this condition, and then there is nothing to
        // unsubscribe from.
        if (!itemTarget.Exists()) return;
        itemTarget.OnPickUpEvent -= ChangeStateToTrue;
        itemTarget.OnReleaseEvent -= ChangeStateToFalse;
    }
}
