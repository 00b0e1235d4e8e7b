/*
 * Reads the plant kind from the definition once, at creation, so replacing Config later leaves it
 * unchanged.
 */
using __Scipts.Plants_System;

namespace Inventory;

public sealed class SeedContainerInstance(SeedContainerConfig config) : ItemInstance(config)
{
    private readonly PlantConfig _plantConfig = config.PlantConfig;

    public PlantConfig GetConfig => _plantConfig;
}
