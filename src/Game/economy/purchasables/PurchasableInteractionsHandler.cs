/// <summary>
/// Tracks the purchasable under the crosshair. One at its top state is never offered, nor is anything while the
/// player's interaction is switched off (an open window, the bed, death), so a purchase cannot go on behind them.
/// </summary>
public sealed class PurchasableInteractionsHandler : SimpleInteractionsHandler<PurchasableObjectCollider>
{
    public AToggleable? interactionSwitch;

    protected override bool IsObjectValidForCurrent(PurchasableObjectCollider objectToCheck) =>
        base.IsObjectValidForCurrent(objectToCheck)
        && !(interactionSwitch.Exists() && !interactionSwitch.IsEnabled)
        && objectToCheck.GetPurchasableObject is { IsMaxLevel: false };
}
