using DayTasks;

/// <summary>
/// The homestead's day tasks: the authored days (filling the day cycle's list), the manager with its saver and day
/// generator, and the task list on the HUD. Every task made from the content is listed with what the designer wrote,
/// so the scene things it names can be bound once the homestead stands.
/// </summary>
public static class DayTasksScene
{
    /// <summary>The manager, and each task made from the content (the generated days' templates too) with its record.</summary>
    public sealed record Parts(DayTasksManager Manager, IReadOnlyList<(AuthoredDayTask Authored, DayTask Task)> Tasks);

    public const string SaveKey = "DayTasks";
    public const string ContentPath = "DayTasks/HomesteadDays";

    public static Parts Build(DayCycleContext cycle)
    {
        var built = new List<(AuthoredDayTask, DayTask)>();
        var root = new GameObject("Day Tasks");
        var content = Assets.Load<DayTasksContent>(ContentPath);
        if (content is null) Log.Error($"No day tasks at '{ContentPath}'.");
        var days = Props.Group("Authored Days", Vector3.Zero, 0, root.Transform);
        for (int i = 0; i < (content?.days.Count ?? 0); i++)
            cycle.days.Add(BuildDay(content!.days[i].tasks, $"Day {i}", days.Transform, built));

        var generator = root.AddComponent<ProceduralTasksGenerator>();
        var templates = Props.Group("Generated Day Templates", Vector3.Zero, 0, root.Transform);
        templates.SetActive(false);
        generator.dayTemplate = BuildDay([], "Generated Day", templates.Transform, built);
        if (content is not null)
        {
            generator.seedsToGenerate.AddRange(content.seedsToGenerate);
            generator.fishToCatch.AddRange(content.fishToCatch);
            generator.plantTaskTemplate = Template<PlantPlantDayTask>(content.generatedPlantTask, "Plant", templates.Transform, built);
            generator.gatherPlantTaskTemplate = Template<GatherPlantsDayTask>(content.generatedGatherTask, "Gather", templates.Transform, built);
            generator.catchFishTaskTemplate = Template<CatchFishDayTask>(content.generatedCatchTask, "Catch", templates.Transform, built);
            generator.sellSomethingTaskTemplate = Template<SellSomethingDayTask>(content.generatedSellTask, "Sell", templates.Transform, built);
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
        return new Parts(manager, built);
    }

    private static DayData BuildDay(List<AuthoredDayTask> tasks, string name, Transform parent, List<(AuthoredDayTask, DayTask)> built)
    {
        var day = Props.Group(name, Vector3.Zero, 0, parent).AddComponent<DayData>();
        for (int i = 0; i < tasks.Count; i++)
        {
            var task = tasks[i].Build(day.Transform, $"Task {i} {tasks[i].kind}");
            day.dayTasks.Add(task);
            built.Add((tasks[i], task));
        }
        return day;
    }

    /// <summary>A generated day's task template; one of the wrong kind is left out with an error.</summary>
    private static T? Template<T>(AuthoredDayTask authored, string name, Transform parent, List<(AuthoredDayTask, DayTask)> built) where T : DayTask
    {
        var task = authored.Build(parent, $"{name} Task Template");
        if (task is not T template)
        {
            Log.Error($"The generated days' {name.ToLowerInvariant()} task in '{ContentPath}' is a {authored.kind} task.");
            return null;
        }
        built.Add((authored, task));
        return template;
    }
}
