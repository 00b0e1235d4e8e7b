namespace __Scipts.Plants_System;

/// <summary>A plant kind under "PlantConfigs/", named by seed packets; its growth data comes with the crops.</summary>
public sealed class PlantConfig : DataAsset;
