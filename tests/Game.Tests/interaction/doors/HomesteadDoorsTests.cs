/*
 * Loads the registered game scene into a fresh runtime for each test and uses its doors and well
 * crank there. The farmhouse test goes through key presses and mouse motion, so input, player
 * motor and door work together. The shed and well tests cast rays between points given in the
 * object's own space and compare the name of the first collider hit. Objects are found by scene
 * name, and time passes only when a test steps the runtime, so an action needs steps before its
 * result is read.
 */
namespace Game.Tests.interaction.doors;

/// <summary>The homestead's farmhouse door, shed doors and well crank, used in the real scene.</summary>
public sealed class HomesteadDoorsTests : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public HomesteadDoorsTests()
    {
        HomesteadScenes.Register(_rt);
        _rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        _rt.StepSeconds(0.3f);
    }

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// World z of the wall that holds the door, half the house's depth toward -z from the house
    /// position. Greater z is indoors, smaller z outdoors.
    /// </summary>
    private static float WallZ => HomesteadLayout.FarmhousePosition.Z - ModelLibrary.HouseDepth / 2;

    /// <summary>
    /// Single throws on no match and on a second one, so the name must belong to exactly one
    /// component of type T.
    /// </summary>
    private T Named<T>(string name) where T : Component => _rt.FindObjectsOfType<T>().Single(c => c.Name == name);

    private void Click()
    {
        _rt.Input.Press(Key.E);
        _rt.Step(Dt);
        _rt.Input.Release(Key.E);
        _rt.StepFrames(3, Dt);
    }

    /// <summary>
    /// After W is released another 0.3 s runs, so the player can come to rest before his position
    /// is read.
    /// </summary>
    private void Walk(float seconds)
    {
        _rt.Input.Press(Key.W);
        _rt.StepSeconds(seconds, Dt);
        _rt.Input.Release(Key.W);
        _rt.StepSeconds(0.3f, Dt);
    }

    // Indoors the player faces the door after turning round; outdoors he starts facing it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shut_farmhouse_door_stops_the_player_and_E_swings_it_away_from_him_so_he_walks_through(bool indoors)
    {
        var door = Named<DefaultDoor>("Farmhouse Door");
        var motor = PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;
        float floor = indoors ? ModelLibrary.FloorHeight : 0f;
        motor.SetPosition(new Vector3(ModelLibrary.DoorX, floor, WallZ + (indoors ? 1.3f : -1.3f)));
        if (indoors) _rt.Input.AddMouseDelta(new Vector2(1800, 0));
        _rt.StepSeconds(0.5f, Dt);

        Walk(1f);
        // He must still be on his starting side: z above WallZ means indoors, so the comparison
        // has to equal the flag.
        Assert.Equal(indoors, PlayerData.PlayerTransform.Position.Z > WallZ);

        Click();
        Assert.True(door.IsOpen);
        _rt.StepSeconds(1f, Dt);
        // The door's free edge, one door width along the hinge's local x. It must end more than 1
        // m past the wall on the side away from the player: below WallZ - 1 when he is indoors,
        // above WallZ + 1 when he is outdoors.
        var tip = door.rotationTarget.TransformPoint(new Vector3(ModelLibrary.FarmhouseDoorWidth, 1f, 0f));
        Assert.True(indoors ? tip.Z < WallZ - 1f : tip.Z > WallZ + 1f, $"the door swung toward the player, its edge at {tip}");

        Walk(2f);
        var p = PlayerData.PlayerTransform.Position;
        Assert.True(indoors ? p.Z < WallZ - 1f : p.Z > WallZ + 1f, $"did not get through the door, at {p}");
    }

    [Fact]
    public void Either_leaf_of_the_shed_door_opens_both_outward_and_the_doorway_is_clear_only_then()
    {
        var shed = Named<Transform>("Shed");
        // Both points lie 0.2 to one side of the shed's centre line, one 1 m in front of the front
        // wall and one in the middle, so the ray between them crosses the doorway.
        var doorway = shed.TransformPoint(new Vector3(0.2f, 1f, -ModelLibrary.ShedDepth / 2 - 1f));
        var inside = shed.TransformPoint(new Vector3(0.2f, 1f, 0f));
        Assert.Equal("Leaf", FirstHit(doorway, inside));
        // The same kind of ray 1.5 m to the side must meet the shed's own wall, which shows that
        // the leaf is hit in the doorway and not all along the front.
        Assert.Equal("Shed", FirstHit(shed.TransformPoint(new Vector3(-1.5f, 1f, -2.5f)), shed.TransformPoint(new Vector3(-1.5f, 1f, 0f))));

        var left = Named<AnimatedDoor>("Shed Door Left");
        var right = Named<AnimatedDoor>("Shed Door Right");
        // Called directly, without aim or key, and on the right door only; the left one has to
        // open without a call of its own.
        right.interactive.ExecuteInteraction(default);
        _rt.StepSeconds(1.5f, Dt);

        Assert.True(left.IsOpen && right.IsOpen);
        foreach (var door in new[] { left, right })
        {
            var leaf = door.Transform.Find("Leaf")!;
            // The leaves reach toward each other from their hinges, hence +0.4 for the left and
            // -0.4 for the right. In the shed's space the front wall is at -ShedDepth / 2, so a
            // leaf that opened outward has its edge at a smaller z.
            float tipZ = shed.InverseTransformPoint(leaf.TransformPoint(new Vector3(door == left ? 0.4f : -0.4f, 1f, 0f))).Z;
            Assert.True(tipZ < -ModelLibrary.ShedDepth / 2 - 0.2f, $"{door.Name} opened inward, its edge at {tipZ}");
        }
        Assert.Null(FirstHit(doorway, inside));
    }

    [Fact]
    public void The_well_crank_is_what_the_crosshair_finds_beside_the_well_and_the_water_elsewhere()
    {
        var well = Named<Transform>("Well");
        var pivot = well.TransformPoint(ModelLibrary.WellCrankPivot);
        foreach (var from in new[] { new Vector3(3f, 1.6f, 0.3f), new Vector3(2.6f, 1.6f, -1.8f), new Vector3(2.4f, 1.6f, 1.6f) })
            Assert.Equal("Well Crank", FirstHit(well.TransformPoint(from), pivot));
        Assert.Equal("Well Water", FirstHit(well.TransformPoint(new Vector3(0f, 1.6f, -3f)), well.Position + new Vector3(0, 1.2f, 0)));
        var crank = Named<Lever>("Well Crank");
        Assert.Equal(InteractionType.HoldToInteract, crank.GetInteractionType);
        Assert.True(crank.InteractionsEnabled);
    }

    /// <summary>
    /// Returns the name of the nearest collider between the two points, or null when the line is
    /// clear. The ray is only as long as the gap, so nothing behind the end point counts, and the
    /// player's layer is masked out so that his own body cannot be the hit.
    /// </summary>
    private static string? FirstHit(Vector3 from, Vector3 to)
    {
        var d = to - from;
        int homestead = Physics.DefaultRaycastLayers & ~(1 << GameLayers.Player);
        return Physics.Raycast(from, d, out var hit, d.Length(), homestead) ? hit.Collider.Name : null;
    }
}
