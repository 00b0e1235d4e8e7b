/*
 * Plays a crop plot from untilled bed to harvest and checks state, inventory, events, marks and
 * the stored record on the way. Every test builds its own CropPlotFixture, drives it with Use for
 * an item in hand, EndDay for a night and Step for passing time, then reads the outcome back.
 * EventLog turns raised events into one string, so a single comparison covers their number and
 * their order. A plant that ripens in one night passes Empty, Digged, NeedsWatering, Growing,
 * Grown and Empty again, so a test has to do the earlier steps before it can check a later state.
 */
using __Scipts.Plants_System;
using static __Scipts.Plants_System.PlantPlaceContext.StatesEnum;

namespace Game.Tests.activities.plants;

public sealed class CropPlotTests
{
    /// <summary>Counts every event of the plot: the static ones about any plot, with their plant, and its own.</summary>
    private sealed class EventLog
    {
        public readonly List<string> Events = new();

        /// <summary>
        /// Static handlers are added for events of the whole class, instance handlers for this plot
        /// alone. The order of the lines here does not decide the order in the log, because they
        /// are different events; the plot's code decides it by the order in which it raises them.
        /// </summary>
        public EventLog(PlantPlaceContext plot)
        {
            PlantPlaceContext.OnAnyPlantPlowedEvent += () => Events.Add("any-plowed");
            PlantPlaceContext.OnAnyPlantPlantedEvent += () => Events.Add("any-planted");
            PlantPlaceContext.OnAnyPlantWateredEvent += () => Events.Add("any-watered");
            PlantPlaceContext.OnAnyPlantGatheredEvent += () => Events.Add("any-gathered");
            // The plant's asset path is read while the event runs. If the plant were cleared
            // before the event, the entry would end in an empty path and the comparison would
            // fail.
            PlantPlaceContext.OnPlantPlantedEvent += p => Events.Add($"planted:{p?.AssetPath}");
            PlantPlaceContext.OnPlantWateredEvent += p => Events.Add($"watered:{p?.AssetPath}");
            PlantPlaceContext.OnPlantGatheredEvent += p => Events.Add($"gathered:{p?.AssetPath}");
            plot.OnPlowedEvent += () => Events.Add("plowed");
            plot.OnPlantedEvent += () => Events.Add("plot-planted");
            plot.OnWateredEvent += () => Events.Add("plot-watered");
            plot.OnGatheredEvent += () => Events.Add("plot-gathered");
            plot.OnFailedToWaterEvent += () => Events.Add("failed-to-water");
        }

        /// <summary>
        /// Joins the entries with spaces and empties the list, so the next call returns just what
        /// was raised since this one. With nothing raised it returns an empty string, which is how
        /// a test shows that an action was silent.
        /// </summary>
        public string Take()
        {
            string all = string.Join(' ', Events);
            Events.Clear();
            return all;
        }
    }

    [Fact]
    public void A_carrot_is_dug_planted_watered_grown_over_a_night_and_harvested_with_each_event_once_in_order()
    {
        using var f = new CropPlotFixture();
        var log = new EventLog(f.Plot);
        Assert.Equal(Empty, f.State);
        // Counts are taken before the action and compared as differences, so the test does not
        // depend on what the fixture puts in the inventory.
        int seeds = f.Count("CarrotSeeds");

        f.Use(f.Item("Hoe"));
        Assert.Equal(Digged, f.State);
        Assert.Equal("any-plowed plowed", log.Take());

        f.Use(f.Item("CarrotSeeds"));
        Assert.Equal(seeds - 1, f.Count("CarrotSeeds"));
        Assert.Equal("any-planted planted:PlantConfigs/Carrot plot-planted", log.Take());
        Assert.Equal(NeedsWatering, f.State); // planted dry: the next tick asks for water
        Assert.Equal("PlantConfigs/Carrot", f.Plant.GetConfig!.AssetPath);

        int water = f.Can.WaterLeft;
        f.Use(f.Can);
        Assert.Equal(water - 1, f.Can.WaterLeft);
        Assert.Equal(Growing, f.State);
        Assert.Equal(1f, f.Plot.WateredPercentage);
        Assert.Equal("any-watered watered:PlantConfigs/Carrot plot-watered", log.Take());
        // Growing still demands an item, although neither the hoe nor the can is accepted then.
        // That keeps an empty hand from acting on the plot before the plant is ripe.
        Assert.True(f.Plot.GetInteractive!.GetRequiresItemToInteract);

        f.EndDay();
        Assert.Equal(Grown, f.State);
        // The night uses up the water as it grows the plant, so watering goes from 1 to 0 while
        // growth goes from 0 to 1.
        Assert.Equal(0f, f.Plot.WateredPercentage);
        Assert.Equal(1f, f.Plant.GetGrowingPercentage);

        int carrots = f.Count("Carrot");
        // A null item stands for the empty hand, which is enough to harvest a ripe plant.
        f.Use(null);
        Assert.Equal(carrots + 3, f.Count("Carrot"));
        Assert.Equal(Empty, f.State);
        // The config is already gone here, yet the log below still names the carrot, so the gather
        // events must come before the plant is cleared.
        Assert.Null(f.Plant.GetConfig);
        Assert.Equal("any-gathered gathered:PlantConfigs/Carrot plot-gathered", log.Take());
        Assert.Empty(f.Errors);
    }

    /// <summary>
    /// The potato gains 0.5 in a watered night: 0 to 0.5 after the first, still 0.5 after the dry
    /// second, and 1 after the third, for which it was watered again.
    /// </summary>
    [Fact]
    public void A_slower_plant_needs_water_again_after_each_night_and_does_not_grow_while_dry()
    {
        using var f = new CropPlotFixture();
        f.Use(f.Item("Hoe"));
        f.Use(f.Item("PotatoSeeds"));
        f.Use(f.Can);
        f.EndDay();
        Assert.Equal(0.5f, f.Plant.GetGrowingPercentage);
        Assert.Equal(NeedsWatering, f.State);

        f.EndDay();
        Assert.Equal(0.5f, f.Plant.GetGrowingPercentage);
        Assert.Equal(NeedsWatering, f.State);

        f.Use(f.Can);
        f.EndDay();
        Assert.Equal(Grown, f.State);
    }

    [Theory]
    // state reached before, the item in hand ("" for an empty hand), the notification's text
    [InlineData(Empty, "", "Dig the bed with the hoe first.")]
    [InlineData(Empty, "CarrotSeeds", "Dig the bed with the hoe first.")]
    [InlineData(Digged, "WateringCan", "Hold seeds to plant them here.")]
    [InlineData(NeedsWatering, "Hoe", "Water it with the watering can.")]
    public void A_wrong_tool_leaves_the_plot_as_it_is_and_says_which_tool_it_wants(PlantPlaceContext.StatesEnum state, string item, string text)
    {
        using var f = new CropPlotFixture();
        // Replays the steps that lead to the wanted state: none for Empty, the hoe for Digged, hoe
        // and seeds for NeedsWatering. Another state in the data would need its own step here, or
        // the state check below fails.
        if (state != Empty) f.Use(f.Item("Hoe"));
        if (state == NeedsWatering) f.Use(f.Item("CarrotSeeds"));
        // Logging starts after the set-up, so the events of digging and planting do not count
        // against the silence expected at the end.
        var log = new EventLog(f.Plot);
        f.Step(4f); // past the notifications' shared cooldown
        f.Use(item == "" ? null : f.Item(item));
        Assert.Equal(state, f.State);
        Assert.Equal(text, f.NotificationText);
        Assert.Equal("", log.Take());
    }

    [Fact]
    public void An_empty_can_fails_with_its_notification_and_the_well_refills_it_up_to_its_capacity()
    {
        using var f = new CropPlotFixture();
        f.Use(f.Item("Hoe"));
        f.Use(f.Item("CarrotSeeds"));
        var log = new EventLog(f.Plot);
        f.Can.WaterLeft = 0;
        f.Step(4f);
        f.Use(f.Can);
        Assert.Equal(NeedsWatering, f.State);
        Assert.Equal("failed-to-water", log.Take());
        Assert.Equal("Fill it at the well or the pond.", f.NotificationText);

        int refills = 0;
        f.Well.OnRefillEvent += () => refills++;
        // One refill adds 5 up to the capacity of 10: 3 becomes 8, then 8 + 5 is cut to 10. The
        // third refill finds a full can, adds nothing and still raises the event, hence 3 refills.
        f.Can.WaterLeft = 3;
        f.Use(f.Well.interactive!, f.Can);
        Assert.Equal(8, f.Can.WaterLeft);
        f.Use(f.Well.interactive!, f.Can);
        f.Use(f.Well.interactive!, f.Can);
        Assert.Equal(10, f.Can.WaterLeft);
        Assert.Equal(3, refills);

        f.Step(4f);
        f.Use(f.Well.interactive!, f.Item("CarrotSeeds"));
        Assert.Equal(3, refills);
        Assert.Equal("Hold the watering can to fill it.", f.NotificationText);
        Assert.Equal("10/10", f.Can.GetVisibleData());

        // The larger capacity does not add water by itself. The next refill takes the can from 10
        // to 15, which is exactly the new limit.
        f.Can.SetMaxWaterCapacity(15); // an upgraded can
        f.Use(f.Well.interactive!, f.Can);
        Assert.Equal("15/15", f.Can.GetVisibleData());
    }

    [Fact]
    public void A_can_with_less_than_a_watering_still_waters_fully_and_empties()
    {
        using var f = new CropPlotFixture();
        // A watering now costs 5 while the can holds 1. The can stops at 0 instead of going to -4,
        // and the plot still counts as fully watered.
        f.Plot.waterToWaterPlace = 5;
        f.Use(f.Item("Hoe"));
        f.Use(f.Item("CarrotSeeds"));
        f.Can.WaterLeft = 1;
        f.Use(f.Can);
        Assert.Equal(0, f.Can.WaterLeft);
        Assert.Equal(1f, f.Plot.WateredPercentage);
        Assert.Equal(Growing, f.State);
    }

    [Fact]
    public void A_growing_plot_takes_no_item_and_the_marks_follow_the_state()
    {
        using var f = new CropPlotFixture();
        var marks = f.Plot.GetComponent<PlantPlaceView>()!;
        var untilled = f.Plot.Transform.Children.First(c => c.Name == "Untilled Cover").GameObject;
        Assert.True(untilled.ActiveSelf);
        // The mark for digging is checked while the plot is hovered. It goes out once the bed is
        // dug, although the hover is not taken back.
        f.Plot.GetInteractive!.SetIsHovered(true);
        Assert.True(marks.canBeDugIndicator!.ActiveSelf);
        f.Use(f.Item("Hoe"));
        Assert.False(untilled.ActiveSelf);
        Assert.False(marks.canBeDugIndicator.ActiveSelf);
        // The watering mark is already on when the bed is merely dug, before seeds are in it.
        Assert.True(marks.needsWateringIndicator!.ActiveSelf);
        f.Use(f.Item("CarrotSeeds"));
        f.Use(f.Can);
        Assert.True(marks.wateredIndicator!.ActiveSelf);
        Assert.False(marks.needsWateringIndicator.ActiveSelf);
        var interactive = f.Plot.GetInteractive!;
        Assert.True(interactive.GetRequiresItemToInteract);
        Assert.False(interactive.AcceptsItem(f.Item("Hoe")) || interactive.AcceptsItem(f.Can));
        // The model follows growth: stage 0 at planting, and stage 3 after one night because the
        // carrot goes straight from 0 to 1.
        Assert.Equal("Carrot Stage 0", f.Plot.GetComponent<PlantObjectView>()!.CurrentView!.Name);
        f.EndDay();
        Assert.Equal("Carrot Stage 3", f.Plot.GetComponent<PlantObjectView>()!.CurrentView!.Name);
        Assert.False(interactive.GetRequiresItemToInteract);
    }

    [Fact]
    public void A_harvest_fills_the_inventory_before_its_first_event_and_clears_the_plant_only_after_its_last()
    {
        using var f = new CropPlotFixture();
        f.Use(f.Item("Hoe"));
        f.Use(f.Item("CarrotSeeds"));
        f.Use(f.Can);
        f.EndDay();
        int carrots = f.Count("Carrot");
        var seen = new List<string>();
        // The two handlers look at the game from inside the first and the last gather event. At
        // the first the 3 carrots are already in the inventory; at the last the plot is still
        // Grown and the plant still has its config. Listeners may rely on both.
        PlantPlaceContext.OnAnyPlantGatheredEvent += () => seen.Add($"first: {f.Count("Carrot") - carrots} carrots, {f.Plant.GetConfig?.AssetPath}");
        f.Plot.OnGatheredEvent += () => seen.Add($"last: {f.Plot.CurrentState}, {f.Plant.GetConfig?.AssetPath}");
        // The hoe in hand does not hinder the harvest, and it does not dig the bed again in the
        // same use.
        f.Use(f.Item("Hoe"));
        Assert.Equal(new[] { "first: 3 carrots, PlantConfigs/Carrot", "last: Grown, PlantConfigs/Carrot" }, seen);
        Assert.Equal(Empty, f.State);
    }

    [Fact]
    public void A_group_shown_in_every_state_but_one_follows_the_plot_through_the_round()
    {
        using var f = new CropPlotFixture();
        var target = new GameObject("Not Ripe Sign");
        var show = f.Plot.GameObject.AddComponent<ShowIfPlantPlaceStates>();
        show.plantPlaceContext = f.Plot;
        // EnableGroup set to false turns the rule round: the sign is hidden in Grown and shown in
        // the other states.
        show.configs.Add(new ShowIfPlantPlaceStateConfig { State = Grown, Targets = { target }, EnableGroup = false });
        // The plot and the config were assigned after AddComponent, so the component is switched
        // off and on to be enabled again with both in place.
        show.Enabled = false;
        show.Enabled = true;
        var shown = new List<string> { $"{f.State}:{target.ActiveSelf}" };
        f.Use(f.Item("Hoe"));
        shown.Add($"{f.State}:{target.ActiveSelf}");
        f.Use(f.Item("CarrotSeeds"));
        shown.Add($"{f.State}:{target.ActiveSelf}");
        f.Use(f.Can);
        shown.Add($"{f.State}:{target.ActiveSelf}");
        f.EndDay();
        shown.Add($"{f.State}:{target.ActiveSelf}");
        f.Use(null);
        shown.Add($"{f.State}:{target.ActiveSelf}");
        Assert.Equal(new[] { "Empty:True", "Digged:True", "NeedsWatering:True", "Growing:True", "Grown:False", "Empty:True" }, shown);
    }

    [Fact]
    public void The_save_signal_writes_the_plot_and_a_plot_removed_while_growing_no_longer_grows_at_night()
    {
        using var f = new CropPlotFixture();
        f.Use(f.Item("Hoe"));
        Assert.False(f.Store.HasKey(CropPlotFixture.PlotId));
        f.Step(1f); // save signals are dropped for a moment after start
        GameSaveLoadManager.Instance!.Save();
        // The bed has been dug and nothing more, so 2 is the index stored for a dug plot.
        Assert.Contains("\"StateIndex\":2", f.Store.GetString(CropPlotFixture.PlotId));

        f.Use(f.Item("CarrotSeeds"));
        f.Use(f.Can);
        // The plant is kept in a local variable so that its growth can still be read after the
        // plot is destroyed.
        var plant = f.Plant;
        GameObject.Destroy(f.Plot.GameObject);
        // One frame passes so that the destruction has taken effect before the night comes. The
        // plot was watered, so it would have grown had it still been listening.
        f.Step(CropPlotFixture.Dt);
        f.EndDay();
        Assert.Equal(0f, plant.GetGrowingPercentage);
        Assert.Empty(f.Errors);
    }
}
