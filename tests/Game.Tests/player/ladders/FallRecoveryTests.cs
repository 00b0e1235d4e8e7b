/*
 * Drops the player out of the world by falling, by direct placement and during a climb, and checks
 * that it is brought back. LaddersFixture supplies the player, the guard and the ladders. One test
 * calls the guard directly, while the others step time and let the periodic check find the player.
 */
namespace Game.Tests.Player.Ladders;

public sealed class FallRecoveryTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(-400f)]
    public void A_player_below_the_world_is_back_on_the_ground_by_the_next_check_however_fast_it_falls(float downSpeed)
    {
        using var f = new LaddersFixture();
        // Off the slab's edge, just above the height that counts as out of the world.
        f.Place(new Vector3(40f, -9.9f, 0f));
        f.Motor.BaseVelocity = new Vector3(0f, downSpeed, 0f);
        f.Step(1.3f);
        // Height is left out, since the player may still be dropping onto the slab. Landing is
        // checked after two more seconds.
        Assert.True(Vector3.Distance(new Vector3(f.Position.X, 0f, f.Position.Z), Vector3.Zero) < 0.2f, $"still lost at {f.Position}");

        f.Step(2f);
        Assert.InRange(f.Position.Y, -0.01f, 0.06f);
        Assert.True(f.Motor.GroundingStatus.IsStableOnGround);
    }

    [Fact]
    public void The_guard_puts_the_body_back_keeping_its_speed_and_leaves_a_player_in_the_world_alone()
    {
        using var f = new LaddersFixture();
        f.Place(new Vector3(3f, 0.02f, 3f));
        f.Guard.BackUpIfNeeded();
        Assert.Equal(new Vector3(3f, 0.02f, 3f), f.Position);

        f.Place(new Vector3(3f, -10.5f, 3f));
        f.Motor.BaseVelocity = new Vector3(0f, -12f, 0f);
        f.Guard.BackUpIfNeeded();
        // No frame is stepped after the call, so position and speed are what the guard itself
        // left.
        Assert.Equal(LaddersFixture.RecoveryPoint, f.Position);
        Assert.Equal(new Vector3(0f, -12f, 0f), f.Motor.BaseVelocity);
    }

    [Fact]
    public void A_fall_out_of_the_world_during_a_climb_ends_the_climb_and_the_player_stays_back()
    {
        using var f = new LaddersFixture();
        // Off the slab, a ladder down a shaft that ends below the world.
        var ladder = f.Ladder(new Vector3(40f, 0.02f, 0f), new Vector3(40f, -30f, 0f));
        f.Place(new Vector3(40f, 0.02f, 0f));
        ladder.OnInteraction();
        f.Step(7f);
        Assert.False(f.Handler.IsClimbing);
        Assert.True(PlayerData.MovementInput.IsEnabled);
        // The climb must hand back both movement input and normal gravity.
        Assert.Equal(new Vector3(0f, -30f, 0f), f.Parts.Controller.Gravity);

        f.Step(3f);
        // Three seconds later the player is still at the recovery point, so nothing left of the
        // climb pulls it back to the ladder.
        Assert.True(Vector3.Distance(f.Position, new Vector3(0f, 0.02f, 0f)) < 0.1f, $"dragged off to {f.Position}");
    }
}
