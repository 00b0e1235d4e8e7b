/*
 * Covers single items apart from any inventory: how a can limits its water, how an item becomes
 * text and is restored from it, which runtime type each definition creates, and how stack sizes
 * and random amounts are bounded. Cans with chosen numbers are built directly by NewCan, while
 * tests about saved text and item kinds use the game's own definitions through ItemsFixture. The
 * error checks read the log of the fixture created for that case.
 */
using Inventory;

namespace Game.Tests.Inventory;

/// <summary>Runtime items, their stored text, the id lookup and item amounts.</summary>
public sealed class ItemDefinitionTests : IDisposable
{
    private readonly ItemsFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Gives the same numbers to the definition and to the instance, so the two agree as they would
    /// for a loaded can.
    /// </summary>
    private static WaterContainerInstance NewCan(int initial, int capacity) =>
        new(new WaterContainerConfig { InitialWater = initial, MaxWaterCapacity = capacity }, initial, capacity);

    /// <summary>
    /// Initial water is held between 0 and the capacity: 12 of 10 becomes 10, and -1 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 10)]
    [InlineData(-1, 10, 0)]
    [InlineData(4, 10, 4)]
    public void A_new_can_holds_its_initial_water_within_its_capacity(int initial, int capacity, int expected) =>
        Assert.Equal(expected, NewCan(initial, capacity).WaterLeft);

    [Fact]
    public void Taking_more_water_than_is_left_empties_the_can_once()
    {
        var can = NewCan(3, 10);
        // Asking for 5 with 3 left succeeds and takes the 3; only a can that is already empty
        // refuses.
        Assert.True(can.TryTakeWater(5));
        Assert.Equal(0, can.WaterLeft);
        Assert.False(can.TryTakeWater(1));
    }

    [Fact]
    public void Capacity_only_rises_and_the_slot_text_shows_it()
    {
        var can = NewCan(3, 10);
        // 8 is below the present 10 and is ignored, while 15 replaces it. The water stays at 3
        // throughout.
        can.SetMaxWaterCapacity(8);
        Assert.Equal("3/10", can.GetVisibleData());
        can.SetMaxWaterCapacity(15);
        Assert.Equal("3/15", can.GetVisibleData());
    }

    [Theory]
    [InlineData("14", 10)]
    [InlineData("7", 7)]
    [InlineData("lots", 5)]
    public void Stored_water_loads_within_the_definition_capacity(string stored, int expected)
    {
        var can = (WaterContainerInstance)ItemsFixture.Can.CreateInstance();
        can.LoadInstanceSpecificSaveData(stored);
        // Raised only after loading, so a stored 14 has already been cut to the definition's 10
        // and the larger capacity does not bring it back. Text that is not a number ends at 5.
        can.SetMaxWaterCapacity(15);
        Assert.Equal(expected, can.WaterLeft);
    }

    [Fact]
    public void Save_text_names_the_definition_and_only_a_can_adds_its_water()
    {
        var can = (WaterContainerInstance)ItemsFixture.Can.CreateInstance();
        can.WaterLeft = 7;
        Assert.Equal($"{{\"ID\":\"{ItemsFixture.Can.ID}\",\"InstanceSpecificData\":\"7\"}}", can.GetSaveData());
        Assert.Equal($"{{\"ID\":\"{ItemsFixture.Carrot.ID}\",\"InstanceSpecificData\":null}}", ItemsFixture.Carrot.CreateInstance().GetSaveData());

        var restored = Assert.IsType<WaterContainerInstance>(ItemInstance.InstanceFromSaveData(can.GetSaveData()));
        // The definition is found again by its ID and must be the same shared object, not a copy.
        Assert.Same(ItemsFixture.Can, restored.Config);
        Assert.Equal(7, restored.WaterLeft);
    }

    /// <summary>
    /// Both a well-formed text with an unknown ID and a text that is not JSON give null and exactly
    /// one error, so a failure is not reported twice on its way up.
    /// </summary>
    [Theory]
    [InlineData("{\"ID\":\"00000000-0000-0000-0000-000000000000\",\"InstanceSpecificData\":null}", 1)]
    [InlineData("not json", 1)]
    public void A_text_that_names_no_definition_restores_nothing_and_is_logged_once(string text, int errors)
    {
        Assert.Null(ItemInstance.InstanceFromSaveData(text));
        Assert.Equal(errors, _f.Errors.Count);
    }

    [Fact]
    public void Every_kind_makes_its_own_runtime_item_with_its_tool_kinds()
    {
        Assert.IsType<WaterContainerInstance>(ItemsFixture.Can.CreateInstance());
        Assert.IsType<FishingRodInstance>(ItemsFixture.Config("FishingRod").CreateInstance());
        Assert.IsType<FishInstance>(ItemsFixture.Config("Pike").CreateInstance());
        var seed = Assert.IsType<SeedContainerInstance>(ItemsFixture.Config("CarrotSeeds").CreateInstance());
        // Same asks for the identical object, so the seed must refer to the loaded plant
        // definition and not a duplicate.
        Assert.Same(Assets.Load<__Scipts.Plants_System.PlantConfig>("PlantConfigs/Carrot"), seed.GetConfig);
        var bag = Assert.IsType<TrashBagInstance>(ItemsFixture.Config("TrashBag").CreateInstance());
        Assert.Same(ItemsFixture.Config("FullTrashBag"), bag.GetFullBagItemConfig);
        var hoe = ItemsFixture.Config("Hoe").CreateInstance();
        Assert.Equal(ItemsFixture.Config("Hoe").InteractionItemTypes, hoe.InteractionItemTypes);
        // Equal contents in a separate collection: changing the tool kinds of one item must not
        // alter the definition that others share.
        Assert.NotSame(ItemsFixture.Config("Hoe").InteractionItemTypes, hoe.InteractionItemTypes);
        Assert.Equal("Instance of " + ItemsFixture.Carrot.ID, ItemsFixture.Carrot.CreateInstance().ToString());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_stack_size_of_zero_or_less_counts_as_one(int authored)
    {
        var config = new ItemConfig { StackSize = authored };
        Assert.Equal(1, config.StackSize);
        var stack = new ItemsVolume(config.CreateInstance(), 1);
        // The limit is 1 and the stack already holds 1, so adding 3 changes nothing and all 3 come
        // back.
        var over = stack.Add(3);
        Assert.Equal(1, stack.Count);
        Assert.Equal(3, over!.Count);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 3)]
    public void A_random_amount_stays_within_its_inclusive_range(int least, int greatest)
    {
        var amount = new ItemAmount(ItemsFixture.Carrot, 9) { isRandomAmount = true, randomAmountRange = new Vector2Int(least, greatest) };
        // With at most three possible values, 300 draws practically never miss one, so comparing
        // the sets shows that both ends are included and nothing outside occurs.
        var seen = Enumerable.Range(0, 300).Select(_ => amount.GetAmount).ToHashSet();
        Assert.Equal(Enumerable.Range(least, greatest - least + 1).ToHashSet(), seen);
        var copy = new ItemAmount(amount);
        // Copying keeps the fixed amount of 9 and drops the random setting, so the copy gives the
        // same amount each time.
        Assert.Equal(9, copy.GetAmount);
        Assert.False(copy.isRandomAmount);
    }
}
