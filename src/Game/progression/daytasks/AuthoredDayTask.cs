using __Scipts.Plants_System;
using DayTasks;
using Inventory;

/// <summary>
/// One task of an authored day, as the designer writes it; a blank title shows the kind's own title. The plant
/// fields serve the crop kinds, the sell fields the selling kind.
/// </summary>
[Serializable]
public sealed class AuthoredDayTask
{
    public DayTaskKind kind;
    public string title = "";
    public bool isOptional;
    public bool isAnyPlant = true;
    public List<PlantConfig> expectedPlants = new();
    public int expectedActionsCount = 1;
    public bool canSellAnything = true;
    public bool isFishOnly;
    public List<ItemConfig> expectedItems = new();
    public int targetSellCount = 1;

    /// <summary>Makes the task on its own object under the day.</summary>
    public DayTask Build(Transform day, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(day, false);
        DayTask task = kind == DayTaskKind.Sell ? BuildSell(go) : BuildPlantAction(go);
        task.settings.isOptional = isOptional;
        task.viewData.taskTitle = title;
        task.viewData.alwaysUseDefaultTitle = string.IsNullOrWhiteSpace(title);
        return task;
    }

    private PlantActionDayTask BuildPlantAction(GameObject go)
    {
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
        return task;
    }

    private SellSomethingDayTask BuildSell(GameObject go)
    {
        var task = go.AddComponent<SellSomethingDayTask>();
        task.canSellAnything = canSellAnything;
        task.isFishOnly = isFishOnly;
        task.expectedItems = new List<ItemConfig>(expectedItems);
        task.targetSellCount = targetSellCount;
        return task;
    }
}
