namespace Inventory;

/// <summary>The numbers a designer sets for the player's inventory, throwing, and the items placed in the yard.</summary>
public sealed class InventoryTuning : DataAsset
{
    public int inventorySize = 6;
    public List<ItemAmount> startItems = [];
    /// <summary>Where dropped items appear, from the view.</summary>
    public Vector3 dropOffset;
    public float throwForce;
    [Required] public string inventorySaveKey = "";
    [Required] public string worldItemsSaveKey = "";
    public List<PlacedItem> yardItems = [];

    /// <summary>A loose item the yard starts with.</summary>
    [Serializable]
    public sealed class PlacedItem
    {
        public ItemConfig item = null!;
        public Vector3 position;
        public float yaw;
    }
}
