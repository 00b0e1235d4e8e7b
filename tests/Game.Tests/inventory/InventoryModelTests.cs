/*
 * Checks slot arithmetic, selection and change notices on an inventory model alone, with no player
 * or scene. Each test lays out a model from a list of counts, performs an operation and reads the
 * counts back in slot order. Carrots fills the slots through their own ItemsVolume rather than
 * through PutItems, so a starting layout does not depend on the stacking rules being tested. The
 * test framework builds a new instance of the class for each case, so no case shares an
 * ItemsFixture with another.
 */
using Inventory;

namespace Game.Tests.Inventory;

/// <summary>Putting, removing, selecting, resizing and storing an inventory model.</summary>
public sealed class InventoryModelTests : IDisposable
{
    private readonly ItemsFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>A model whose slots hold the given carrot counts (0 for empty).</summary>
    private static InventoryModel Carrots(params int[] counts)
    {
        var model = new InventoryModel(counts.Length);
        // A count of 0 skips the Put, so that slot never receives an item.
        for (int i = 0; i < counts.Length; i++)
            if (counts[i] > 0) model.Slots[i].ItemsVolume.Put(ItemsFixture.Stack(ItemsFixture.Carrot, counts[i]));
        return model;
    }

    private static int[] Counts(InventoryModel model) => model.Slots.Select(s => s.ItemsVolume.Count).ToArray();

    /// <summary>
    /// Carrots stack to 64. In the first case slot 3 takes 4 of the 10 and the other 6 open the
    /// first empty slot. In the third, 34 and 24 fit, leaving 2. In the last, slot 1 takes all 3
    /// although slot 0 is empty and slot 3 is fuller, so partial stacks are filled in index order.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 60, 0, 0 }, 10, new[] { 6, 0, 0, 64, 0, 0 }, 0)]
    [InlineData(new[] { 64, 0, 0 }, 70, new[] { 64, 64, 6 }, 0)]
    [InlineData(new[] { 30, 40 }, 60, new[] { 64, 64 }, 2)]
    [InlineData(new[] { 64 }, 5, new[] { 64 }, 5)]
    [InlineData(new[] { 0, 10, 0, 63 }, 3, new[] { 0, 13, 0, 63 }, 0)]
    public void Put_fills_stacks_of_the_item_first_then_empty_slots(int[] before, int put, int[] after, int notFit)
    {
        var model = Carrots(before);
        var left = model.PutItems(ItemsFixture.Stack(ItemsFixture.Carrot, put));
        Assert.Equal(after, Counts(model));
        // A null result means everything fitted, so it is compared as 0.
        Assert.Equal(notFit, left?.Count ?? 0);
    }

    [Fact]
    public void Put_of_an_empty_or_itemless_stack_is_nothing()
    {
        var model = Carrots(0, 0);
        Assert.Null(model.PutItems(new ItemsVolume()));
        Assert.Null(model.PutItems(ItemsFixture.Stack(ItemsFixture.Carrot, 0)));
        Assert.Equal([0, 0], Counts(model));
    }

    /// <summary>
    /// With 4, 10, 4 and 5 to remove, the two smallest tie: slot 0 gives its 4 first, then slot 2
    /// gives 1. A shortfall comes back as the remainder, as with 2 held and 3 asked.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 10, 4 }, 5, new[] { 0, 10, 3 }, 0)]
    [InlineData(new[] { 2, 0 }, 3, new[] { 0, 0 }, 1)]
    [InlineData(new[] { 0, 0 }, 2, new[] { 0, 0 }, 2)]
    [InlineData(new[] { 7, 3 }, 3, new[] { 7, 0 }, 0)]
    public void Remove_takes_from_the_smallest_stack_first(int[] before, int remove, int[] after, int missing)
    {
        var model = Carrots(before);
        var left = model.RemoveItems(ItemsFixture.Stack(ItemsFixture.Carrot, remove));
        Assert.Equal(after, Counts(model));
        Assert.Equal(missing, left?.Count ?? 0);
    }

    [Fact]
    public void A_new_item_in_an_empty_slot_keeps_its_own_runtime_item()
    {
        var model = Carrots(64, 0);
        var given = ItemsFixture.Stack(ItemsFixture.Carrot, 3);
        model.PutItems(given);
        // Slot 0 is full, so the 3 carrots open slot 1, which must hold the given instance itself
        // and not a new one.
        Assert.Same(given.ItemInstance, model.Slots[1].ItemsVolume.ItemInstance);
    }

    [Fact]
    public void Emptying_the_selected_slot_clears_the_selection_in_order()
    {
        var model = Carrots(0, 5);
        Assert.True(model.SelectSlot(model.Slots[1].ItemsVolume.ItemInstance!));
        var heard = new List<string>();
        // The handlers write down the slot's state at the moment of the call, so the list proves
        // both the order and what a listener can see.
        model.SlotBecomeDirtyEvent += s => heard.Add($"slot {s.Index} selected {s.IsSelected} count {s.ItemsVolume.Count}");
        model.SelectionClearedEvent += () => heard.Add("cleared");
        model.Slots[1].ItemsVolume.OnBecameDirtyEvent += () => heard.Add("stack");

        model.RemoveItems(ItemsFixture.Stack(ItemsFixture.Carrot, 5));

        // By the first notice the slot is already empty and unselected. The clearing follows, then
        // a second slot notice, and the stack's own event comes last.
        Assert.Equal(["slot 1 selected False count 0", "cleared", "slot 1 selected False count 0", "stack"], heard);
        Assert.Equal(-1, model.SelectedSlotIndex);
    }

    [Fact]
    public void Selecting_moves_the_mark_and_an_unheld_item_selects_nothing()
    {
        var model = Carrots(3, 0);
        model.Slots[1].ItemsVolume.Put(ItemsFixture.Stack(ItemsFixture.Potato, 1));
        model.SelectSlot(model.Slots[0].ItemsVolume.ItemInstance!);
        var heard = new List<int>();
        // Subscribed after the first selection, so only the move from slot 0 to slot 1 is heard:
        // the old slot, then the new.
        model.SlotBecomeDirtyEvent += s => heard.Add(s.Index);
        Assert.True(model.SelectSlot(model.Slots[1].ItemsVolume.ItemInstance!));
        Assert.Equal([0, 1], heard);
        Assert.False(model.SelectSlot(ItemsFixture.Config("Pike").CreateInstance()));
    }

    [Fact]
    public void Resizing_adds_empty_slots_or_cuts_the_last_ones_with_their_items()
    {
        var model = Carrots(1, 1, 1, 1, 1, 1, 1, 1);
        int changes = 0;
        model.OnSlotsCountChangedEvent += () => changes++;
        model.SetSlotsCount(6);
        model.SetSlotsCount(8);
        model.SetSlotsCount(-1);
        Assert.Equal([1, 1, 1, 1, 1, 1, 0, 0], Counts(model));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], model.Slots.Select(s => s.Index));
        // Going from 8 to 6 and back to 8 are the two changes; -1 is ignored and raises no event.
        Assert.Equal(2, changes);
    }

    [Fact]
    public void A_slot_index_out_of_range_is_refused_with_a_logged_error()
    {
        var model = Carrots(0, 0);
        Assert.Null(model.GetSlotData(2));
        Assert.Null(model.GetSlotData(-1));
        Assert.Equal(2, _f.Errors.Count);
    }
}
