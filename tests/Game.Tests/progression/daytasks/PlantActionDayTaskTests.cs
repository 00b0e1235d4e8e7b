/*
 * Checks the day tasks that count plant actions, driving them through a real plot rather than
 * calling them directly. A test gets its own runtime, one plot and two plant configs; Tracked
 * returns a task that is already listening, Act makes the plot report an action, and the asserts
 * read the task's count, title or save text. Order matters: the count comes only from actions
 * reported while the task is tracked, so a task must be built before the plot acts.
 */
using __Scipts.Plants_System;
using DayTasks;

namespace Game.Tests.progression.daytasks;

public sealed class PlantActionDayTaskTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly PlantPlaceContext _plot;
    private readonly PlantConfig _carrot, _potato;

    public PlantActionDayTaskTests()
    {
        HomesteadScenes.Register(_rt);
        LocalizationManager.SetLanguage(LanguageCode.English);
        _plot = new GameObject("Plot").AddComponent<PlantPlaceContext>();
        _carrot = Assets.Load<PlantConfig>("PlantConfigs/Carrot")!;
        _potato = Assets.Load<PlantConfig>("PlantConfigs/Potato")!;
    }

    public void Dispose() => _rt.Dispose();

    private sealed class Tracker : ITasksTracker
    {
        public bool PreviousTasksAreCompleted(DayTask pivotTask) => true;
    }

    /// <summary>
    /// The carrot is the one expected plant, so a potato action tells a task that takes any plant
    /// from one that does not. The fields are filled before tracking starts. A kind outside the
    /// three named ones gives the plowing task, matching the default branch in Act.
    /// </summary>
    private PlantActionDayTask Tracked(string kind, bool anyPlant, int count = 2)
    {
        var go = new GameObject(kind);
        PlantActionDayTask task = kind switch
        {
            "plant" => go.AddComponent<PlantPlantDayTask>(),
            "water" => go.AddComponent<WaterSomethingDayTask>(),
            "gather" => go.AddComponent<GatherPlantsDayTask>(),
            _ => go.AddComponent<PlowSomethingDayTask>(),
        };
        task.isAnyPlant = anyPlant;
        task.expectedPlants.Add(_carrot);
        task.expectedActionsCount = count;
        task.StartTrackingTask(new Tracker());
        return task;
    }

    /// <summary>
    /// Plowing reports no plant, so the argument is dropped there. That is why a plowing task that
    /// expects the carrot counts 0 after two actions, while one open to any plant counts 2.
    /// </summary>
    private void Act(string kind, PlantConfig plant)
    {
        switch (kind)
        {
            case "plant": _plot.OnPlantPlanted(plant); break;
            case "water": _plot.OnPlantWatered(plant); break;
            case "gather": _plot.OnPlantGathered(plant); break;
            default: _plot.OnPlantPlowed(); break;
        }
    }

    [Theory]
    // kind, any plant, counted after a carrot and a potato action
    [InlineData("plant", false, 1)]
    [InlineData("plant", true, 2)]
    [InlineData("water", false, 1)]
    [InlineData("gather", false, 1)]
    [InlineData("gather", true, 2)]
    [InlineData("plow", false, 0)]
    [InlineData("plow", true, 2)]
    public void Each_kind_counts_its_own_action_on_the_expected_plants_or_on_any(string kind, bool anyPlant, int counted)
    {
        var task = Tracked(kind, anyPlant);
        // Listens to the same plot for a different action and takes any plant, so its zero shows
        // that the kinds do not leak into each other.
        var other = Tracked(kind == "plant" ? "water" : "plant", true);
        Act(kind, _carrot);
        Act(kind, _potato);
        Assert.Equal(counted, task.ActionsMade);
        Assert.Equal(counted >= 2, task.IsCompleted);
        Assert.Equal($"{counted}/2", task.GetPublicProgressInfo());
        Assert.Equal(0, other.ActionsMade);
    }

    [Fact]
    public void Nothing_counts_while_the_task_is_not_tracked()
    {
        var task = Tracked("plant", true);
        // The task takes any plant, so the carrot below would have counted had it still been
        // listening.
        task.StopTrackingTask();
        _plot.OnPlantPlanted(_carrot);
        Assert.Equal(0, task.ActionsMade);
    }

    [Theory]
    [InlineData("plant", true, "Plant anything")]
    [InlineData("plant", false, "Plant - Carrot")]
    [InlineData("water", true, "Water anything")]
    [InlineData("water", false, "Water - Carrot")]
    [InlineData("gather", true, "Gather anything")]
    [InlineData("gather", false, "Gather - Carrot")]
    [InlineData("plow", true, "Prepare ground for planting")]
    [InlineData("plow", false, "Prepare ground for planting - Carrot")]
    public void Default_titles_name_the_first_expected_plant_unless_any_plant_counts(string kind, bool anyPlant, string title)
    {
        var task = Tracked(kind, anyPlant);
        task.viewData.alwaysUseDefaultTitle = true;
        Assert.Equal(title, task.GetPublicTaskTitle);
        Assert.DoesNotContain(_rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_count_is_stored_as_one_int_and_a_blank_or_broken_text_keeps_it()
    {
        var task = Tracked("plant", true, 5);
        _plot.OnPlantPlanted(_carrot);
        Assert.Equal("1", task.GetSaveData());
        // Loading replaces the count instead of adding to it: 1 action made, then "3" loaded,
        // gives 3 and not 4.
        task.LoadFromSaveData("3");
        Assert.Equal(3, task.ActionsMade);
        task.LoadFromSaveData(" ");
        // Text that is no number leaves the 3 in place and must be named in an error, so a broken
        // save can be found in the log.
        task.LoadFromSaveData("three");
        Assert.Equal(3, task.ActionsMade);
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("'three'"));
    }
}
