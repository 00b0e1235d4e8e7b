namespace Inventory;

/// <summary>
/// On the desktop Tab (or I) opens and closes the full inventory; while it is open the cursor is free and shown,
/// so its slots can be clicked. Paused, the keys do nothing.
/// </summary>
public sealed class InventoryPanelKeys : Behaviour
{
    public GameObject panel = null!;
    public InventoryView panelView = null!;
    public InventoryPresenter inventoryPresenter = null!;
    public Key openKey = Key.Tab;
    public Key otherOpenKey = Key.I;

    public bool IsOpen => panel.ActiveSelf;

    protected override void OnStart() => panelView.Bind(inventoryPresenter);

    protected override void OnUpdate()
    {
        if (Time.TimeScale == 0f) return;
        if (Input.GetKeyDown(openKey) || Input.GetKeyDown(otherOpenKey)) SetOpen(!IsOpen);
    }

    protected override void OnDisabled() => SetOpen(false);

    public void SetOpen(bool open)
    {
        panel.SetActive(open);
        CursorLocked.Instance?.SetEnabled(!open, this);
        CursorVisible.Instance?.SetEnabled(open, this);
    }
}
