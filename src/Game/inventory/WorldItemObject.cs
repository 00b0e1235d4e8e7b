namespace Inventory;

/// <summary>An item lying loose in the world, carrying one runtime item.</summary>
public sealed class WorldItemObject : Behaviour
{
    private ItemInstance? _storedInstance;

    public ItemInstance? GetStoredInstance => _storedInstance;

    public void Initialize(ItemInstance storedInstance) => _storedInstance = storedInstance;
}
