/*
 * Runs the game twice over one MemoryStore and compares what the second run restores with what the
 * first left behind. Each relaunch test changes something in the first run, quits it so that the
 * state is written, disposes it and opens the second. The first two tests and the damaged-record
 * test use the small player fixture, while the yard test loads the real game scene through
 * Homestead, because it needs items that the scene itself places.
 */
using Inventory;

namespace Game.Tests.Inventory;

/// <summary>What the player carries and what lies loose survive a relaunch over the same store.</summary>
public sealed class InventoryRelaunchTests
{
    [Fact]
    public void The_inventory_with_a_cans_water_and_the_loose_items_come_back()
    {
        var store = new MemoryStore();
        Vector3 dropAt;
        // The block disposes the first run before the second opens; PlayerData is static, so two
        // players must not overlap.
        using (var first = new InventoryPlayerFixture(store))
        {
            ((WaterContainerInstance)first.Slot(1).ItemInstance!).WaterLeft = 3;
            first.Presenter.AddItem(new ItemAmount(ItemsFixture.Carrot, 9));
            first.Model.SetSlotsCount(8);
            first.Hand.SetNewVolume(first.Slot(2));
            first.Hand.DropOneFromSelectedVolume();
            // Two simulated seconds let the dropped item settle, so the position read next is
            // close to the one that gets stored.
            first.Step(2f);
            dropAt = first.WorldItems()[0].Transform.Position;
            first.Quit();
        }
        using var second = new InventoryPlayerFixture(store);
        Assert.Equal(8, second.Model.Slots.Count);
        Assert.Equal(3, ((WaterContainerInstance)second.Slot(1).ItemInstance!).WaterLeft);
        // One seed was dropped from slot 2, so 5 remain there, and the same seed must be the
        // single loose item checked below.
        Assert.Equal(5, second.Slot(2).Count);
        Assert.Equal(9, second.Slot(4).Count);
        var loose = Assert.Single(second.WorldItems());
        Assert.True(loose.GetStoredInstance!.Config == ItemsFixture.Config("CarrotSeeds"));
        Assert.True(Vector3.Distance(dropAt, loose.Transform.Position) < 0.05f, $"{dropAt} then {loose.Transform.Position}");
        Assert.Empty(second.Errors);
    }

    [Fact]
    public void A_dropped_can_comes_back_where_it_lay_with_its_water()
    {
        var store = new MemoryStore();
        Vector3 at, angles;
        using (var first = new InventoryPlayerFixture(store))
        {
            ((WaterContainerInstance)first.Slot(1).ItemInstance!).WaterLeft = 4;
            first.Presenter.DropOneFromSlot(1, true);
            first.Step(3f);
            // Position and angles have to be read before Quit, which removes the objects.
            var lying = Assert.Single(first.WorldItems()).Transform;
            (at, angles) = (lying.Position, lying.EulerAngles);
            first.Quit();
        }
        using var second = new InventoryPlayerFixture(store);
        var can = Assert.Single(second.WorldItems());
        Assert.Equal(4, ((WaterContainerInstance)can.GetStoredInstance!).WaterLeft);
        Assert.True(Vector3.Distance(at, can.Transform.Position) < 0.01f, $"{at} then {can.Transform.Position}");
        // Compared as rotations, since different Euler angles can describe the same orientation.
        Assert.True(Rotations.Angle(Rotations.Euler(angles), can.Transform.Rotation) < 0.5f);
        // The can must exist once only: on the ground, and no longer in the slot it was dropped
        // from.
        Assert.True(second.Slot(1).IsEmpty);
    }

    [Fact]
    public void Items_placed_in_the_yard_are_back_after_a_relaunch_even_when_picked_up()
    {
        var store = new MemoryStore();
        int placed;
        using (var first = Homestead(store))
        {
            var items = first.FindObjectsOfType<WorldItemObject>();
            placed = items.Count;
            Assert.NotEmpty(items);
            // Items placed by the scene are not stored, because loading the scene creates them
            // again. That is why the count is whole after the relaunch although the picked-up
            // pumpkin also stays in the inventory.
            Assert.All(items, i => Assert.False(i.ShouldBeSaved));
            var pumpkin = items.First(i => i.GetStoredInstance!.Config == ItemsFixture.Config("Pumpkin"));
            pumpkin.PickUp();
            first.StepFrames(2);
            Assert.Equal(placed - 1, first.FindObjectsOfType<WorldItemObject>().Count);
            first.RaiseQuit();
        }
        using var second = Homestead(store);
        Assert.Equal(placed, second.FindObjectsOfType<WorldItemObject>().Count);
        Assert.Contains(PlayerData.InventoryPresenter.GetModel.Slots, s => s.ItemsVolume.CompareID(ItemsFixture.Config("Pumpkin").ID));
    }

    private static Runtime Homestead(MemoryStore store)
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = store });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(5);
        return rt;
    }

    [Fact]
    public void A_damaged_inventory_record_keeps_the_rest_of_the_game_going()
    {
        var store = new MemoryStore();
        // Several kinds of damage at once: a negative slot count, a stack of 999 whose item text
        // is not JSON, and world items that are unreadable or empty. The fixture rethrows hook
        // exceptions, so one escaping from a hook during loading would fail the test.
        store.SetString("PlayerInventory", "{\"slotsCount\":-7,\"slotsData\":[\"{\\\"Count\\\":999,\\\"InstanceData\\\":\\\"x\\\"}\"]}");
        store.SetString("WorldItems", "[\"broken\",\"\"]");
        using var f = new InventoryPlayerFixture(store);
        // With -7 refused, the model keeps its 6 slots.
        Assert.Equal(6, f.Model.Slots.Count);
        Assert.All(f.Model.Slots, s => Assert.True(s.ItemsVolume.IsEmpty));
        Assert.Empty(f.WorldItems());
        f.Step(0.5f);
        Assert.NotEmpty(f.Errors);
    }
}
