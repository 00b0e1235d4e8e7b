/*
 * Shows one upgrade as a selectable shop slot and passes the purchase on to the manager.
 * Initialize has to bind the upgrade first; until then a refresh leaves the texts alone and the
 * action does nothing. A click only makes this the window's selected slot, and the window's action
 * button then calls OnSlotAction. A purchase sets the level, whose event makes the enabled upgrade
 * tab refresh its slots, so nothing is redrawn here after buying.
 */
using System.Globalization;

/// <summary>One upgrade slot of the shop window: name, price, level, icon and a selected mark; a click selects it
/// and the window's action button buys its next level.</summary>
public sealed class SingleUpgradeView : Behaviour, IShopSlot
{
    public Text nameText = null!;
    public Text costText = null!;
    public Text levelText = null!;
    public Image iconImage = null!;
    public GameObject selectedIndicator = null!;
    public Button upgradeButton = null!;

    [NonSerialized] private ShopUi? _shopUi;
    [NonSerialized] private UpgradesManager? _upgradesManager;
    [NonSerialized] private BaseUpgradeSetup? _baseUpgradeSetup;
    [NonSerialized] private bool _clickAdded;

    public BaseUpgradeSetup? UpgradeSetup => _baseUpgradeSetup;

    protected override void OnCreated() => LocalizationManager.OnLanguageChangedEvent += UpdateUI;

    protected override void OnStart()
    {
        // A second subscription would select the slot twice per click.
        if (_clickAdded) return;
        upgradeButton.OnClick += OnUpgradeButtonClicked;
        _clickAdded = true;
    }

    protected override void OnDestroyed()
    {
        // The language event is static and would go on calling a destroyed slot.
        LocalizationManager.OnLanguageChangedEvent -= UpdateUI;
        if (_shopUi != null) _shopUi.OnSelectedSlotChangedEvent -= UpdateSelectedIndicator;
    }

    public void Initialize(UpgradesManager upgradesManager, BaseUpgradeSetup baseUpgradeSetup, ShopUi? shopUi)
    {
        // Unhooks the window bound before, so that initializing again doesn't leave two handlers.
        if (_shopUi != null) _shopUi.OnSelectedSlotChangedEvent -= UpdateSelectedIndicator;
        _upgradesManager = upgradesManager;
        _baseUpgradeSetup = baseUpgradeSetup;
        _shopUi = shopUi;
        if (_shopUi != null) _shopUi.OnSelectedSlotChangedEvent += UpdateSelectedIndicator;
        UpdateUI();
    }

    /// <summary>At the top level the price shown is the table's for that level; buying does nothing there.</summary>
    public void UpdateUI()
    {
        // A language change can arrive before Initialize has set an upgrade.
        if (_baseUpgradeSetup is not { } setup) return;
        costText.Value = MoneyWallet.Instance is { } wallet ? setup.GetCostForUpgrade().ToCurrencyString(wallet, true) : "";
        nameText.Value = StaticFunctions.Localized(setup.GetUpgradeName, true);
        iconImage.Sprite = setup.GetUpgradeIcon;
        // Level 2 of 5 reads "LVL.2/5".
        levelText.Value = string.Format(CultureInfo.InvariantCulture, "LVL.{0}/{1}", setup.CurrentLevel, setup.GetMaxLevel);
        UpdateSelectedIndicator();
    }

    public void UpdateSelectedIndicator() => selectedIndicator.SetActive(_shopUi != null && _shopUi.IsSelectedSlot(this));

    public void OnUpgradeButtonClicked() => _shopUi?.SetSelectedSlot(this);

    public void OnSlotAction()
    {
        // The manager checks the top level and the money.
        if (_upgradesManager != null && _baseUpgradeSetup != null) _upgradesManager.TryUpgrade(_baseUpgradeSetup);
    }
}
