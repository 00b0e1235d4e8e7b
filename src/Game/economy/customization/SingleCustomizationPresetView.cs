/// <summary>One choice on the customization panel: the look's icon in its colour, its price or owned mark, and a
/// selected mark; a click selects it, and a click on the selected one deselects it.</summary>
public sealed class SingleCustomizationPresetView : Behaviour
{
    public Image iconImage = null!;
    public Image? secondaryIconImage;
    public Text costText = null!;
    public Button slotButton = null!;
    public GameObject? selectedIndicator;
    public List<GameObject> showIfPurchased = [];
    public List<GameObject> showIfNotPurchased = [];

    /// <summary>
    /// This and the next two fields are null until Initialize, so the methods that use them return
    /// early before then.
    /// </summary>
    [NonSerialized] private ItemsCustomizationUi? _itemsCustomizationUi;
    [NonSerialized] private CustomizationPresetsShop? _presetsShop;
    [NonSerialized] private CustomizationPreset? _preset;
    [NonSerialized] private int _presetColorIndex;
    [NonSerialized] private bool _clickAdded;

    public CustomizationPreset? GetPreset => _preset;
    public int GetPresetColorIndex => _presetColorIndex;

    protected override void OnStart()
    {
        if (_clickAdded) return;
        slotButton.OnClick += OnSlotButtonClicked;
        _clickAdded = true;
    }

    /// <summary>
    /// The event is static and outlives the slot, so each subscription needs its removal in
    /// OnDisabled. A disabled slot misses purchases made meanwhile and is brought up to date by the
    /// next UpdateUi.
    /// </summary>
    protected override void OnEnabled() => CustomizationPresetsShop.OnPurchasedPresetsUpdated += UpdateUi;

    protected override void OnDisabled() => CustomizationPresetsShop.OnPurchasedPresetsUpdated -= UpdateUi;

    protected override void OnDestroyed()
    {
        if (_itemsCustomizationUi.Exists()) _itemsCustomizationUi.OnSelectedPresetUpdatedEvent -= UpdateSelectedIndicator;
    }

    public void Initialize(CustomizationPreset preset, ItemsCustomizationUi itemsCustomizationUi, CustomizationPresetsShop presetsShop, int colorIndex)
    {
        // A slot can be initialized again for another choice. Without this removal the handler
        // would be attached twice, and a slot moved to another panel would still answer to the old
        // one.
        if (_itemsCustomizationUi.Exists()) _itemsCustomizationUi.OnSelectedPresetUpdatedEvent -= UpdateSelectedIndicator;
        _preset = preset;
        _itemsCustomizationUi = itemsCustomizationUi;
        _presetsShop = presetsShop;
        _presetColorIndex = colorIndex;
        itemsCustomizationUi.OnSelectedPresetUpdatedEvent += UpdateSelectedIndicator;
        // Comes last because it reads all the fields set above.
        UpdateUi();
    }

    public void UpdateUi()
    {
        // A purchase event can arrive before Initialize, when there is nothing to show yet.
        if (_preset is not { } preset || _presetsShop == null) return;
        iconImage.Sprite = preset.Icon;
        iconImage.Color = preset.ColorAt(_presetColorIndex) ?? Color.White;
        if (secondaryIconImage.Exists())
        {
            secondaryIconImage.GameObject.SetActive(preset.SecondaryIcon != null);
            secondaryIconImage.Sprite = preset.SecondaryIcon;
        }
        costText.Value = MoneyWallet.Instance is { } wallet ? preset.Price.ToCurrencyString(wallet, true) : "";
        // The same rule as the manager's IsOwned, with the current object reached through the
        // panel: bought, or that object's default look. With no current object only purchases
        // count.
        bool owned = _presetsShop.IsPurchased(preset, _presetColorIndex) ||
                     _itemsCustomizationUi?.GetSelectedCustomizable?.IsDefaultPreset(preset, _presetColorIndex) == true;
        foreach (var go in showIfPurchased) go.SetActive(owned);
        foreach (var go in showIfNotPurchased) go.SetActive(!owned);
        UpdateSelectedIndicator();
    }

    public void UpdateSelectedIndicator()
    {
        if (!selectedIndicator.Exists() || _itemsCustomizationUi == null) return;
        selectedIndicator.SetActive(IsSelected(_itemsCustomizationUi));
    }

    /// <summary>
    /// Compares the colour as well, so of an auto-coloured preset's slots only the one with the
    /// selected colour is marked.
    /// </summary>
    private bool IsSelected(ItemsCustomizationUi ui) =>
        _preset != null && ui.GetSelectedPreset == _preset && ui.GetSelectedPresetColorIndex == _presetColorIndex;

    public void OnSlotButtonClicked()
    {
        if (_itemsCustomizationUi is not { } ui || _preset == null) return;
        // For an auto-coloured preset a second click must hit the same colour: with colour 0
        // selected, clicking the slot of colour 1 moves the selection there, and clicking it again
        // clears it. For a plain preset the same preset is enough.
        bool again = ui.GetSelectedPreset == _preset && (!_preset.IsAutoColoredModel || ui.GetSelectedPresetColorIndex == _presetColorIndex);
        // Passes the panel's own index back, so only the preset is cleared, as in DeselectPreset.
        if (again) ui.SelectPreset(null, ui.GetSelectedPresetColorIndex);
        else ui.SelectPreset(_preset, _presetColorIndex);
    }
}
