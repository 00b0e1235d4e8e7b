namespace _Scripts.Inventory;

/// <summary>What using a held object does: its event, then the authored list.</summary>
public sealed class ItemUse : Behaviour
{
    public BoundEvent onUse = new();

    public event Action? OnUse;

    public void Use()
    {
        OnUse?.Invoke();
        onUse.Invoke();
    }
}
