namespace __Scipts.Plants_System;

/// <summary>What a crop plot tells about its actions: the day tasks count them, its sounds play on them.</summary>
public sealed partial class PlantPlaceContext
{
    public static event Action? OnAnyPlantPlantedEvent;
    public static event Action? OnAnyPlantPlowedEvent;
    public static event Action? OnAnyPlantWateredEvent;
    public static event Action? OnAnyPlantGatheredEvent;

    public static event Action<PlantConfig?>? OnPlantPlantedEvent;
    public static event Action<PlantConfig?>? OnPlantWateredEvent;
    public static event Action<PlantConfig?>? OnPlantGatheredEvent;

    public event Action? OnPlantedEvent;
    public event Action? OnWateredEvent;
    public event Action? OnGatheredEvent;
    public event Action? OnPlowedEvent;
    public event Action? OnFailedToWaterEvent;

    public void OnPlantPlanted(PlantConfig? plant)
    {
        OnAnyPlantPlantedEvent?.Invoke();
        OnPlantPlantedEvent?.Invoke(plant);
        OnPlantedEvent?.Invoke();
    }

    public void OnPlantWatered(PlantConfig? plant)
    {
        OnAnyPlantWateredEvent?.Invoke();
        OnPlantWateredEvent?.Invoke(plant);
        OnWateredEvent?.Invoke();
    }

    public void OnPlantGathered(PlantConfig? plant)
    {
        OnAnyPlantGatheredEvent?.Invoke();
        OnPlantGatheredEvent?.Invoke(plant);
        OnGatheredEvent?.Invoke();
    }

    public void OnPlantPlowed()
    {
        OnAnyPlantPlowedEvent?.Invoke();
        OnPlowedEvent?.Invoke();
    }

    private void OnFailedToWater() => OnFailedToWaterEvent?.Invoke();
}
