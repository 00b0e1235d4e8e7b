/*
 * Checks how a day's tasks are generated from templates, a seed list and a fish list. The
 * constructor builds a generator with four seeds, three fish and one template per task, all under
 * an inactive parent; tests then bend those lists or templates and call CreateDayData. A full day
 * holds planting, gathering, fishing and selling in that order, with the seeds chosen by day
 * number. When a list is empty or a template is missing, the day must still come out, without the
 * tasks concerned and with an error in the log.
 */
using __Scipts.Plants_System;
using DayTasks;
using Inventory;

namespace Game.Tests.progression.daytasks;

public sealed class ProceduralTasksGeneratorTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly PlantConfig[] _plants = Enumerable.Range(0, 4).Select(i => new PlantConfig { Name = $"P{i}" }).ToArray();
    private readonly FishConfig[] _fish = Enumerable.Range(0, 3).Select(i => new FishConfig { Name = $"F{i}" }).ToArray();
    private readonly ProceduralTasksGenerator _generator;

    public ProceduralTasksGeneratorTests()
    {
        // References are filled in while creation is deferred, so the generator comes alive with
        // its templates and lists already set.
        using (_rt.DeferCreation())
        {
            var root = new GameObject("Generator");
            _generator = root.AddComponent<ProceduralTasksGenerator>();
            var templates = new GameObject("Templates");
            templates.Transform.SetParent(root.Transform, false);
            // Keeps the templates out of play while the generator itself stays active. A copy must
            // not inherit this, which is why the tests check that a generated day is active in the
            // hierarchy.
            templates.SetActive(false);
            _generator.dayTemplate = new GameObject("Day").AddComponent<DayData>();
            _generator.dayTemplate.Transform.SetParent(templates.Transform, false);
            _generator.plantTaskTemplate = new GameObject("Plant").AddComponent<PlantPlantDayTask>();
            _generator.plantTaskTemplate.Transform.SetParent(templates.Transform, false);
            _generator.plantTaskTemplate.expectedActionsCount = 3;
            _generator.plantTaskTemplate.isAnyPlant = false;
            _generator.gatherPlantTaskTemplate = new GameObject("Gather").AddComponent<GatherPlantsDayTask>();
            _generator.gatherPlantTaskTemplate.Transform.SetParent(templates.Transform, false);
            _generator.catchFishTaskTemplate = new GameObject("Catch").AddComponent<CatchFishDayTask>();
            _generator.catchFishTaskTemplate.Transform.SetParent(templates.Transform, false);
            _generator.catchFishTaskTemplate.expectedCount = 2;
            _generator.fishToCatch.AddRange(_fish);
            _generator.sellSomethingTaskTemplate = new GameObject("Sell").AddComponent<SellSomethingDayTask>();
            _generator.sellSomethingTaskTemplate.Transform.SetParent(templates.Transform, false);
            _generator.sellSomethingTaskTemplate.targetSellCount = 5;
            foreach (var plant in _plants) _generator.seedsToGenerate.Add(new SeedContainerConfig { PlantConfig = plant });
        }
    }

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// With four seeds, day 6 plants 6 % 4 = 2 and harvests (6 - 3) % 4 = 3. Day 0 harvests the
    /// seed of day -3, which counts back round the list to place 1.
    /// </summary>
    [Theory]
    // day -> planted kind, harvested kind (the seed of three days before, counted round the list of four)
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 3, 0)]
    [InlineData(6, 2, 3)]
    [InlineData(9, 1, 2)]
    public void A_generated_day_plants_the_seed_of_its_day_and_harvests_the_seed_of_three_days_before(int day, int planted, int harvested)
    {
        var generated = _generator.CreateDayData(day)!;
        Assert.Equal(day, generated.DayIndex);
        Assert.True(generated.GameObject.ActiveInHierarchy);
        var tasks = generated.GetDayTasks;
        var plant = Assert.IsType<PlantPlantDayTask>(tasks[0]);
        var gather = Assert.IsType<GatherPlantsDayTask>(tasks[1]);
        var catchFish = Assert.IsType<CatchFishDayTask>(tasks[2]);
        var sell = Assert.IsType<SellSomethingDayTask>(tasks[3]);
        Assert.Equal(4, tasks.Count);
        // Which fish is picked is left open; the task must only have exactly one target and take
        // it from the list.
        Assert.Contains(Assert.Single(catchFish.catchTargets), _fish);
        Assert.Equal(2, catchFish.expectedCount);
        // The target goes into the day's copy. If it went into the template, later days would
        // start with the fish of earlier ones.
        Assert.Empty(_generator.catchFishTaskTemplate!.catchTargets);
        Assert.Equal(5, sell.targetSellCount);
        Assert.NotSame(_generator.sellSomethingTaskTemplate, sell);
        Assert.Equal(new[] { _plants[planted] }, plant.expectedPlants);
        Assert.Equal(new[] { _plants[harvested] }, gather.expectedPlants);
        Assert.Equal(3, plant.expectedActionsCount);
        // The task hangs under its own day, not under the inactive templates parent.
        Assert.Same(generated.Transform, plant.Transform.Parent);
        Assert.Empty(_generator.plantTaskTemplate!.expectedPlants);
    }

    /// <summary>
    /// A C# remainder keeps the sign of the day: -7 % 4 is -3, and adding 4 gives place 1. For -4
    /// the remainder is already 0, so adding 4 without a second wrap would point past the end of
    /// the list.
    /// </summary>
    [Theory]
    // seeds in the list, day, the list place picked: the days before the first count back round the list, also
    // when the day is a whole number of rounds below zero (day 0 of a three-seed list harvests the first seed)
    [InlineData(3, -3, 0)]
    [InlineData(3, -2, 1)]
    [InlineData(3, -1, 2)]
    [InlineData(1, -3, 0)]
    [InlineData(4, -4, 0)]
    [InlineData(4, -7, 1)]
    [InlineData(4, 5, 1)]
    public void The_seed_of_a_day_stays_inside_the_list_for_every_day(int seeds, int day, int place)
    {
        // Cuts seeds from the end, so those that stay keep their places and still match _plants by
        // index. With four seeds nothing is removed.
        _generator.seedsToGenerate.RemoveRange(seeds, _generator.seedsToGenerate.Count - seeds);
        Assert.Same(_generator.seedsToGenerate[place], _generator.GetSeedByDay(day));
        // Gathering looks three days back, so the day is moved on by three to reach the same seed.
        // For day -7 this generates day -4, so negative days must work here too.
        var generated = _generator.CreateDayData(day + 3)!;
        Assert.Equal(new[] { _plants[place] }, ((GatherPlantsDayTask)generated.GetDayTasks[1]!).expectedPlants);
    }

    [Fact]
    public void An_empty_seed_list_leaves_the_crop_tasks_out_with_an_error_instead_of_crashing()
    {
        // Planting and gathering both draw on this list, so both drop out, while fishing and
        // selling keep their order.
        _generator.seedsToGenerate.Clear();
        var day = _generator.CreateDayData(0)!;
        Assert.Equal(new[] { typeof(CatchFishDayTask), typeof(SellSomethingDayTask) }, day.GetDayTasks.Select(t => t!.GetType()));
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("no seeds"));
    }

    [Fact]
    public void An_empty_fish_list_leaves_the_fishing_task_out_with_an_error()
    {
        // Only fishing depends on the fish, so the crop tasks and the selling task must be left as
        // they were.
        _generator.fishToCatch.Clear();
        var day = _generator.CreateDayData(2)!;
        Assert.Equal(new[] { typeof(PlantPlantDayTask), typeof(GatherPlantsDayTask), typeof(SellSomethingDayTask) },
            day.GetDayTasks.Select(t => t!.GetType()));
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("without its fishing task"));
    }

    [Fact]
    public void A_missing_template_leaves_its_task_out_with_an_error()
    {
        // Three templates go at once and only planting is left, so one missing template must not
        // stop the tasks after it from being handled. The log is searched for a separate phrase
        // for each.
        _generator.gatherPlantTaskTemplate = null;
        _generator.catchFishTaskTemplate = null;
        _generator.sellSomethingTaskTemplate = null;
        var day = _generator.CreateDayData(4)!;
        Assert.IsType<PlantPlantDayTask>(Assert.Single(day.GetDayTasks));
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("without its fishing task"));
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("without its selling task"));
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("without a task"));
    }
}
