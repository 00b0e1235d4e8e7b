/*
 * Checks the parts behind a crop plot without the plot itself: how a plant kind picks its stage,
 * how a plant grows, stores and restores itself, and how its view swaps models. Kind makes small
 * configs for the arithmetic, while the other tests use the game's own plant assets. The test
 * class is created anew for each test case, so each has its own runtime, registered with the
 * homestead scenes first and disposed afterwards.
 */
using __Scipts.Plants_System;

namespace Game.Tests.activities.plants;

public sealed class PlantTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public PlantTests() => HomesteadScenes.Register(_rt);

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// Builds a kind that grows 0.4 a night, with its stages in the order given. Called without
    /// arguments it has no stages, which growth itself does not need.
    /// </summary>
    private static PlantConfig Kind(params (float At, string Model)[] stages)
    {
        var config = new PlantConfig { growOverNightPercent = 0.4f };
        foreach (var (at, model) in stages) config.stageTemplates.Add(new PlantStageTemplate { stagePercent = at, stageTemplate = model });
        return config;
    }

    [Theory]
    [InlineData(0f, "a")]
    [InlineData(0.49f, "a")]
    [InlineData(0.5f, "b")]
    [InlineData(0.6f, "b")]
    [InlineData(1f, "c")]
    [InlineData(1.7f, "c")]
    public void The_stage_is_the_highest_start_at_or_below_the_growth(float growth, string expected)
    {
        // Two stages start at 0.5. At growth 0.6 the answer is "b" and not "b2", so of equal
        // starts the first listed wins. Growth past 1, such as 1.7, stays at the last stage.
        var kind = Kind((0f, "a"), (0.5f, "b"), (0.5f, "b2"), (1f, "c"));
        Assert.Equal(expected, kind.GetPlantStageTemplate(growth)!.stageTemplate);
    }

    [Fact]
    public void Growth_below_every_stage_or_without_stages_has_no_stage()
    {
        // Growth of 0.1 lies below the first start at 0.2, so the result is null rather than the
        // nearest stage. Callers have to expect that.
        Assert.Null(Kind((0.2f, "a")).GetPlantStageTemplate(0.1f));
        Assert.Null(Kind().GetPlantStageTemplate(1f));
    }

    [Fact]
    public void Three_nights_of_point_four_make_a_ripe_plant_past_one_and_a_reset_empties_it()
    {
        var plant = new GameObject("Plot").AddComponent<PlantObject>();
        int updates = 0;
        plant.OnUpdatedEvent += () => updates++;
        plant.SetPlantConfig(Kind());
        for (int i = 0; i < 3; i++) plant.GrowOverNight();
        // Growth is not cut off at 1: 3 × 0.4 gives 1.2. The comparison is to 5 decimals because
        // repeated float addition need not give exactly 1.2.
        Assert.Equal(1.2f, plant.GetGrowingPercentage, 5);
        Assert.True(plant.FinishedGrowing());
        plant.ResetPlantObject();
        Assert.Null(plant.GetConfig);
        Assert.Equal(0f, plant.GetGrowingPercentage);
        // One update for setting the config, three for the nights and one for the reset.
        Assert.Equal(5, updates);
    }

    [Fact]
    public void The_stored_record_round_trips_a_known_kind_with_two_updates_and_ignores_the_rest()
    {
        var carrot = PlantConfigLocator.GetForId("6abe0d8b-caae-4a53-85bb-17afd1027f23")!;
        var plant = new GameObject("Plot").AddComponent<PlantObject>();
        plant.SetPlantConfig(carrot);
        plant.GrowInstantlyToPercent(0.5f);
        string text = plant.GetSaveData();
        Assert.Equal("{\"PlantConfigId\":\"6abe0d8b-caae-4a53-85bb-17afd1027f23\",\"GrowingPercentage\":0.5}", text);

        var restored = new GameObject("Plot").AddComponent<PlantObject>();
        int updates = 0;
        restored.OnUpdatedEvent += () => updates++;
        restored.LoadFromSaveData(text);
        Assert.Same(carrot, restored.GetConfig);
        Assert.Equal(0.5f, restored.GetGrowingPercentage);
        // Loading raises one update for the kind and one for the growth, so a listener can be
        // called between the two.
        Assert.Equal(2, updates);

        // Blank text, a null id and an unknown id leave the plant as it was. Their growth of 0.9
        // must not be taken over either, or the carrot would jump from 0.5.
        foreach (var ignored in new[] { "", " ", "{\"PlantConfigId\":null,\"GrowingPercentage\":0.9}", "{\"PlantConfigId\":\"nobody\",\"GrowingPercentage\":0.9}" })
            restored.LoadFromSaveData(ignored);
        Assert.Same(carrot, restored.GetConfig);
        Assert.Equal(0.5f, restored.GetGrowingPercentage);
        Assert.Contains(_rt.Logger.Entries, e => e.Message == "PlantConfig with ID 'nobody' not found!");
        // Several lookups by id have run by now, yet the load message appears once, so the configs
        // are loaded once and then reused.
        Assert.Single(_rt.Logger.Entries, e => e.Message == "Loaded 4 PlantConfigs.");
    }

    [Fact]
    public void The_view_shows_the_stage_model_and_rebuilds_it_only_when_the_stage_changes()
    {
        var potato = Assets.Load<PlantConfig>("PlantConfigs/Potato")!;
        var plot = new GameObject("Plot");
        var plant = plot.AddComponent<PlantObject>();
        var view = plot.AddComponent<PlantObjectView>();
        view.plantObject = plant;
        view.viewParent = plot.Transform;
        _rt.Step(0.1f);
        Assert.Null(view.CurrentView);

        plant.SetPlantConfig(potato);
        var seedling = view.CurrentView;
        Assert.Equal("Potato Stage 0", seedling!.Name);
        // 0.1 is still within the first stage. Comparing the same object, not just its name, shows
        // that the model was not rebuilt.
        plant.GrowInstantlyToPercent(0.1f);
        Assert.Same(seedling, view.CurrentView);
        plant.GrowOverNight();
        Assert.Equal("Potato Stage 2", view.CurrentView!.Name); // 0.1 + 0.5
        Assert.Same(plot.Transform, view.CurrentView.Transform.Parent);
        plant.ResetPlantObject();
        // The view drops its reference at once, while the old model is checked for destruction
        // after another step.
        Assert.Null(view.CurrentView);
        _rt.Step(0.1f);
        Assert.False(seedling.Exists());
    }

    [Fact]
    public void Every_plant_kind_has_a_model_for_each_stage_a_name_a_harvest_and_ripens_within_three_nights()
    {
        var kinds = Assets.LoadAll<PlantConfig>(PlantConfigLocator.Folder);
        Assert.Equal(4, kinds.Length);
        foreach (var kind in kinds)
        {
            Assert.All(kind.GetStageTemplates, s => Assert.NotNull(s.GetStageTemplate));
            Assert.NotEmpty(kind.GetName);
            Assert.NotEmpty(kind.GetDropOnGrown);
            // The lower limit follows from three nights: 3 × 0.34 is 1.02 and reaches 1, whereas 3
            // × 0.33 is 0.99 and would need a fourth.
            Assert.InRange(kind.GetGrowOverNightPercent, 0.34f, 1f);
        }
    }
}
