/*
 * Ties the inherited plant handling to the static gathering event while tracked, and supplies the
 * title texts for harvesting.
 */
using __Scipts.Plants_System;

namespace DayTasks;

public sealed class GatherPlantsDayTask : PlantActionDayTask
{
    protected override void OnStartTrackingTask() => PlantPlaceContext.OnPlantGatheredEvent += OnPlantAction;
    protected override void OnStopTrackingTask() => PlantPlaceContext.OnPlantGatheredEvent -= OnPlantAction;
    public override string GetRawTaskTitle() => "Gather";
    public override string GetAnyPlantTaskTitle() => "Gather anything";
}
