using Inventory;

/// <summary>
/// Carries the upgraded water-can capacity into the first can of an inventory (the player's), once that
/// inventory has loaded its items and whenever the capacity is set. Never below the can's own capacity.
/// </summary>
public sealed class WaterContainerSizeUpgrade : Behaviour
{
    public InventoryPresenter waterContainerInventory = null!;
    public IntContainer capacityContainer = null!;

    protected override void OnEnabled()
    {
        waterContainerInventory.OnInitializedEvent += TryApplyMaxCapacity;
        capacityContainer.OnValueChangedNoData += TryApplyMaxCapacity;
        TryApplyMaxCapacity();
    }

    protected override void OnDisabled()
    {
        if (waterContainerInventory.Exists()) waterContainerInventory.OnInitializedEvent -= TryApplyMaxCapacity;
        capacityContainer.OnValueChangedNoData -= TryApplyMaxCapacity;
    }

    /// <summary>Only the first can in slot order changes; the water in it stays as it is.</summary>
    public void TryApplyMaxCapacity()
    {
        if (!waterContainerInventory.Exists() || waterContainerInventory.GetModel?.Slots is not { } slots) return;
        foreach (var slot in slots)
        {
            if (slot.ItemsVolume.IsEmpty || slot.ItemsVolume.ItemInstance is not WaterContainerInstance can) continue;
            can.SetMaxWaterCapacity(capacityContainer.GetValue);
            return;
        }
    }
}
