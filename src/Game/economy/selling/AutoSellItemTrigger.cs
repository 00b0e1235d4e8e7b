using Inventory;

/// <summary>
/// Sells a loose item thrown into its volume through its station, every unit it carries (a loose item that
/// carries more than one must not go for the price of one); a sold item goes at once, so a second contact
/// (another collider, another volume, the next step) cannot sell it again.
/// </summary>
public sealed class AutoSellItemTrigger : Behaviour
{
    /// <summary>With the price and where the sold object was.</summary>
    public event Action<int, Vector3>? OnObjectSoldEvent;

    public SellStation sellStation = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        var worldItem = other.GetComponentInParent<WorldItemObject>();
        if (worldItem is null || !worldItem.GameObject.ActiveInHierarchy || worldItem.GetStoredInstance is not { } item) return;
        if (!sellStation.TrySellItems(new ItemsVolume(item, Math.Max(1, worldItem.itemsAmount)), out int price, false)) return;
        var position = worldItem.Transform.Position;
        // Off now, gone at the end of the frame: nothing reaches it in between.
        worldItem.GameObject.SetActive(false);
        GameObject.Destroy(worldItem.GameObject);
        OnObjectSoldEvent?.Invoke(price, position);
    }
}
