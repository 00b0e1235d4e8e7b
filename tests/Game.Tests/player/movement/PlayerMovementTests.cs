/*
 * Drives the first-person player through simulated keys and checks walking, jumping, crouching and
 * collisions. A test builds a PlayerFixture, holds or releases keys on its Input, steps time, and
 * then reads the motor's position, velocity and ground status. Keys stay down until released, so a
 * press before Step lasts through all its frames. Expected speeds are taken from the controller's
 * own settings, so retuning them does not break the tests.
 */
namespace Game.Tests.Player;

public class PlayerMovementTests
{
    [Theory]
    [InlineData(Key.W, 0f, 1f)]
    [InlineData(Key.D, 1f, 0f)]
    [InlineData(Key.S, 0f, -1f)]
    public void Holding_a_move_key_for_a_second_covers_the_authored_speed(Key key, float x, float z)
    {
        using var f = new PlayerFixture();
        var start = f.Position;
        f.Input.Press(key);
        f.Step(1f);

        // The dot product keeps only the distance along the expected direction, and over one
        // second metres equal metres per second. Drifting sideways or moving the wrong way lowers
        // it.
        var moved = f.Position - start;
        float speed = f.Parts.Controller.MaxStableMoveSpeed;
        // The ground sharpness takes the first fraction of a second to reach full speed.
        Assert.InRange(Vector3.Dot(moved, new Vector3(x, 0, z)), speed * 0.9f, speed * 1.01f);
        Assert.InRange(MathF.Abs(moved.Y), 0f, 0.02f);
    }

    [Fact]
    public void Diagonal_input_is_no_faster_than_straight_input()
    {
        using var f = new PlayerFixture();
        f.Input.Press(Key.W);
        f.Input.Press(Key.D);
        f.Step(1f);
        // Two keys added without limiting the length would give the square root of 2, about 1.41
        // times the speed, far over the upper bound.
        Assert.InRange(f.Motor.BaseVelocity.Length(), f.Parts.Controller.MaxStableMoveSpeed * 0.98f, f.Parts.Controller.MaxStableMoveSpeed * 1.01f);
    }

    [Fact]
    public void The_movement_switch_off_brings_the_character_to_rest()
    {
        using var f = new PlayerFixture();
        f.Input.Press(Key.W);
        f.Step(0.5f);
        // W stays held, so only the switch can bring the character to rest.
        f.Parts.Movement.Disable(f.Parts.Movement);
        f.Step(1f);
        Assert.False(f.Parts.Controller.IsMoving);
    }

    [Fact]
    public void Space_jumps_and_the_character_lands_again()
    {
        using var f = new PlayerFixture();
        f.Input.Press(Key.Space);
        f.Step(0.2f);
        // Read 0.2 s after the press, while the character is still in the air; the later steps let
        // it come down.
        float risen = f.Position.Y;
        f.Input.Release(Key.Space);
        f.Step(1.5f);

        Assert.True(risen > 0.5f, $"rose only {risen}");
        Assert.True(f.Motor.GroundingStatus.IsStableOnGround);
        Assert.InRange(f.Position.Y, -0.01f, 0.05f);
    }

    /// <summary>Falling from a ledge, Space goes down a moment before the feet touch.</summary>
    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0f, false)]
    public void A_jump_pressed_just_before_landing_is_kept_for_the_grace_time(float graceTime, bool jumps)
    {
        using var f = new PlayerFixture(new Vector3(0, 3f, 0));
        f.Parts.Controller.JumpPreGroundingGraceTime = graceTime;
        while (f.Position.Y > 0.6f) f.Step(PlayerFixture.Dt);
        // The press has to happen in the air; on the ground the jump would start with a grace time
        // of 0 as well.
        Assert.False(f.Motor.GroundingStatus.IsStableOnGround);

        f.Input.Press(Key.Space);
        f.Step(PlayerFixture.Dt);
        // The key is up again before landing, so a jump can only come from the remembered press.
        f.Input.Release(Key.Space);
        f.Step(0.25f);

        // A quarter of a second covers the landing and the rise of a kept jump; without one the
        // player stands near height 0.
        Assert.Equal(jumps, f.Position.Y > 0.3f);
    }

    /// <summary>Walking off a raised platform, Space goes down on the first frame the feet have left it.</summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0f, false)]
    public void A_jump_pressed_just_after_walking_off_an_edge_still_jumps_within_the_grace_time(float graceTime, bool jumps)
    {
        using var f = new PlayerFixture(new Vector3(0, 2.02f, 0));
        // A box 2 m high centred at y = 1 has its top at y = 2, just under the start height of
        // 2.02.
        PlayerFixture.Box(new Vector3(0, 1f, 0), new Vector3(2f, 2f, 2f));
        f.Parts.Controller.JumpPostGroundingGraceTime = graceTime;
        f.Step(0.3f);
        Assert.True(f.Motor.GroundingStatus.IsStableOnGround);

        f.Input.Press(Key.W);
        // The 120-frame cap keeps a player who never leaves the platform from looping forever; the
        // assert below then fails instead.
        for (int i = 0; i < 120 && f.Motor.GroundingStatus.IsStableOnGround; i++) f.Step(PlayerFixture.Dt);
        Assert.False(f.Motor.GroundingStatus.IsStableOnGround);
        f.Input.Press(Key.Space);
        f.Step(PlayerFixture.Dt);

        // Without a jump the player is falling and the vertical speed is negative, so a value over
        // 1 can only be a jump.
        Assert.Equal(jumps, f.Motor.BaseVelocity.Y > 1f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void The_speed_multiplier_also_scales_the_top_speed_in_the_air(float factor)
    {
        // Starting 30 m up keeps the player off the ground for the whole second, which the ground
        // check below confirms, so the air speed limit applies throughout.
        using var f = new PlayerFixture(new Vector3(0, 30f, 0));
        var multiplier = new FloatContainer();
        multiplier.SetValue(factor);
        f.Parts.Controller.maxSpeedMultiplier = multiplier;
        f.Input.Press(Key.W);
        f.Step(1f);

        Assert.False(f.Motor.GroundingStatus.FoundAnyGround);
        // Falling speed is left out, because the limit concerns horizontal movement only.
        var planar = f.Motor.BaseVelocity with { Y = 0f };
        float top = f.Parts.Controller.MaxAirMoveSpeed * factor;
        Assert.InRange(planar.Length(), top * 0.95f, top * 1.001f);
    }

    [Fact]
    public void Crouching_under_a_low_ceiling_cannot_stand_up_until_there_is_room()
    {
        using var f = new PlayerFixture();
        f.Input.Press(Key.C);
        f.Step(0.1f);
        Assert.True(f.Parts.Controller.IsCrouching);
        Assert.Equal(1.2f, f.Motor.CapsuleHeight);

        // The underside is at 1.6 - 0.1 = 1.5, above the crouched capsule of 1.2 and below the
        // standing one of 2.
        var ceiling = PlayerFixture.Box(new Vector3(0, 1.6f, 0), new Vector3(4, 0.2f, 4));
        f.Step(0.1f);
        f.Input.Release(Key.C);
        f.Step(0.5f);
        // Letting go of C is only a request to stand; the crouch, the halved mesh and the lowered
        // camera all stay while the ceiling is in the way.
        Assert.True(f.Parts.Controller.IsCrouching);
        Assert.Equal(1.2f, f.Motor.CapsuleHeight);
        Assert.Equal(0.5f, f.Parts.Controller.MeshRoot.LocalScale.Y);
        Assert.InRange(f.Parts.Camera.Transform.Position.Y - f.Position.Y, 0.7f, 0.9f);

        // Removed at once, so the next steps already find room. No key is touched again: the
        // pending wish to stand must take effect by itself.
        GameObject.DestroyImmediate(ceiling.GameObject);
        f.Step(0.1f);
        Assert.False(f.Parts.Controller.IsCrouching);
        Assert.Equal(2f, f.Motor.CapsuleHeight);
        Assert.Equal(Vector3.One, f.Parts.Controller.MeshRoot.LocalScale);
    }

    [Fact]
    public void A_wall_stops_the_character()
    {
        using var f = new PlayerFixture();
        PlayerFixture.Box(new Vector3(0, 1.5f, 2f), new Vector3(6, 3, 0.2f));
        f.Input.Press(Key.W);
        f.Step(2f);
        // The wall's near face is at z = 2 - 0.1 = 1.9; the range leaves 0.5 to 0.9 m for the body
        // in front of its centre.
        Assert.InRange(f.Position.Z, 1f, 1.4f);
    }

    [Fact]
    public void A_speed_multiplier_asset_scales_the_top_speed()
    {
        using var f = new PlayerFixture();
        var multiplier = new FloatContainer();
        multiplier.SetValue(1.5f);
        f.Parts.Controller.maxSpeedMultiplier = multiplier;
        f.Input.Press(Key.W);
        f.Step(1f);
        // The ground counterpart of the air test: the speed is read after a full second, once the
        // build-up is over, so the bounds can be tight around 1.5 times the normal speed.
        Assert.InRange(f.Motor.BaseVelocity.Length(), f.Parts.Controller.MaxStableMoveSpeed * 1.48f, f.Parts.Controller.MaxStableMoveSpeed * 1.51f);
    }
}
