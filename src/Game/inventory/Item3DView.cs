namespace Inventory;

/// <summary>An item's hand model template, with the pose it takes under the hand.</summary>
public class Item3DView : Behaviour
{
    public event Action<ItemsVolume>? OnViewUpdatedEvent;

    public Vector3 LocalPosition = Vector3.Zero;
    /// <summary>Euler degrees.</summary>
    public Vector3 LocalRotation = Vector3.Zero;
    public Vector3 LocalScale = Vector3.One;

    public void UpdateView(ItemsVolume items)
    {
        OnViewUpdated(items);
        OnViewUpdatedEvent?.Invoke(items);
    }

    public virtual void OnViewUpdated(ItemsVolume items) { }
}
