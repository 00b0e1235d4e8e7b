/*
 * Builds the homestead's separate places: farmhouse, crop field, pond, well, chopping place, shed,
 * sell stall, delivery point and player spawns. Each method makes a group or model at a world
 * position and hangs its pieces from it in local coordinates, so moving or turning the parent
 * carries them along. Pieces that other features build on are handed over as small records,
 * returned to the caller or, for the farmhouse shell, provided through the scene. Object names
 * matter here, because the collider pass finds its objects by them.
 */
using static HomesteadLayout;

public sealed partial class HomesteadLayoutInstaller
{
    /// <summary>
    /// Returns the furniture for the caller to pass on, while the shell is provided to the scene
    /// directly.
    /// </summary>
    private static FarmhouseFurniture BuildFarmhouse(SceneBuild scene)
    {
        var house = Props.Group("Farmhouse", FarmhousePosition);
        var t = house.Transform;
        // The walls carry the colliders; their look and the roof come with customization, which shows the chosen ones.
        var walls = Props.Group("Walls", Vector3.Zero, 0, t);
        var roof = Props.Group("Roof", Vector3.Zero, 0, t);
        scene.Provide(new FarmhouseShell(walls.Transform, roof.Transform));
        // The anchor uses the same door position and front face as the gap left in the wall
        // colliders, so the two stay in line when the model constants change.
        Props.Anchor("Door Opening", new Vector3(ModelLibrary.DoorX, ModelLibrary.FloorHeight, -ModelLibrary.HouseDepth / 2), 0, t);
        // Furniture is raised by this much to stand on top of the floor collider, which fills the
        // space from the ground to this height.
        float floor = ModelLibrary.FloorHeight;
        var bed = Props.Model("Bed", ModelLibrary.Bed, new Vector3(-2.6f, floor, 1.6f), 0, t);
        var oven = Props.Model("Oven", ModelLibrary.Oven, new Vector3(ModelLibrary.StoveX, floor, ModelLibrary.StoveZ), 180, t);
        Props.Model("Rug", ModelLibrary.Rug, new Vector3(-0.6f, floor, 0.3f), 0, t);
        Props.Model("Table", ModelLibrary.Table, new Vector3(-0.6f, floor, 0.2f), 90, t);
        Props.Model("Chair", ModelLibrary.Chair, new Vector3(0.05f, floor, 0.35f), -90, t);
        var wakePoint = Props.Anchor("Bed Wake Point", new Vector3(-1.6f, floor, 1.0f), 180, t);
        var flowerBed = Props.Group("Flower Bed", Vector3.Zero, 0, t);
        // These four stand 1.2 apart, at X -3.3, -2.1, -0.9 and 0.3, each turned 70 degrees
        // further than the last.
        for (int i = 0; i < 4; i++)
            Props.Model("Flowers", ModelLibrary.Flowers(i), new Vector3(-3.3f + i * 1.2f, 0, -3.7f), i * 70, flowerBed.Transform);
        Props.Model("Flowers", ModelLibrary.Flowers(4), new Vector3(3.2f, 0, -3.7f), 30, flowerBed.Transform);
        // Combining comes last, once the flowers are all under the group.
        StaticBatch.Combine(flowerBed);
        return new FarmhouseFurniture(bed, wakePoint.Transform, oven);
    }

    private static void BuildCropField()
    {
        var field = Props.Group("CropField", CropFieldPosition);
        // The plots themselves come with the crops.
        Props.FlatModel("Field Soil", ModelLibrary.FieldSoil(9.8f, 6.6f), Vector3.Zero, 0, field.Transform);
    }

    private static void BuildPond()
    {
        // The 20 degree turn applies to the shore, the rim, the fishing spot and the collider ring
        // added later under this object.
        var pond = Props.Group("Pond", PondPosition, 20);
        Props.FlatModel("Shore", ModelLibrary.PondShore(8f, 6f), Vector3.Zero, 0, pond.Transform);
        Props.FlatModel("Water", ModelLibrary.PondWater(8f, 6f), Vector3.Zero, 0, pond.Transform);
        // The fixed seed gives the same rim on each build. The draws share one sequence, so an
        // added or removed draw changes the pieces after it.
        var rng = new Random(11);
        for (int i = 0; i < 9; i++)
        {
            // Pieces start 40 degrees apart and shift forward by up to 0.3 radians, about 17
            // degrees, so neighbours stay at least 23 degrees apart and cannot swap places.
            float a = i / 9f * MathF.Tau + (float)rng.NextDouble() * 0.3f;
            var rim = new Vector3(MathF.Cos(a) * 4.6f, 0, MathF.Sin(a) * 3.6f);
            // Pieces 0, 3 and 6 are reeds, which get no collider; the other six are stones, whose
            // name earns them a box.
            if (i % 3 == 0) Props.Model("Reeds", ModelLibrary.Reeds, rim, rng.Next(360), pond.Transform);
            else Props.Model("Shore Stone", ModelLibrary.Rock(i % 4), rim, rng.Next(360), pond.Transform, 0.45f);
        }
        // The spot lies beyond the collider ring, which reaches about 3.2 on this side, so the
        // player can stand there.
        Props.Anchor("Fishing Spot", new Vector3(0, 0, -3.8f), 0, pond.Transform);
    }

    private static void BuildWell() => Props.Model("Well", ModelLibrary.Well, WellPosition, WellYaw);

    private static ChoppingStumpPlace BuildChoppingPlace()
    {
        var place = Props.Group("Chopping Place", new Vector3(-7.5f, 0, 7f), -20);
        // The stump sits at the group's origin and is returned itself, not the group, because it
        // is the object that gets the collider.
        var stump = Props.Model("ChoppingStump", ModelLibrary.Stump, Vector3.Zero, 0, place.Transform);
        Props.Model("Log Pile", ModelLibrary.LogPile, new Vector3(-1.8f, 0, 0.8f), 75, place.Transform);
        return new ChoppingStumpPlace(stump);
    }

    private static void BuildShed()
    {
        var shed = Props.Model("Shed", ModelLibrary.Shed, ShedPosition, ShedYaw);
        // Bale positions are measured from the shed and turn with its yaw.
        Props.Model("Hay Bale", ModelLibrary.HayBale, new Vector3(3.2f, 0, 0.5f), 80, shed.Transform);
        Props.Model("Hay Bale", ModelLibrary.HayBale, new Vector3(3.0f, 0, -1.0f), 95, shed.Transform);
        // Nothing here moves: one draw for the shed and its bales.
        StaticBatch.Combine(shed);
    }

    private static SellStallPlace BuildSellStation()
    {
        var station = Props.Group("SellStation", new Vector3(7f, 0, -11.5f), 0);
        var stall = Props.Model("Stall", ModelLibrary.SellStall, Vector3.Zero, 0, station.Transform);
        Props.Model("Crate", ModelLibrary.Crate, new Vector3(1.9f, 0, 0.2f), 12, station.Transform);
        Props.Model("Crate", ModelLibrary.Crate, new Vector3(2.1f, 0, 1.1f), -8, station.Transform);
        return new SellStallPlace(stall);
    }

    private static void BuildDeliveryPoint()
    {
        // Four metres outside the fence line, at Z -18, and to the west of the gate gap, which
        // ends at X -2, so the pallet does not block the way in.
        var point = Props.Group("DeliveryPoint", new Vector3(-3.5f, 0, YardMinZ - 4f), 0);
        Props.Model("Pallet", ModelLibrary.Pallet, Vector3.Zero, 0, point.Transform);
        Props.Model("Signpost", ModelLibrary.Signpost, new Vector3(-1.3f, 0, 0.6f), 0, point.Transform);
    }

    /// <summary>Inside the farmhouse, beside the door (not in its way), looking across the room to the window and the stove.</summary>
    private static PlayerSpawnPoints BuildPlayerSpawn() => new(
        Props.Anchor("PlayerSpawn", FarmhousePosition + new Vector3(-0.1f, ModelLibrary.FloorHeight, -1.9f), 0).Transform,
        Props.Anchor("Yard Spawn", new Vector3(1f, 0, -9f), 0).Transform);
}
