/// <summary>The homestead's day tasks: the manager with its saver and day generator, and the task list on the HUD.</summary>
public static class DayTasksScene
{
    public const string SaveKey = "DayTasks";

    public static DayTasksManager Build(DayCycleContext cycle)
    {
        var root = new GameObject("Day Tasks");
        var template = new GameObject("Generated Day Template").AddComponent<DayData>();
        template.Transform.SetParent(root.Transform, false);
        template.GameObject.SetActive(false);
        var generator = root.AddComponent<ProceduralTasksGenerator>();
        generator.dayTemplate = template;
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
}
