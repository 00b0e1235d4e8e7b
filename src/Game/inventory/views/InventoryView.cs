/*
 * Draws a presenter's slots through pooled or created slot views and forwards their clicks to it.
 * Bind comes first: it detaches the former model, builds the views and then follows the new
 * model's events. A dirty slot redraws just its own view, while a changed slot count rebuilds the
 * set. Slot and view are matched by index alone.
 */
namespace Inventory;

/// <summary>Shows the slots of one owner, one slot view per slot, and passes slot clicks to that owner.</summary>
public class InventoryView : Behaviour, IInventoryView
{
    public event Action? OnReInitializedEvent;

    public SlotViewsProvider slotsProvider = null!;
    public bool hideEmptySlots;

    private IInventoryPresenter? _inventoryPresenter;

    public List<SlotView> GetSlots => slotsProvider.GetSlots;

    public void Bind(IInventoryPresenter presenter)
    {
        if (_inventoryPresenter != null)
        {
            // Left attached, the former model would go on drawing its changes into these views.
            _inventoryPresenter.GetModel.SlotBecomeDirtyEvent -= UpdateSlot;
            _inventoryPresenter.GetModel.OnSlotsCountChangedEvent -= ReInitializeSlots;
        }
        _inventoryPresenter = presenter;
        ReInitializeSlots();
        presenter.GetModel.SlotBecomeDirtyEvent += UpdateSlot;
        presenter.GetModel.OnSlotsCountChangedEvent += ReInitializeSlots;
        UpdateSlots(presenter.GetModel.Slots);
    }

    /// <summary>A rebuild for authored wiring.</summary>
    public void Init()
    {
        if (_inventoryPresenter != null) ReInitializeSlots();
    }

    public void ReInitializeSlots()
    {
        if (_inventoryPresenter is null) return;
        var slots = slotsProvider.RequestSlots(_inventoryPresenter.GetModel.Slots.Count);
        for (int i = 0; i < slots.Count; i++) slots[i].Initialize(this, i);
        // Raised once the views have their indexes but before they are filled, so
        // SelectableInventoryView can collect its entries again and SlotRowsFit can count the
        // rows.
        OnReInitializedEvent?.Invoke();
        UpdateSlots(_inventoryPresenter.GetModel.Slots);
    }

    public void UpdateSlots(IReadOnlyList<InventorySlotData> slots)
    {
        for (int i = 0; i < slots.Count; i++) UpdateSlot(slots[i]);
    }

    public void UpdateSlot(InventorySlotData dirtySlot)
    {
        var views = GetSlots;
        // A slot without a view is skipped: with 9 views, index 8 is the last one drawn.
        if (dirtySlot.Index >= views.Count) return;
        var view = views[dirtySlot.Index];
        var stack = dirtySlot.ItemsVolume;
        if (!stack.IsEmpty && stack.ItemInstance is { } item)
        {
            // The view may have been hidden while its slot was empty, so it is shown again before
            // being filled.
            if (!view.GameObject.ActiveSelf) view.GameObject.SetActive(true);
            view.UpdateUI(item.Config.InventoryIcon, stack.Count, dirtySlot.IsSelected, item.GetVisibleData());
            return;
        }
        view.Clear();
        if (hideEmptySlots && view.GameObject.ActiveSelf) view.GameObject.SetActive(false);
    }

    public void SetHideEmptySlots(bool value)
    {
        hideEmptySlots = value;
        if (_inventoryPresenter != null) UpdateSlots(_inventoryPresenter.GetModel.Slots);
    }

    /// <summary>
    /// Clicks that arrive before Bind are dropped.
    /// </summary>
    public virtual void OnSlotInput(SlotInput slotInput) => _inventoryPresenter?.OnSlotInput(slotInput);
}
