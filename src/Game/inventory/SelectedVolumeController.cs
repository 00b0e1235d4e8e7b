namespace Inventory;

/// <summary>
/// The item in hand: a reference to one slot's stack, so it stays on that slot when the stack empties and
/// whatever later lands there is in hand again. Every change of that stack is passed on.
/// </summary>
public sealed class SelectedVolumeController : Behaviour
{
    public event Action? OnActiveVolumeUpdatedEvent;

    public InventoryPresenter inventoryPresenter = null!;

    private ItemsVolume? _currentVolume;

    public InventoryPresenter GetOperationsInventory => inventoryPresenter;
    public ItemsVolume? GetCurrentVolume => _currentVolume;

    public void SetNewVolume(ItemsVolume? newVolume)
    {
        if (_currentVolume != null) _currentVolume.OnBecameDirtyEvent -= OnVolumeUpdated;
        _currentVolume = newVolume;
        if (_currentVolume != null) _currentVolume.OnBecameDirtyEvent += OnVolumeUpdated;
        OnActiveVolumeUpdatedEvent?.Invoke();
    }

    /// <summary>Slot 0 of that inventory; for authored wiring.</summary>
    public void SetNewVolumeFromInventory(InventoryPresenter inputInventory)
    {
        if (inputInventory.GetSlotData(0) is { } slot) SetNewVolume(slot.ItemsVolume);
    }

    private void OnVolumeUpdated() => OnActiveVolumeUpdatedEvent?.Invoke();

    public void UseSelectedVolume()
    {
        if (_currentVolume.IsValid()) _currentVolume!.ItemInstance!.OnMainUse();
    }

    public void ThrowOneFromSelectedVolume()
    {
        if (_currentVolume.IsValid()) inventoryPresenter.DropOne(_currentVolume!, true);
    }

    public void DropOneFromSelectedVolume()
    {
        if (_currentVolume.IsValid()) inventoryPresenter.DropOne(_currentVolume!, false);
    }
}
