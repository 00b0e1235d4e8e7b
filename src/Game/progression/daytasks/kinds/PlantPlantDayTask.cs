/*
 * Feeds planting into the inherited counter: the planted event passes its plant to OnPlantAction,
 * which filters by kind, counts and refreshes completion.
 */
using __Scipts.Plants_System;

namespace DayTasks;

public sealed class PlantPlantDayTask : PlantActionDayTask
{
    protected override void OnStartTrackingTask() => PlantPlaceContext.OnPlantPlantedEvent += OnPlantAction;
    protected override void OnStopTrackingTask() => PlantPlaceContext.OnPlantPlantedEvent -= OnPlantAction;
    public override string GetRawTaskTitle() => "Plant";
    public override string GetAnyPlantTaskTitle() => "Plant anything";
}
