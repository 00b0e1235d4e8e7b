using Inventory;

/// <summary>Uses the target on every frame the input is held, passing the pointer movement scaled by the target.</summary>
public sealed class HoldToInteractionHandler : BaseInteractionHandler
{
    private static readonly Service<HoldToInteractionHandler> InstanceSlot = new();

    public static HoldToInteractionHandler? Instance => InstanceSlot.Value;

    protected override void OnCreated() => InstanceSlot.Value = this;

    public override void ContinueHandling(Interactive target, ItemInstance? item)
    {
        var delta = MouseData.Instance?.GetMousePositionDelta ?? Vector2.Zero;
        var movement = new Vector3(delta * target.GetHoldToInteractSettings.mouseDeltaMultiplier, 0f);
        if (target.InteractionsEnabled) target.ExecuteInteraction(new InteractionData(item, movement));
    }
}
