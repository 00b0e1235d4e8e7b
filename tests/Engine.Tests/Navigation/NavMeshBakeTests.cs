/*
 * Checks which surfaces a bake keeps as walkable, mostly by asking SamplePosition for the nearest
 * mesh point around a spot with a known answer. Each test lays out slabs and blocks, bakes them
 * with the fixture's settings and then probes the current mesh. The expected ranges follow from
 * those settings: radius 0.4, height 1.8, step 0.35, slope 45 and cells of 0.25.
 */
namespace Engine.Tests.Navigation;

public class NavMeshBakeTests
{
    [Fact]
    public void Open_ground_is_one_island_eroded_by_the_agent_radius()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(10f);
        var mesh = NavFixture.Bake();
        Assert.Equal(1, mesh.IslandCount);
        Assert.True(NavMesh.SamplePosition(new Vector3(0, 0, 0), out var centre, 0.1f));
        Assert.Equal(0f, centre.Position.Y, 3);
        // The slab ends at x = 5; nothing of the mesh lies within the radius of that edge.
        Assert.True(NavMesh.SamplePosition(new Vector3(5f, 0, 0), out var edge, 2f));
        // The exact border would be 5 - 0.4 = 4.6; the range leaves room for rounding to cells.
        Assert.InRange(edge.Position.X, 4.4f, 4.65f);
    }

    [Fact]
    public void Blocks_on_other_layers_cut_holes_with_a_margin_of_the_radius()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(10f);
        NavFixture.Box(new Vector3(0, 0.5f, 0), new Vector3(2, 1, 2));
        NavFixture.Bake();
        Assert.True(NavMesh.SamplePosition(new Vector3(0, 0, 0), out var hit, 3f));
        // The hole is square, so the larger of |x| and |z| tells how far out the point lies. The
        // block reaches 1 and the radius adds 0.4, giving 1.4 at the least.
        float outside = MathF.Max(MathF.Abs(hit.Position.X), MathF.Abs(hit.Position.Z));
        Assert.InRange(outside, 1.39f, 1.8f);
    }

    [Fact]
    public void A_surface_with_too_little_room_above_it_is_not_walkable()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(10f);
        // A table top at 1 m: the floor under it has no room for a 1.8 m agent.
        NavFixture.Box(new Vector3(0, 1.05f, 0), new Vector3(3, 0.1f, 3));
        NavFixture.Bake();
        // The search of 0.5 stays under the table, which reaches 1.5 each way, so open floor
        // beyond it cannot be found by mistake.
        Assert.False(NavMesh.SamplePosition(new Vector3(0, 0, 0), out _, 0.5f));
    }

    [Fact]
    public void Ground_under_a_raised_floor_on_another_layer_is_not_walkable()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(10f);
        // The top is at 0.2, below the step height, so it is the layer and not the climb that
        // rules it out.
        NavFixture.Box(new Vector3(0, 0.1f, 0), new Vector3(3, 0.2f, 3));
        NavFixture.Bake();
        Assert.False(NavMesh.SamplePosition(new Vector3(0, 0.2f, 0), out _, 1f));
    }

    [Theory]
    [InlineData(0.2f, NavMeshPathStatus.PathComplete)]
    [InlineData(0.6f, NavMeshPathStatus.PathPartial)]
    public void A_step_is_climbed_only_up_to_the_step_height(float rise, NavMeshPathStatus expected)
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(20f);
        // The platform covers x from 2 to 8 with its top at the rise, on the walkable layer, so
        // both levels have mesh and only the join between them depends on the height.
        NavFixture.Box(new Vector3(5, rise / 2, 0), new Vector3(6, rise, 6), NavFixture.GroundLayer);
        NavFixture.Bake();
        var path = new NavMeshPath();
        // The call returns true for a partial path as well, so the status has to be checked
        // separately.
        Assert.True(NavMesh.CalculatePath(new Vector3(-5, 0, 0), new Vector3(5, rise, 0), path));
        Assert.Equal(expected, path.Status);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(60f, false)]
    public void Slopes_steeper_than_the_limit_are_left_out(float pitch, bool walkable)
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Box(new Vector3(0, 0, 0), new Vector3(8, 0.5f, 8), NavFixture.GroundLayer, pitch);
        NavFixture.Bake();
        // Tilting lengthens the vertical distance from the centre to the top face: half the
        // thickness, 0.25, over the cosine gives about 0.27 at 20 degrees and 0.5 at 60.
        var onRamp = new Vector3(0, 0.25f / MathF.Cos(pitch * MathF.PI / 180f), 0);
        Assert.Equal(walkable, NavMesh.SamplePosition(onRamp, out _, 0.3f));
    }

    [Fact]
    public void Bad_settings_are_reported_and_keep_the_previous_mesh()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(10f);
        var first = NavFixture.Bake();
        var bad = NavFixture.Settings();
        bad.CellSize = 0f;
        // A cell size of zero makes Bake return the mesh already in use, not null and not an
        // exception.
        Assert.Same(first, rt.Navigation.Bake(bad));
    }

    [Fact]
    public void Nearest_point_respects_the_search_distance()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(10f);
        NavFixture.Bake();
        Assert.True(NavMesh.SamplePosition(new Vector3(1, 1.5f, 1), out var hit, 2f));
        Assert.Equal(new Vector3(1, 0, 1), hit.Position);
        Assert.Equal(1.5f, hit.Distance, 3);
        // The same point is 1.5 above the mesh, so a search of 1 misses it and the result says so
        // through Hit.
        Assert.False(NavMesh.SamplePosition(new Vector3(1, 1.5f, 1), out var none, 1f));
        Assert.False(none.Hit);
        // The slab ends at x = 5, which is 25 away and beyond the search of 20.
        Assert.False(NavMesh.SamplePosition(new Vector3(30, 0, 0), out _, 20f));
    }
}
