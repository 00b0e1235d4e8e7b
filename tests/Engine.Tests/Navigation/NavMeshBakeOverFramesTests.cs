/*
 * Compares a bake run in slices during Runtime.Step with one made in a single call. Scene builds
 * the same world for either kind of bake and returns figures that outlive its runtime, while
 * OverFrames steps until the bake is done and counts the frames. The other tests interrupt a
 * sliced bake, once with a query and once with an immediate bake.
 */
namespace Engine.Tests.Navigation;

/// <summary>A bake spread over frames, a row of cells a frame: the same mesh as one made at once, and never late for a query.</summary>
public class NavMeshBakeOverFramesTests
{
    /// <summary>Ground with a wall across it (a gap at one end) and a hop over the wall: polygons, islands and a path.</summary>
    private static (int Polygons, int Islands, Vector3[] Path) Scene(Func<Runtime, NavMeshData> bake)
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(20f);
        // The wall runs from x = -10 to 6, leaving the gap between 6 and 10, while the link
        // crosses it at x = -6.
        NavFixture.Box(new Vector3(-2f, 0.75f, 0f), new Vector3(16f, 1.5f, 0.4f));
        NavFixture.Link(new Vector3(-6f, 0f, -1f), new Vector3(-6f, 0f, 1f));
        var mesh = bake(rt);
        var path = new NavMeshPath();
        mesh.CalculatePath(new Vector3(-6f, 0f, -5f), new Vector3(-6f, 0f, 5f), path);
        return (mesh.PolygonCount, mesh.IslandCount, path.Corners);
    }

    private static NavMeshData OverFrames(Runtime rt, out int frames)
    {
        // A zero budget lets each step do as little as it can, so the bake really is spread out.
        rt.Navigation.BakeSliceBudget = TimeSpan.Zero;
        rt.Navigation.BakeOverFrames(NavFixture.Settings());
        frames = 0;
        // A bake that never ends stops at 1000 frames, which the range check of 10 to 999 then
        // rejects.
        while (rt.Navigation.IsBaking && frames < 1000)
        {
            rt.Step(1f / 60f);
            frames++;
        }
        return rt.Navigation.Mesh!;
    }

    [Fact]
    public void Spread_over_frames_the_bake_makes_the_same_mesh_as_at_once()
    {
        var atOnce = Scene(rt => NavFixture.Bake());
        int frames = 0;
        var spread = Scene(rt => OverFrames(rt, out frames));
        Assert.InRange(frames, 10, 999);
        Assert.Equal((atOnce.Polygons, atOnce.Islands), (spread.Polygons, spread.Islands));
        Assert.Equal(atOnce.Path, spread.Path);
    }

    [Fact]
    public void Asked_for_before_the_last_slice_the_mesh_is_finished_at_once_and_an_agent_stands_on_it()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(20f);
        var agent = NavFixture.Agent(new Vector3(1f, 0f, 1f));
        rt.Navigation.BakeSliceBudget = TimeSpan.Zero;
        rt.Navigation.BakeOverFrames(NavFixture.Settings());
        rt.Step(1f / 60f);
        Assert.True(rt.Navigation.IsBaking);

        // The query itself completes the remaining slices, and the agent, created before any mesh
        // existed, is on it without another step.
        Assert.True(NavMesh.SamplePosition(Vector3.Zero, out _, 0.1f));
        Assert.False(rt.Navigation.IsBaking);
        Assert.True(agent.IsOnNavMesh);
    }

    [Fact]
    public void A_bake_at_once_replaces_one_still_spread_over_frames()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(20f);
        rt.Navigation.BakeSliceBudget = TimeSpan.Zero;
        rt.Navigation.BakeOverFrames(NavFixture.Settings());
        var mesh = NavFixture.Bake();
        Assert.False(rt.Navigation.IsBaking);
        // Further steps would let leftover slices publish their own mesh over the new one.
        rt.StepFrames(5);
        Assert.Same(mesh, rt.Navigation.Mesh);
    }
}
