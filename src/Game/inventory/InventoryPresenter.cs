namespace Inventory;

/// <summary>
/// The player's inventory: owns the model, loads it (or gives the start items) when created, writes it on every
/// save signal and when destroyed, and drops at the player whatever does not fit.
/// </summary>
public sealed class InventoryPresenter : Behaviour, IInventoryPresenter
{
    public event Action<ItemInstance>? OnNewSlotSelectedEvent;
    public event Action<SlotInput>? OnSlotInputEvent;
    public event Action? OnSelectionClearedEvent;
    public event Action? OnItemsNotFitEvent;
    public event Action<InventorySlotData>? OnSlotUpdatedEvent;
    public event Action? OnInitializedEvent;

    public InventoryView? _view;
    public InventoryHandBuffer? _handBuffer;
    public InventoryItemsDropper itemsDropper = null!;
    public IntContainer? dynamicSizeContainer;
    public int _inventorySize = 6;
    public List<ItemAmount> _testItems = [];
    public string saveKey = "";

    private InventoryModel _model = null!;
    private bool _initialized;

    public InventoryModel GetModel => _model;
    public bool GetIsInitialized => _initialized;

    protected override void OnCreated()
    {
        _model = new InventoryModel(_inventorySize);
        Load();
        if (dynamicSizeContainer != null) dynamicSizeContainer.OnValueChangedNoData += UpdateDynamicSize;
        _model.SlotBecomeDirtyEvent += slot => OnSlotUpdatedEvent?.Invoke(slot);
        _model.SelectionClearedEvent += () => OnSelectionClearedEvent?.Invoke();
        _model.NewSlotSelectedEvent += item => OnNewSlotSelectedEvent?.Invoke(item);
        if (_view != null) _view.Bind(this);
        _initialized = true;
        OnInitializedEvent?.Invoke();
    }

    protected override void OnEnabled() => GameSaveLoadManager.OnSaveEvent += Save;

    protected override void OnDisabled() => GameSaveLoadManager.OnSaveEvent -= Save;

    protected override void OnDestroyed()
    {
        Save();
        if (dynamicSizeContainer != null) dynamicSizeContainer.OnValueChangedNoData -= UpdateDynamicSize;
    }

    /// <summary>A stored key whose text cannot be read gives neither stored nor start items.</summary>
    private void Load()
    {
        if (Store.HasKey(saveKey))
        {
            _model.LoadFromSaveData(Store.GetString(saveKey));
            return;
        }
        foreach (var start in _testItems)
        {
            if (start.GetItemConfig is not { } config) continue;
            PutItems(new ItemsVolume(config.CreateInstance(), start.GetAmount));
        }
    }

    public void Save() => Store.SetString(saveKey, _model.GetSaveData());

    public void UpdateDynamicSize()
    {
        if (dynamicSizeContainer != null) _model.SetSlotsCount(dynamicSizeContainer.GetValue);
    }

    public void AddOne(ItemInstance itemInstance) => PutItems(new ItemsVolume(itemInstance, 1));

    public void AddOne(ItemConfig itemConfig) => AddOne(itemConfig.CreateInstance());

    public void AddItem(ItemAmount itemAmount)
    {
        int count = itemAmount.GetAmount;
        if (count > 0) PutItems(new ItemsVolume(itemAmount.GetItemConfig.CreateInstance(), count));
    }

    public void AddItems(List<ItemAmount> itemAmounts)
    {
        foreach (var amount in itemAmounts) AddItem(amount);
    }

    /// <summary>What does not fit falls at the player; nothing is lost.</summary>
    public void PutItems(ItemsVolume items)
    {
        if (_model.PutItems(items) is not { } left) return;
        itemsDropper.Drop(left, false);
        OnItemsNotFitEvent?.Invoke();
    }

    public void RemoveOne(ItemInstance itemInstance) => TakeOne(itemInstance);

    public void RemoveOneFromSlot(int slotIndex)
    {
        if (_model.GetSlotData(slotIndex) is { } slot && slot.ItemsVolume.ItemInstance is { } item) TakeOne(item);
    }

    public void DropOneFromSlot(int slotIndex, bool withThrow)
    {
        if (_model.GetSlotData(slotIndex) is not { } slot || slot.ItemsVolume.IsEmpty) return;
        DropOne(slot.ItemsVolume, withThrow);
    }

    public void DropOne(ItemInstance itemInstance)
    {
        if (TakeOne(itemInstance) is { } taken) itemsDropper.Drop(taken, false);
    }

    public void DropOne(ItemsVolume itemsVolume, bool withThrow)
    {
        if (itemsVolume.ItemInstance is not { } item) return;
        if (TakeOne(item) is { } taken) itemsDropper.Drop(taken, withThrow);
    }

    /// <summary>
    /// Removes one unit and returns the runtime item that unit was, or null when none was held. Units of the same
    /// id are interchangeable, so they come from the smallest stack; a unit with its own state (a can's water, a
    /// rod's cast) comes from the stack that holds that very item, so it is neither duplicated nor swapped.
    /// </summary>
    private ItemInstance? TakeOne(ItemInstance item)
    {
        if (item.CarriesOwnState)
        {
            if (StackHolding(item) is not { IsEmpty: false } holder) return null;
            holder.Remove(new ItemsVolume(item, 1));
            return item;
        }
        return _model.RemoveItems(new ItemsVolume(item, 1)) is null ? item : null;
    }

    private ItemsVolume? StackHolding(ItemInstance item)
    {
        foreach (var slot in _model.Slots)
            if (ReferenceEquals(slot.ItemsVolume.ItemInstance, item)) return slot.ItemsVolume;
        return null;
    }

    public bool SelectSlot(ItemInstance itemInstance)
    {
        if (!_model.SelectSlot(itemInstance))
        {
            Log.Info("Slot not found for item " + itemInstance.Config.ID + ".");
            return false;
        }
        OnNewSlotSelectedEvent?.Invoke(itemInstance);
        return true;
    }

    public InventorySlotData? GetSlotData(int slotIndex) => _model.GetSlotData(slotIndex);

    /// <summary>Compares the definition objects themselves, not their ids.</summary>
    public bool ContainsItem(ItemConfig itemConfig)
    {
        foreach (var slot in _model.Slots)
            if (slot.ItemsVolume.IsValidAndNotEmpty() && ReferenceEquals(slot.ItemsVolume.ItemInstance!.Config, itemConfig)) return true;
        return false;
    }

    public void OnSlotInput(SlotInput slotInput) => OnSlotInputEvent?.Invoke(slotInput);
}
