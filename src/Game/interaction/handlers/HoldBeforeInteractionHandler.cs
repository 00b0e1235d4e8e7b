/*
 * Adds up frame time while the input is held and fires the target when the sum reaches its hold
 * time. StartHandling resets the state, ContinueHandling counts and fires, and StopHandling ends
 * the hold. InteractionsHandleMediator makes these calls, finding the handler through the slot
 * that OnCreated fills.
 */
using Inventory;

/// <summary>Uses the target once, after the input has been held for the target's hold time.</summary>
public sealed class HoldBeforeInteractionHandler : BaseInteractionHandlerWithProgress
{
    private static readonly Service<HoldBeforeInteractionHandler> InstanceSlot = new();

    [NonSerialized] private Interactive? _currentInteractive;
    [NonSerialized] private float _holdingTimePassed;
    [NonSerialized] private bool _interactionCalled;
    [NonSerialized] private bool _isHolding;

    public static HoldBeforeInteractionHandler? Instance => InstanceSlot.Value;

    protected override void OnCreated()
    {
        InstanceSlot.Value = this;
        ReportProgress();
    }

    public override float GetCurrentProgress()
    {
        if (!_currentInteractive.Exists()) return 0f;
        float holdTime = _currentInteractive.GetHoldBeforeInteractSettings.holdTime;
        // Half a second held out of 2 gives 0.25. A hold time of zero or less reads as full, which
        // avoids the division; the last frame may push the result slightly above 1.
        return holdTime > 0f ? _holdingTimePassed / holdTime : 1f;
    }

    public override void StartHandling(Interactive target, ItemInstance? item)
    {
        _currentInteractive = target;
        _holdingTimePassed = 0f;
        _interactionCalled = false;
        _isHolding = true;
    }

    public override void ContinueHandling(Interactive target, ItemInstance? item)
    {
        // After firing, a continued hold does nothing until StartHandling clears the flag.
        if (!_isHolding || _interactionCalled) return;
        _holdingTimePassed += Time.DeltaTime;
        ReportProgress();
        if (_holdingTimePassed < target.GetHoldBeforeInteractSettings.holdTime) return;
        target.TryToInteract(new InteractionData(item, Vector3.Zero));
        _interactionCalled = true;
    }

    public override void StopHandling(Interactive target, ItemInstance? item) => _isHolding = false;
}
