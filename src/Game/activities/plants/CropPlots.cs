using __Scipts.Plants_System;

/// <summary>The crop field's plots, in the order the field lays them out.</summary>
public sealed record CropPlots(IReadOnlyList<PlantPlaceContext> Plots);
