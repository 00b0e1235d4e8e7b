/// <summary>The sell-held-stack button with its price, shown only while the stack in hand can be sold here.</summary>
public sealed class PlayerSellHandItemsUi : Behaviour
{
    public PlayerSeller playerSeller = null!;
    public GameObject sellCurrentUi = null!;
    public Button sellCurrentButton = null!;
    public Text sellCurrentCost = null!;

    protected override void OnStart()
    {
        sellCurrentButton.OnClick += OnSellCurrentButtonClicked;
        playerSeller.OnInHandProductsUpdatedEvent += UpdateUi;
        playerSeller.OnSellStationUpdatedEvent += UpdateUi;
        // The events only report later changes, so the first state of the button has to be read
        // here.
        UpdateUi();
    }

    protected override void OnDestroyed()
    {
        if (sellCurrentButton.Exists()) sellCurrentButton.OnClick -= OnSellCurrentButtonClicked;
        // The button is released before this check, because it may outlive the seller.
        if (!playerSeller.Exists()) return;
        playerSeller.OnInHandProductsUpdatedEvent -= UpdateUi;
        playerSeller.OnSellStationUpdatedEvent -= UpdateUi;
    }

    public void UpdateUi()
    {
        // False without a station, with an empty hand, or when the stack's price comes to 0, so a
        // shown button has a price above 0.
        bool can = playerSeller.CanSellItemsInHand(out int cost);
        sellCurrentUi.SetActive(can);
        if (can && MoneyWallet.Instance is { } wallet) sellCurrentCost.Value = wallet.GetStringForAmount(cost, true);
    }

    /// <summary>
    /// The seller checks the hand and the station again, so a click that comes too late sells
    /// nothing.
    /// </summary>
    public void OnSellCurrentButtonClicked() => playerSeller.TrySellItemsInHand();
}
