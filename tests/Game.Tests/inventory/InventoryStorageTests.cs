/*
 * Pins down the text an inventory model is saved as and how loading treats good, odd and damaged
 * text. StackText and Record build records from the save-data types, so a test can put one bad
 * value in an otherwise valid record. Loading works stack by stack: a bad stack leaves its own
 * slot empty and logs an error while its neighbours load, whereas a record that cannot be read as
 * a whole leaves the model as it was.
 */
using Inventory;

namespace Game.Tests.Inventory;

/// <summary>The stored form of an inventory model, and what loading does with damaged records.</summary>
public sealed class InventoryStorageTests : IDisposable
{
    private readonly ItemsFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The item is serialized first and stored as a string inside the stack's JSON; Record then
    /// stores the stack's text as a string in turn, giving three levels of JSON.
    /// </summary>
    private static string StackText(int count, string id, string? data = null) =>
        GeneralJson.ToJson(new ItemsVolume.ItemsVolumeSaveData
        {
            Count = count,
            InstanceData = GeneralJson.ToJson(new ItemInstance.ItemInstanceSaveData { ID = id, InstanceSpecificData = data }),
        });

    private static string Record(int slotsCount, params string[] slots) =>
        RecordJson.ToJson(new InventoryModel.InventoryModelSaveData { slotsCount = slotsCount, slotsData = [.. slots] });

    [Fact]
    public void The_record_has_the_stored_shape_and_round_trips()
    {
        var model = new InventoryModel(3);
        model.PutItems(ItemsFixture.Stack(ItemsFixture.Carrot, 5));
        model.Slots[2].ItemsVolume.Put(new ItemsVolume(ItemsFixture.Can.CreateInstance(), 1));
        ((WaterContainerInstance)model.Slots[2].ItemsVolume.ItemInstance!).WaterLeft = 7;

        string text = model.GetSaveData();
        string carrot = ItemsFixture.Carrot.ID, can = ItemsFixture.Can.ID;
        // Quotes gain another layer of escaping at each level, hence one, three and seven
        // backslashes in the stored text. An empty slot is an empty string, which keeps later
        // stacks at their index. A carrot's specific data is null, while the can's is its water,
        // 7, as text.
        Assert.Equal(
            "{\"slotsCount\":3,\"slotsData\":[" +
            $"\"{{\\\"Count\\\":5,\\\"InstanceData\\\":\\\"{{\\\\\\\"ID\\\\\\\":\\\\\\\"{carrot}\\\\\\\",\\\\\\\"InstanceSpecificData\\\\\\\":null}}\\\"}}\"," +
            "\"\"," +
            $"\"{{\\\"Count\\\":1,\\\"InstanceData\\\":\\\"{{\\\\\\\"ID\\\\\\\":\\\\\\\"{can}\\\\\\\",\\\\\\\"InstanceSpecificData\\\\\\\":\\\\\\\"7\\\\\\\"}}\\\"}}\"" +
            "]}", text);

        var loaded = new InventoryModel(3);
        loaded.LoadFromSaveData(text);
        // Saving the loaded model again must give identical text, so nothing is lost or reordered
        // on the way.
        Assert.Equal(text, loaded.GetSaveData());
        Assert.Equal(7, ((WaterContainerInstance)loaded.Slots[2].ItemsVolume.ItemInstance!).WaterLeft);
    }

    [Fact]
    public void A_hand_written_record_with_spaces_loads()
    {
        // Serializing the stack text once more turns it into a quoted, escaped string that can be
        // pasted into the handwritten array below.
        string stack = GeneralJson.ToJson(StackText(2, ItemsFixture.Carrot.ID));
        var model = new InventoryModel(2);
        model.LoadFromSaveData($" {{ \"slotsCount\" : 2 , \"slotsData\" : [ \"\" , {stack} ] }} ");
        Assert.Equal([0, 2], model.Slots.Select(s => s.ItemsVolume.Count));
    }

    /// <summary>
    /// A valid count may grow or shrink the default of 6. A negative or huge one is refused with
    /// one error and the 6 slots stay, yet the stack in slot 0 still loads.
    /// </summary>
    [Theory]
    [InlineData(8, 8)]
    [InlineData(4, 4)]
    [InlineData(-3, 6)]
    [InlineData(2000000000, 6)]
    public void The_stored_slot_count_replaces_the_default_unless_it_is_damaged(int stored, int expected)
    {
        var model = new InventoryModel(6);
        model.LoadFromSaveData(Record(stored, StackText(3, ItemsFixture.Carrot.ID)));
        Assert.Equal(expected, model.Slots.Count);
        Assert.Equal(3, model.Slots[0].ItemsVolume.Count);
        Assert.True(_f.Runtime.Logger.Contains(LogLevel.Info, $"loading invalid slot count {stored}"));
        Assert.Equal(expected == stored ? 0 : 1, _f.Errors.Count);
    }

    /// <summary>
    /// A carrot stack holds 1 to 64, so 65 is the first count too many. It is refused outright and
    /// not cut down to 64.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    [InlineData(65)]
    public void A_stored_stack_with_a_bad_count_is_refused_and_the_others_load(int count)
    {
        var model = new InventoryModel(3);
        model.LoadFromSaveData(Record(3, StackText(count, ItemsFixture.Carrot.ID), StackText(2, ItemsFixture.Potato.ID)));
        Assert.Equal([0, 2, 0], model.Slots.Select(s => s.ItemsVolume.Count));
        Assert.Null(model.Slots[0].ItemsVolume.ItemInstance);
        Assert.Single(_f.Errors);
    }

    /// <summary>
    /// Three ways to fail: an ID no definition has, an empty item text, and JSON of the wrong
    /// shape.
    /// </summary>
    [Theory]
    [InlineData("{\"Count\":3,\"InstanceData\":\"{\\\"ID\\\":\\\"no-such-id\\\"}\"}")]
    [InlineData("{\"Count\":3,\"InstanceData\":\"\"}")]
    [InlineData("[1,2]")]
    public void A_stored_stack_that_cannot_be_restored_stays_empty_and_the_others_load(string slot)
    {
        var model = new InventoryModel(2);
        model.LoadFromSaveData(Record(2, slot, StackText(4, ItemsFixture.Carrot.ID)));
        Assert.Equal([0, 4], model.Slots.Select(s => s.ItemsVolume.Count));
        Assert.NotEmpty(_f.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("[]")]
    public void An_unreadable_record_changes_nothing(string text)
    {
        var model = new InventoryModel(2);
        // The model starts with 2 carrots so that a load which cleared the slots before reading
        // the text would be noticed.
        model.PutItems(ItemsFixture.Stack(ItemsFixture.Carrot, 2));
        model.LoadFromSaveData(text);
        Assert.Equal([2, 0], model.Slots.Select(s => s.ItemsVolume.Count));
    }

    [Fact]
    public void Loading_sends_no_notices()
    {
        var model = new InventoryModel(2);
        int heard = 0;
        // Subscribed before loading, so a notice raised while the slots are being filled would be
        // counted.
        model.SlotBecomeDirtyEvent += _ => heard++;
        model.LoadFromSaveData(Record(2, StackText(1, ItemsFixture.Carrot.ID)));
        Assert.Equal(0, heard);
    }
}
