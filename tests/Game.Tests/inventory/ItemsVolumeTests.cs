/*
 * Tests ItemsVolume, the stack type that pairs one item instance with a count, directly and
 * without a player inventory. Each test builds stacks through ItemsFixture, runs one operation,
 * then checks both the stack left behind and the stack handed back. A null result means nothing
 * was left over, which the data rows write as -1. The fixture is created per test and must exist
 * first, because it supplies the runtime behind the item assets and the error log.
 */
using Inventory;

namespace Game.Tests.Inventory;

/// <summary>Stack operations: overflow, shortfall, swapping and the change notices.</summary>
public sealed class ItemsVolumeTests : IDisposable
{
    private readonly ItemsFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    // held, put, same item, expected count, expected returned (-1 for none)
    [InlineData(60, 10, true, 64, 6)]
    [InlineData(10, 10, true, 20, -1)]
    [InlineData(0, 70, true, 64, 6)]
    [InlineData(64, 1, true, 64, 1)]
    [InlineData(5, 3, false, 3, 5)]
    public void Put_merges_fills_and_swaps(int held, int put, bool sameItem, int expectedCount, int expectedBack)
    {
        // With held at 0 the holder starts as an empty volume, so receiving is null and the
        // overflow is compared with the given item instead.
        var holder = held > 0 ? ItemsFixture.Stack(ItemsFixture.Carrot, held) : new ItemsVolume();
        var receiving = holder.ItemInstance;
        var given = ItemsFixture.Stack(sameItem ? ItemsFixture.Carrot : ItemsFixture.Potato, put);

        var back = holder.Put(given);

        Assert.Equal(expectedCount, holder.Count);
        // Put leaves the argument's own count alone: after 60 + 10 the holder has 64, the result
        // 6, and given still 10.
        Assert.Equal(put, given.Count);
        if (expectedBack < 0) { Assert.Null(back); return; }
        Assert.Equal(expectedBack, back!.Count);
        // Overflow shares the receiving stack's item; a swap gives back the old content.
        if (sameItem) Assert.Same(held > 0 ? receiving : given.ItemInstance, back.ItemInstance);
        else
        {
            Assert.Same(receiving, back.ItemInstance);
            Assert.Same(given.ItemInstance, holder.ItemInstance);
        }
    }

    [Theory]
    [InlineData(2, 3, 0, 1)]
    [InlineData(5, 3, 2, -1)]
    [InlineData(3, 3, 0, -1)]
    public void Remove_returns_the_shortfall(int held, int asked, int left, int shortfall)
    {
        var stack = ItemsFixture.Stack(ItemsFixture.Carrot, held);
        var back = stack.Remove(ItemsFixture.Stack(ItemsFixture.Carrot, asked));
        Assert.Equal(left, stack.Count);
        // Reaching zero also clears the item, so an empty stack never keeps a stale instance here.
        Assert.Equal(left == 0, stack.ItemInstance is null);
        if (shortfall < 0) Assert.Null(back);
        else Assert.Equal(shortfall, back!.Count);
    }

    [Fact]
    public void Invalid_adds_are_logged_and_change_nothing()
    {
        Assert.Null(new ItemsVolume().Add(3));
        var stack = ItemsFixture.Stack(ItemsFixture.Carrot, 2);
        Assert.Null(stack.Add(0));
        Assert.Equal(2, stack.Count);
        // The list is compared whole, so these two errors must be the only ones, in this order.
        Assert.Equal(["Trying to add 3 to empty volume.", "Trying to add invalid count 0."], _f.Errors);
    }

    [Fact]
    public void A_huge_add_caps_the_stack_and_returns_the_rest_without_wrapping()
    {
        var stack = ItemsFixture.Stack(ItemsFixture.Carrot, 10);
        var over = stack.Add(int.MaxValue - 5);
        Assert.Equal(64, stack.Count);
        // The stack has room for 64 - 10 = 54, and int.MaxValue - 5 - 54 is int.MaxValue - 59.
        // Adding first and capping afterwards would exceed the int range.
        Assert.Equal(int.MaxValue - 59, over!.Count);
    }

    [Fact]
    public void A_change_inside_the_item_reaches_the_listeners_of_every_stack_that_holds_it()
    {
        var can = (WaterContainerInstance)ItemsFixture.Can.CreateInstance();
        var a = new ItemsVolume(can, 1);
        var b = new ItemsVolume(can, 1);
        int heardA = 0, heardB = 0;
        a.OnBecameDirtyEvent += () => heardA++;
        b.OnBecameDirtyEvent += () => heardB++;
        can.WaterLeft = 2;
        Assert.Equal((1, 1), (heardA, heardB));

        // Clearing raises no notice itself and detaches a from the can, so a's tally stays at 1
        // while b, still holding the can, reaches 2.
        a.Clear();
        can.WaterLeft = 3;
        Assert.Equal((1, 2), (heardA, heardB));
    }

    [Fact]
    public void GetAll_takes_everything_and_an_empty_stack_gives_nothing()
    {
        var stack = ItemsFixture.Stack(ItemsFixture.Carrot, 5);
        var all = stack.GetAll();
        Assert.Equal(5, all!.Count);
        Assert.True(stack.IsEmpty);
        Assert.Null(stack.GetAll());
    }
}
