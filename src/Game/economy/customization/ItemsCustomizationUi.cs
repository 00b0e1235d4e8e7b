/// <summary>
/// The customization panel: one slot per choice of the object being customized, the selected choice with its
/// price or owned mark and the apply button. Selecting previews the choice on the object in place; while the
/// panel shows, the base HUD is hidden.
/// </summary>
public sealed class ItemsCustomizationUi : Behaviour
{
    /// <summary>
    /// Raised last in OnSelectedPresetUpdated, for a deselection too, so a listener that reads
    /// GetSelectedPreset and the colour index gets the new pair. The slots use it to redraw their
    /// selected marks.
    /// </summary>
    public event Action? OnSelectedPresetUpdatedEvent;
    public event Action? OnAvailablePresetsUpdatedEvent;

    public CustomizationPresetsShop presetsShop = null!;
    public Customization3dPreview? customization3dPreview;
    public ItemsCustomizationManager customizationManager = null!;
    public GameObject customizationPanel = null!;
    public CustomizationPresetViewsProvider slotsProvider = null!;
    public GameObject selectedPresetPanel = null!;
    public GameObject? selectedPresetAppliedIndicator;
    public List<GameObject> showIfPurchased = [];
    public List<GameObject> showIfNotPurchased = [];
    public Text costText = null!;
    public Button setSelectedButton = null!;
    public Image previewImage = null!;

    [NonSerialized] private CustomizationPreset? _selectedPreset;
    /// <summary>
    /// Has a meaning only while _selectedPreset is set, since deselecting leaves the old number
    /// here.
    /// </summary>
    [NonSerialized] private int _selectedPresetColorIndex;
    /// <summary>
    /// Set once the click handler is attached, so OnStart can't attach it twice and OnDestroyed
    /// removes only what was added.
    /// </summary>
    [NonSerialized] private bool _clickAdded;

    public CustomizationPreset? GetSelectedPreset => _selectedPreset;
    public int GetSelectedPresetColorIndex => _selectedPresetColorIndex;
    public Customizable? GetSelectedCustomizable => customizationManager.GetCurrentCustomizable;
    public List<SingleCustomizationPresetView> GetSlots => slotsProvider.GetSlots;

    protected override void OnCreated()
    {
        // On a change of object the manager raises the updated event first and the changed event
        // second: the panel is shown and its slots rebuilt, then the old object's selection is
        // dropped. The updated event also comes alone, when a look is applied to the same object;
        // the selection then survives and only its marks are refreshed.
        customizationManager.OnCurrentCustomizableUpdatedEvent += UpdateUiVisibility;
        customizationManager.OnCurrentCustomizableChangedEvent += DeselectPreset;
    }

    protected override void OnStart()
    {
        if (_clickAdded) return;
        setSelectedButton.OnClick += OnSetSelectedButtonClicked;
        _clickAdded = true;
    }

    protected override void OnDestroyed()
    {
        if (customizationManager.Exists())
        {
            customizationManager.OnCurrentCustomizableUpdatedEvent -= UpdateUiVisibility;
            customizationManager.OnCurrentCustomizableChangedEvent -= DeselectPreset;
        }
        if (_clickAdded && setSelectedButton.Exists()) setSelectedButton.OnClick -= OnSetSelectedButtonClicked;
    }

    public void UpdateUiVisibility()
    {
        bool customizing = GetSelectedCustomizable != null;
        if (UIManager.Instance is { } ui)
            foreach (var hud in ui.BaseHUD)
                if (hud.Exists()) hud.SetActive(!customizing);
        customizationPanel.SetActive(customizing);
        // On leaving the mode the slots stay as they are behind the hidden panel. The changed
        // event that follows clears the selection.
        if (!customizing) return;
        UpdateUi();
        UpdateSelectedPresetUi();
    }

    public void UpdateUi()
    {
        if (GetSelectedCustomizable != null) UpdateAvailablePresetsUi();
    }

    /// <summary>The default look first, then every available preset, once per colour for an auto-coloured one.</summary>
    public void UpdateAvailablePresetsUi()
    {
        if (GetSelectedCustomizable is not { } current) return;
        // For a default look, an auto-coloured preset with three colours and a plain one, this
        // gives 1 + 3 + 1 = 5 choices, and so five slots in that order.
        var choices = new List<(CustomizationPreset Preset, int ColorIndex)>();
        if (current.GetDefaultPreset is { } defaultPreset) choices.Add((defaultPreset, current.GetDefaultPresetColorIndex));
        foreach (var preset in current.GetAvailablePresets)
        {
            if (preset == null) continue;
            // A plain preset is one choice under colour index 0, while an auto-coloured one
            // without colours adds no choice.
            if (!preset.IsAutoColoredModel) choices.Add((preset, 0));
            else for (int c = 0; c < preset.AvailableColors.Count; c++) choices.Add((preset, c));
        }
        // The slots are matched to the choices by index, so the provider must return at least as
        // many as requested. Initialize overwrites whatever a slot showed before.
        var slots = slotsProvider.RequestSlots(choices.Count);
        for (int i = 0; i < choices.Count; i++) slots[i].Initialize(choices[i].Preset, this, presetsShop, choices[i].ColorIndex);
        OnAvailablePresetsUpdatedEvent?.Invoke();
    }

    public void UpdateSelectedPresetUi()
    {
        // With nothing selected the details are hidden and the method stops, so the code below can
        // rely on a preset.
        if (_selectedPreset is not { } preset)
        {
            selectedPresetPanel.SetActive(false);
            previewImage.Enabled = false;
            return;
        }
        previewImage.Enabled = true;
        previewImage.Sprite = preset.Icon;
        previewImage.Color = preset.ColorAt(_selectedPresetColorIndex) ?? Color.White;
        // The manager also counts the current object's default look as owned, so that look shows
        // the owned mark without a purchase.
        bool owned = customizationManager.IsOwned(preset, _selectedPresetColorIndex);
        foreach (var go in showIfPurchased) go.SetActive(owned);
        foreach (var go in showIfNotPurchased) go.SetActive(!owned);
        // The price is formatted through the wallet, so without one the text stays empty.
        costText.Value = MoneyWallet.Instance is { } wallet ? preset.Price.ToCurrencyString(wallet, true) : "";
        if (selectedPresetAppliedIndicator.Exists()) selectedPresetAppliedIndicator.SetActive(IsApplied(preset, _selectedPresetColorIndex));
        selectedPresetPanel.SetActive(true);
    }

    /// <summary>
    /// The colour counts only for an auto-coloured preset. With colour 0 applied and colour 2
    /// selected, such a preset isn't applied, but a plain one is, whatever the two indices say.
    /// </summary>
    private bool IsApplied(CustomizationPreset preset, int colorIndex) =>
        GetSelectedCustomizable is { } current && current.GetSelectedPreset == preset &&
        (!preset.IsAutoColoredModel || current.GetSelectedPresetColorIndex == colorIndex);

    public void SelectPreset(CustomizationPreset? preset, int colorIndex)
    {
        // Both fields are set before the update runs, because the panel, the preview and the
        // listeners read them as a pair. A null preset means nothing is selected.
        _selectedPreset = preset;
        _selectedPresetColorIndex = colorIndex;
        OnSelectedPresetUpdated();
    }

    /// <summary>Shows the selection, previews it on the object (nothing selected shows the applied look) and tells listeners.</summary>
    public void OnSelectedPresetUpdated()
    {
        UpdateSelectedPresetUi();
        // When the mode is left there is no current object, so this call is skipped; the manager
        // has already switched off the old object's preview.
        GetSelectedCustomizable?.SetPreviewPreset(_selectedPreset, _selectedPresetColorIndex);
        OnSelectedPresetUpdatedEvent?.Invoke();
    }

    /// <summary>The colour index stays; only the preset is cleared.</summary>
    public void DeselectPreset()
    {
        _selectedPreset = null;
        OnSelectedPresetUpdated();
    }

    /// <summary>
    /// Without a selection the manager returns at once. Otherwise it applies an owned choice or
    /// tries to buy it first, and the selection stays as it was either way.
    /// </summary>
    public void OnSetSelectedButtonClicked() =>
        customizationManager.TryApplyPresetToCurrentCustomizable(_selectedPreset, _selectedPresetColorIndex);
}
