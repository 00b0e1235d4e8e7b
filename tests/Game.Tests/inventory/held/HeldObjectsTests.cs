/*
 * Drives the holder, the placed objects and their helper components through picking up, using and
 * releasing, and checks the state after each step. Each test places its crates or buckets through
 * HeldObjectsFixture, hands them to Holder.PickUp and lets go with ReleaseCurrentItem or the R
 * key. Timed behaviour is measured by stepping the fixture, so the order of steps and their
 * lengths are part of each test. Where event order matters, the handlers write into a list that is
 * compared as a whole.
 */
using _Scripts.Inventory;

namespace Game.Tests.inventory.held;

public sealed class HeldObjectsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no player, object or subscription
    /// carries over between cases.
    /// </summary>
    private readonly HeldObjectsFixture _f = new();

    public void Dispose() => _f.Dispose();

    private static Rigidbody Body(ItemBase item) => item.GetItemPhysics!.GetRigidBody!;

    /// <summary>
    /// All is true for an empty set, so an item without colliders would count as having them on.
    /// </summary>
    private static bool CollidersOn(ItemBase item) => item.GetItemPhysics!.colliders.All(c => c.Enabled);

    [Fact]
    public void A_picked_up_crate_rides_in_the_hand_without_physics_and_the_release_key_throws_it_forward_with_physics_back()
    {
        var crate = _f.Place("Crate", new Vector3(0f, 0f, 1.5f));
        _f.Step(0.5f);
        int disabled = 0;
        // The crate itself adds 1 and any other object adds 100, so a final count of 1 proves both
        // a single call and the right object.
        crate.GetItemPhysics!.OnCollidersDisableObjectEvent += go => disabled += go == crate.GameObject ? 1 : 100;

        _f.Holder.PickUp(crate);
        Assert.Same(crate, _f.Holder.GetCurrentItem);
        Assert.True(crate.GetIsPickedUp);
        Assert.True(Body(crate).IsKinematic);
        Assert.False(CollidersOn(crate));
        Assert.Equal(1, disabled);
        Assert.Same(_f.Hand, crate.Transform.Parent);
        Assert.Equal(_f.Tuning.inHandPosition, crate.Transform.LocalPosition);
        Assert.All(crate.GetComponentsInChildren<Transform>(true), t => Assert.Equal(GameLayers.Hand, t.GameObject.Layer));
        Assert.True(_f.Holder.GetComponent<InventoryItemHandlingMediator>()!.defaultHandler.GetIsHandling);

        _f.Step(1f);
        // The crate must still sit at the authored offset after a second of simulation, which
        // would fail if gravity or a collision still moved it.
        Assert.Equal(_f.Tuning.inHandPosition, crate.Transform.LocalPosition);
        // Read before the throw, because the crate's position and the landing distance are both
        // measured from here.
        var drop = _f.DropPoint.Position;
        _f.Runtime.Input.Press(Key.R);
        // Only one frame passes, so the checks below see the crate as it leaves the hand. The key
        // stays down until they are done.
        _f.Runtime.Step(HeldObjectsFixture.Dt);
        Assert.Null(_f.Holder.GetCurrentItem);
        Assert.False(crate.GetIsPickedUp);
        Assert.Null(crate.Transform.Parent);
        Assert.False(Body(crate).IsKinematic);
        Assert.True(CollidersOn(crate));
        Assert.All(crate.GetComponentsInChildren<Transform>(true), t => Assert.Equal(GameLayers.Item, t.GameObject.Layer));
        Assert.False(_f.Holder.GetComponent<InventoryItemHandlingMediator>()!.defaultHandler.GetIsHandling);
        // The frame that releases the crate may already have moved it, hence a tolerance instead
        // of an exact match.
        Assert.True(Vector3.Distance(drop, crate.Transform.Position) < 0.2f);
        Assert.True(Body(crate).Velocity.Z > 1f, $"thrown at {Body(crate).Velocity}");
        _f.Runtime.Input.Release(Key.R);

        _f.Step(2f);
        Assert.True(crate.Transform.Position.Z > drop.Z + 0.5f, $"landed at {crate.Transform.Position}");
        Assert.InRange(crate.Transform.Position.Y, -0.05f, 0.3f);
        // Still 1 from the pick-up: neither the release nor the landing may raise the disable
        // event again.
        Assert.Equal(1, disabled);
    }

    [Fact]
    public void The_use_key_uses_a_bucket_in_hand_and_nothing_happens_with_a_crate_or_an_empty_hand()
    {
        var bucket = _f.Place("Bucket", new Vector3(0f, 0f, 1.5f));
        var crate = _f.Place("Crate", new Vector3(1f, 0f, 1.5f));
        var used = new List<ItemBase>();
        int bucketUses = 0;
        _f.Holder.OnUsed += used.Add;
        bucket.GetUse!.OnUse += () => bucketUses++;

        // The first tap meets an empty hand and the second a crate. Both must leave the list empty
        // before the bucket is taken.
        _f.Tap(Key.T);
        _f.Holder.PickUp(crate);
        _f.Tap(Key.T);
        Assert.Empty(used);
        _f.Holder.PickUp(bucket);
        _f.Tap(Key.T);
        // Calling UseItem directly must have the same effect as the key, which is why two uses are
        // expected below.
        _f.Holder.GetComponent<InventoryInput>()!.UseItem();
        Assert.Equal([bucket, bucket], used);
        Assert.Equal(2, bucketUses);
        Assert.Contains(_f.Runtime.Audio.PlayingSources, s => s.Clip?.Name == Assets.Load<SoundPresetBase>("SoundPresets/Splash")!.GetClip?.Name);
    }

    [Fact]
    public void Taking_a_second_object_releases_the_first_before_the_second_is_taken_and_the_same_object_twice_changes_nothing()
    {
        var a = _f.Place("Crate", new Vector3(0f, 0f, 1.5f));
        var b = _f.Place("Crate", new Vector3(1f, 0f, 1.5f));
        var order = new List<string>();
        _f.Holder.OnPickedUp += i => order.Add((i == a ? "A" : "B") + " up");
        _f.Holder.OnReleased += i => order.Add((i == a ? "A" : "B") + " down");
        a.OnReleaseEvent += () => order.Add($"A released, kinematic {Body(a).IsKinematic}");

        _f.Holder.PickUp(a);
        // Taking the held object again, or null, must raise no event of its own. The whole list is
        // compared below, so an extra entry fails the test.
        _f.Holder.PickUp(a);
        _f.Holder.PickUp(null);
        _f.Holder.PickUp(b);

        // The item's own release event comes before the holder's, and the body is still kinematic
        // at that moment. Code listening to OnReleaseEvent therefore runs before physics is back,
        // while the check after this one sees it restored.
        Assert.Equal(["A up", "A released, kinematic True", "A down", "B up"], order);
        Assert.False(Body(a).IsKinematic);
        Assert.Null(a.Transform.Parent);
        Assert.Same(_f.Hand, b.Transform.Parent);
        Assert.Same(b, _f.Holder.GetCurrentItem);
        Assert.True(_f.Holder.GetComponent<InventoryItemHandlingMediator>()!.defaultHandler.GetHandlingItem == b);
    }

    [Fact]
    public void A_scale_factor_doubles_the_object_in_the_hand_and_halves_it_back_and_a_zero_factor_leaves_its_size()
    {
        var crate = _f.Place("Crate", new Vector3(0f, 0f, 1.5f));
        crate.useScaleMultiplier = true;
        crate.inHandScaleMultiplier = 2f;
        _f.Holder.PickUp(crate);
        // The scale goes from 1 to 2 in the hand, and the release divides the factor out again,
        // back to 1.
        Assert.Equal(new Vector3(2f), crate.Transform.LocalScale);
        _f.Holder.ReleaseCurrentItem();
        Assert.Equal(Vector3.One, crate.Transform.LocalScale);

        // A factor of zero cannot be undone by dividing, so the size after the release is what
        // counts here.
        crate.inHandScaleMultiplier = 0f;
        _f.Holder.PickUp(crate);
        _f.Holder.ReleaseCurrentItem();
        Assert.Equal(Vector3.One, crate.Transform.LocalScale);
    }

    [Fact]
    public void Another_client_holding_the_physics_off_keeps_it_off_after_the_release()
    {
        var crate = _f.Place("Crate", new Vector3(0f, 0f, 1.5f));
        // The collider matters only as an identity: Disable and Enable are matched by the client
        // passed in.
        var other = new GameObject("Other Client").AddComponent<BoxCollider>();
        crate.GetItemPhysics!.Disable(other);
        _f.Holder.PickUp(crate);
        _f.Holder.ReleaseCurrentItem();
        // Two clients had switched the physics off and the holder has withdrawn only its own
        // request. The body stays kinematic until the other client enables it too.
        Assert.True(Body(crate).IsKinematic);
        crate.GetItemPhysics.Enable(other);
        Assert.False(Body(crate).IsKinematic);
    }

    [Fact]
    public void An_agent_goes_off_at_the_pick_up_and_comes_back_a_second_after_the_release_at_rest_unless_taken_again()
    {
        var crate = _f.Place("Crate", new Vector3(0f, 0f, 1.5f));
        var agent = crate.GameObject.AddComponent<NavMeshAgent>();
        crate.GetItemPhysics!.agent = agent;

        _f.Holder.PickUp(crate);
        Assert.False(agent.Enabled);
        _f.Holder.ReleaseCurrentItem();
        _f.Step(0.5f);
        Assert.False(agent.Enabled);
        _f.Holder.PickUp(crate);
        _f.Holder.ReleaseCurrentItem();
        // 1.4 s have passed since the first release but only 0.9 s since the second. An agent that
        // came back now would show that the earlier wait had survived the new pick-up.
        _f.Step(0.9f);
        Assert.False(agent.Enabled);
        _f.Holder.PickUp(crate);
        // Taken again before the second was up, so the pending return must be dropped: two seconds
        // in the hand do not bring the agent back.
        _f.Step(2f);
        Assert.False(agent.Enabled);

        _f.Holder.ReleaseCurrentItem();
        // Two frames beyond the full second leave room for the timer to be noticed on a frame
        // boundary.
        _f.Step(1f + 2 * HeldObjectsFixture.Dt);
        Assert.True(agent.Enabled);
        Assert.True(Body(crate).Velocity.Length() < 0.5f);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(3f, false)]
    public void A_release_soon_after_an_interaction_sound_stops_it_and_a_late_one_does_not(float after, bool stopped)
    {
        var bucket = _f.Place("Bucket", new Vector3(0f, 0f, 1.5f));
        // Creation is deferred so that the item and the sound are set before the new component
        // starts working.
        using (_f.Runtime.DeferCreation())
        {
            var sound = bucket.GameObject.AddComponent<ItemInteractionSound>();
            sound.item = bucket;
            // 441000 samples at 44100 a second last 10 s, so after 3 s the clip cannot have ended
            // by itself and only the release could stop it.
            sound.interactionSound = new SoundPresetDefault { clip = AudioClip.Create("Long splash", new float[44100 * 10], 1, 44100) };
        }
        // Not in hand: no sound.
        bucket.OnInteractedWithItem();
        Assert.DoesNotContain(_f.Runtime.Audio.PlayingSources, s => s.Clip?.Name == "Long splash");

        _f.Holder.PickUp(bucket);
        bucket.OnInteractedWithItem();
        var source = _f.Runtime.Audio.PlayingSources.Single(s => s.Clip?.Name == "Long splash");
        _f.Step(after);
        _f.Holder.ReleaseCurrentItem();
        Assert.Equal(!stopped, source.IsPlaying);
    }

    [Fact]
    public void The_buttons_show_only_while_something_is_held_and_the_authored_reactions_answer_only_their_object()
    {
        var crate = _f.Place("Crate", new Vector3(0f, 0f, 1.5f));
        var bucket = _f.Place("Bucket", new Vector3(1f, 0f, 1.5f));
        var target = new GameObject("Buttons");
        using (_f.Runtime.DeferCreation())
        {
            var show = new GameObject("Show").AddComponent<ShowOnlyIfInventoryFull>();
            show.inventory = _f.Holder;
            show.showTarget = target;
        }
        var events = new GameObject("Crate Events");
        // Kept inactive while the fields and listeners are set, because the start-up drop event
        // would otherwise come before anyone listens.
        events.SetActive(false);
        var reactions = events.AddComponent<ItemInteractionEvents>();
        reactions.targetItem = crate;
        reactions.targetInventory = _f.Holder;
        reactions.invokeOnDropOnStart = true;
        var heard = new List<string>();
        reactions.onPickUpEvent.AddListener(() => heard.Add("up"));
        reactions.onDropEvent.AddListener(() => heard.Add("down"));
        events.SetActive(true);
        _f.Step(HeldObjectsFixture.Dt);
        Assert.False(target.ActiveSelf);
        // Nothing was dropped yet: this entry comes from invokeOnDropOnStart.
        Assert.Equal(["down"], heard);

        _f.Holder.PickUp(bucket);
        Assert.True(target.ActiveSelf);
        // Swapping the bucket for the crate leaves the buttons visible. The bucket adds nothing to
        // the list, as the reactions answer only their target item.
        _f.Holder.PickUp(crate);
        Assert.True(target.ActiveSelf);
        _f.Holder.ReleaseCurrentItem();
        Assert.False(target.ActiveSelf);
        Assert.Equal(["down", "up", "down"], heard);
    }

    [Fact]
    public void An_object_left_far_from_home_goes_back_after_its_quiet_time_and_one_left_within_the_radius_stays()
    {
        var crate = _f.Place("Crate", new Vector3(0f, 0f, 1.5f));
        var home = crate.GetComponent<ItemToOriginalPlaceTeleporter>()!;
        home.inactiveTimeBeforeTeleport = 2f;
        home.dontTeleportIfInRadius = 1f;
        // Home lies about 6 m from the crate, well outside the 1 m radius, so the crate is due to
        // return once it has been quiet for 2 s.
        home.originalPosition = new Vector3(-6f, 0f, 1.5f);

        _f.Holder.PickUp(crate);
        // Longer than the quiet time, to show that time spent in the hand does not count.
        _f.Step(3f);
        Assert.Same(_f.Hand, crate.Transform.Parent);
        _f.Holder.ReleaseCurrentItem();
        _f.Step(1.8f);
        Assert.True(crate.Transform.Position.X > -3f);
        // 1.8 s after the release the crate is still away. This step brings it to 2.2 s, past the
        // 2 s limit.
        _f.Step(0.4f);
        Assert.True(Vector3.Distance(home.originalPosition, crate.Transform.Position) < 0.3f, $"at {crate.Transform.Position}");

        home.dontTeleportIfInRadius = 50f;
        home.originalPosition = new Vector3(-20f, 0f, 0f);
        var before = crate.Transform.Position;
        // Home is now about 14 m away, inside the 50 m radius, so even more than two quiet times
        // must not move the crate.
        _f.Step(4.5f);
        Assert.True(Vector3.Distance(before, crate.Transform.Position) < 0.3f);
    }

    [Theory]
    [InlineData("in the wall")]
    [InlineData("below the ground")]
    public void An_object_let_go_inside_a_wall_or_fallen_below_the_ground_goes_home_at_once_at_rest(string where)
    {
        var crate = _f.Place("Crate", new Vector3(0f, 0f, 1.5f));
        var home = crate.GetComponent<ItemToOriginalPlaceTeleporter>()!;
        _f.Holder.PickUp(crate);
        // The drop point put where the player would push it: into the wall, or under the slab.
        _f.DropPoint.Position = where == "in the wall" ? new Vector3(3f, 0.8f, 0f) : new Vector3(0f, -8f, 40f);
        // The wall spans x from 2.75 to 3.25 and y from 0 to 3, so (3, 0.8, 0) lies inside it. The
        // other case lets go 8 m below ground level.
        _f.Holder.ReleaseCurrentItem();
        // Three frames are 0.05 s, so the return has to be immediate. The check a second later
        // shows that the crate came to rest there instead of carrying on with the speed of the
        // throw.
        _f.Step(3 * HeldObjectsFixture.Dt);
        Assert.True(Vector3.Distance(home.originalPosition, crate.Transform.Position) < 0.2f, $"at {crate.Transform.Position}");
        _f.Step(1f);
        Assert.True(Vector3.Distance(home.originalPosition, crate.Transform.Position) < 0.3f, $"at {crate.Transform.Position}");
    }
}
