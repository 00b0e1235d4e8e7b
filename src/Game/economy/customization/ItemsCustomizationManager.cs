/// <summary>
/// The customization mode: the object being customized previews choices in place while the player's movement and
/// look are held off, with this manager as their client. Set to none to leave the mode.
/// </summary>
public sealed class ItemsCustomizationManager : Behaviour
{
    /// <summary>When the current object changes, and whenever its applied look is set.</summary>
    public event Action? OnCurrentCustomizableUpdatedEvent;
    /// <summary>When the current object changes, after the input has been switched.</summary>
    public event Action? OnCurrentCustomizableChangedEvent;

    public CustomizationPresetsShop presetsShop = null!;

    [NonSerialized] private Customizable? _currentCustomizable;

    public Customizable? GetCurrentCustomizable => _currentCustomizable.Exists() ? _currentCustomizable : null;

    protected override void OnDestroyed()
    {
        if (_currentCustomizable.Exists()) _currentCustomizable.OnPresetUpdatedEvent -= OnCurrentCustomizableUpdated;
        ReleaseInput();
    }

    public void SetCurrentCustomizable(Customizable? customizable)
    {
        if (ReferenceEquals(customizable, _currentCustomizable)) return;
        if (_currentCustomizable.Exists())
        {
            _currentCustomizable.SetPreviewActive(false);
            _currentCustomizable.OnPresetUpdatedEvent -= OnCurrentCustomizableUpdated;
        }
        _currentCustomizable = customizable;
        if (customizable != null)
        {
            customizable.SetPreviewActive(true);
            customizable.OnPresetUpdatedEvent += OnCurrentCustomizableUpdated;
        }
        OnCurrentCustomizableUpdatedEvent?.Invoke();
        OnCurrentCustomizableChanged();
    }

    /// <summary>The way out of the mode, for a control of the HUD.</summary>
    public void ResetCurrentCustomizable() => SetCurrentCustomizable(null);

    private void OnCurrentCustomizableUpdated() => OnCurrentCustomizableUpdatedEvent?.Invoke();

    private void OnCurrentCustomizableChanged()
    {
        bool free = _currentCustomizable == null;
        PlayerData.MovementInput?.SetEnabled(free, this);
        PlayerData.CameraInput?.SetEnabled(free, this);
        OnCurrentCustomizableChangedEvent?.Invoke();
    }

    private void ReleaseInput()
    {
        if (PlayerData.MovementInput.Exists()) PlayerData.MovementInput.DiscardClientRequests(this);
        if (PlayerData.CameraInput.Exists()) PlayerData.CameraInput.DiscardClientRequests(this);
    }

    /// <summary>Bought in this run, or the current object's default look, which never costs money.</summary>
    public bool IsOwned(CustomizationPreset preset, int colorIndex) =>
        presetsShop.IsPurchased(preset, colorIndex) || GetCurrentCustomizable?.IsDefaultPreset(preset, colorIndex) == true;

    /// <summary>Applies a choice owned already or bought now; too little money applies nothing.</summary>
    public void TryApplyPresetToCurrentCustomizable(CustomizationPreset? preset, int colorIndex)
    {
        if (preset == null || GetCurrentCustomizable is not { } current) return;
        if (IsOwned(preset, colorIndex) || presetsShop.TryPurchase(preset, colorIndex)) current.SetPreset(preset, colorIndex);
    }
}
