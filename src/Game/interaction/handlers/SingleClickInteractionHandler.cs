/*
 * Executes the target's interaction from StartHandling alone, passing the item in hand and zero
 * movement, and only while the target has interactions enabled; InteractionsHandleMediator reaches
 * it through Instance.
 */
using Inventory;

/// <summary>Uses the target at once when the input starts.</summary>
public sealed class SingleClickInteractionHandler : BaseInteractionHandler
{
    private static readonly Service<SingleClickInteractionHandler> InstanceSlot = new();

    public static SingleClickInteractionHandler? Instance => InstanceSlot.Value;

    protected override void OnCreated() => InstanceSlot.Value = this;

    public override void StartHandling(Interactive target, ItemInstance? item)
    {
        if (target.InteractionsEnabled) target.ExecuteInteraction(new InteractionData(item, Vector3.Zero));
    }
}
