using __Scipts.Plants_System;

namespace Inventory;

/// <summary>A seed packet; planting it grows its plant kind.</summary>
public sealed class SeedContainerConfig : ItemConfig
{
    [Required] public PlantConfig PlantConfig { get; set; } = null!;

    public override ItemInstance CreateInstance() => new SeedContainerInstance(this);
}
