/*
 * Raises a plot's action events at two levels: static ones for listeners to all plots, and
 * instance ones for a single plot. The states call the OnPlant methods, which raise the static
 * events first and the plot's own event last.
 */
namespace __Scipts.Plants_System;

/// <summary>What a crop plot tells about its actions: the day tasks count them, its sounds play on them.</summary>
public sealed partial class PlantPlaceContext
{
    /// <summary>
    /// The static events hand their subscribers to a RuntimeEvent, whose Handlers the methods below
    /// invoke.
    /// </summary>
    public static event Action? OnAnyPlantPlantedEvent { add => AnyPlantPlanted.Add(value); remove => AnyPlantPlanted.Remove(value); }
    private static readonly RuntimeEvent<Action> AnyPlantPlanted = new();
    public static event Action? OnAnyPlantPlowedEvent { add => AnyPlantPlowed.Add(value); remove => AnyPlantPlowed.Remove(value); }
    private static readonly RuntimeEvent<Action> AnyPlantPlowed = new();
    public static event Action? OnAnyPlantWateredEvent { add => AnyPlantWatered.Add(value); remove => AnyPlantWatered.Remove(value); }
    private static readonly RuntimeEvent<Action> AnyPlantWatered = new();
    public static event Action? OnAnyPlantGatheredEvent { add => AnyPlantGathered.Add(value); remove => AnyPlantGathered.Remove(value); }
    private static readonly RuntimeEvent<Action> AnyPlantGathered = new();

    /// <summary>
    /// These also carry the plant kind, which is null when the plot has no plant object to ask.
    /// </summary>
    public static event Action<PlantConfig?>? OnPlantPlantedEvent { add => PlantPlanted.Add(value); remove => PlantPlanted.Remove(value); }
    private static readonly RuntimeEvent<Action<PlantConfig?>> PlantPlanted = new();
    public static event Action<PlantConfig?>? OnPlantWateredEvent { add => PlantWatered.Add(value); remove => PlantWatered.Remove(value); }
    private static readonly RuntimeEvent<Action<PlantConfig?>> PlantWatered = new();
    public static event Action<PlantConfig?>? OnPlantGatheredEvent { add => PlantGathered.Add(value); remove => PlantGathered.Remove(value); }
    private static readonly RuntimeEvent<Action<PlantConfig?>> PlantGathered = new();

    public event Action? OnPlantedEvent;
    public event Action? OnWateredEvent;
    public event Action? OnGatheredEvent;
    public event Action? OnPlowedEvent;
    public event Action? OnFailedToWaterEvent;

    /// <summary>
    /// DiggedState calls this before it changes state, so handlers still read the plot as Digged
    /// although the plant already has its kind.
    /// </summary>
    public void OnPlantPlanted(PlantConfig? plant)
    {
        AnyPlantPlanted.Handlers?.Invoke();
        PlantPlanted.Handlers?.Invoke(plant);
        OnPlantedEvent?.Invoke();
    }

    /// <summary>
    /// The water is already at 1 when handlers run.
    /// </summary>
    public void OnPlantWatered(PlantConfig? plant)
    {
        AnyPlantWatered.Handlers?.Invoke();
        PlantWatered.Handlers?.Invoke(plant);
        OnWateredEvent?.Invoke();
    }

    /// <summary>
    /// Raised before EmptyState resets the plant, so handlers can still read its kind and growth
    /// from the plot.
    /// </summary>
    public void OnPlantGathered(PlantConfig? plant)
    {
        AnyPlantGathered.Handlers?.Invoke();
        PlantGathered.Handlers?.Invoke(plant);
        OnGatheredEvent?.Invoke();
    }

    /// <summary>
    /// No kind is passed, as nothing is planted yet.
    /// </summary>
    public void OnPlantPlowed()
    {
        AnyPlantPlowed.Handlers?.Invoke();
        OnPlowedEvent?.Invoke();
    }

    /// <summary>
    /// TryWaterThePlace raises this after the notice, when the can gave no water.
    /// </summary>
    private void OnFailedToWater() => OnFailedToWaterEvent?.Invoke();
}
