namespace Inventory;

/// <summary>Where the hand buffer's content came from.</summary>
public sealed record ItemsVolumeSource(IInventoryPresenter Presenter, int SlotIndex);
