namespace Inventory;

/// <summary>
/// A stack: one shared runtime item and a count. Operations hand back what the caller gets (overflow, a
/// shortfall, the displaced content) as a new stack sharing the runtime item, or null for nothing.
/// </summary>
public sealed class ItemsVolume
{
    private Action? _becameDirty;
    private ItemInstance? _itemInstance;
    private readonly IDirtyListener? _listener;
    private bool _following;

    /// <summary>Raised after the owning slot heard of a change of the content or of the item's own state.</summary>
    public event Action? OnBecameDirtyEvent
    {
        add
        {
            _becameDirty += value;
            FollowItem();
        }
        remove
        {
            _becameDirty -= value;
            FollowItem();
        }
    }

    public ItemsVolume() { }

    public ItemsVolume(IDirtyListener listener) => _listener = listener;

    public ItemsVolume(ItemInstance itemInstance, int count)
    {
        ItemInstance = itemInstance;
        Count = count;
    }

    /// <summary>Follows the item's own changes; setting it sends no notice.</summary>
    public ItemInstance? ItemInstance
    {
        get => _itemInstance;
        set
        {
            if (ReferenceEquals(_itemInstance, value)) return;
            Unfollow();
            _itemInstance = value;
            FollowItem();
        }
    }

    /// <summary>Only a stack someone listens to follows its item, so loose pieces leave no handler behind.</summary>
    private void FollowItem()
    {
        bool wanted = _itemInstance != null && (_listener != null || _becameDirty != null);
        if (wanted == _following) return;
        if (wanted) _itemInstance!.OnUpdatedEvent += Notify;
        else Unfollow();
        _following = wanted;
    }

    private void Unfollow()
    {
        if (_following && _itemInstance != null) _itemInstance.OnUpdatedEvent -= Notify;
        _following = false;
    }

    public int Count { get; set; }

    public bool IsEmpty => Count <= 0;
    public bool IsFull => Count >= StackSize;

    private int StackSize => _itemInstance?.Config.StackSize ?? ItemConfig.DefaultStackSize;

    public bool CompareID(string id) => _itemInstance != null && string.Equals(_itemInstance.Config.ID, id, StringComparison.Ordinal);

    public override string ToString() => $"Item {_itemInstance} ({Count}) | IsEmpty: {IsEmpty} | IsFull: {IsFull}";

    /// <summary>The overflow above the stack size, or null.</summary>
    public ItemsVolume? Add(int count)
    {
        if (_itemInstance is null)
        {
            Log.Error($"Trying to add {count} to empty volume.");
            return null;
        }
        if (count <= 0)
        {
            Log.Error($"Trying to add invalid count {count}.");
            return null;
        }
        // Long arithmetic: a huge count must not wrap into a negative overflow.
        long over = (long)Count + count - StackSize;
        if (over >= 1)
        {
            Count = StackSize;
            return new ItemsVolume(_itemInstance, (int)over);
        }
        Count += count;
        return null;
    }

    /// <summary>Merges the same item, swaps a different one, fills an empty stack; never changes the given stack.</summary>
    public ItemsVolume? Put(ItemsVolume? itemsVolume)
    {
        if (!itemsVolume.IsValidAndNotEmpty()) return itemsVolume;
        ItemsVolume? result;
        if (IsEmpty)
        {
            Count = 0;
            ItemInstance = itemsVolume!.ItemInstance;
            result = Add(itemsVolume.Count);
        }
        else if (!CompareID(itemsVolume!.ItemInstance!.Config.ID))
            return Swap(itemsVolume);
        else result = Add(itemsVolume.Count);
        Notify();
        return result;
    }

    /// <summary>Takes the given content; returns the previous one.</summary>
    public ItemsVolume Swap(ItemsVolume itemsVolume)
    {
        var previous = new ItemsVolume { ItemInstance = _itemInstance, Count = Count };
        ItemInstance = itemsVolume.ItemInstance;
        Count = itemsVolume.Count;
        Notify();
        return previous;
    }

    /// <summary>Takes the request's count out; returns the shortfall, or null when all of it was here.</summary>
    public ItemsVolume? Remove(ItemsVolume itemsToRemove)
    {
        ItemsVolume? result = null;
        int shortfall = itemsToRemove.Count - Count;
        if (shortfall >= 1)
        {
            result = new ItemsVolume { ItemInstance = _itemInstance, Count = shortfall };
            if (!IsEmpty) Clear();
        }
        else if (!IsEmpty) Subtract(itemsToRemove.Count);
        Notify();
        return result;
    }

    public ItemsVolume? GetAll()
    {
        if (IsEmpty) return null;
        var all = new ItemsVolume { ItemInstance = _itemInstance, Count = Count };
        Clear();
        Notify();
        return all;
    }

    public void Subtract(int count)
    {
        if (IsEmpty) return;
        Count -= count;
        if (Count <= 0) Clear();
    }

    public void Clear()
    {
        ItemInstance = null;
        Count = 0;
    }

    /// <summary>The owning slot hears first, then the stack's own listeners.</summary>
    private void Notify()
    {
        _listener?.OnBecomeDirty();
        _becameDirty?.Invoke();
    }

    /// <summary>The stored form of a stack: its count and its item's save text.</summary>
    [Serializable]
    public sealed class ItemsVolumeSaveData
    {
        public int Count;
        public string InstanceData = "";
    }

    public string GetSaveData() =>
        IsEmpty || _itemInstance is null ? "" : GeneralJson.ToJson(new ItemsVolumeSaveData { Count = Count, InstanceData = _itemInstance.GetSaveData() });

    /// <summary>
    /// Restores a stored stack without notices. A count below 1 or above the item's stack size, or an item that
    /// cannot be restored, is refused with a logged error and leaves the stack as it was.
    /// </summary>
    public bool LoadFromData(string? data)
    {
        if (string.IsNullOrWhiteSpace(data)) return false;
        if (!GeneralJson.TryFromJson<ItemsVolumeSaveData>(data, out var saved) || saved is null) return false;
        if (ItemInstance.InstanceFromSaveData(saved.InstanceData) is not { } item) return false;
        if (saved.Count < 1 || saved.Count > item.Config.StackSize)
        {
            Log.Error($"Stored stack of {item} refused: count {saved.Count} is outside 1..{item.Config.StackSize}.");
            return false;
        }
        ItemInstance = item;
        Count = saved.Count;
        return true;
    }
}
