namespace Inventory;

/// <summary>The hotbar: marks the slot whose stack is in hand, and a tap chooses the item in hand (a tap on the
/// slot in hand empties the hand).</summary>
public sealed class SelectableInventoryView : Behaviour
{
    public InventoryPresenter inventoryPresenter = null!;
    public SelectedVolumeController selectedVolumeController = null!;
    public InventoryView inventoryView = null!;

    private readonly List<SelectableInventorySlotView> _slots = [];

    protected override void OnStart()
    {
        inventoryView.OnReInitializedEvent += InitializeSlots;
        selectedVolumeController.OnActiveVolumeUpdatedEvent += UpdateSlots;
        InitializeSlots();
        // A hotbar first shown after the hand was chosen (the full inventory) marks it at once.
        UpdateSlots();
    }

    protected override void OnDestroyed()
    {
        inventoryView.OnReInitializedEvent -= InitializeSlots;
        selectedVolumeController.OnActiveVolumeUpdatedEvent -= UpdateSlots;
    }

    public void InitializeSlots()
    {
        _slots.Clear();
        foreach (var view in inventoryView.GetSlots)
            if (view.GetComponent<SelectableInventorySlotView>() is { } slot) _slots.Add(slot);
        for (int i = 0; i < _slots.Count; i++) _slots[i].Initialize(this, i);
    }

    public void UpdateSlots()
    {
        var slots = inventoryPresenter.GetModel.Slots;
        for (int i = 0; i < slots.Count; i++) UpdateSlot(slots[i]);
    }

    public void UpdateSlot(InventorySlotData dirtySlot)
    {
        if (dirtySlot.Index >= _slots.Count)
        {
            Log.Info($"UP {dirtySlot.Index} | {_slots.Count}");
            return;
        }
        _slots[dirtySlot.Index].UpdateSlot(ReferenceEquals(dirtySlot.ItemsVolume, selectedVolumeController.GetCurrentVolume));
    }

    public void OnSlotClicked(int slotIndex)
    {
        if (inventoryPresenter.GetSlotData(slotIndex) is not { } slot) return;
        var stack = slot.ItemsVolume;
        selectedVolumeController.SetNewVolume(ReferenceEquals(stack, selectedVolumeController.GetCurrentVolume) ? null : stack);
    }
}
