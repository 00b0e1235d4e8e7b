namespace Inventory;

/// <summary>The use button's icon: the item's own while it can be used and has one, else the default.</summary>
public sealed class SelectedVolumeUseUi : Behaviour
{
    public SelectedVolumeController selectedVolumeController = null!;
    public GameObject? useButtonObject;
    public Button? useButton;
    public Image useIcon = null!;
    public Sprite? defaultUseIcon;

    protected override void OnStart()
    {
        selectedVolumeController.OnActiveVolumeUpdatedEvent += Refresh;
        Refresh();
    }

    protected override void OnDestroyed() => selectedVolumeController.OnActiveVolumeUpdatedEvent -= Refresh;

    private void Refresh()
    {
        var stack = selectedVolumeController.GetCurrentVolume;
        var item = stack.IsValidAndNotEmpty() ? stack!.ItemInstance : null;
        useIcon.Sprite = item is { CanBeUsed: true, UseIcon: { } icon } ? icon : defaultUseIcon;
    }
}
