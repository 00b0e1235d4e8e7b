/*
 * Checks the corners and status of paths computed over a baked mesh: round walls, across links,
 * and to or from places off the mesh. Each test builds a scene, bakes it and passes a fresh
 * NavMeshPath for CalculatePath to fill. The return value only tells whether there is a path of
 * some kind, so tests that care whether the target is reached look at Status.
 */
namespace Engine.Tests.Navigation;

public class NavMeshPathTests
{
    /// <summary>
    /// The collider is built from these same bounds that the crossing check uses, so the two cannot
    /// drift apart: centre (0, 1, 0), size (12, 2, 0.5).
    /// </summary>
    private static readonly Vector3 WallMin = new(-6, 0, -0.25f), WallMax = new(6, 2, 0.25f);

    private static void WallAcross()
    {
        NavFixture.Ground(20f);
        NavFixture.Box((WallMin + WallMax) / 2, WallMax - WallMin);
    }

    [Fact]
    public void A_path_goes_round_a_wall_without_crossing_it()
    {
        using var rt = NavFixture.Runtime();
        WallAcross();
        NavFixture.Bake();
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(1, 0, -4), new Vector3(-1, 0, 4), path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.Status);
        // The two ends plus at least one turn.
        Assert.True(path.CornerCount >= 3);
        Assert.Equal(new Vector3(1, 0, -4), path.GetCorner(0));
        Assert.Equal(new Vector3(-1, 0, 4), path.GetCorner(path.CornerCount - 1));
        // Starts at 1 because each segment joins a corner to the one before it. The margin of 0.3
        // is less than the radius of 0.4, which leaves slack for cell rounding.
        for (int i = 1; i < path.CornerCount; i++)
            Assert.False(NavFixture.Crosses(path.GetCorner(i - 1), path.GetCorner(i), WallMin, WallMax, 0.3f));
        // Pulled tight: about the length round a wall end and its eroded margin, not a staircase of cells.
        var end = new Vector3(6.75f, 0, 0);
        // The two legs are about 7.0 and 8.7, so the length must lie roughly between 15.2 and
        // 16.4.
        float shortest = Vector3.Distance(new Vector3(1, 0, -4), end) + Vector3.Distance(end, new Vector3(-1, 0, 4));
        Assert.InRange(path.LengthFrom(0, path.GetCorner(0)), shortest - 0.5f, shortest + 0.7f);
    }

    [Fact]
    public void A_straight_way_has_just_its_two_ends()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(20f);
        NavFixture.Bake();
        var path = new NavMeshPath();
        NavMesh.CalculatePath(new Vector3(-7, 0, -7), new Vector3(6, 0, 5), path);
        Assert.Equal(2, path.CornerCount);
    }

    [Fact]
    public void A_closed_room_gives_a_partial_path_to_its_outside_wall()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(20f);
        NavFixture.Box(new Vector3(0, 1, 3), new Vector3(6, 2, 0.2f));
        NavFixture.Box(new Vector3(0, 1, -3), new Vector3(6, 2, 0.2f));
        NavFixture.Box(new Vector3(3, 1, 0), new Vector3(0.2f, 2, 6));
        NavFixture.Box(new Vector3(-3, 1, 0), new Vector3(0.2f, 2, 6));
        var mesh = NavFixture.Bake();
        // The floor inside the room and the floor around it are separate islands, since the four
        // walls leave no gap.
        Assert.Equal(2, mesh.IslandCount);
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(-8, 0, 0), new Vector3(0, 0, 0), path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.Status);
        var end = path.GetCorner(path.CornerCount - 1);
        Assert.True(MathF.Abs(end.X) > 3f || MathF.Abs(end.Z) > 3f, $"ends inside the room at {end}");
        // The walls' outer faces are at 3.1 and the radius adds 0.4, so the closest reachable
        // point is about 3.5 from the centre. The upper limit of 4.4 rejects a path that gives up
        // near a corner of the room.
        Assert.InRange(Vector2.Distance(new Vector2(end.X, end.Z), Vector2.Zero), 3f, 4.4f);
    }

    [Fact]
    public void A_target_off_the_mesh_beside_its_edge_is_still_reached()
    {
        using var rt = NavFixture.Runtime();
        WallAcross();
        NavFixture.Bake();
        var path = new NavMeshPath();
        // Standing against the wall, inside the eroded band.
        NavMesh.CalculatePath(new Vector3(0, 0, -5), new Vector3(0, 0, -0.45f), path);
        // The wall face is at z = -0.25 and the mesh stops about 0.4 before it, near -0.65. The
        // target at -0.45 is some 0.2 off the mesh, which still counts as reached.
        Assert.Equal(NavMeshPathStatus.PathComplete, path.Status);
    }

    [Fact]
    public void A_start_off_the_mesh_gives_an_invalid_path()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(10f);
        NavFixture.Bake();
        var path = new NavMeshPath();
        // The start hangs 6 above the floor, too far to be matched to the mesh, so the path is
        // left without corners.
        Assert.False(NavMesh.CalculatePath(new Vector3(0, 6, 0), new Vector3(1, 0, 1), path));
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.Status);
        Assert.Equal(0, path.CornerCount);
    }

    [Fact]
    public void Without_a_mesh_every_query_fails_quietly()
    {
        using var rt = NavFixture.Runtime();
        var path = new NavMeshPath();
        // No bake has run in this runtime; both queries must return false and not throw.
        Assert.False(NavMesh.CalculatePath(Vector3.Zero, Vector3.One, path));
        Assert.False(NavMesh.SamplePosition(Vector3.Zero, out _, 10f));
    }

    [Fact]
    public void An_off_mesh_link_joins_two_separate_floors()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(8f, new Vector3(-6, 0, 0));
        NavFixture.Ground(8f, new Vector3(6, 0, 0));
        NavFixture.Link(new Vector3(-2.5f, 0, 0), new Vector3(2.5f, 0, 0), both: false);
        var mesh = NavFixture.Bake();
        // A link merges the floors it joins into one island, even when it can be walked in one
        // direction only.
        Assert.Equal(1, mesh.IslandCount);
        var path = new NavMeshPath();
        NavMesh.CalculatePath(new Vector3(-6, 0, 2), new Vector3(6, 0, -2), path);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.Status);
        // Single fails unless exactly one corner carries a link index. That corner is where the
        // link is entered, and the next one is where it is left.
        int linkCorner = Enumerable.Range(0, path.CornerCount).Single(i => path.LinkAt(i) >= 0);
        Assert.Equal(-2.5f, path.GetCorner(linkCorner).X, 1);
        Assert.Equal(2.5f, path.GetCorner(linkCorner + 1).X, 1);
    }

    [Fact]
    public void A_one_way_link_is_not_walked_back()
    {
        using var rt = NavFixture.Runtime();
        NavFixture.Ground(8f, new Vector3(-6, 0, 0));
        NavFixture.Ground(8f, new Vector3(6, 0, 0));
        NavFixture.Link(new Vector3(-2.5f, 0, 0), new Vector3(2.5f, 0, 0), both: false);
        NavFixture.Bake();
        var path = new NavMeshPath();
        NavMesh.CalculatePath(new Vector3(6, 0, 0), new Vector3(-6, 0, 0), path);
        // The same scene counts as one island, so the direction of the link has to be respected by
        // the path search itself; the path ends short of the target.
        Assert.Equal(NavMeshPathStatus.PathPartial, path.Status);
    }
}
