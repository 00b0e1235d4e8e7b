/*
 * Drives PlayerSeller through its two jobs: tracking which station the player stands at, and
 * selling either the held stack or everything allowed in bulk. Tests move the player with
 * WalkToTheStall and WalkAway, or set stations directly, then query the Can and cost methods
 * before calling the matching Try method. Results are read from the inventory slots, the wallet
 * and the fixture's ordered event log. The wallet is often zeroed just before a sale so that the
 * balance equals the takings.
 */
using Inventory;

namespace Game.Tests.Economy;

/// <summary>The player's side of selling: the station the player stands at, the stack in hand and the bulk sale.</summary>
public sealed class PlayerSellerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the inventory, wallet and event
    /// log start fresh every time.
    /// </summary>
    private readonly SellingFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Slots count from zero while the keys start at 1, so slot 0 is picked with the key 1.
    /// </summary>
    private void Hold(int slot) => _f.Tap(Key.Alpha1 + slot);

    [Fact]
    public void Walking_into_the_stall_area_makes_it_the_station_and_walking_out_lets_it_go()
    {
        int updates = 0;
        _f.Seller.OnSellStationUpdatedEvent += () => updates++;
        Assert.Null(_f.Seller.GetStation);

        _f.WalkToTheStall();
        Assert.Same(_f.Station, _f.Seller.GetStation);
        _f.WalkAway();
        Assert.Null(_f.Seller.GetStation);
        // One update for entering and one for leaving; standing in the area raises no more.
        Assert.Equal(2, updates);
    }

    [Fact]
    public void Leaving_an_older_station_keeps_the_one_entered_last()
    {
        var other = new GameObject("Other Station").AddComponent<SellStation>();
        _f.Seller.SetSellStation(_f.Station);
        _f.Seller.SetSellStation(other);
        // Areas can overlap, so a station is let go only if it is still the current one. Here the
        // current one is already other, and the call must change nothing.
        _f.Seller.ReSetSellStation(_f.Station);
        Assert.Same(other, _f.Seller.GetStation);
        _f.Seller.ReSetSellStation(other);
        Assert.Null(_f.Seller.GetStation);
    }

    [Fact]
    public void The_stack_in_hand_sells_whole_at_the_station_and_nowhere_else()
    {
        int slot = _f.Give(SellingFixture.Item("Carrot"), 3);
        Hold(slot);
        Assert.False(_f.Seller.CanSellItemsInHand(out int away));
        Assert.Equal(0, away);
        // The sale checks the station itself and does not rely on the caller having asked first,
        // so all three carrots stay.
        _f.Seller.TrySellItemsInHand();
        Assert.Equal(3, _f.Inventory.Slots[slot].ItemsVolume.Count);

        _f.WalkToTheStall();
        Assert.True(_f.Seller.CanSellItemsInHand(out int price));
        Assert.Equal(12, price);
        _f.Wallet.SetBalance(0);
        _f.Seller.TrySellItemsInHand();

        Assert.True(_f.Inventory.Slots[slot].ItemsVolume.IsEmpty);
        // The selected volume must reflect the emptied slot too, or the player would still appear
        // to hold the sold carrots.
        Assert.False(PlayerData.SelectedVolumeController.GetCurrentVolume.IsValidAndNotEmpty());
        Assert.Equal(12, _f.Wallet.GetBalance);
        Assert.Equal(["any", "station", "Carrot x3"], _f.Events);
        Assert.False(_f.Seller.CanSellItemsInHand());
    }

    [Fact]
    public void A_held_stack_worth_nothing_or_not_for_sale_is_not_offered()
    {
        _f.WalkToTheStall();
        // The starting hoe sits in slot 0 and may not be sold at all, whereas the pebbles below
        // may be sold but are worth 0.
        Hold(0);
        Assert.Equal("Hoe", PlayerData.SelectedVolumeController.GetCurrentVolume!.ItemInstance!.Config.Name);
        Assert.False(_f.Seller.CanSellItemsInHand());
        Hold(_f.Give(SellingFixture.Made("Pebble", 0), 2));
        Assert.False(_f.Seller.CanSellItemsInHand());
        _f.Seller.TrySellItemsInHand();
        Assert.Empty(_f.Events);
    }

    [Fact]
    public void Sell_all_takes_every_stack_it_may_and_leaves_tools_and_seeds()
    {
        // The start: a hoe and a can (not for sale) and two packets of seeds (not sold in bulk).
        int pebbles = _f.Give(SellingFixture.Made("Pebble", 0), 2);
        Assert.False(_f.Seller.CanSellAnyItemsAllowedToSellAll());
        _f.WalkToTheStall();
        // A stack worth nothing alone does not make a bulk sale.
        Assert.False(_f.Seller.CanSellAnyItemsAllowedToSellAll());

        int carrots = _f.Give(SellingFixture.Item("Carrot"), 3);
        Assert.True(_f.Seller.CanSellAnyItemsAllowedToSellAll());
        // Only the carrots add to the total, 3 x 4 = 12: pebbles are worth 0, and the seeds are
        // left out of bulk sales.
        Assert.Equal(12, _f.Seller.GetSellAllItemsCost());
        _f.Wallet.SetBalance(0);
        _f.Seller.TrySellAllPossibleItems();

        Assert.Equal(12, _f.Wallet.GetBalance);
        Assert.True(_f.Inventory.Slots[carrots].ItemsVolume.IsEmpty);
        Assert.True(_f.Inventory.Slots[pebbles].ItemsVolume.IsEmpty);
        Assert.Equal(["Hoe", "WateringCan", "CarrotSeeds", "PotatoSeeds"],
            _f.Inventory.Slots.Where(s => !s.ItemsVolume.IsEmpty).Select(s => s.ItemsVolume.ItemInstance!.Config.Name));
        // Stacks sell one by one in slot order, each raising its own three events. The worthless
        // pebbles could not start a bulk sale, but they go along once the carrots make it worth
        // something.
        Assert.Equal(["any", "station", "Pebble x2", "any", "station", "Carrot x3"], _f.Events);
        Assert.False(_f.Seller.CanSellAnyItemsAllowedToSellAll());
        Assert.Equal(0, _f.Seller.GetSellAllItemsCost());
    }

    [Fact]
    public void The_bulk_total_of_huge_stacks_stops_at_the_largest_int()
    {
        _f.WalkToTheStall();
        // Slots 4 and 5 are the first ones free after the four starting items.
        _f.Inventory.Slots[4].ItemsVolume.ItemInstance = SellingFixture.Item("Pumpkin").CreateInstance();
        _f.Inventory.Slots[4].ItemsVolume.Count = int.MaxValue / 2;
        _f.Inventory.Slots[5].ItemsVolume.ItemInstance = SellingFixture.Item("Carrot").CreateInstance();
        _f.Inventory.Slots[5].ItemsVolume.Count = int.MaxValue / 2;
        // The carrots alone come to 4 x 1073741823 = 4294967292, which would wrap to -4 in an int.
        // Both the price of a stack and the running sum therefore have to stop at int.MaxValue.
        Assert.Equal(int.MaxValue, _f.Seller.GetSellAllItemsCost());
    }
}
