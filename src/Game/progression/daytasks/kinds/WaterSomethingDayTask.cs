/*
 * Feeds watering into the inherited counter: the watered event passes its plant to OnPlantAction,
 * which filters by kind, counts and refreshes completion.
 */
using __Scipts.Plants_System;

namespace DayTasks;

public sealed class WaterSomethingDayTask : PlantActionDayTask
{
    protected override void OnStartTrackingTask() => PlantPlaceContext.OnPlantWateredEvent += OnPlantAction;
    protected override void OnStopTrackingTask() => PlantPlaceContext.OnPlantWateredEvent -= OnPlantAction;
    public override string GetRawTaskTitle() => "Water";
    public override string GetAnyPlantTaskTitle() => "Water anything";
}
