/*
 * Checks what a crop plot writes to the store and what it makes of it at the next launch. One test
 * takes a plot into each state by real interactions, quits, and compares a second fixture over the
 * same store. Another pins the exact stored text, in which the plant's record is a JSON string
 * nested in the plot's JSON. The last feeds hand-made records, sound and damaged, to the launch
 * and checks state, water level and logged errors.
 */
using __Scipts.Plants_System;
using static __Scipts.Plants_System.PlantPlaceContext.StatesEnum;

namespace Game.Tests.activities.plants;

public sealed class CropPlotStorageTests
{
    private const string CarrotId = "6abe0d8b-caae-4a53-85bb-17afd1027f23";

    /// <summary>Takes a fresh plot through the steps that reach a state.</summary>
    private static void Reach(CropPlotFixture f, PlantPlaceContext.StatesEnum state)
    {
        // The states are reached in a fixed chain, and each return stops at the one asked for:
        // hoe, sow, water, then end the day. One watered day does not finish a potato, so it is
        // watered again and a second day is ended to reach Grown.
        if (state == Empty) return;
        f.Use(f.Item("Hoe"));
        if (state == Digged) return;
        f.Use(f.Item("PotatoSeeds"));
        if (state == NeedsWatering) return;
        f.Use(f.Can);
        if (state == Growing) return;
        f.EndDay();
        f.Use(f.Can);
        f.EndDay();
    }

    [Theory]
    [InlineData(Empty)]
    [InlineData(Digged)]
    [InlineData(Growing)]
    [InlineData(NeedsWatering)]
    [InlineData(Grown)]
    public void A_plot_survives_a_relaunch_in_every_state(PlantPlaceContext.StatesEnum state)
    {
        var store = new MemoryStore();
        float growth, water;
        using (var first = new CropPlotFixture(store))
        {
            Reach(first, state);
            Assert.Equal(state, first.State);
            growth = first.Plant.GetGrowingPercentage;
            water = first.Plot.WateredPercentage;
            // Quitting makes the plot write its record; the second fixture reads it from the same
            // store.
            first.Quit();
        }
        using var second = new CropPlotFixture(store);
        Assert.Equal(state, second.State);
        Assert.Equal(growth, second.Plant.GetGrowingPercentage);
        Assert.Equal(water, second.Plot.WateredPercentage);
        // Before sowing there is no plant, so no config may come back for the first two states.
        Assert.Equal(state is Empty or Digged ? null : "PlantConfigs/Potato", second.Plant.GetConfig?.AssetPath);
        Assert.Empty(second.Errors);
    }

    [Fact]
    public void The_stored_record_nests_the_plants_record_as_text()
    {
        using var f = new CropPlotFixture();
        f.Use(f.Item("Hoe"));
        f.Use(f.Item("CarrotSeeds"));
        f.Plot.Save();
        // The plot is sown but not watered, so water is 0 and the index 4 stands for
        // NeedsWatering. The inner quotes are escaped because the plant's record is text inside
        // the outer record.
        Assert.Equal("{\"PlantObjectSaveData\":\"{\\\"PlantConfigId\\\":\\\"" + CarrotId + "\\\",\\\"GrowingPercentage\\\":0}\"," +
                     "\"WateredPercentage\":0,\"StateIndex\":4}", f.Store.GetString(CropPlotFixture.PlotId));
    }

    private static string Record(string? plantId, float growth, float water, int state)
    {
        // A missing plant is written as a bare null, not as a quoted word. The invariant culture
        // keeps the decimal point, since 0,5 under another culture would break the JSON.
        string plant = plantId is null ? "{\\\"PlantConfigId\\\":null,\\\"GrowingPercentage\\\":0}"
            : $"{{\\\"PlantConfigId\\\":\\\"{plantId}\\\",\\\"GrowingPercentage\\\":{growth.ToString(System.Globalization.CultureInfo.InvariantCulture)}}}";
        return $"{{\"PlantObjectSaveData\":\"{plant}\",\"WateredPercentage\":{water.ToString(System.Globalization.CultureInfo.InvariantCulture)},\"StateIndex\":{state}}}";
    }

    /// <summary>
    /// Text that cannot be read leaves the water at 0, but a readable record with a bad state or
    /// plant keeps its own level, hence 1 for state:0 and 0 for unknown:5. Index 3 is Growing: with
    /// dry soil it comes back as NeedsWatering, and water of 1.7 is cut to 1.
    /// </summary>
    [Theory]
    // stored text, the state it restores to, the water level then, whether an error is logged
    [InlineData("not json", Empty, 0f, true)]
    [InlineData("[1]", Empty, 0f, true)]
    [InlineData("state:0", Empty, 1f, true)]
    [InlineData("state:6", Empty, 1f, true)]
    [InlineData("unknown:3", Empty, 1f, true)]
    [InlineData("unknown:5", Empty, 0f, true)]
    [InlineData("carrot:3:dry", NeedsWatering, 0f, false)]
    [InlineData("carrot:3:soaked", Growing, 1f, false)]
    public void A_damaged_record_is_refused_with_an_error_and_the_plot_starts_empty_while_a_sound_one_restores(
        string stored, PlantPlaceContext.StatesEnum expected, float water, bool error)
    {
        var store = new MemoryStore();
        // Short names stand for built records; text without an arm of its own, such as the broken
        // JSON, goes into the store unchanged.
        store.SetString(CropPlotFixture.PlotId, stored switch
        {
            "state:0" => Record(CarrotId, 0.5f, 1f, 0),
            "state:6" => Record(CarrotId, 0.5f, 1f, 6),
            "unknown:3" => Record("no-such-plant", 0.5f, 1f, 3),
            "unknown:5" => Record("no-such-plant", 1f, 0f, 5),
            "carrot:3:dry" => Record(CarrotId, 0.5f, 0f, 3),
            "carrot:3:soaked" => Record(CarrotId, 0.5f, 1.7f, 3),
            _ => stored,
        });
        // A neighbouring entry shows that refusing one record leaves the rest of the store alone.
        store.SetString("other plot", "kept");
        using var f = new CropPlotFixture(store);
        Assert.Equal(expected, f.State);
        Assert.Equal(error, f.Errors.Count > 0);
        if (expected == Empty) Assert.Null(f.Plant.GetConfig);
        Assert.Equal(water, f.Plot.WateredPercentage);
        Assert.Equal("kept", f.Store.GetString("other plot"));
    }
}
