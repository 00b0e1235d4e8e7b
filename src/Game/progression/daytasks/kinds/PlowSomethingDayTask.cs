using __Scipts.Plants_System;

namespace DayTasks;

/// <summary>Digging carries no plant, so only a task for any plant ever counts it.</summary>
public sealed class PlowSomethingDayTask : PlantActionDayTask
{
    protected override void OnStartTrackingTask() => PlantPlaceContext.OnAnyPlantPlowedEvent += OnPlantlessAction;
    protected override void OnStopTrackingTask() => PlantPlaceContext.OnAnyPlantPlowedEvent -= OnPlantlessAction;
    public override string GetRawTaskTitle() => "Prepare ground for planting";
    public override string GetAnyPlantTaskTitle() => "Prepare ground for planting";
}
