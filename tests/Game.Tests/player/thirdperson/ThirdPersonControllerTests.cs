/*
 * Tests the third-person walker's movement, jumps, attack and cooldowns with keyboard and mouse or
 * with a gamepad. The constructor builds the ground and camera, and Spawn then adds the walker,
 * which has to happen after the choice of input device. Tests set input on the shared runtime,
 * step it, and read the walker's transform, its speed or the triggers left on the animator. Took
 * consumes a trigger, so the same one can be counted again later.
 */
namespace Game.Tests.player.thirdperson;

/// <summary>
/// The walker on flat ground with a camera behind it looking along +z, at 60 frames a second. Its animator has no
/// states, so the triggers it sets stay set until a test takes them.
/// </summary>
public sealed class ThirdPersonControllerTests : IDisposable
{
    private const float Dt = 1f / 60f;
    /// <summary>
    /// Created before the constructor body runs, which registers layers with it and builds the
    /// ground and camera.
    /// </summary>
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private ThirdPersonController _walker = null!;
    private Animator _animator = null!;

    public ThirdPersonControllerTests()
    {
        GameLayers.Register(_rt.Physics.Layers);
        var ground = new GameObject("Ground") { Layer = GameLayers.Ground };
        var box = ground.AddComponent<BoxCollider>();
        box.Size = new Vector3(100f, 1f, 100f);
        // Centring the 1 m thick box at -0.5 puts its top at y = 0.
        box.Center = new Vector3(0f, -0.5f, 0f);
        var camera = new GameObject("Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 3f, -6f);
        camera.AddComponent<Camera>();
    }

    public void Dispose() => _rt.Dispose();

    private void Spawn(bool gamepad, Action<ThirdPersonController>? setUp = null)
    {
        // Set before the walker is created, because the walker settles on its input device then
        // and ignores a pad connected later.
        _rt.Input.GamepadConnected = gamepad;
        // Creation is deferred so that the ground layer and the test's own settings are in place
        // before the walker's start-up code runs.
        using (_rt.DeferCreation())
        {
            var go = new GameObject("Walker") { Layer = GameLayers.Player };
            go.AddComponent<CharacterMotor>().SetCapsuleDimensions(0.35f, 1.8f, 0.9f);
            _animator = go.AddComponent<Animator>();
            _walker = go.AddComponent<ThirdPersonController>();
            // The field is a bit mask, so the layer number becomes a single set bit.
            _walker.groundLayer = 1 << GameLayers.Ground;
            setUp?.Invoke(_walker);
        }
        // Lets the walker settle on the ground, so tests begin from a standing state.
        _rt.StepSeconds(0.3f, Dt);
    }

    private Vector3 Position => _walker.Transform.Position;

    /// <summary>True once when the trigger was set since the last look, which takes it.</summary>
    private bool Took(string trigger)
    {
        bool set = _animator.IsTriggerSet(trigger);
        // Without the reset, one trigger would be reported again on each later look, as no
        // animator state uses it up.
        _animator.ResetTrigger(trigger);
        return set;
    }

    /// <summary>Pressed for a frame and let go for one (or held, for the pad, whose buttons act while held).</summary>
    private void Press(bool gamepad, string action, bool hold = false)
    {
        // There is no default case: an unknown action name presses nothing, and the test would
        // then fail for lack of a trigger.
        switch (gamepad, action)
        {
            case (true, "jump"): _rt.Input.SetGamepadButton(GamepadButton.South, true); break;
            case (true, "fatality"): _rt.Input.SetGamepadButton(GamepadButton.LeftShoulder, true); break;
            case (true, "attack"): _rt.Input.SetGamepadButton(GamepadButton.RightShoulder, true); break;
            case (false, "jump"): _rt.Input.SetKey(Key.Space, true); break;
            case (false, "fatality"): _rt.Input.SetKey(Key.E, true); break;
            case (false, "attack"): _rt.Input.SetMouseButton(MouseButton.Left, true); break;
        }
        // Holding returns before a frame has run, so the caller has to step the runtime and
        // release the button itself.
        if (hold) return;
        _rt.Step(Dt);
        _rt.Input.ReleaseAll();
        // The frame with everything released lets the next call count as a fresh press.
        _rt.Step(Dt);
    }

    /// <summary>Each action's trigger, and how many times it comes when asked for it every frame for 1.2 seconds.</summary>
    public static TheoryData<bool, string, string, float> Actions => new()
    {
        { false, "jump", "Jump", 0.5f },
        { true, "jump", "Jump", 0.5f },
        { false, "fatality", "Fatality", 1f },
        { true, "fatality", "Fatality", 1f },
        { false, "attack", "Attack", 0.5f },
        { true, "attack", "Attack", 0.5f },
    };

    // Jumps low enough to be back down within their cooldown, so only the cooldown holds the next one back.
    [Theory]
    [MemberData(nameof(Actions))]
    public void Each_action_comes_at_once_then_waits_out_its_cooldown(bool gamepad, string action, string trigger, float cooldown)
    {
        Spawn(gamepad, w =>
        {
            w.jumpForce = 0.05f;
            w.fatalityJumpForce = 0.05f;
        });
        float start = Time.TimeSinceStart;
        var times = new List<float>();
        while (Time.TimeSinceStart - start < 1.2f)
        {
            // One pass takes two frames on the keyboard, both inside Press, but a single frame on
            // the pad, where the button stays down and the loop steps.
            Press(gamepad, action, hold: gamepad);
            if (gamepad) _rt.Step(Dt);
            if (Took(trigger)) times.Add(Time.TimeSinceStart - start);
        }
        _rt.Input.ReleaseAll();

        // In 1.2 s a cooldown of 0.5 allows uses at about 0, 0.5 and 1.0 s, and one of 1 s allows
        // them at about 0 and 1.0 s, so two is the least to expect.
        Assert.True(times.Count >= 2, $"{action} came at {string.Join(", ", times)}");
        Assert.InRange(times[0], 0f, 2.5f * Dt);
        // The lower bound forgives only float rounding, so an early repeat fails. The upper one
        // allows three frames, since a keyboard press comes just every other frame and may miss
        // the moment the cooldown ends.
        for (int i = 1; i < times.Count; i++) Assert.InRange(times[i] - times[i - 1], cooldown - 1e-3f, cooldown + 3f * Dt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jump_rises_as_high_as_its_force_and_lands_where_another_may_follow(bool gamepad)
    {
        Spawn(gamepad, w => w.jumpForce = 1.2f);
        float floor = Position.Y;
        Assert.True(_walker.IsGrounded);
        Assert.True(_animator.GetBool("Grounded"));

        Press(gamepad, "jump");
        _rt.Input.ReleaseAll();
        float top = Position.Y;
        // Ninety frames are 1.5 s, enough to rise and land, and the highest point is kept along
        // the way.
        for (int i = 0; i < 90; i++)
        {
            _rt.Step(Dt);
            top = MathF.Max(top, Position.Y);
        }

        Assert.True(Took("Jump"));
        // A little over the force: gravity waits while the ground ray still reaches the ground below the feet.
        Assert.InRange(top - floor, 1.2f, 1.65f);
        Assert.InRange(Position.Y, floor - 0.01f, floor + 0.05f);
        Assert.True(_walker.IsGrounded);
        Press(gamepad, "jump");
        // By now the cooldown is long over, so a missing second jump would mean that the landing
        // was not recognised.
        Assert.True(Took("Jump"));
    }

    [Fact]
    public void The_fatality_jump_rises_to_its_own_force()
    {
        Spawn(false, w =>
        {
            w.jumpForce = 1f;
            w.fatalityJumpForce = 2f;
        });
        float floor = Position.Y;
        Press(false, "fatality");
        float top = floor;
        for (int i = 0; i < 120; i++)
        {
            _rt.Step(Dt);
            top = MathF.Max(top, Position.Y);
        }
        // With the ordinary jump force at 1 and this one at 2, a rise of at least 2 m shows which
        // of the two was used.
        Assert.InRange(top - floor, 2f, 2.5f);
    }

    [Fact]
    public void While_the_attack_lasts_the_walker_neither_moves_nor_falls_and_then_walks_on()
    {
        Spawn(false);
        _rt.Input.SetKey(Key.W, true);
        _rt.StepSeconds(0.5f, Dt);
        _rt.Input.SetMouseButton(MouseButton.Left, true);
        _rt.Step(Dt);
        // The button is down for one frame only, so the attack has to last by itself; W stays held
        // throughout to show that walking is suppressed.
        _rt.Input.SetMouseButton(MouseButton.Left, false);
        Assert.True(_walker.IsAttacking);
        // Lift it off the ground as the blow starts: it hangs there until the attack is over.
        var motor = _walker.GetComponent<CharacterMotor>()!;
        motor.SetPosition(Position + new Vector3(0, 1f, 0));
        var held = Position;
        // About five frames, short enough to stay inside the attack.
        _rt.StepSeconds(0.08f, Dt);
        Assert.True(Vector3.Distance(held, Position) < 1e-3f, $"moved from {held} to {Position} while attacking");

        _rt.StepSeconds(0.6f, Dt);
        Assert.False(_walker.IsAttacking);
        // Both effects return without new input: the held W moves it forward again, and gravity
        // brings it down from the 1 m lift.
        Assert.True(Position.Z > held.Z + 0.5f);
        Assert.True(Position.Y < held.Y - 0.5f);
    }

    // Held W, or the stick pushed forward; with the limit button held it walks slowly.
    [Theory]
    [InlineData(false, false, 5f)]
    [InlineData(false, true, 2f)]
    [InlineData(true, false, 5f)]
    [InlineData(true, true, 2f)]
    public void The_walker_walks_away_from_the_camera_at_its_top_speed_and_the_speed_value_follows(bool gamepad, bool limit, float speed)
    {
        Spawn(gamepad);
        var start = Position;
        if (gamepad)
        {
            _rt.Input.GamepadLeftStick = new Vector2(0f, 1f);
            // Passing the flag as the button state leaves the button up in the cases without a
            // limit.
            _rt.Input.SetGamepadButton(GamepadButton.West, limit);
        }
        else
        {
            _rt.Input.SetKey(Key.W, true);
            _rt.Input.SetKey(Key.LeftShift, limit);
        }
        // The first two seconds only bring the walker up to speed; the distance over the following
        // second then equals its speed in metres per second.
        _rt.StepSeconds(2f, Dt);
        var before = Position;
        _rt.StepSeconds(1f, Dt);

        Assert.InRange(Position.Z - before.Z, speed * 0.95f, speed * 1.05f);
        Assert.InRange(MathF.Abs(Position.X - start.X), 0f, 0.01f);
        // The animator value settles at 1.5 at both 5 and 2 m/s, so it must not be read as the
        // walking speed.
        Assert.Equal(1.5f, _animator.GetFloat("Speed"), 3);
        // Angles just left of zero are reported near 360, so 359.5 is turned into -0.5 before the
        // comparison.
        Assert.InRange(_walker.Transform.EulerAngles.Y is var yaw && yaw > 180f ? yaw - 360f : yaw, -1f, 1f);
    }

    [Fact]
    public void The_walker_turns_smoothly_toward_where_it_walks_and_slows_to_a_stop()
    {
        Spawn(false);
        _rt.Input.SetKey(Key.D, true);
        _rt.Step(Dt);
        _rt.StepFrames(2, Dt);
        float early = _walker.Transform.EulerAngles.Y;
        _rt.StepSeconds(1f, Dt);
        // After three frames the turn toward 90 degrees must have begun but not finished, which
        // rules out both a snap and a standstill.
        Assert.InRange(early, 1f, 80f);
        Assert.Equal(90f, _walker.Transform.EulerAngles.Y, 0);

        _rt.Input.SetKey(Key.D, false);
        float speed = _walker.CurrentSpeed;
        _rt.Step(Dt);
        // Slowing is linear at 8 m/s per second, about 0.133 m/s in one frame. From 5 m/s that
        // takes 0.625 s, so the second stepped below ends at exactly 0.
        Assert.Equal(speed - 8f * Dt, _walker.CurrentSpeed, 3);
        _rt.StepSeconds(1f, Dt);
        Assert.Equal(0f, _walker.CurrentSpeed);
    }

    // Under the dead zone counts as nothing; exactly at it passes, but is too short to walk or turn.
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    public void A_stick_barely_pushed_neither_moves_nor_turns_the_walker(float push)
    {
        Spawn(true);
        var start = Position;
        _rt.Input.GamepadLeftStick = new Vector2(push, 0f);
        _rt.StepSeconds(1f, Dt);
        Assert.True(Vector3.Distance(start, Position) < 1e-3f);
        Assert.Equal(0f, _walker.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void A_gamepad_connected_after_the_walker_was_made_is_not_read()
    {
        Spawn(false);
        _rt.Input.GamepadConnected = true;
        _rt.Input.GamepadLeftStick = new Vector2(0f, 1f);
        _rt.Input.SetGamepadButton(GamepadButton.South, true);
        _rt.StepSeconds(0.5f, Dt);
        Assert.Equal(0f, _walker.CurrentSpeed);
        Assert.False(Took("Jump"));

        // The keyboard still drives the walker although a pad is now connected, since the device
        // was settled when it was spawned.
        _rt.Input.SetKey(Key.W, true);
        _rt.StepSeconds(0.5f, Dt);
        Assert.True(_walker.CurrentSpeed > 1f);
    }
}
