namespace Inventory;

/// <summary>
/// A chest, crate or package in the world: an inventory model with a GUID <see cref="ID"/>, optional start items
/// and, when <see cref="saveItems"/> is set, stored under its ID on every save signal and when it goes. A
/// container with a blank ID makes a fresh one each time, so it finds nothing stored after a relaunch.
/// </summary>
public class ItemsContainer : Behaviour, IInventoryPresenter
{
    public event Action? OnOpenedEvent;
    public event Action<SlotInput>? OnSlotInputEvent;
    /// <summary>Raised when the container goes, after it saved.</summary>
    public event Action<ItemsContainer>? OnContainerDestroyEvent;

    public string ID { get; set; } = "";
    public ItemsContainerDisplayData? displayData;
    public int size;
    public List<ItemAmount> testItems = new();
    public bool saveItems;
    public bool hideEmptySlots;

    private InventoryModel _model = null!;

    public virtual InventoryModel GetModel => _model;
    public ItemsContainerDisplayData? GetDisplayData => displayData;
    public bool GetHideEmptySlots => hideEmptySlots;

    protected override void OnCreated()
    {
        if (string.IsNullOrWhiteSpace(ID)) RegenerateId();
        _model = new InventoryModel(size);
        if (saveItems && Store.HasKey(ID) && TryLoad()) return;
        foreach (var start in testItems)
        {
            if (start.GetItemConfig is not { } config) continue;
            int count = start.GetAmount;
            // What does not fit is discarded.
            if (count > 0) _model.PutItems(new ItemsVolume(config.CreateInstance(), count));
        }
    }

    /// <summary>A stored record that does not read is refused, so the container starts as authored instead of empty.</summary>
    private bool TryLoad()
    {
        string stored = Store.GetString(ID);
        if (!RecordJson.TryFromJson<InventoryModel.InventoryModelSaveData>(stored, out _))
        {
            Log.Error($"The stored container \"{ID}\" ({Name}) does not read; it starts with its authored items.", this);
            return false;
        }
        _model.LoadFromSaveData(stored);
        return true;
    }

    protected override void OnEnabled() => GameSaveLoadManager.OnSaveEvent += Save;

    protected override void OnDisabled() => GameSaveLoadManager.OnSaveEvent -= Save;

    protected override void OnDestroyed()
    {
        Save();
        OnContainerDestroyEvent?.Invoke(this);
    }

    public void Save()
    {
        if (saveItems) Store.SetString(ID, _model.GetSaveData());
    }

    public virtual void OnSlotInput(SlotInput slotInput) => OnSlotInputEvent?.Invoke(slotInput);

    /// <summary>For authored wiring: the container was opened.</summary>
    public void OnOpened() => OnOpenedEvent?.Invoke();

    public void RegenerateId() => ID = Guid.NewGuid().ToString();
}
