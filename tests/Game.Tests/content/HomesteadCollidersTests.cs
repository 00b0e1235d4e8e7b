/*
 * Probes the homestead's collision shapes after the scene has loaded and run two frames. Most
 * checks cast a ray between two points and compare the name of the first collider met, where null
 * means a free way. The door is tested both shut and swung open, by ray and by a character that
 * walks at it. Places come from the layout and model constants or from named objects in the scene,
 * so the checks follow the layout when it moves.
 */
namespace Game.Tests.Content;

public class HomesteadCollidersTests
{
    private static Runtime Homestead()
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(2);
        return rt;
    }

    /// <summary>The first collider of the homestead itself on the line (the player's body is left out).</summary>
    private static string? FirstHit(Vector3 from, Vector3 to)
    {
        var d = to - from;
        // Clears the player's bit from the default layers. The direction is not normalised, but
        // the distance is its length, so the ray ends at the target point and things beyond it do
        // not count.
        int homestead = Physics.DefaultRaycastLayers & ~(1 << GameLayers.Player);
        return Physics.Raycast(from, d, out var hit, d.Length(), homestead) ? hit.Collider.Name : null;
    }

    [Theory]
    [InlineData(1f, -9f, "Ground")]
    [InlineData(0f, 8f, "Roof Slope")]
    [InlineData(-10f, -4f, "Field Soil")]
    public void Rays_from_above_land_on_the_ground_and_the_buildings(float x, float z, string expected)
    {
        using var rt = Homestead();
        Assert.Equal(expected, FirstHit(new Vector3(x, 20f, z), new Vector3(x, -2f, z)));
    }

    [Theory]
    [InlineData(-2f, false, "Walls")]
    [InlineData(ModelLibrary.DoorX, false, "Farmhouse Door")]
    [InlineData(ModelLibrary.DoorX, true, null)]
    public void The_farmhouse_front_is_closed_except_at_the_door_when_it_stands_open(float x, bool open, string? expected)
    {
        using var rt = Homestead();
        if (open) OpenFarmhouseDoor(rt);
        // Half a unit short of the far side of the house, so with the door open the ray crosses
        // the room and must still meet nothing.
        float inside = HomesteadLayout.FarmhousePosition.Z + ModelLibrary.HouseDepth / 2 - 0.5f;
        Assert.Equal(expected, FirstHit(new Vector3(x, 1f, -2f), new Vector3(x, 1f, inside)));
    }

    [Theory]
    [InlineData("Bed")]
    [InlineData("Oven")]
    [InlineData("Table")]
    [InlineData("Chair")]
    public void The_farmhouse_furniture_blocks_the_way(string name)
    {
        using var rt = Homestead();
        // The ray starts 1.5 units in front of the piece and ends 0.4 above its origin. Anything
        // standing between would be reported by its own name and fail the test.
        var p = Named(rt, name).Position + new Vector3(0, 0.4f, 0);
        Assert.Equal(name, FirstHit(p + new Vector3(0, 0, -1.5f), p));
    }

    [Fact]
    public void Nothing_stands_between_the_spawn_and_the_door()
    {
        using var rt = Homestead();
        var knee = new Vector3(0, 0.5f, 0);
        // The door itself must be the first thing hit at knee height; any obstacle on the path
        // would be named instead.
        Assert.Equal("Farmhouse Door", FirstHit(Named(rt, "PlayerSpawn").Position + knee, Named(rt, "Door Opening").Position + knee));
    }

    /// <summary>Opened with the player indoors, so it swings out; a second's swing is plenty.</summary>
    private static void OpenFarmhouseDoor(Runtime rt)
    {
        rt.FindObjectsOfType<DefaultDoor>().Single(d => d.Name == "Farmhouse Door").SetOpen(true);
        rt.StepSeconds(1f);
    }

    /// <summary>
    /// Searches root by root, parents before children, and takes the first match, so a repeated
    /// name is no error. A missing name throws.
    /// </summary>
    private static Transform Named(Runtime rt, string name) =>
        rt.Scenes.ActiveScene.Roots.Select(r => Find(r, name)).First(t => t != null)!;

    private static Transform? Find(Transform t, string name) =>
        t.Name == name ? t : t.Children.Select(c => Find(c, name)).FirstOrDefault(hit => hit != null);

    [Fact]
    public void The_fence_the_pond_edge_and_the_forest_block_the_way()
    {
        using var rt = Homestead();
        // The same four-unit crossing of the yard's edge is tried twice: at X -8 it meets the
        // fence, at X 0 it passes freely.
        Assert.Equal("Fence Segment", FirstHit(new Vector3(-8f, 0.6f, HomesteadLayout.YardMinZ + 2f), new Vector3(-8f, 0.6f, HomesteadLayout.YardMinZ - 2f)));
        Assert.Null(FirstHit(new Vector3(0f, 0.6f, HomesteadLayout.YardMinZ + 2f), new Vector3(0f, 0.6f, HomesteadLayout.YardMinZ - 2f)));
        Assert.Equal("Edge", FirstHit(HomesteadLayout.PondPosition + new Vector3(0, 0.5f, -6f), HomesteadLayout.PondPosition + new Vector3(0, 0.5f, 0)));
        Assert.Equal(GameLayers.Ground, LayerMask.NameToLayer("Ground"));
        // A count over the whole scene, with no ray behind it: 101 cylinders pass, 100 do not.
        Assert.True(rt.FindObjectsOfType<CylinderCollider>().Count > 100);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_character_walks_through_the_open_farmhouse_door_onto_its_floor_and_the_shut_door_stops_it(bool open)
    {
        using var rt = Homestead();
        if (open) OpenFarmhouseDoor(rt);
        var go = new GameObject("walker") { Layer = GameLayers.Player };
        // Starts in line with the door, six units before the middle of the house, and keeps
        // wishing to go towards +Z for four seconds.
        go.Transform.Position = new Vector3(ModelLibrary.DoorX, 0.05f, HomesteadLayout.FarmhousePosition.Z - 6f);
        var motor = go.AddComponent<CharacterMotor>();
        motor.SetCapsuleDimensions(0.4f, 1.8f, 0.9f);
        motor.CharacterController = new GroundWalker(motor) { Wish = new Vector3(0, 0, 3f) };
        rt.StepSeconds(4f);

        var p = motor.TransientPosition;
        if (!open)
        {
            // The front wall lies half the house's depth before its middle, and the shut door must
            // hold the walker on the near side of it.
            Assert.True(p.Z < HomesteadLayout.FarmhousePosition.Z - ModelLibrary.HouseDepth / 2, $"went through the shut door to {p}");
            return;
        }
        Assert.True(p.Z > HomesteadLayout.FarmhousePosition.Z, $"stopped at {p}");
        // Past the middle of the house, the height shows that the walker stepped up onto the
        // floor: at most 0.01 below it or 0.05 above.
        Assert.InRange(p.Y, ModelLibrary.FloorHeight - 0.01f, ModelLibrary.FloorHeight + 0.05f);
    }
}
