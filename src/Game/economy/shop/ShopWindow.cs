/// <summary>
/// Opens the shop window from its interactive object and closes it with its close button or Escape (the pause's
/// Escape closes open windows first). While open the cursor is free and shown, the player stands still and the
/// interaction key reaches nothing behind the window.
/// </summary>
public sealed class ShopWindow : Behaviour
{
    public GameObject window = null!;
    public Button closeButton = null!;
    public Interactive opener = null!;
    public AToggleable? interactionSwitch;

    [NonSerialized] private bool _holdsRequests;

    public bool IsOpen => window.ActiveSelf;

    protected override void OnStart()
    {
        closeButton.OnClick += Close;
        opener.OnInteractionNoData += Open;
    }

    protected override void OnDestroyed()
    {
        if (closeButton.Exists()) closeButton.OnClick -= Close;
        if (opener.Exists()) opener.OnInteractionNoData -= Open;
        Release();
    }

    // Escape closes the window from outside; the requests go with it.
    protected override void OnUpdate()
    {
        if (_holdsRequests && !window.ActiveSelf) Release();
    }

    public void Open()
    {
        if (Time.TimeScale == 0f) return;
        window.SetActive(true);
        CursorLocked.Instance?.SetEnabled(false, this);
        CursorVisible.Instance?.SetEnabled(true, this);
        PlayerData.MovementInput?.SetEnabled(false, this);
        interactionSwitch?.SetEnabled(false, this);
        _holdsRequests = true;
    }

    public void Close()
    {
        window.SetActive(false);
        Release();
    }

    private void Release()
    {
        if (!_holdsRequests) return;
        _holdsRequests = false;
        CursorLocked.Instance?.DiscardClientRequests(this);
        CursorVisible.Instance?.DiscardClientRequests(this);
        PlayerData.MovementInput?.DiscardClientRequests(this);
        if (interactionSwitch.Exists()) interactionSwitch.DiscardClientRequests(this);
    }
}
