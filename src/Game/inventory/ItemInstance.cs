namespace Inventory;

/// <summary>
/// A carried item: its definition and its own state. Shared, not copied: every unit of a stack and every world
/// object dropped from it hold this same object.
/// </summary>
public class ItemInstance
{
    public Action<ItemInstance>? OnInteractedWithItemEvent;

    public event Action? OnUpdatedEvent;

    public ItemInstance(ItemConfig config)
    {
        Config = config;
        InteractionItemTypes = new List<InteractionItemType>(config.InteractionItemTypes);
    }

    public ItemConfig Config { get; set; }
    public List<InteractionItemType> InteractionItemTypes { get; }

    public override string ToString() => "Instance of " + Config.ID;

    public virtual bool CanBeUsed => false;
    public virtual Sprite? UseIcon => null;

    /// <summary>True for kinds whose units differ from one another (water left, a cast out), so one unit
    /// is never traded for another of the same id.</summary>
    public virtual bool CarriesOwnState => false;

    public virtual string GetVisibleData() => "";
    public virtual int GetCost() => Config.PriceConfig.BasePrice;
    public virtual string? GetInstanceSpecificSaveData() => null;
    public virtual void LoadInstanceSpecificSaveData(string data) { }
    public virtual void OnMainUse() { }

    public void OnInteractedWithItem() => OnInteractedWithItemEvent?.Invoke(this);

    protected void OnUpdated() => OnUpdatedEvent?.Invoke();

    /// <summary>The stored form of one runtime item; nested as text in stacks and world items.</summary>
    [Serializable]
    public sealed class ItemInstanceSaveData
    {
        public string ID = "";
        public string? InstanceSpecificData;
    }

    public string GetSaveData() =>
        GeneralJson.ToJson(new ItemInstanceSaveData { ID = Config.ID, InstanceSpecificData = GetInstanceSpecificSaveData() });

    /// <summary>The item the text describes, or null when it does not read or its id has no definition.</summary>
    public static ItemInstance? InstanceFromSaveData(string? saveData)
    {
        if (!GeneralJson.TryFromJson<ItemInstanceSaveData>(saveData, out var data) || data is null) return null;
        if (ItemConfigLocator.GetForId(data.ID) is not { } config) return null;
        var item = config.CreateInstance();
        if (!string.IsNullOrWhiteSpace(data.InstanceSpecificData)) item.LoadInstanceSpecificSaveData(data.InstanceSpecificData);
        return item;
    }
}
