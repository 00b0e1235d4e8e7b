namespace _Scripts.Inventory;

/// <summary>
/// The one-hand holder of a physical object carried as it is (a crate, a bucket): at most one at a time. Taking
/// another releases the first. Authored event lists call <see cref="PickUp"/>; the companions react to its events.
/// </summary>
public sealed class Inventory : Behaviour
{
    private ItemBase? _currentItem;

    public event Action<ItemBase>? OnPickedUp;
    public event Action<ItemBase>? OnReleased;
    public event Action<ItemBase>? OnUsed;

    public ItemBase? GetCurrentItem => _currentItem.Exists() ? _currentItem : null;

    public void PickUp(ItemBase? itemBase)
    {
        if (!itemBase.Exists() || ReferenceEquals(itemBase, _currentItem)) return;
        ReleaseCurrentItem();
        _currentItem = itemBase;
        itemBase.OnPickUp();
        OnPickedUp?.Invoke(itemBase);
    }

    public void ReleaseCurrentItem()
    {
        if (_currentItem is not { } item) return;
        _currentItem = null;
        if (!item.Exists()) return;
        item.OnRelease();
        OnReleased?.Invoke(item);
    }

    public void UseCurrentItem()
    {
        if (GetCurrentItem is not { } item || !item.GetUse.Exists()) return;
        item.GetUse.Use();
        OnUsed?.Invoke(item);
    }
}
