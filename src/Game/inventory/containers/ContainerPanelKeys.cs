namespace Inventory;

/// <summary>
/// The open container's panel on the desktop: the cursor is free while it shows, so its slots can be clicked, and
/// Tab (the full inventory's key) or the close button closes it. The full inventory stays shut meanwhile, since the
/// panel shows the player's slots itself.
/// </summary>
public sealed class ContainerPanelKeys : Behaviour
{
    public ContainersManagerView view = null!;
    public InventoryView playerSlots = null!;
    public InventoryPresenter playerInventory = null!;
    public InventoryPanelKeys? inventoryPanel;
    public Key closeKey = Key.Tab;

    private bool _wasShown;

    protected override void OnStart() => playerSlots.Bind(playerInventory);

    // After every update, so the full inventory's own Tab has been handled and can be undone.
    protected override void OnLateUpdate()
    {
        bool shown = view.IsShown;
        bool closing = shown && _wasShown && Time.TimeScale > 0f && Input.GetKeyDown(closeKey);
        if (closing)
        {
            view.HideUi();
            shown = false;
        }
        if ((shown || closing) && inventoryPanel is { IsOpen: true }) inventoryPanel.SetOpen(false);
        if (shown != _wasShown) SetCursorFree(shown);
        _wasShown = shown;
    }

    protected override void OnDisabled()
    {
        if (_wasShown) SetCursorFree(false);
        _wasShown = false;
    }

    private void SetCursorFree(bool free)
    {
        CursorLocked.Instance?.SetEnabled(!free, this);
        CursorVisible.Instance?.SetEnabled(free, this);
    }
}
