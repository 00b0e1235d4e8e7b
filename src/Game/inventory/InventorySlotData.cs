namespace Inventory;

/// <summary>One slot: its index and the one stack it owns for its whole life.</summary>
public class InventorySlotData : IDirtyListener
{
    public readonly int Index;
    public readonly ItemsVolume ItemsVolume;
    private readonly IDirtyInventorySlotListener _listener;

    public InventorySlotData(IDirtyInventorySlotListener listener, int index)
    {
        _listener = listener;
        Index = index;
        ItemsVolume = new ItemsVolume(this);
    }

    public bool IsSelected { get; private set; }

    public virtual void OnBecomeDirty() => _listener.OnBecomeDirty(this);

    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        OnBecomeDirty();
    }
}
