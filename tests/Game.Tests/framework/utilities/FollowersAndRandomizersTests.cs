/*
 * Runs the follower components and the randomizer components against a real runtime, one per test.
 * Follower tests wire up three objects through a shared helper, set positions or angles, then
 * advance frames with Step and read where the driven transform ended up. Randomizer tests either
 * call Randomize directly or toggle the host object, and seed Rand first where the draw could
 * vary. Objects are created without naming a runtime, so the runtime field has to exist before a
 * test body starts.
 */
namespace Game.Tests.framework.utilities;

public sealed class FollowersAndRandomizersTests : IDisposable
{
    private const float Dt = 1f / 60f;
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so runtimes, and the log
    /// entries read from them, are not shared between cases.
    /// </summary>
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public void Dispose() => _rt.Dispose();

    private sealed class Client : Behaviour;

    /// <summary>
    /// Rotation maths leaves small float errors, hence the 0.001 tolerance. Euler angles are
    /// compared as plain vectors, so 0 and 360 degrees would count as different.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The follower sits on a third object of its own, so the transform it moves is the one it was
    /// given. Everything here is assigned after AddComponent but before the first Step, which
    /// leaves callers time to place both transforms.
    /// </summary>
    private (T follower, Transform following, Transform followed) Follower<T>(Vector3 offset, bool autoOffset = false) where T : TransformFollower, new()
    {
        var following = new GameObject("following").Transform;
        var followed = new GameObject("followed").Transform;
        var follower = new GameObject("follower").AddComponent<T>();
        follower.followingTransform = following;
        follower.followedTransform = followed;
        follower.followOffset = offset;
        follower.autoOffsetOnStart = autoOffset;
        follower.isFollowing = true;
        return (follower, following, followed);
    }

    [Fact]
    public void A_position_follower_asked_off_stays_and_catches_up_the_frame_its_request_is_withdrawn()
    {
        var (follower, following, followed) = Follower<PositionFollower>(new Vector3(0, 2, 0));
        _rt.Step(Dt);
        AssertNear(new Vector3(0, 2, 0), following.Position);

        // Requests are held per client: the object passed to Disable has to be the one passed to
        // Enable for the request to be withdrawn.
        var client = new GameObject("client").AddComponent<Client>();
        follower.Disable(client);
        followed.Position = new Vector3(5, 0, 1);
        _rt.Step(Dt);
        AssertNear(new Vector3(0, 2, 0), following.Position);

        // The target moved while following was off. One frame is enough to arrive at (5, 0, 1) +
        // (0, 2, 0) = (5, 2, 1), with no easing.
        follower.Enable(client);
        _rt.Step(Dt);
        AssertNear(new Vector3(5, 2, 1), following.Position);
    }

    [Fact]
    public void An_automatic_offset_keeps_the_placement_found_at_start()
    {
        var (_, following, followed) = Follower<PositionFollower>(Vector3.Zero, autoOffset: true);
        // Both placements must be set before the first Step, because that is when the offset is
        // measured: (1, 3, 0) - (1, 0, 0) = (0, 3, 0). The later target (-4, 1, 2) then gives (-4,
        // 4, 2).
        following.Position = new Vector3(1, 3, 0);
        followed.Position = new Vector3(1, 0, 0);
        _rt.Step(Dt);
        followed.Position = new Vector3(-4, 1, 2);
        _rt.Step(Dt);
        AssertNear(new Vector3(-4, 4, 2), following.Position);
    }

    [Fact]
    public void A_follower_missing_a_transform_stops_following_with_a_warning()
    {
        var follower = new GameObject("follower").AddComponent<RotationFollower>();
        // Only the followed transform is left unassigned, and that is enough for the first frame
        // to switch isFollowing off.
        follower.followingTransform = follower.Transform;
        follower.isFollowing = true;
        _rt.Step(Dt);
        Assert.False(follower.isFollowing);
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Warning && e.Message == "Object follower script has unassigned fields!");
    }

    [Fact]
    public void Rotation_followers_copy_the_whole_turn_or_only_the_yaw()
    {
        // The offset is read as Euler angles here. Yaw becomes 45 + 90 = 135 in both cases; the
        // yaw-only follower drops the source's pitch of 30 and roll of 10.
        var (_, yawOnly, followedByYaw) = Follower<RotationYFollower>(new Vector3(0, 90, 0));
        var (_, whole, followedWhole) = Follower<RotationFollower>(new Vector3(0, 90, 0));
        followedByYaw.EulerAngles = new Vector3(30, 45, 10);
        followedWhole.EulerAngles = new Vector3(30, 45, 10);
        _rt.Step(Dt);
        AssertNear(new Vector3(0, 135, 0), yawOnly.EulerAngles);
        AssertNear(new Vector3(30, 135, 10), whole.EulerAngles);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void An_active_randomizer_at_the_ends_of_its_probability_always_hides_or_shows(float probability, bool shown)
    {
        var target = new GameObject("target");
        // Starting in the opposite state makes a Randomize that does nothing fail on the first
        // pass.
        target.SetActive(!shown);
        var randomizer = new GameObject("randomizer").AddComponent<ActiveRandomizer>();
        randomizer.target = target;
        randomizer.activeProbability = probability;
        Rand.Seed(7);
        for (int i = 0; i < 50; i++)
        {
            randomizer.Randomize();
            Assert.Equal(shown, target.ActiveSelf);
        }
    }

    [Fact]
    public void Randomizers_set_to_run_on_enable_vary_their_object_each_time_it_is_enabled()
    {
        Rand.Seed(3);
        var host = new GameObject("host");
        // The host is switched off before the component is added, so its fields are filled in
        // before its first enable.
        host.SetActive(false);
        var scale = host.AddComponent<ScaleRandomizer>();
        scale.scaleTarget = host.Transform;
        scale.randomizeRange = new Vector2(2f, 3f);
        scale.randomizeOnEnable = true;
        var seen = new HashSet<float>();
        for (int i = 0; i < 5; i++)
        {
            host.SetActive(true);
            var s = host.Transform.LocalScale;
            Assert.InRange(s.X, 2f, 3f);
            // Equal axes show that one draw is used for all three, keeping the object's
            // proportions.
            Assert.Equal(s.X, s.Y);
            Assert.Equal(s.X, s.Z);
            seen.Add(s.X);
            // Without switching off again, the next SetActive(true) would not be a new enable and
            // no new draw would follow.
            host.SetActive(false);
        }
        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void Show_one_shows_exactly_one_target_and_an_empty_list_changes_nothing()
    {
        // ToList matters: the lazy query would otherwise create four new objects each time it was
        // enumerated.
        var targets = Enumerable.Range(0, 4).Select(i => new GameObject($"puff {i}")).ToList();
        var randomizer = new GameObject("randomizer").AddComponent<ShowOneRandomizer>();
        randomizer.targets = targets;
        Rand.Seed(11);
        for (int i = 0; i < 10; i++)
        {
            randomizer.Randomize();
            Assert.Single(targets, t => t.ActiveSelf);
        }

        // The four earlier targets are no longer in the randomizer's list, so the one left showing
        // must stay as it was.
        randomizer.targets = new List<GameObject>();
        randomizer.Randomize();
        Assert.Single(targets, t => t.ActiveSelf);
    }

    [Fact]
    public void A_colour_randomizer_paints_the_renderer_s_own_copy_and_leaves_the_shared_material_alone()
    {
        var shared = new Material("Cloud", Color.White);
        var renderer = new GameObject("cloud").AddComponent<MeshRenderer>();
        renderer.SharedMaterials = [new Material("Trim", Color.Black), shared];
        var randomizer = renderer.GameObject.AddComponent<MaterialColorRandomizer>();
        randomizer.target = renderer;
        randomizer.materialIndex = 1;

        // No colours have been assigned yet, so this call must leave the shared material in its
        // slot rather than make a copy.
        randomizer.Randomize();
        Assert.Same(shared, renderer.SharedMaterials[1]);

        var grey = new Color(0.8f, 0.8f, 0.85f);
        // A single colour makes the outcome certain without seeding.
        randomizer.colors = [grey];
        randomizer.Randomize();
        Assert.Equal(grey, renderer.SharedMaterials[1]!.Color);
        Assert.NotSame(shared, renderer.SharedMaterials[1]);
        Assert.Equal(Color.White, shared.Color);
    }
}
