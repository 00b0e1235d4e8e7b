/// <summary>
/// The sell-all button with the bulk price, shown only while a bulk sale is possible here. On the desktop its key
/// (V) does the same while it shows.
/// </summary>
public sealed class PlayerSellAllUi : Behaviour
{
    public PlayerSeller playerSeller = null!;
    public GameObject sellAllUi = null!;
    public Button sellAllButton = null!;
    public Text sellAllCost = null!;
    public Key sellAllKey = Key.V;

    protected override void OnStart()
    {
        sellAllButton.OnClick += OnSellAllButtonClicked;
        playerSeller.OnSellStationUpdatedEvent += UpdateUi;
        playerSeller.OnInHandProductsUpdatedEvent += UpdateUi;
        playerSeller.OnAnyProductUpdatedEvent += UpdateUi;
        UpdateUi();
    }

    protected override void OnDestroyed()
    {
        if (sellAllButton.Exists()) sellAllButton.OnClick -= OnSellAllButtonClicked;
        if (!playerSeller.Exists()) return;
        playerSeller.OnSellStationUpdatedEvent -= UpdateUi;
        playerSeller.OnInHandProductsUpdatedEvent -= UpdateUi;
        playerSeller.OnAnyProductUpdatedEvent -= UpdateUi;
    }

    protected override void OnUpdate()
    {
        if (Time.TimeScale != 0f && sellAllUi.ActiveSelf && Input.GetKeyDown(sellAllKey)) OnSellAllButtonClicked();
    }

    public void UpdateUi()
    {
        bool can = playerSeller.CanSellAnyItemsAllowedToSellAll();
        sellAllUi.SetActive(can);
        if (can && MoneyWallet.Instance is { } wallet) sellAllCost.Value = wallet.GetStringForAmount(playerSeller.GetSellAllItemsCost(), true);
    }

    public void OnSellAllButtonClicked() => playerSeller.TrySellAllPossibleItems();
}
