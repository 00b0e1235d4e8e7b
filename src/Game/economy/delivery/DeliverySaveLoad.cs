using Inventory;

/// <summary>
/// Keeps what was paid for and not yet taken across a relaunch: on every save signal and at quit it stores, under
/// <see cref="saveKey"/>, the stacks left in the packages the car dropped (in drop order) and then the shop's queue;
/// when created it puts them all back in the queue, so the car brings them again in a new package.
/// </summary>
public sealed class DeliverySaveLoad : Behaviour
{
    /// <summary>The stored record; the member names are the stored names.</summary>
    [Serializable]
    public sealed class DeliverySaveData
    {
        public List<ItemAmountSaveData> Items = new();
    }

    /// <summary>One item definition by its id, and how many of it.</summary>
    [Serializable]
    public sealed class ItemAmountSaveData
    {
        public string ID = "";
        public int Amount;
    }

    public ItemsShopDelivery delivery = null!;
    public DeliveryCar deliveryCar = null!;
    public string saveKey = "";

    private readonly List<ItemsContainer> _packages = new();

    protected override void OnCreated()
    {
        Load();
        deliveryCar.OnPackageDeliveredEvent += OnPackageDelivered;
    }

    protected override void OnDestroyed()
    {
        if (deliveryCar.Exists()) deliveryCar.OnPackageDeliveredEvent -= OnPackageDelivered;
    }

    protected override void OnEnabled() => GameSaveLoadManager.OnSaveEvent += Save;

    protected override void OnDisabled() => GameSaveLoadManager.OnSaveEvent -= Save;

    // The save signal is dropped during the first seconds; goods bought then are paid for all the same.
    protected override void OnAppQuit() => Save();

    private void OnPackageDelivered(ItemsContainer package) => _packages.Add(package);

    /// <summary>Entries naming no known item or no units are skipped; a record that does not read is logged and ignored.</summary>
    public void Load()
    {
        if (!Store.HasKey(saveKey)) return;
        string text = Store.GetString(saveKey);
        if (string.IsNullOrWhiteSpace(text)) return;
        if (!GeneralJson.TryFromJson<DeliverySaveData>(text, out var record) || record is null)
        {
            Log.Error($"The stored delivery under '{saveKey}' does not read; nothing waits for the delivery car.", this);
            return;
        }
        foreach (var entry in record.Items ?? new List<ItemAmountSaveData>())
        {
            if (entry is null || entry.Amount < 1) continue;
            if (ItemConfigLocator.GetForId(entry.ID) is not { } config) continue;
            delivery.GetToDeliverProducts.Add(new ItemAmount(config, entry.Amount));
        }
    }

    public void Save()
    {
        var record = new DeliverySaveData();
        _packages.RemoveAll(p => !p.Exists());
        foreach (var package in _packages)
            foreach (var slot in package.GetModel.Slots)
                if (slot.ItemsVolume.IsValidAndNotEmpty())
                    record.Items.Add(new ItemAmountSaveData { ID = slot.ItemsVolume.ItemInstance!.Config.ID, Amount = slot.ItemsVolume.Count });
        foreach (var entry in delivery.GetToDeliverProducts)
            if (entry.GetItemConfig is { } config && entry.amount >= 1)
                record.Items.Add(new ItemAmountSaveData { ID = config.ID, Amount = entry.amount });
        Store.SetString(saveKey, GeneralJson.ToJson(record));
    }
}
