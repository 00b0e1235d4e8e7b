/*
 * Exercises the player's inventory through its presenter, its model and the hand that holds a
 * selected stack. InventoryPlayerFixture starts each test with items in slots 0 to 3 and slots 4
 * and 5 empty, and many expectations rest on that layout. Tests act through the presenter or hand,
 * then read the slots and the loose world items, since a unit that leaves the inventory should
 * turn up there.
 */
using Inventory;

namespace Game.Tests.Inventory;

/// <summary>The player's inventory: start items, putting with overflow, removing, dropping and storage.</summary>
public sealed class PlayerInventoryTests : IDisposable
{
    private readonly InventoryPlayerFixture _f = new();

    public void Dispose() => _f.Dispose();

    private static string Id(string item) => ItemsFixture.Config(item).ID;

    [Fact]
    public void A_fresh_game_gives_the_start_items_and_publishes_the_inventory()
    {
        Assert.True(_f.Presenter.GetIsInitialized);
        Assert.Same(_f.Presenter, _f.Hand.GetOperationsInventory);
        Assert.True(_f.Slot(0).CompareID(Id("Hoe")));
        Assert.True(_f.Slot(1).CompareID(Id("WateringCan")));
        Assert.Equal(6, _f.Slot(2).Count);
        Assert.Equal(4, _f.Slot(3).Count);
        Assert.Equal(6, _f.Model.Slots.Count);
    }

    [Fact]
    public void What_does_not_fit_falls_at_the_player_one_object_per_unit()
    {
        // Five slots leave only slot 4 free beside the start items, so 64 of the 70 carrots fit
        // and 6 fall.
        _f.Model.SetSlotsCount(5);
        int notFit = 0;
        _f.Presenter.OnItemsNotFitEvent += () => notFit++;
        var carrots = ItemsFixture.Stack(ItemsFixture.Carrot, 70);
        _f.Presenter.PutItems(carrots);
        Assert.Equal(64, _f.Slot(4).Count);
        var dropped = _f.WorldItems();
        Assert.Equal(6, dropped.Count);
        Assert.All(dropped, w => Assert.Same(carrots.ItemInstance, w.GetStoredInstance));
        // The notice comes once for the whole put, although six objects were dropped.
        Assert.Equal(1, notFit);
    }

    [Fact]
    public void Throwing_a_seed_from_the_hand_takes_it_from_the_smallest_stack()
    {
        // The six seeds merge into slot 2, making 12, while the next line puts 2 directly into
        // slot 4. The hand selects slot 2, yet the throw lowers slot 4 from 2 to 1.
        _f.Presenter.AddItem(new ItemAmount(ItemsFixture.Config("CarrotSeeds"), 6));
        _f.Model.Slots[4].ItemsVolume.Put(ItemsFixture.Stack(ItemsFixture.Config("CarrotSeeds"), 2));
        _f.Hand.SetNewVolume(_f.Slot(2));
        _f.Hand.ThrowOneFromSelectedVolume();
        Assert.Equal(12, _f.Slot(2).Count);
        Assert.Equal(1, _f.Slot(4).Count);
        Assert.Single(_f.WorldItems());
    }

    [Theory]
    [InlineData("WateringCan")]
    [InlineData("FishingRod")]
    public void Dropping_an_item_with_its_own_state_moves_exactly_the_unit_in_hand(string item)
    {
        var config = ItemsFixture.Config(item);
        var first = config.CreateInstance();
        var inHand = config.CreateInstance();
        _f.Model.SetSlotsCount(8);
        // Slots 6 and 7 hold separate instances of one config, so a removal that matched by ID
        // alone could take the wrong one.
        _f.Model.Slots[6].ItemsVolume.Put(new ItemsVolume(first, 1));
        _f.Model.Slots[7].ItemsVolume.Put(new ItemsVolume(inHand, 1));
        _f.Hand.SetNewVolume(_f.Slot(7));

        _f.Hand.DropOneFromSelectedVolume();

        Assert.Same(first, _f.Slot(6).ItemInstance);
        Assert.True(_f.Slot(7).IsEmpty);
        Assert.Same(inHand, Assert.Single(_f.WorldItems()).GetStoredInstance);
    }

    [Fact]
    public void Removing_or_selecting_an_item_that_is_not_held_changes_nothing()
    {
        // Comparing the saved text before and after covers all the stored slot contents at once.
        string before = _f.Model.GetSaveData();
        var pike = ItemsFixture.Config("Pike").CreateInstance();
        _f.Presenter.RemoveOne(pike);
        _f.Presenter.DropOneFromSlot(5, true);
        _f.Presenter.RemoveOneFromSlot(99);
        Assert.Equal(before, _f.Model.GetSaveData());
        Assert.Empty(_f.WorldItems());
        Assert.False(_f.Presenter.SelectSlot(pike));
        Assert.True(_f.Runtime.Logger.Contains(LogLevel.Info, "Slot not found for item " + pike.Config.ID + "."));
    }

    [Fact]
    public void Contains_compares_the_definition_objects()
    {
        Assert.True(_f.Presenter.ContainsItem(ItemsFixture.Config("Hoe")));
        // An equal ID is not enough: the new config is another object, so it does not count as
        // held.
        Assert.False(_f.Presenter.ContainsItem(new ItemConfig { ID = Id("Hoe") }));
    }

    [Fact]
    public void Raising_the_size_container_adds_empty_slots_at_the_end()
    {
        var size = new IntContainer { value = 6 };
        _f.Presenter.dynamicSizeContainer = size;
        // The handler has to be attached before SetValue, as the size change reaches the presenter
        // through this event.
        size.OnValueChangedNoData += _f.Presenter.UpdateDynamicSize;
        size.SetValue(8);
        Assert.Equal(8, _f.Model.Slots.Count);
        Assert.True(_f.Slot(7).IsEmpty);
    }

    [Fact]
    public void A_rod_holding_a_fish_only_claims_it_into_the_inventory()
    {
        var rod = (FishingRodInstance)ItemsFixture.Config("FishingRod").CreateInstance();
        var fish = ItemsFixture.Config("Pike").CreateInstance();
        rod.CaughtFish = fish;
        // With a fish already on the rod, the use hands it over and does not start fishing. Slot 4
        // is the first empty one.
        rod.OnMainUse();
        Assert.Null(rod.CaughtFish);
        Assert.False(rod.IsFishing);
        Assert.Same(fish, _f.Slot(4).ItemInstance);
    }
}
