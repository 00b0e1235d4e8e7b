/*
 * Checks the enemy's movement component by itself: arrival callbacks, snapping of destinations,
 * reachability, recovery of a lost agent and hops over links. Walker spawns an enemy and switches
 * its behaviour off, so only the test gives destinations. Tests then call GoTo and step the
 * EnemyFixture for a set time or until a condition holds. The player is placed at a far corner,
 * away from the walks.
 */
namespace Game.Tests.world.enemies;

public sealed class AIMovementTests
{
    private static AIMovement Walker(EnemyFixture f, Vector3 at)
    {
        var enemy = f.Spawn(at);
        // The behaviour would steer too; these tests drive the movement alone.
        enemy.Enabled = false;
        f.Runtime.Step(EnemyFixture.Dt);
        return enemy.aiMovement;
    }

    [Fact]
    public void Arrival_fires_once_and_a_later_go_to_replaces_the_pending_one()
    {
        using var f = new EnemyFixture(new Vector3(15, 0, 15));
        var movement = Walker(f, new Vector3(-5, 0, 0));
        int first = 0, second = 0;
        movement.GoTo(new Vector3(5, 0, 0), () => first++);
        // The second call replaces both destination and callback before a frame runs, so the first
        // callback must never fire. The extra second stepped after arrival would reveal a repeated
        // call.
        movement.GoTo(new Vector3(-5, 0, 5), () => second++);
        Assert.False(movement.GetPathCompleted);
        Assert.True(f.StepUntil(() => movement.GetPathCompleted, 10f));
        f.Step(1f);
        Assert.Equal((0, 1), (first, second));
        Assert.True(Vector3.Distance(movement.Transform.Position, new Vector3(-5, 0, 5)) < 0.5f);
    }

    /// <summary>
    /// A path of no length must still complete: a single frame is enough, and the callback does not
    /// run twice.
    /// </summary>
    [Fact]
    public void A_go_to_where_it_stands_fires_at_the_end_of_the_frame_its_path_is_made()
    {
        using var f = new EnemyFixture(new Vector3(15, 0, 15));
        var movement = Walker(f, new Vector3(-5, 0, 0));
        int arrived = 0;
        movement.GoTo(movement.Transform.Position, () => arrived++);
        f.Runtime.Step(EnemyFixture.Dt);
        Assert.Equal(1, arrived);
    }

    [Fact]
    public void A_dropped_arrival_never_fires()
    {
        using var f = new EnemyFixture(new Vector3(15, 0, 15));
        var movement = Walker(f, new Vector3(-5, 0, 0));
        int arrived = 0;
        movement.GoTo(new Vector3(-3, 0, 0), () => arrived++);
        // The callback is removed before a frame has run, so it cannot have fired already.
        movement.RemoveOnPathCompletedActions();
        f.Step(3f);
        Assert.Equal(0, arrived);
    }

    [Fact]
    public void A_destination_in_mid_air_is_snapped_onto_the_mesh()
    {
        using var f = new EnemyFixture(new Vector3(15, 0, 15));
        var movement = Walker(f, new Vector3(-5, 0, 0));
        // Only the height changes, from 6 to 0, and a null callback is accepted.
        movement.GoTo(new Vector3(0, 6, 0), null);
        Assert.Equal(new Vector3(0, 0, 0), movement.navMeshAgent.Destination);
    }

    [Fact]
    public void A_disabled_agent_ignores_destinations_and_its_arrival_never_fires()
    {
        using var f = new EnemyFixture(new Vector3(15, 0, 15));
        var movement = Walker(f, new Vector3(-5, 0, 0));
        movement.SetNavMeshAgentEnabled(false);
        int arrived = 0;
        // The target is where it already stands, which would fire within one frame for an enabled
        // agent, so silence here comes from the disabled agent.
        movement.GoTo(new Vector3(-5, 0, 0), () => arrived++);
        f.Step(1f);
        Assert.Equal(0, arrived);
        Assert.False(movement.GetIsAgentEnabled);
    }

    [Fact]
    public void Reachability_is_true_only_for_a_complete_path()
    {
        using var f = new EnemyFixture(new Vector3(15, 0, 15), hut: true);
        var movement = Walker(f, new Vector3(-8, 0, -8));
        Assert.True(movement.CanReachPoint(new Vector3(8, 0, 8)));
        // This point lies inside the hut, which no complete path enters.
        Assert.False(movement.CanReachPoint(new Vector3(0, 0.2f, 0)));
    }

    /// <summary>
    /// The value is the height above the slab: from 10 m GoTo puts the agent back on the mesh, from
    /// 80 m it changes nothing.
    /// </summary>
    [Theory]
    [InlineData(10f, true)]
    [InlineData(80f, false)]
    public void A_lost_agent_is_put_back_within_fifty_metres_or_left_where_it_is(float away, bool back)
    {
        using var f = new EnemyFixture(new Vector3(15, 0, 15));
        var movement = Walker(f, new Vector3(0, 0, 0));
        var lost = new Vector3(0, away, 0);
        movement.Transform.Position = lost;
        // The frame lets the agent notice that it has left the mesh, before GoTo is asked to
        // recover it.
        f.Runtime.Step(EnemyFixture.Dt);
        Assert.False(movement.navMeshAgent.IsOnNavMesh);
        movement.GoTo(Vector3.Zero, null);
        Assert.Equal(back, movement.navMeshAgent.IsOnNavMesh);
        Assert.Equal(back ? Vector3.Zero : lost, movement.Transform.Position);
    }

    [Fact]
    public void An_off_mesh_link_is_crossed_with_a_hop_that_raises_its_events_and_follows_the_arc()
    {
        using var f = new EnemyFixture(new Vector3(15, 0, 15), hut: false);
        // A wall across the slab with one hop over it.
        var wall = new GameObject("Wall") { Layer = GameLayers.Obstacle };
        wall.Transform.Position = new Vector3(0, 1, 0);
        wall.AddComponent<BoxCollider>().Size = new Vector3(40, 2, 0.3f);
        var link = new GameObject("Hop").AddComponent<OffMeshLink>();
        link.startTransform = f.Point(new Vector3(0, 0, -1.5f));
        link.endTransform = f.Point(new Vector3(0, 0, 1.5f));
        // The existing mesh knows neither the wall nor the link, so it is baked again with the
        // same settings. The wall spans the slab, leaving the link as the way across.
        f.Runtime.Navigation.Bake(f.Runtime.Navigation.Mesh!.Settings);
        var movement = Walker(f, new Vector3(0, 0, -6));
        var events = new List<string>();
        movement.OnJumpStartedEvent += () => events.Add("start");
        movement.OnJumpEndedEvent += () => events.Add("end");
        movement.GoTo(new Vector3(0, 0, 6), null);
        // Stepping stops as soon as an event arrives, so the next check proves that the start is
        // raised first and alone.
        Assert.True(f.StepUntil(() => events.Count > 0, 10f));
        Assert.Equal(["start"], events);
        float peak = 0f;
        Assert.True(f.StepUntil(() =>
        {
            // The condition also records the height each time it is tested. The top of the arc may
            // fall between two frames, hence a range instead of one value.
            peak = MathF.Max(peak, movement.Transform.Position.Y);
            return events.Count == 2;
        }, 2f));
        Assert.Equal(["start", "end"], events);
        Assert.InRange(peak, 1.1f, 1.21f);
        Assert.True(movement.Transform.Position.Z > 1.2f);
        // The walk must carry on after the landing and finish on the far side.
        Assert.True(f.StepUntil(() => movement.GetPathCompleted, 5f));
    }
}
