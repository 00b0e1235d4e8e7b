using __Scipts.Plants_System;
using DayTasks;

/// <summary>One task of an authored day, as the designer writes it; a blank title shows the kind's own title.</summary>
[Serializable]
public sealed class AuthoredDayTask
{
    public DayTaskKind kind;
    public string title = "";
    public bool isAnyPlant = true;
    public List<PlantConfig> expectedPlants = new();
    public int expectedActionsCount = 1;
    public bool isOptional;

    /// <summary>Makes the task on its own object under the day.</summary>
    public DayTask Build(Transform day, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(day, false);
        PlantActionDayTask task = kind switch
        {
            DayTaskKind.Plant => go.AddComponent<PlantPlantDayTask>(),
            DayTaskKind.Water => go.AddComponent<WaterSomethingDayTask>(),
            DayTaskKind.Gather => go.AddComponent<GatherPlantsDayTask>(),
            _ => go.AddComponent<PlowSomethingDayTask>(),
        };
        task.isAnyPlant = isAnyPlant;
        task.expectedPlants = new List<PlantConfig>(expectedPlants);
        task.expectedActionsCount = expectedActionsCount;
        task.settings.isOptional = isOptional;
        task.viewData.taskTitle = title;
        task.viewData.alwaysUseDefaultTitle = string.IsNullOrWhiteSpace(title);
        return task;
    }
}
