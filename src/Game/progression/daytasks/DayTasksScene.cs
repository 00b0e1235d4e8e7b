using DayTasks;

/// <summary>
/// The homestead's day tasks: the authored days (filling the day cycle's list), the manager with its saver and day
/// generator, and the task list on the HUD.
/// </summary>
public static class DayTasksScene
{
    public const string SaveKey = "DayTasks";
    public const string ContentPath = "DayTasks/HomesteadDays";

    public static DayTasksManager Build(DayCycleContext cycle)
    {
        var root = new GameObject("Day Tasks");
        var content = Assets.Load<DayTasksContent>(ContentPath);
        if (content is null) Log.Error($"No day tasks at '{ContentPath}'.");
        var days = Props.Group("Authored Days", Vector3.Zero, 0, root.Transform);
        for (int i = 0; i < (content?.days.Count ?? 0); i++)
            cycle.days.Add(BuildDay(content!.days[i].tasks, $"Day {i}", days.Transform));

        var generator = root.AddComponent<ProceduralTasksGenerator>();
        var templates = Props.Group("Generated Day Templates", Vector3.Zero, 0, root.Transform);
        templates.SetActive(false);
        generator.dayTemplate = BuildDay([], "Generated Day", templates.Transform);
        if (content is not null)
        {
            generator.seedsToGenerate.AddRange(content.seedsToGenerate);
            generator.plantTaskTemplate = (PlantPlantDayTask)content.generatedPlantTask.Build(templates.Transform, "Plant Task Template");
            generator.gatherPlantTaskTemplate = (GatherPlantsDayTask)content.generatedGatherTask.Build(templates.Transform, "Gather Task Template");
            generator.sellSomethingTaskTemplate = (SellSomethingDayTask)content.generatedSellTask.Build(templates.Transform, "Sell Task Template");
        }

        var saveLoad = root.AddComponent<DayTasksSaveLoad>();
        saveLoad.saveKey = SaveKey;
        saveLoad.dayContext = cycle;
        var manager = root.AddComponent<DayTasksManager>();
        manager.dayContext = cycle;
        manager.saveLoad = saveLoad;
        manager.proceduralTasksGenerator = generator;
        saveLoad.dayTasksManager = manager;

        var canvas = new GameObject("Day Tasks HUD").AddComponent<Canvas>();
        DayTasksHud.Build(canvas.Transform, manager);
        return manager;
    }

    private static DayData BuildDay(List<AuthoredDayTask> tasks, string name, Transform parent)
    {
        var day = Props.Group(name, Vector3.Zero, 0, parent).AddComponent<DayData>();
        for (int i = 0; i < tasks.Count; i++) day.dayTasks.Add(tasks[i].Build(day.Transform, $"Task {i} {tasks[i].kind}"));
        return day;
    }
}
