using Inventory;

namespace Game.Tests.Economy;

/// <summary>Pricing and selling a stack at a station, and the sell task's fish bonus and count.</summary>
public sealed class SellStationTests : IDisposable
{
    private readonly SellingFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    // item, count, the task lists it, the task is done, the task takes anything -> price
    [InlineData("Carrot", 3, false, false, false, 12)]
    // A listed vegetable earns no bonus: only fish do.
    [InlineData("Carrot", 3, true, false, false, 12)]
    [InlineData("Perch", 3, false, false, false, 18)]
    [InlineData("Perch", 3, true, false, false, 27)]
    [InlineData("Perch", 3, true, true, false, 27)]
    // A task that takes anything names no fish, so it pays no bonus.
    [InlineData("Perch", 3, true, false, true, 18)]
    [InlineData("Hoe", 1, false, false, false, 0)]
    public void A_stack_sells_for_its_value_times_its_count_and_a_listed_fish_for_half_as_much_again(
        string item, int count, bool listed, bool done, bool anything, int price)
    {
        var task = _f.SellTask;
        task.expectedItems.Clear();
        if (listed) task.expectedItems.Add(SellingFixture.Item(item));
        task.canSellAnything = anything;
        if (done) task.IsCompleted = true;

        Assert.Equal(price, _f.Station.GetCostForItems(SellingFixture.Stack(item, count)));
    }

    [Theory]
    // unit price, count, fish listed by the task -> price
    [InlineData(3, 1, true, 4)]
    [InlineData(5, 1, true, 7)]
    [InlineData(7, 1, true, 10)]
    // A price times a count past the int range stops at the largest int, bonus or not.
    [InlineData(12, int.MaxValue / 2, false, int.MaxValue)]
    [InlineData(12, int.MaxValue / 2, true, int.MaxValue)]
    [InlineData(1, int.MaxValue, true, int.MaxValue)]
    // A negative authored value is a content fault: it never takes money.
    [InlineData(-5, 3, false, 0)]
    [InlineData(-5, 3, true, 0)]
    public void The_bonus_truncates_and_a_price_stays_between_zero_and_the_largest_int(int unit, int count, bool listed, int price)
    {
        var fish = SellingFixture.Made("Odd Fish", unit, fish: true);
        if (listed) _f.SellTask.expectedItems.Add(fish);
        Assert.Equal(price, _f.Station.GetCostForItems(new ItemsVolume(fish.CreateInstance(), count)));
    }

    [Fact]
    public void A_sale_empties_the_stack_deposits_its_price_and_raises_the_sold_events_in_order()
    {
        var stack = SellingFixture.Stack("Carrot", 3);
        _f.Wallet.SetBalance(10);

        Assert.True(_f.Station.TrySellItems(stack, out int price, false));

        Assert.Equal(12, price);
        Assert.True(stack.IsEmpty);
        Assert.Null(stack.ItemInstance);
        Assert.Equal(22, _f.Wallet.GetBalance);
        Assert.Equal(22, _f.Store.GetInt(SellingFixture.MoneyKey));
        Assert.Equal(["any", "station", "Carrot x3"], _f.Events);
    }

    [Theory]
    // item, count, ignore the sell-all exclusions -> sold
    [InlineData("Hoe", 1, false, false)]
    [InlineData("CarrotSeeds", 4, true, false)]
    [InlineData("CarrotSeeds", 4, false, true)]
    [InlineData("Carrot", 0, false, false)]
    public void A_station_refuses_what_may_not_be_sold_and_leaves_it_alone(string item, int count, bool ignoreDontSellAll, bool sold)
    {
        var stack = SellingFixture.Stack(item, count);
        Assert.Equal(sold, _f.Station.TrySellItems(stack, out int price, ignoreDontSellAll));
        Assert.Equal(sold, stack.IsEmpty && count > 0);
        Assert.Equal(sold ? 4 : 0, price);
        Assert.Equal(sold ? 1 : 0, _f.Events.Count(e => e == "station"));
    }

    [Fact]
    public void A_deposit_that_would_pass_the_largest_int_stops_there()
    {
        _f.Wallet.SetBalance(int.MaxValue - 5);
        Assert.True(_f.Station.TrySellItems(SellingFixture.Stack("Carrot", 3), false));
        Assert.Equal(int.MaxValue, _f.Wallet.GetBalance);
    }

    [Fact]
    public void The_sell_task_counts_every_item_of_a_listed_kind_and_completes_at_its_target()
    {
        var task = _f.SellTask;
        Assert.Same(task, Assert.Single(_f.Manager.GetCurrentTasks));

        _f.Station.TrySellItems(SellingFixture.Stack("Perch", 4), false);
        _f.Station.TrySellItems(SellingFixture.Stack("Pike", 2), false);
        Assert.Equal(("4/5", false), (task.GetProgressInfo(), task.IsCompleted));

        _f.Station.TrySellItems(SellingFixture.Stack("Carrot", 1), false);
        Assert.Equal(("5/5", true), (task.GetProgressInfo(), task.IsCompleted));
        Assert.Equal("5", task.GetSaveData());
    }

    [Fact]
    public void A_fish_only_task_that_takes_anything_counts_fish_and_not_vegetables()
    {
        var task = _f.SellTask;
        task.canSellAnything = true;
        task.isFishOnly = true;
        _f.Station.TrySellItems(SellingFixture.Stack("Carrot", 3), false);
        _f.Station.TrySellItems(SellingFixture.Stack("Pike", 2), false);
        Assert.Equal("2/5", task.GetProgressInfo());
        Assert.Equal("Sell any fish", task.GetDefaultTitle());
    }
}
