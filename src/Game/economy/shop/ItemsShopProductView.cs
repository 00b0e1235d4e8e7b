/// <summary>One product slot: icon, name, price, a lock mark and a selected mark; a click selects it, and the
/// window's action button buys its product.</summary>
public sealed class ItemsShopProductView : Behaviour, IShopSlot
{
    public Image spriteImage = null!;
    public Text nameText = null!;
    public Text costText = null!;
    public Button slotButton = null!;
    public GameObject lockedIndicator = null!;
    public GameObject selectedIndicator = null!;

    /// <summary>
    /// These three stay null until Initialize runs, so each method that uses one checks it first
    /// and an unbound slot does nothing when clicked.
    /// </summary>
    [NonSerialized] private ShopUi? _shopUi;
    [NonSerialized] private ItemsShop? _shop;
    [NonSerialized] private ItemsShopProduct? _product;
    [NonSerialized] private bool _clickAdded;

    public ItemsShopProduct? GetProduct => _product;

    protected override void OnCreated() => LocalizationManager.OnLanguageChangedEvent += OnLanguageChanged;

    protected override void OnStart()
    {
        if (_clickAdded) return;
        slotButton.OnClick += OnSlotButtonClicked;
        _clickAdded = true;
    }

    /// <summary>
    /// The product is an asset and its event would keep calling this slot after it is gone, so both
    /// the language handler and the bindings are removed here.
    /// </summary>
    protected override void OnDestroyed()
    {
        LocalizationManager.OnLanguageChangedEvent -= OnLanguageChanged;
        Unbind();
    }

    public void Initialize(ItemsShop shop, ItemsShopProduct product, ShopUi shopUi)
    {
        // Must run before the fields are overwritten, because Unbind finds the old product and
        // window through them; a second Initialize with the same arguments then still leaves one
        // subscription to each.
        Unbind();
        _shop = shop;
        _product = product;
        _shopUi = shopUi;
        if (_product != null) _product.OnUpdatedEvent += UpdateLockedIndicator;
        if (_shopUi != null) _shopUi.OnSelectedSlotChangedEvent += UpdateIsSelected;
        UpdateUi();
    }

    private void Unbind()
    {
        if (_product != null) _product.OnUpdatedEvent -= UpdateLockedIndicator;
        if (_shopUi != null) _shopUi.OnSelectedSlotChangedEvent -= UpdateIsSelected;
    }

    public void UpdateUi()
    {
        if (_product is null) return;
        spriteImage.Sprite = _product.GetIcon;
        nameText.Value = StaticFunctions.Localized(_product.GetProductName, true);
        // The price is formatted with the wallet, so without a wallet the text is left blank.
        costText.Value = MoneyWallet.Instance is { } wallet ? _product.GetPrice.ToCurrencyString(wallet, true) : "";
        UpdateIsSelected();
        UpdateLockedIndicator();
    }

    /// <summary>
    /// The window holds the selection and the slot only compares itself with it, so on a change the
    /// old and the new slot both correct their frames through the same handler.
    /// </summary>
    public void UpdateIsSelected() => selectedIndicator.SetActive(_shopUi != null && _shopUi.IsSelectedSlot(this));

    public void UpdateLockedIndicator() => lockedIndicator.SetActive(_product is { GetIsLocked: true });

    public void OnSlotButtonClicked() => _shopUi?.SetSelectedSlot(this);

    public void OnSlotAction()
    {
        // The result is dropped because the shop itself notifies about a locked product or a short
        // balance; a locked slot therefore still makes the call.
        if (_shop != null && _product != null) _shop.TryPurchaseProduct(_product);
    }

    // The name is a key: a language change while the slot lives must show it anew.
    private void OnLanguageChanged()
    {
        if (_product != null) nameText.Value = StaticFunctions.Localized(_product.GetProductName, true);
    }
}
