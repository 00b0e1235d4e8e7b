/*
 * Hands each new can its starting water and capacity; the can clamps the first to the second, so
 * 15 with a capacity of 10 starts at 10.
 */
namespace Inventory;

/// <summary>A watering can.</summary>
public sealed class WaterContainerConfig : ItemConfig
{
    public int MaxWaterCapacity { get; set; }
    public int InitialWater { get; set; }

    public override ItemInstance CreateInstance() => new WaterContainerInstance(this, InitialWater, MaxWaterCapacity);
}
