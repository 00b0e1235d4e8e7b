namespace Inventory;

/// <summary>
/// Ordered slots with stacking: puts fill stacks of the same item first, then empty slots, each in index order;
/// removals take from the smallest stack first. Slots are only appended or cut at the end.
/// </summary>
public class InventoryModel : IDirtyInventorySlotListener
{
    /// <summary>More slots than any inventory, container or upgrade makes; a stored count above it is damage.</summary>
    public const int MaxSlotsCount = 1024;

    public event Action<InventorySlotData>? SlotBecomeDirtyEvent;
#pragma warning disable CS0067 // the owner's presenter forwards it; the model itself never raises it
    public event Action<ItemInstance>? NewSlotSelectedEvent;
#pragma warning restore CS0067
    public event Action? SelectionClearedEvent;
    public event Action? OnSlotsCountChangedEvent;

    private readonly List<InventorySlotData> _slots = [];
    private int _selectedSlotIndex = -1;

    public InventoryModel(int slotsCount)
    {
        for (int i = 0; i < slotsCount; i++) _slots.Add(new InventorySlotData(this, i));
    }

    public IReadOnlyList<InventorySlotData> Slots => _slots;

    public int SelectedSlotIndex => _selectedSlotIndex;

    /// <summary>The slot, or null (and a logged error) for an index outside the slots.</summary>
    public InventorySlotData? GetSlotData(int slotIndex)
    {
        if (slotIndex >= 0 && slotIndex < _slots.Count) return _slots[slotIndex];
        Log.Error($"Slot index {slotIndex} is outside the inventory's {_slots.Count} slots.");
        return null;
    }

    public virtual void OnBecomeDirty(InventorySlotData dirtySlot)
    {
        if (dirtySlot.Index == _selectedSlotIndex && dirtySlot.ItemsVolume.IsEmpty) ClearSelectedSlot();
        SlotBecomeDirtyEvent?.Invoke(dirtySlot);
    }

    /// <summary>What did not fit, as a new stack, or null.</summary>
    public ItemsVolume? PutItems(ItemsVolume? itemsToPut)
    {
        while (true)
        {
            if (itemsToPut is null || itemsToPut.Count < 1 || itemsToPut.ItemInstance is null) return null;
            string id = itemsToPut.ItemInstance.Config.ID;
            if (FirstSlotHolding(id, notFull: true) is { } sameItem)
            {
                var left = sameItem.ItemsVolume.Put(itemsToPut);
                if (left is null) return null;
                itemsToPut = PutItems(left);
                if (itemsToPut is null) return null;
            }
            if (FirstEmptySlot() is not { } empty) return itemsToPut;
            itemsToPut = empty.ItemsVolume.Put(itemsToPut);
        }
    }

    /// <summary>The part of the request that was not found, as a new stack, or null.</summary>
    public ItemsVolume? RemoveItems(ItemsVolume? itemsToRemove)
    {
        while (true)
        {
            if (itemsToRemove?.ItemInstance is null) return null;
            string id = itemsToRemove.ItemInstance.Config.ID;
            InventorySlotData? smallest = null;
            foreach (var slot in _slots)
                if (slot.ItemsVolume.CompareID(id) && (smallest is null || slot.ItemsVolume.Count < smallest.ItemsVolume.Count))
                    smallest = slot;
            if (smallest is null) return itemsToRemove;
            itemsToRemove = smallest.ItemsVolume.Remove(itemsToRemove);
            if (itemsToRemove is null) return null;
        }
    }

    public bool SelectSlot(ItemInstance itemInstance)
    {
        string id = itemInstance.Config.ID;
        if (_selectedSlotIndex >= 0 && _slots[_selectedSlotIndex].ItemsVolume.CompareID(id)) return true;
        if (FirstSlotHolding(id, notFull: false) is not { } slot) return false;
        if (_selectedSlotIndex >= 0) _slots[_selectedSlotIndex].SetSelected(false);
        _selectedSlotIndex = slot.Index;
        slot.SetSelected(true);
        return true;
    }

    public void ClearSelectedSlot()
    {
        if (_selectedSlotIndex < 0) return;
        var slot = _slots[_selectedSlotIndex];
        // The index goes first, so the unselect notice does not come back here as a clear.
        _selectedSlotIndex = -1;
        slot.SetSelected(false);
        SelectionClearedEvent?.Invoke();
    }

    /// <summary>Grows with empty slots or cuts the last slots with what they hold; a negative count changes nothing.</summary>
    public void SetSlotsCount(int count)
    {
        if (count < 0 || count == _slots.Count) return;
        if (count > _slots.Count)
        {
            for (int i = _slots.Count; i < count; i++) _slots.Add(new InventorySlotData(this, i));
        }
        else
        {
            _slots.RemoveRange(count, _slots.Count - count);
            if (_selectedSlotIndex >= count) _selectedSlotIndex = -1;
            foreach (var slot in _slots) Log.Info(slot.Index);
        }
        OnSlotsCountChangedEvent?.Invoke();
    }

    public void AddSlots(int count) => SetSlotsCount(_slots.Count + count);

    public void RemoveSlots(int count) => SetSlotsCount(_slots.Count - count);

    // Plain loops: a put or a removal allocates nothing beyond the stacks it hands back.
    private InventorySlotData? FirstSlotHolding(string id, bool notFull)
    {
        foreach (var slot in _slots)
            if (slot.ItemsVolume.CompareID(id) && !(notFull && slot.ItemsVolume.IsFull)) return slot;
        return null;
    }

    private InventorySlotData? FirstEmptySlot()
    {
        foreach (var slot in _slots)
            if (slot.ItemsVolume.IsEmpty) return slot;
        return null;
    }

    /// <summary>The stored form of a model: its slot count and each slot's stack text (empty for an empty slot).</summary>
    [Serializable]
    public sealed class InventoryModelSaveData
    {
        public int slotsCount;
        public List<string> slotsData = [];
    }

    public string GetSaveData()
    {
        var data = new InventoryModelSaveData { slotsCount = _slots.Count };
        foreach (var slot in _slots) data.slotsData.Add(slot.ItemsVolume.GetSaveData());
        return RecordJson.ToJson(data);
    }

    /// <summary>
    /// Restores a stored model without notices. An unreadable text changes nothing; a negative or huge slot count is
    /// refused with a logged error and the current slots load what they can; each slot that cannot be restored stays
    /// as it is and the others still load.
    /// </summary>
    public void LoadFromSaveData(string? saveData)
    {
        if (!RecordJson.TryFromJson<InventoryModelSaveData>(saveData, out var data)) return;
        if (data.slotsCount != _slots.Count)
        {
            Log.Info($"loading invalid slot count {data.slotsCount}");
            if (data.slotsCount < 0 || data.slotsCount > MaxSlotsCount)
                Log.Error($"Stored slot count {data.slotsCount} refused: it is outside 0..{MaxSlotsCount}; the inventory keeps {_slots.Count} slots.");
            else SetSlotsCount(data.slotsCount);
        }
        var stored = data.slotsData ?? [];
        for (int i = 0; i < _slots.Count && i < stored.Count; i++)
            _slots[i].ItemsVolume.LoadFromData(stored[i]);
    }
}
