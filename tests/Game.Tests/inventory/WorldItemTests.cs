/*
 * Follows loose items through their whole life: leaving the hand, moving under physics, being
 * picked up, and being written to and rebuilt from the store. WorldItemsFactory creates most of
 * the objects, and PickUp passes their units to the player's inventory, which drops again what it
 * cannot hold. Tests that depend on motion or removal must step the runtime before looking.
 * Identity checks matter throughout, because an item's state travels with its instance.
 */
using Inventory;

namespace Game.Tests.Inventory;

/// <summary>Loose items: dropping, falling, picking up and the fallback templates.</summary>
public sealed class WorldItemTests : IDisposable
{
    private readonly InventoryPlayerFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_thrown_item_flies_falls_and_rests_on_the_ground()
    {
        _f.Hand.SetNewVolume(_f.Slot(0));
        // The start position is read before the throw, to measure the distance from it later.
        var start = PlayerData.PlayerCamera.Transform.Position;
        _f.Hand.ThrowOneFromSelectedVolume();
        _f.Step(4f);
        var hoe = Assert.Single(_f.WorldItems());
        var body = hoe.GetPhysicsBody!;
        // Y is zeroed on both points, so the fall from camera height cannot pass for horizontal
        // travel.
        Assert.True(Vector3.Distance(start with { Y = 0 }, hoe.Transform.Position with { Y = 0 }) > 1f, "the throw carried it away");
        Assert.InRange(hoe.Transform.Position.Y, -0.05f, 0.3f);
        Assert.True(body.Velocity.Length() < 0.05f, $"still moving at {body.Velocity}");
    }

    [Fact]
    public void Interacting_with_a_dropped_item_picks_up_the_same_runtime_item()
    {
        var can = _f.Slot(1).ItemInstance!;
        _f.Hand.SetNewVolume(_f.Slot(1));
        _f.Hand.DropOneFromSelectedVolume();
        _f.Step(1f);
        Assert.Null(_f.Slot(1).ItemInstance);
        _f.WorldItems()[0].interactive.TryToInteract(new InteractionData(null, Vector3.Zero));
        // The picked-up object is looked for only after another step, which gives its removal time
        // to take effect.
        _f.Step(0.1f);
        Assert.Same(can, _f.Slot(1).ItemInstance);
        Assert.Empty(_f.WorldItems());
    }

    [Fact]
    public void A_pick_up_of_several_units_fills_one_stack_and_counts_each_unit()
    {
        var item = _f.Runtime.Instantiate(Assets.Load<GameObject>(WorldItemsFactory.DefaultTemplatePath)!).GetComponent<WorldItemObject>()!;
        var carrot = ItemsFixture.Carrot.CreateInstance();
        item.Initialize(carrot);
        // One object can stand for several units; all three share the carrot instance set above.
        item.itemsAmount = 3;
        int heard = 0;
        void Count() => heard++;
        WorldItemObject.OnWorldItemObjectPickUpEvent += Count;
        // The event is static and would keep the handler after this test, so it is removed even
        // when PickUp throws.
        try { item.PickUp(); }
        finally { WorldItemObject.OnWorldItemObjectPickUpEvent -= Count; }
        Assert.Equal(3, _f.Slot(4).Count);
        Assert.Same(carrot, _f.Slot(4).ItemInstance);
        Assert.Equal(3, heard);
    }

    [Fact]
    public void Picking_up_into_a_full_inventory_drops_every_unit_again()
    {
        // Slots 0 to 3 hold the start items, so filling 4 and 5 with full potato stacks leaves no
        // room for a carrot.
        for (int i = 4; i < 6; i++) _f.Model.Slots[i].ItemsVolume.Put(ItemsFixture.Stack(ItemsFixture.Potato, 64));
        var loose = WorldItemsFactory.CreateFor(ItemsFixture.Carrot.CreateInstance(), new Vector3(3, 0.5f, 3), Quaternion.Identity, null)!;
        loose.itemsAmount = 2;
        int notFit = 0;
        _f.Presenter.OnItemsNotFitEvent += () => notFit++;
        loose.PickUp();
        _f.Step(0.1f);
        Assert.Equal(2, _f.WorldItems().Count);
        // Units are put one at a time, so two units give two notices and two separate objects.
        Assert.Equal(2, notFit);
    }

    [Fact]
    public void An_item_without_a_world_template_uses_the_default_one()
    {
        var bare = new ItemConfig().CreateInstance();
        // The config is blank and names no world template, which forces the fallback.
        var made = WorldItemsFactory.CreateFor(bare, Vector3.One, Vector3.Zero, null)!;
        Assert.Equal("Default World Item", made.GameObject.Name);
        Assert.Same(bare, made.GetStoredInstance);
    }

    /// <summary>
    /// Reads an object with x, y and z numbers; a missing property throws and so fails the test.
    /// </summary>
    private static Vector3 Vec(System.Text.Json.JsonElement e) =>
        new(e.GetProperty("x").GetSingle(), e.GetProperty("y").GetSingle(), e.GetProperty("z").GetSingle());

    [Fact]
    public void The_stored_list_holds_each_loose_item_as_the_text_of_its_record()
    {
        var can = (WaterContainerInstance)ItemsFixture.Can.CreateInstance();
        can.WaterLeft = 4;
        var loose = WorldItemsFactory.CreateFor(can, new Vector3(1, 2, 3), new Vector3(0, 90, 0), null)!;
        string record = loose.GetSaveData();
        using (var doc = System.Text.Json.JsonDocument.Parse(record))
        {
            var root = doc.RootElement;
            Assert.Equal(["InstanceData", "Position", "Rotation"], root.EnumerateObject().Select(m => m.Name));
            // InstanceData is a string that itself contains JSON, not a nested object, and the
            // can's water level is text inside it.
            Assert.Equal("{\"ID\":\"" + ItemsFixture.Can.ID + "\",\"InstanceSpecificData\":\"4\"}", root.GetProperty("InstanceData").GetString());
            Assert.Equal(new Vector3(1, 2, 3), Vec(root.GetProperty("Position")));
            // Rotation is compared with a tolerance, since the angles may not come back exactly
            // after conversion.
            Assert.True(Vector3.Distance(new Vector3(0, 90, 0), Vec(root.GetProperty("Rotation"))) < 0.01f, record);
        }

        _f.Runtime.FindObjectOfType<WorldItemsSaveLoad>()!.Save();
        // The store holds a JSON list of strings, so each record is escaped once more inside it.
        Assert.Equal(GeneralJson.ToJson(new List<string> { record }), _f.Store.GetString("WorldItems"));

        // A hand-written record with spaces reads the same.
        var data = GeneralJson.FromJson<WorldItemSaveData>(" { \"InstanceData\" : " + GeneralJson.ToJson(can.GetSaveData()) +
            " , \"Position\" : { \"x\" : 4 , \"y\" : 0.5 , \"z\" : -2 } , \"Rotation\" : { \"x\" : 0 , \"y\" : 180 , \"z\" : 0 } } ")!;
        var again = WorldItemsFactory.CreateFromSaveData(data)!;
        Assert.Equal(new Vector3(4, 0.5f, -2), again.Transform.Position);
        Assert.True(MathF.Abs(again.Transform.EulerAngles.Y - 180) < 0.01f);
        // The water level of 4 survives the trip through the text into a new instance.
        Assert.Equal(4, ((WaterContainerInstance)again.GetStoredInstance!).WaterLeft);
    }

    [Fact]
    public void A_placed_item_makes_its_own_item_and_is_not_stored()
    {
        var template = Assets.Load<GameObject>(ItemAssets.WorldPath("Pumpkin"))!;
        WorldItemObject world;
        using (_f.Runtime.DeferCreation())
        {
            // The awake settings must be set before creation completes, or the object would wake
            // without its config.
            world = _f.Runtime.Instantiate(template, new Vector3(2, 0, 2), Quaternion.Identity).GetComponent<WorldItemObject>()!;
            world.initializeOnAwake = true;
            world.configOnAwake = ItemsFixture.Config("Pumpkin");
        }
        _f.Step(0.1f);
        Assert.Same(ItemsFixture.Config("Pumpkin"), world.GetStoredInstance!.Config);
        _f.Runtime.FindObjectOfType<WorldItemsSaveLoad>()!.Save();
        // The object is in the scene with an item, yet the saved list is empty.
        Assert.Equal("[]", _f.Store.GetString("WorldItems"));
    }
}
