namespace Inventory;

/// <summary>Placeholder until the slot views land: the presenter binds to it.</summary>
public class InventoryView : Behaviour
{
    public virtual void Bind(IInventoryPresenter presenter) { }
}
