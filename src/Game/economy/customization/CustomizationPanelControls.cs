/// <summary>
/// On the customization panel: while it is open the cursor is free for its buttons and the world takes no
/// interaction. Its Done button leaves the mode, and so does closing it any other way (Escape closes open windows
/// before it pauses).
/// </summary>
public sealed class CustomizationPanelControls : Behaviour
{
    public ItemsCustomizationManager manager = null!;
    public Button leaveButton = null!;
    public AToggleable? interactionSwitch;

    [NonSerialized] private bool _clickAdded;
    [NonSerialized] private bool _holdsRequests;

    protected override void OnStart()
    {
        if (_clickAdded) return;
        leaveButton.OnClick += Leave;
        _clickAdded = true;
    }

    protected override void OnEnabled()
    {
        CursorLocked.Instance?.SetEnabled(false, this);
        CursorVisible.Instance?.SetEnabled(true, this);
        interactionSwitch?.SetEnabled(false, this);
        _holdsRequests = true;
    }

    protected override void OnDisabled()
    {
        Release();
        Leave();
    }

    protected override void OnDestroyed()
    {
        if (_clickAdded && leaveButton.Exists()) leaveButton.OnClick -= Leave;
        Release();
    }

    private void Leave()
    {
        if (manager.Exists() && manager.GetCurrentCustomizable != null) manager.ResetCurrentCustomizable();
    }

    private void Release()
    {
        if (!_holdsRequests) return;
        _holdsRequests = false;
        CursorLocked.Instance?.DiscardClientRequests(this);
        CursorVisible.Instance?.DiscardClientRequests(this);
        if (interactionSwitch.Exists()) interactionSwitch.DiscardClientRequests(this);
    }
}
