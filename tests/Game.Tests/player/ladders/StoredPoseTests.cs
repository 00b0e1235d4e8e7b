/*
 * Checks that the player's pose survives a relaunch and that an unusable stored pose is refused. A
 * MemoryStore outlives the fixtures opened over it, so building a LaddersFixture on a filled store
 * plays the part of a launch, and Quit or the save signal writes the pose back under PoseKey.
 * Values must therefore be put in the store before the fixture is built, because the pose is read
 * while the fixture starts up.
 */
namespace Game.Tests.Player.Ladders;

public sealed class StoredPoseTests
{
    [Fact]
    public void Where_the_player_stood_and_faced_comes_back_after_a_relaunch()
    {
        var store = new MemoryStore();
        Vector3 stood, faced;
        using (var first = new LaddersFixture(store))
        {
            Assert.False(store.HasKey(LaddersFixture.PoseKey));
            first.Place(new Vector3(7f, 0.02f, -4f));
            PlayerData.CameraController.PlanarDirection = Vectors.Normalized(new Vector3(1f, 0f, -1f));
            // Gives the body time to settle and turn toward the camera's new direction before its
            // pose is noted for comparison.
            first.Step(1f);
            (stood, faced) = (first.Position, first.Facing);
            // Quit writes the pose while the player still exists; the block then disposes the
            // first runtime before the second opens the same store.
            first.Quit();
        }
        Assert.True(store.HasKey(LaddersFixture.PoseKey));
        using var second = new LaddersFixture(store);
        Assert.True(Vector3.Distance(stood, second.Position) < 0.05f, $"stood at {stood}, back at {second.Position}");
        Assert.True(Vectors.Angle(faced, second.Facing) < 2f, $"faced {faced}, now {second.Facing}");
        Assert.True(Vectors.Angle(faced, PlayerData.CameraController.Transform.Forward) < 2f, "the view does not face the way the body does");
        Assert.Empty(second.Errors);
    }

    [Fact]
    public void A_first_launch_starts_at_the_spawn_point_and_the_first_save_signal_stores_the_pose()
    {
        var store = new MemoryStore();
        using var f = new LaddersFixture(store);
        Assert.True(Vector3.Distance(f.Position, LaddersFixture.Spawn) < 0.05f);
        // Starting up without a stored pose must not write one; the key appears only with the save
        // signal below.
        Assert.False(store.HasKey(LaddersFixture.PoseKey));
        GameSaveLoadManager.Instance!.Save();
        var stored = RecordJson.FromJson<PlayerOrientationSaveLoad.WorldOrientationData>(store.GetString(LaddersFixture.PoseKey))!;
        Assert.True(Vector3.Distance(stored.Position, f.Position) < 0.01f);
    }

    [Fact]
    public void A_stored_turn_of_minus_ninety_degrees_is_written_back_as_two_hundred_seventy()
    {
        var store = new MemoryStore();
        store.SetString(LaddersFixture.PoseKey, """{"Position":{"x":2,"y":0.02,"z":3},"Rotation":{"x":0,"y":-90,"z":0}}""");
        using var f = new LaddersFixture(store);
        // A yaw of -90 degrees turns +z to -x. On saving, the angle comes out in the 0 to 360
        // range: -90 + 360 = 270.
        Assert.True(Vectors.Angle(f.Facing, -Vector3.UnitX) < 2f, $"faces {f.Facing}");
        f.Quit();
        Assert.Contains("\"Rotation\":{\"x\":0,\"y\":270,\"z\":0}", store.GetString(LaddersFixture.PoseKey));
    }

    /// <summary>
    /// In order: no JSON, JSON of the wrong shape, a NaN, 1e39 (beyond the float maximum of about
    /// 3.4e38), an infinite angle, then finite positions out of bounds: x = 500 on a slab reaching
    /// 30 m from its middle, y = -100 under the fall height of -10, and y = 1000 over the world top
    /// of 50.
    /// </summary>
    public static TheoryData<string> BadPoses() => new()
    {
        "not a pose",
        "[1, 2, 3]",
        """{"Position":{"x":"NaN","y":0,"z":0},"Rotation":{"x":0,"y":0,"z":0}}""",
        """{"Position":{"x":1e39,"y":0,"z":0},"Rotation":{"x":0,"y":0,"z":0}}""",
        """{"Position":{"x":1,"y":0,"z":1},"Rotation":{"x":0,"y":"-Infinity","z":0}}""",
        """{"Position":{"x":500,"y":0,"z":0},"Rotation":{"x":0,"y":0,"z":0}}""",
        """{"Position":{"x":0,"y":-100,"z":0},"Rotation":{"x":0,"y":0,"z":0}}""",
        """{"Position":{"x":0,"y":1000,"z":0},"Rotation":{"x":0,"y":0,"z":0}}""",
    };

    [Theory]
    [MemberData(nameof(BadPoses))]
    public void A_bad_stored_pose_is_refused_with_an_error_and_the_player_starts_at_the_spawn_point(string stored)
    {
        var store = new MemoryStore();
        store.SetString(LaddersFixture.PoseKey, stored);
        using var f = new LaddersFixture(store);
        Assert.True(Vector3.Distance(f.Position, LaddersFixture.Spawn) < 0.05f, $"started at {f.Position}");
        Assert.Contains(f.Errors, e => e.Contains("stored player pose") && e.Contains("spawn point"));

        // A refused pose must not block later saves: the bad text is replaced by the new position
        // on quitting.
        f.Place(new Vector3(4f, 0.02f, 4f));
        f.Step(0.2f);
        f.Quit();
        var written = RecordJson.FromJson<PlayerOrientationSaveLoad.WorldOrientationData>(store.GetString(LaddersFixture.PoseKey))!;
        Assert.True(Vector3.Distance(written.Position, new Vector3(4f, 0.02f, 4f)) < 0.05f);
    }

    [Fact]
    public void A_pose_stored_as_a_number_is_refused_too()
    {
        var store = new MemoryStore();
        // The key exists but holds an integer, so reading it as pose text has to fail with the
        // logged error and not with an exception.
        store.SetInt(LaddersFixture.PoseKey, 7);
        using var f = new LaddersFixture(store);
        Assert.True(Vector3.Distance(f.Position, LaddersFixture.Spawn) < 0.05f);
        Assert.Contains(f.Errors, e => e.Contains("stored player pose"));
    }
}
