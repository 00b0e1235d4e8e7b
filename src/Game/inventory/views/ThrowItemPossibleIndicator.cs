namespace Inventory;

/// <summary>Shown while the item in hand can be thrown: something is in hand and the inventory holds it.</summary>
public sealed class ThrowItemPossibleIndicator : Behaviour
{
    public GameObject indicator = null!;
    public SelectedVolumeController selectedVolumeController = null!;

    protected override void OnEnabled()
    {
        selectedVolumeController.OnActiveVolumeUpdatedEvent += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => selectedVolumeController.OnActiveVolumeUpdatedEvent -= Refresh;

    private void Refresh()
    {
        var stack = selectedVolumeController.GetCurrentVolume;
        indicator.SetActive(stack.IsValidAndNotEmpty()
            && selectedVolumeController.GetOperationsInventory.ContainsItem(stack!.ItemInstance!.Config));
    }
}
