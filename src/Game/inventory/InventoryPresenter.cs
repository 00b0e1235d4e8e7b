namespace Inventory;

/// <summary>The player's inventory: owns the player's inventory model.</summary>
public sealed class InventoryPresenter : Behaviour
{
    public int _inventorySize = 6;

    private InventoryModel _model = null!;

    public InventoryModel GetModel => _model;

    protected override void OnCreated() => _model = new InventoryModel(_inventorySize);

    public void AddOne(ItemInstance itemInstance) => PutItems(new ItemsVolume(itemInstance, 1));

    public void PutItems(ItemsVolume items) => _model.PutItems(items);
}
