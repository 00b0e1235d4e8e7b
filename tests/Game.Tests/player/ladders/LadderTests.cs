/*
 * Checks a ladder climb from the moment the player takes the ladder until control comes back. A
 * test builds a LaddersFixture, places the player, calls OnInteraction on a ladder and then steps
 * the runtime, since the climb advances only with frames. While climbing, movement input, gravity
 * and ground solving are off, and they must be restored at the end. The nearer end decides the
 * direction, and the cases cover a tie, ends that meet, a second request during a climb and long
 * frames.
 */
namespace Game.Tests.Player.Ladders;

public sealed class LadderTests
{
    private static readonly Vector3 Gravity = new(0f, -30f, 0f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hay_stack_ladder_carries_the_player_up_or_down_and_lets_it_go_at_the_far_end(bool fromTheBottom)
    {
        using var f = new LaddersFixture();
        var ladder = f.HayStackLadder;
        var (near, far) = fromTheBottom ? (ladder.PointA, ladder.PointB) : (ladder.PointB, ladder.PointA);
        // Starts 0.2 m to the side of the near end, so the ladder has to bring the player onto its
        // line and the choice of end rests on distance.
        f.Place(near.Position + new Vector3(fromTheBottom ? 0.2f : -0.2f, 0f, 0.1f));
        f.Step(0.5f);

        ladder.OnInteraction();
        f.Step(0.5f);
        Assert.True(f.Handler.IsClimbing);
        Assert.True(PlayerData.MovementInput.IsDisabled);
        Assert.Equal(Vector3.Zero, f.Parts.Controller.Gravity);
        Assert.False(f.Motor.SolveGrounding);
        // Walking keys do nothing on the rungs.
        f.Input.Press(Key.A);
        f.Step(0.3f);
        f.Input.Release(Key.A);
        Assert.InRange(f.Position.Z, far.Position.Z - 0.01f, far.Position.Z + 0.01f);

        // Counts only what is left of the climb: 0.8 s have already been stepped since the
        // interaction.
        float took = f.ClimbToTheEnd();
        Assert.InRange(took, 1f, 4f);
        Assert.True(Vector3.Distance(f.Position, far.Position) < 0.01f, $"ended at {f.Position}, not {far.Position}");
        Assert.True(PlayerData.MovementInput.IsEnabled);
        Assert.Equal(Gravity, f.Parts.Controller.Gravity);
        Assert.True(f.Motor.SolveGrounding);

        // With gravity back, a second is enough to settle on whatever lies under the far end: the
        // top of the stack after climbing up, the slab at height 0 after climbing down.
        f.Step(1f);
        float floor = fromTheBottom ? ModelLibrary.HayStackHeight : 0f;
        Assert.InRange(f.Position.Y, floor - 0.01f, floor + 0.06f);
        Assert.True(f.Motor.GroundingStatus.IsStableOnGround, "the player does not stand at the ladder's end");
        var rest = f.Position;
        f.Input.Press(fromTheBottom ? Key.S : Key.W);
        f.Step(0.4f);
        f.Input.Release(fromTheBottom ? Key.S : Key.W);
        Assert.True(Vector3.Distance(rest, f.Position) > 0.5f, "the player cannot walk off the ladder's end");
    }

    [Fact]
    public void A_player_exactly_between_the_ends_climbs_from_b_to_a_and_a_second_ladder_waits()
    {
        using var f = new LaddersFixture();
        var ladder = f.Ladder(new Vector3(-2f, 0.02f, 0f), new Vector3(2f, 0.02f, 0f));
        var other = f.Ladder(new Vector3(0f, 0.02f, 5f), new Vector3(0f, 0.02f, 9f));
        f.Place(new Vector3(0f, 0.02f, 0f));
        f.Runtime.Step(LaddersFixture.Dt);
        // Confirms the player is still at x = 0, 2 m from both ends, so neither is nearer and the
        // tie rule alone picks PointB.
        Assert.Equal(0f, PlayerData.PlayerTransform.Position.X, 3);

        ladder.OnInteraction();
        f.Runtime.Step(LaddersFixture.Dt);
        Assert.True(Vector3.Distance(f.Position, ladder.PointB.Position) < 0.1f, $"started at {f.Position}");
        // Asked for in mid-climb, the other ladder must not take over; ending at the first
        // ladder's PointA shows it.
        other.OnInteraction();
        f.ClimbToTheEnd();
        Assert.True(Vector3.Distance(f.Position, ladder.PointA.Position) < 0.01f, $"ended at {f.Position}");
    }

    [Fact]
    public void A_ladder_whose_ends_meet_gives_the_player_back_on_the_next_frame()
    {
        using var f = new LaddersFixture();
        var point = new Vector3(1f, 0.02f, 1f);
        var ladder = f.Ladder(point, point);
        ladder.OnInteraction();
        // The climb starts inside OnInteraction, before a frame has run, and ending it takes one
        // step even when there is no distance to cover.
        Assert.True(f.Handler.IsClimbing);
        Assert.True(PlayerData.MovementInput.IsDisabled);
        f.Runtime.Step(LaddersFixture.Dt);
        Assert.False(f.Handler.IsClimbing);
        Assert.True(PlayerData.MovementInput.IsEnabled);
        Assert.Equal(Gravity, f.Parts.Controller.Gravity);
    }

    [Fact]
    public void A_player_still_moving_when_it_takes_the_ladder_reaches_the_end_at_a_low_frame_rate()
    {
        using var f = new LaddersFixture();
        var ladder = f.Ladder(new Vector3(0f, 0.02f, 2f), new Vector3(0f, 3f, 2f));
        f.Place(new Vector3(0f, 0.02f, 1.5f));
        f.Step(0.2f);
        // Leftover sideways speed of 4 m/s would carry the player about 0.13 m per frame at 30
        // frames a second, so the climb has to override it to end within 0.01 m of PointB.
        f.Motor.BaseVelocity = new Vector3(4f, 0f, 0f);
        ladder.OnInteraction();
        float took = f.ClimbToTheEnd(dt: 1f / 30f);
        // ClimbToTheEnd also returns when its 10 s limit runs out, so this tells a finished climb
        // from one that never arrives.
        Assert.False(f.Handler.IsClimbing, $"still climbing after {took} s at {f.Position}");
        Assert.True(Vector3.Distance(f.Position, ladder.PointB.Position) < 0.01f);
    }
}
