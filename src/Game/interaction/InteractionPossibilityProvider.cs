using Inventory;

/// <summary>
/// Whether the object under the crosshair can be used now: interaction switched on, an enabled
/// <see cref="Interactive"/> within reach and, where it requires a tool, a fitting item in hand. Worked out once a
/// frame; every query refreshes the hover flag of the object under the crosshair.
/// </summary>
public sealed class InteractionPossibilityProvider : Behaviour
{
    public SelectedVolumeController? selectedVolumeController;
    public PlayerCrosshair playerCrosshair = null!;
    public AToggleable interactionSwitch = null!;

    // The frame whose answer is stored: asked before or after this component's own update, it is worked out once.
    [NonSerialized] private int _updatedFrame = -1;
    [NonSerialized] private bool _canInteract;
    [NonSerialized] private Interactive? _hoveredInteractive;
    [NonSerialized] private Interactive? _interactive;

    /// <summary>The item of the stack in hand, or none.</summary>
    public ItemInstance? GetInteractionItem =>
        selectedVolumeController.Exists() ? selectedVolumeController.GetCurrentVolume?.ItemInstance : null;

    public AToggleable GetInteractionSwitch => interactionSwitch;

    public Interactive? HoveredInteractive
    {
        get => _hoveredInteractive;
        set => _hoveredInteractive = value;
    }

    /// <summary>The answer for this frame; <paramref name="interactive"/> is the object under the crosshair even when the answer is no.</summary>
    public bool CanInteract(out Interactive? interactive)
    {
        if (_updatedFrame != Time.FrameCount) Recompute();
        if (_interactive != null && !_interactive.Exists())
        {
            // Destroyed since the answer was worked out this frame.
            _interactive = null;
            _canInteract = false;
        }
        RefreshHover();
        interactive = _interactive;
        return _canInteract;
    }

    private void Recompute()
    {
        _interactive = null;
        _canInteract = false;
        _updatedFrame = Time.FrameCount;
        if (!interactionSwitch.Exists() || interactionSwitch.IsDisabled) return;
        if (!playerCrosshair.Exists() || !playerCrosshair.TryGetReachablePointedAtObjectOfType(out Interactive? pointed)) return;
        _interactive = pointed;
        _canInteract = pointed.InteractionsEnabled && (!pointed.GetRequiresItemToInteract || pointed.AcceptsItem(GetInteractionItem));
    }

    private void RefreshHover()
    {
        var previous = _hoveredInteractive;
        _hoveredInteractive = _interactive;
        if (!ReferenceEquals(previous, _hoveredInteractive) && previous.Exists()) previous.SetIsHovered(false);
        if (_hoveredInteractive != null) _hoveredInteractive.SetIsHovered(_canInteract);
    }
}
