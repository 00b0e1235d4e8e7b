/*
 * Drives agents frame by frame over small baked scenes and checks where they go, when they wait
 * and when they refuse. Each test builds its scene, bakes, adds an agent and, where it is to walk,
 * steps the runtime once before giving it a destination. Paths are worked out during a step and
 * not inside SetDestination, so results are read after further steps. Transform.Position includes
 * the agent's baseOffset, whereas NextPosition is the point on the mesh.
 */
namespace Engine.Tests.Navigation;

public class NavMeshAgentTests
{
    private const float Dt = 1f / 60f;

    [Fact]
    public void An_agent_walks_round_a_wall_to_its_destination_and_stops_there()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(20f);
        NavFixture.Box(new Vector3(0, 1, 0), new Vector3(12, 2, 0.5f));
        NavFixture.Bake();
        var agent = NavFixture.Agent(new Vector3(1, 0, -4));
        rt.Step(Dt);
        Assert.True(agent.IsOnNavMesh);
        Assert.True(agent.SetDestination(new Vector3(-1, 0, 4)));
        // SetDestination only accepts the request: until the next step the path is pending and the
        // remaining distance is infinite.
        Assert.True(agent.PathPending);
        Assert.Equal(float.PositiveInfinity, agent.RemainingDistance);
        rt.Step(Dt);
        Assert.False(agent.PathPending);
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.PathStatus);
        float minZAtWall = float.MaxValue;
        // Ten seconds are allowed; the way round a wall end is about 15.7 units, a little over 5
        // seconds at speed 3.
        for (int i = 0; i < 60 * 10; i++)
        {
            rt.Step(Dt);
            var p = agent.Transform.Position;
            // The wall ends at x = 6 and -6, so 6 - |x| is negative once the agent is beyond an
            // end. Crossing the wall line at x = 6.5, for example, gives -0.5. Frames away from
            // the wall line are left out, and the starting value fails the test if there are none
            // near it.
            if (MathF.Abs(p.Z) < 0.3f) minZAtWall = MathF.Min(minZAtWall, 6f - MathF.Abs(p.X));
        }
        Assert.True(minZAtWall < 0f, "never went round a wall end");
        // The tolerance is the stopping distance of 0.1 plus 0.05.
        Assert.True(Vector3.Distance(agent.Transform.Position, new Vector3(-1, 0, 4)) <= 0.15f, $"ended at {agent.Transform.Position}");
        Assert.True(agent.RemainingDistance <= agent.stoppingDistance + 0.05f);
        Assert.True(agent.Velocity.Length() < 0.5f);
    }

    [Fact]
    public void Stop_holds_the_agent_and_resume_walks_on()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(20f);
        NavFixture.Bake();
        var agent = NavFixture.Agent(new Vector3(-5, 0, 0));
        rt.Step(Dt);
        agent.SetDestination(new Vector3(5, 0, 0));
        rt.StepFrames(30);
        agent.Stop();
        // Read straight after Stop with no step between, so any braking distance would break the
        // exact comparison below.
        var held = agent.Transform.Position;
        rt.StepFrames(30);
        Assert.Equal(held, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        agent.Resume();
        rt.StepFrames(30);
        Assert.True(agent.Transform.Position.X > held.X + 0.5f);
    }

    [Fact]
    public void A_disabled_agent_refuses_destinations()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(20f);
        NavFixture.Bake();
        var agent = NavFixture.Agent(Vector3.Zero);
        agent.Enabled = false;
        // Disabling takes the agent off the mesh at once, without waiting for a step.
        Assert.False(agent.IsOnNavMesh);
        Assert.False(agent.SetDestination(new Vector3(5, 0, 0)));
        rt.StepFrames(30);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);
    }

    [Fact]
    public void A_link_stops_the_agent_on_it_until_completed_then_it_walks_on_from_the_far_end()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(8f, new Vector3(-6, 0, 0));
        NavFixture.Ground(8f, new Vector3(6, 0, 0));
        // The slabs end at x = -2 and x = 2. Each link end lies 0.5 inside its slab, just past the
        // 0.4 that the agent radius takes off the edge.
        NavFixture.Link(new Vector3(-2.5f, 0, 0), new Vector3(2.5f, 0, 0));
        NavFixture.Bake();
        var agent = NavFixture.Agent(new Vector3(-6, 0, 0));
        agent.autoTraverseOffMeshLink = false;
        agent.baseOffset = 0.5f;
        rt.Step(Dt);
        agent.SetDestination(new Vector3(6, 0, 0));
        // The cap of 600 frames turns an agent that never reaches the link into a failed assertion
        // and not an endless loop.
        int frames = 0;
        while (!agent.IsOnOffMeshLink && frames++ < 600) rt.Step(Dt);
        Assert.True(agent.IsOnOffMeshLink);
        var link = agent.CurrentOffMeshLinkData;
        Assert.True(link.Valid);
        Assert.Equal(2.5f, link.EndPos.X, 1);
        var waiting = agent.Transform.Position;
        // With automatic traversal off the agent must not drift while it waits on the link.
        rt.StepFrames(20);
        Assert.Equal(waiting, agent.Transform.Position);
        agent.CompleteOffMeshLink();
        Assert.False(agent.IsOnOffMeshLink);
        // Completing the link places the agent at the far end immediately, with the transform
        // raised by the baseOffset of 0.5.
        Assert.Equal(new Vector3(link.EndPos.X, 0.5f, link.EndPos.Z), agent.Transform.Position);
        rt.StepFrames(240);
        Assert.True(Vector3.Distance(agent.NextPosition, new Vector3(6, 0, 0)) < 0.2f);
    }

    [Fact]
    public void An_agent_that_traverses_links_itself_crosses_without_help()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(8f, new Vector3(-6, 0, 0));
        NavFixture.Ground(8f, new Vector3(6, 0, 0));
        NavFixture.Link(new Vector3(-2.5f, 0, 0), new Vector3(2.5f, 0, 0));
        NavFixture.Bake();
        var agent = NavFixture.Agent(new Vector3(-6, 0, 0));
        rt.Step(Dt);
        // autoTraverseOffMeshLink is left at its default here, and nothing calls
        // CompleteOffMeshLink.
        agent.SetDestination(new Vector3(6, 0, 0));
        rt.StepFrames(60 * 8);
        Assert.True(Vector3.Distance(agent.NextPosition, new Vector3(6, 0, 0)) < 0.2f);
    }

    [Fact]
    public void Moved_off_the_mesh_an_agent_is_lost_until_warped_back()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(10f);
        NavFixture.Bake();
        var agent = NavFixture.Agent(Vector3.Zero);
        rt.Step(Dt);
        // The slab ends at z = 5, so z = 9 is well off the mesh and the agent loses its place on
        // the next step.
        agent.Transform.Position = new Vector3(0, 0, 9);
        rt.Step(Dt);
        Assert.False(agent.IsOnNavMesh);
        Assert.False(agent.SetDestination(Vector3.Zero));
        // Warp does not search for a nearby point: the same off-mesh position is refused, and the
        // nearest one has to be sampled first.
        Assert.False(agent.Warp(new Vector3(0, 0, 9)));
        Assert.True(NavMesh.SamplePosition(agent.Transform.Position, out var back, 50f));
        Assert.True(agent.Warp(back.Position));
        Assert.True(agent.IsOnNavMesh);
        Assert.Equal(back.Position, agent.Transform.Position);
    }

    [Theory]
    [InlineData(ObstacleAvoidanceType.HighQualityObstacleAvoidance, true)]
    [InlineData(ObstacleAvoidanceType.NoObstacleAvoidance, false)]
    public void Agents_with_avoidance_keep_apart_when_they_meet(ObstacleAvoidanceType avoidance, bool apart)
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(20f);
        NavFixture.Bake();
        var a = NavFixture.Agent(new Vector3(-5, 0, 0));
        // The offset of 0.05 keeps the two from meeting exactly head on, and is also about how
        // close they pass when nothing steers them apart.
        var b = NavFixture.Agent(new Vector3(5, 0, 0.05f));
        a.obstacleAvoidanceType = b.obstacleAvoidanceType = avoidance;
        rt.Step(Dt);
        a.SetDestination(new Vector3(5, 0, 0));
        b.SetDestination(new Vector3(-5, 0, 0));
        float closest = float.MaxValue;
        for (int i = 0; i < 60 * 6; i++)
        {
            rt.Step(Dt);
            closest = MathF.Min(closest, Vector3.Distance(a.NextPosition, b.NextPosition));
        }
        // Two radii add up to 0.8, so the limit of 0.5 allows some squeezing while still telling
        // avoidance from walking straight through.
        Assert.Equal(apart, closest > 0.5f);
    }
}
