/*
 * Checks swinging and animated doors: which way they open, how connected pairs follow each other,
 * what they raise at start, and when their sounds play. Door builds a swinging leaf, Record notes
 * state changes in the order they are raised, and Tip gives the position of the free edge. Tests
 * change a door by a click, an interaction or a direct call, and the change of state and its
 * events come at once, while the swing needs time. One second of stepping is enough to finish it.
 */
namespace Game.Tests.interaction.doors;

/// <summary>
/// Doors used through the game's interaction rig. A test door is a one-metre leaf hinged at its local origin and
/// reaching along its local +x, standing 1.5 m ahead of the eye; the eye is the main camera.
/// </summary>
public sealed class DoorsTests : IDisposable
{
    private const float HingeZ = 1.5f;
    private readonly InteractionFixture _f = new();

    public DoorsTests()
    {
        // The doors are handed no viewer, so the eye has to be found as the main camera for them
        // to know which side it is on.
        _f.Eye.GameObject.Tag = Camera.MainCameraTag;
        _f.Eye.GameObject.AddComponent<Camera>();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>Counts its plays: the sounds player reads the clip once for each.</summary>
    private sealed class CountedSound : SoundPresetBase
    {
        public int Plays;

        public override AudioClip? GetClip
        {
            get
            {
                // The read itself is the count, so any extra read of this property would change
                // the result. Null then leaves nothing to play, and no audio asset is needed.
                Plays++;
                return null;
            }
        }
    }

    private static DefaultDoor Door(string name, float hingeX, float yaw, Action<DefaultDoor>? setUp = null)
    {
        // The scope lasts until the method returns, so the door starts up with its references and
        // the caller's changes in place.
        using var _ = Runtime.Current.DeferCreation();
        var go = new GameObject(name) { Layer = GameLayers.Interactable };
        go.Transform.Position = new Vector3(hingeX, 0f, HingeZ);
        go.Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
        var box = go.AddComponent<BoxCollider>();
        // The box spans x from 0 to 1, which puts the hinge on its edge, and y from 0 to 2.
        box.Center = new Vector3(0.5f, 1f, 0f);
        box.Size = new Vector3(1f, 2f, 0.1f);
        var door = go.AddComponent<DefaultDoor>();
        door.interactive = go.AddComponent<Interactive>();
        door.rotationTarget = go.Transform;
        // Equal bounds leave 90 degrees as the one possible opening angle, so the tests can name
        // exact results.
        door.openDegreesBounds = new Vector2(90f, 90f);
        // Opening angles are added to this closed yaw: a door at 180 that opens by 90 ends at 270.
        door.defaultYRotation = yaw;
        // Runs inside the deferred scope, so settings that matter at start-up, such as
        // openOnStart, are seen in time.
        setUp?.Invoke(door);
        return door;
    }

    /// <summary>
    /// The free edge at half height, in world space. It shows which side the leaf swung to, which
    /// the angle alone does not when the closed yaws differ.
    /// </summary>
    private static Vector3 Tip(DefaultDoor door) => door.rotationTarget.TransformPoint(new Vector3(1f, 1f, 0f));

    private static List<string> Record(params InteractiveDoor[] doors)
    {
        var log = new List<string>();
        // The doors share one list, so it also shows which of them changed first.
        foreach (var door in doors) door.OnSetOpened += open => log.Add($"{door.Name} {(open ? "open" : "closed")}");
        return log;
    }

    /// <summary>
    /// Sets up the player that the door sounds go through, with a pool of four sources copied from
    /// a template. Tests that count plays call it before they build the door.
    /// </summary>
    private static void SoundsPlayer()
    {
        using var _ = Runtime.Current.DeferCreation();
        var go = new GameObject("Sounds");
        var template = new GameObject("Source");
        template.Transform.SetParent(go.Transform, false);
        var pool = go.AddComponent<AudioSourcesQueuePool>();
        pool.instanceTemplate = template.AddComponent<AudioSource>();
        pool.poolParent = go.Transform;
        pool.poolSize = 4;
        go.AddComponent<SoundsPlayer>().sourcesQueuePool = pool;
    }

    // Eye behind the leaf (the door faces away, +z) or in front of it (the door turned to face the eye), and a
    // door told to ignore the viewer, which always turns the same way.
    [Theory]
    [InlineData(0f, false, 270f, true)]
    [InlineData(180f, false, 90f, true)]
    [InlineData(0f, true, 90f, false)]
    public void A_door_opens_away_from_the_viewer_and_closes_back(float doorYaw, bool ignoreViewer, float openYaw, bool away)
    {
        // A yaw of 180 turns the leaf towards -x, so the hinge moves to the other side. In both
        // cases the closed leaf covers x from -0.5 to 0.5, straight ahead of the eye.
        float hingeX = doorYaw == 0f ? -0.5f : 0.5f;
        var door = Door("Door", hingeX, doorYaw, d => d.ignorePlayerPosition = ignoreViewer);
        _f.Step();
        float closedDistance = Vector3.Distance(Tip(door), _f.Eye.Position);

        _f.Click();
        Assert.True(door.IsOpen);
        _f.StepSeconds(1f);

        Assert.Equal((doorYaw + openYaw) % 360f, door.rotationTarget.LocalEulerAngles.Y, 3);
        // Opening away moves the tip from z = 1.5 to 2.5, and opening towards the eye moves it to
        // 0.5, so half a metre of margin separates the two.
        Assert.Equal(away, Vector3.Distance(Tip(door), _f.Eye.Position) > closedDistance + 0.5f);
        Assert.False(door.IsRotating);

        door.ToggleOpenState();
        _f.StepSeconds(1f);
        Assert.Equal(doorYaw, door.rotationTarget.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void The_same_door_swings_to_opposite_sides_when_opened_from_its_front_and_from_its_back()
    {
        var door = Door("Door", -0.5f, 0f);
        _f.Step();
        door.SetOpen(true);
        _f.StepSeconds(1f);
        float fromBack = door.rotationTarget.LocalEulerAngles.Y;
        door.SetOpen(false);
        _f.StepSeconds(1f);

        // Now the eye stands at z = 3.5, beyond the door, so the same leaf has to swing to 90 and
        // bring its tip to z = 0.5.
        _f.Eye.Position = new Vector3(0f, InteractionFixture.EyeHeight, HingeZ + 2f);
        door.SetOpen(true);
        _f.StepSeconds(1f);

        Assert.Equal(270f, fromBack, 3);
        Assert.Equal(90f, door.rotationTarget.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void Using_one_of_two_connected_doors_opens_both_once_and_the_follower_does_not_echo()
    {
        // The leaves reach from x = -1 and x = 1 to meet at 0, so an eye at -0.5 looks at the
        // middle of the left one.
        var left = Door("Left", -1f, 0f);
        var right = Door("Right", 1f, 180f);
        left.connectedDoor = right;
        // The doors point at each other, so a follower that passed the change on would send it
        // back. One log entry per door shows that it stops there.
        right.connectedDoor = left;
        var log = Record(left, right);
        var toggles = 0;
        right.OnStateToggled += () => toggles++;
        _f.Eye.Position = new Vector3(-0.5f, InteractionFixture.EyeHeight, 0f);
        _f.Step();

        _f.Click();
        _f.StepSeconds(1f);
        Assert.Equal(new[] { "Left open", "Right open" }, log);
        Assert.True(right.IsOpen);
        Assert.Equal(1, toggles);
        // Both leaves swing away from the eye.
        Assert.Equal(270f, left.rotationTarget.LocalEulerAngles.Y, 3);
        // The right door is closed at 180 and opens by 90, the left one at 0 and opens by 270, so
        // both end at the same angle.
        Assert.Equal(270f, right.rotationTarget.LocalEulerAngles.Y, 3);
        Assert.True(Tip(left).Z > HingeZ + 0.9f && Tip(right).Z > HingeZ + 0.9f);

        right.ToggleOpenState();
        // No step in between: the follower changes within the same call, after the door that was
        // used.
        Assert.Equal(new[] { "Left open", "Right open", "Right closed", "Left closed" }, log);
    }

    [Fact]
    public void A_door_whose_connected_door_is_still_swinging_and_may_not_be_stopped_changes_alone()
    {
        var first = Door("First", -1f, 0f);
        var second = Door("Second", 1f, 180f, d => d.forbidChangingStateWhileRotating = true);
        first.connectedDoor = second;
        _f.Step();
        // The false keeps the change from the connected door, so the second one is still closed
        // when the log starts.
        first.SetOpen(true, false);
        _f.StepSeconds(1f);
        var log = Record(first, second);

        second.SetOpen(true, false);
        // Five frames are far too few to finish the swing, so the second door is caught while it
        // turns.
        _f.Step(5);
        Assert.True(second.IsRotating);
        Assert.False(second.CanChangeState());
        // Refused, as the log shows: the second door is neither closed by this direct call nor by
        // the first door's change below.
        second.SetOpen(false);
        first.ToggleOpenState();

        Assert.Equal(new[] { "Second open", "First closed" }, log);
        Assert.True(second.IsOpen);
        _f.StepSeconds(1f);
        Assert.True(second.CanChangeState());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_door_closed_at_start_raises_nothing_and_one_open_at_start_stands_open(bool openOnStart)
    {
        DefaultDoor door = null!;
        var raised = new List<string>();
        using (_f.Runtime.DeferCreation())
        {
            // Door ends a deferred scope of its own, but the outer one still holds start-up back,
            // so the listeners below are attached before an open door announces itself.
            door = Door("Door", -0.5f, 0f, d => d.openOnStart = openOnStart);
            door.OnSetOpened += open => raised.Add(open ? "opened" : "closed");
            door.OnStateToggled += () => raised.Add("swing");
        }
        _f.Step();

        Assert.Equal(openOnStart, door.IsOpen);
        Assert.Equal(openOnStart ? new[] { "opened", "swing" } : Array.Empty<string>(), raised);
        // Placed at once, not swung there.
        Assert.Equal(openOnStart ? 270f : 0f, door.rotationTarget.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void A_swinging_door_creaks_as_each_swing_starts_and_thuds_only_when_it_falls_shut()
    {
        SoundsPlayer();
        var door = Door("Door", -0.5f, 0f);
        var open = new CountedSound();
        var close = new CountedSound();
        using (_f.Runtime.DeferCreation())
        {
            var sound = door.GameObject.AddComponent<DefaultDoorSound>();
            sound.door = door;
            sound.openSoundEmitter = open;
            sound.closeSoundEmitter = close;
        }
        _f.Step();

        door.SetOpen(true);
        _f.StepSeconds(1f);
        // The swing has ended, yet the closing sound stays at 0, because it belongs to falling
        // shut and not to the end of any swing.
        Assert.Equal((1, 0), (open.Plays, close.Plays));

        door.SetOpen(false);
        // Read before a step: the creak comes with the call that starts the swing, while the thud
        // waits until the leaf has arrived.
        Assert.Equal((2, 0), (open.Plays, close.Plays));
        _f.StepSeconds(1f);
        Assert.Equal((2, 1), (open.Plays, close.Plays));
    }

    [Fact]
    public void An_animated_door_plays_its_open_and_close_states_and_its_companions_follow_each_change()
    {
        SoundsPlayer();
        AnimatedDoor door;
        InteractiveDoorEvents events;
        var sound = new CountedSound();
        using (_f.Runtime.DeferCreation())
        {
            var go = new GameObject("Barn Door");
            var animator = go.AddComponent<Animator>();
            // The animator needs a state for each name the door will play. The first one is never
            // named by the door.
            animator.AddState("Shut");
            animator.AddState("Swing Open");
            animator.AddState("Swing Shut");
            door = go.AddComponent<AnimatedDoor>();
            door.interactive = go.AddComponent<Interactive>();
            door.animator = animator;
            door.openAnimationName = "Swing Open";
            door.closeAnimationName = "Swing Shut";
            door.animationSpeed = 1.5f;
            var doorSound = go.AddComponent<InteractiveDoorSound>();
            doorSound.door = door;
            doorSound.sound = sound;
            events = go.AddComponent<InteractiveDoorEvents>();
            events.door = door;
        }
        var raised = new List<string>();
        events.onSetOpened.AddListener(() => raised.Add("opened"));
        events.onSetClosed.AddListener(() => raised.Add("closed"));
        _f.Step();

        // This door has no collider to aim at, so the interaction is run directly, without an item
        // or pointer movement.
        door.interactive.ExecuteInteraction(default);
        Assert.Equal("Swing Open", door.animator.CurrentStateName);
        Assert.Equal(1.5f, door.animator.Speed);
        // Follows with no step in between, so the door does not wait for the opening animation
        // before it closes.
        door.interactive.ExecuteInteraction(default);
        Assert.Equal("Swing Shut", door.animator.CurrentStateName);

        Assert.Equal(new[] { "opened", "closed" }, raised);
        // One play per change, as the same sound serves opening and closing here.
        Assert.Equal(2, sound.Plays);
    }
}
