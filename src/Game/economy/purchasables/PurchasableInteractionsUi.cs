/// <summary>
/// The aim panel of a purchasable: the next state's icon, name (after a prefix) and price, and the buy button,
/// which its key (B) also presses while the panel shows and play is not paused.
/// </summary>
public sealed class PurchasableInteractionsUi : SimpleInteractionsUi<PurchasableObjectCollider>
{
    public PurchasableBuyingHandler buyingHandler = null!;
    public Image objectIconImage = null!;
    public Text objectNameText = null!;
    public Text objectCostText = null!;
    /// <summary>A localization key put before the state's name.</summary>
    public string namePrefix = "";
    public Text? getMoneyForAdTitle;
    public Key buyKey = Key.B;

    protected override void OnUpdate()
    {
        if (Time.TimeScale != 0f && interactionUiObject.ActiveSelf && Input.GetKeyDown(buyKey)) OnInteractionButtonPressed();
    }

    protected override void UpdateUiForObjectNotNull(PurchasableObjectCollider interactionObjectCollider)
    {
        base.UpdateUiForObjectNotNull(interactionObjectCollider);
        if (interactionObjectCollider.GetPurchasableObject is not { } purchasable) return;
        objectIconImage.Sprite = purchasable.GetIcon;
        objectCostText.Value = MoneyWallet.Instance is { } wallet ? purchasable.GetPrice.ToCurrencyString(wallet, true) : "";
        objectNameText.Value = StaticFunctions.Localized(namePrefix, true) + " " + StaticFunctions.Localized(purchasable.GetObjectName, true);
    }

    protected override void OnInteractionButtonPressed()
    {
        base.OnInteractionButtonPressed();
        if (interactionsHandler.GetCurrentInteractionObject?.GetPurchasableObject is { } purchasable) buyingHandler.TryPurchase(purchasable);
    }
}
