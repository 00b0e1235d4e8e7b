namespace Inventory;

/// <summary>
/// The interaction button: shown while there is something to use or the hand item can be used; a click (or its key
/// going up) uses the hand item first, then starts a short interaction input.
/// </summary>
public sealed class InteractionButton : Behaviour
{
    public SelectedVolumeController? selectedVolumeController;
    public InteractionPossibilityProvider interactionPossibilityProvider = null!;
    public InteractionInput interactionInput = null!;
    public Button? button;
    public GameObject? buttonObject;
    public Key interactionKeyCode = Key.None;

    protected override void OnStart()
    {
        if (button.Exists()) button.OnClick += OnButtonClicked;
    }

    protected override void OnDestroyed()
    {
        if (button.Exists()) button.OnClick -= OnButtonClicked;
    }

    protected override void OnUpdate()
    {
        bool wanted = IsUseful();
        if (buttonObject.Exists() && buttonObject.ActiveSelf != wanted) buttonObject.SetActive(wanted);
        if (interactionKeyCode != Key.None && TouchControls.GetKeyUp(interactionKeyCode)) OnButtonClicked();
    }

    public void OnButtonClicked()
    {
        if (selectedVolumeController.Exists()) selectedVolumeController.UseSelectedVolume();
        interactionInput.StartShortInput();
    }

    private bool IsUseful()
    {
        if (interactionPossibilityProvider.CanInteract(out _)) return true;
        var item = selectedVolumeController.Exists() ? selectedVolumeController.GetCurrentVolume?.ItemInstance : null;
        return item != null && item.CanBeUsed;
    }
}
