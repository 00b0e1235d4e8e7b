namespace __Scipts.Plants_System;

/// <summary>A group of objects shown in one plot state (or, with <see cref="EnableGroup"/> off, in every other).</summary>
[Serializable]
public sealed class ShowIfPlantPlaceStateConfig
{
    public PlantPlaceContext.StatesEnum State;
    public List<GameObject?> Targets = new();
    public bool EnableGroup = true;
}
