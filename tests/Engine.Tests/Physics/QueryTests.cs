/*
 * Checks ray casts, sphere casts, overlap tests and layer masks against scenes whose distances can
 * be worked out by hand. Most tests use Corridor, a row of thin boxes along +z that differ in
 * layer and trigger flag, and query it from the origin. Hits are written into arrays owned by the
 * caller, and the returned count tells how many entries are valid.
 */
namespace Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// This is a layer index, so a mask needs 1 &lt;&lt; Walls.
    /// </summary>
    private const int Walls = 3;

    /// <summary>Along +z: a trigger at 2, a wall on layer 3 at 4, a default-layer wall at 6, a layer-3 wall at 8.</summary>
    private static (Collider Trigger, Collider Near, Collider Middle, Collider Far) Corridor()
    {
        // Each box is 0.2 thick, so its front face lies 0.1 before its centre: 1.9, 3.9, 5.9 and
        // 7.9.
        var trigger = Build.Box("trigger", new Vector3(0, 0, 2), new Vector3(2, 2, 0.2f), Walls, trigger: true);
        var near = Build.Box("near", new Vector3(0, 0, 4), new Vector3(2, 2, 0.2f), Walls);
        var middle = Build.Box("middle", new Vector3(0, 0, 6), new Vector3(2, 2, 0.2f));
        var far = Build.Box("far", new Vector3(0, 0, 8), new Vector3(2, 2, 0.2f), Walls);
        return (trigger, near, middle, far);
    }

    [Theory]
    [InlineData(Engine.Physics.AllLayers, false, "near", 3.9f)]
    [InlineData(Engine.Physics.AllLayers, true, "trigger", 1.9f)]
    [InlineData(1 << 0, false, "middle", 5.9f)]
    [InlineData(1 << Walls, true, "trigger", 1.9f)]
    public void A_ray_cast_returns_the_nearest_hit_within_its_mask(int mask, bool withTriggers, string expected, float distance)
    {
        using var rt = Build.Runtime();
        Corridor();
        var triggers = withTriggers ? QueryTriggerInteraction.Collide : QueryTriggerInteraction.Ignore;

        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f, mask, triggers));

        Assert.Equal(expected, hit.Collider.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, distance), hit.Point);
        // The normal points back against the ray, out of the face that was hit.
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
    }

    [Theory]
    [InlineData(3f, false)]
    [InlineData(3.95f, true)]
    public void A_ray_cast_stops_at_its_max_distance(float maxDistance, bool hits)
    {
        using var rt = Build.Runtime();
        Corridor();
        // With no trigger argument triggers are skipped, or the one at 1.9 would be hit within 3.
        // The near wall's face at 3.9 lies just inside 3.95.
        Assert.Equal(hits, Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, maxDistance));
    }

    [Fact]
    public void A_ray_that_starts_inside_a_collider_does_not_see_it()
    {
        using var rt = Build.Runtime();
        Corridor();
        // The origin is the centre of the near wall, so the first hit is the next box along.
        Assert.True(Engine.Physics.Raycast(new Vector3(0, 0, 4), Vector3.UnitZ, out var hit));
        Assert.Equal("middle", hit.Collider.Name);
    }

    [Fact]
    public void Ray_cast_all_sorts_by_distance_and_keeps_the_nearest_when_the_buffer_is_short()
    {
        using var rt = Build.Runtime();
        Corridor();
        var all = new RaycastHit[8];
        int n = Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, all);
        // Only the first n entries are read, as the buffer of 8 is larger than the three hits.
        Assert.Equal(new[] { "near", "middle", "far" }, all.Take(n).Select(h => h.Collider.Name));

        // With room for two of the three hits, the farthest must be the one dropped.
        var two = new RaycastHit[2];
        Assert.Equal(2, Engine.Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, two));
        Assert.Equal(new[] { "near", "middle" }, two.Select(h => h.Collider.Name));
    }

    [Fact]
    public void A_sphere_cast_reports_each_hit_with_its_distance_and_skips_triggers()
    {
        using var rt = Build.Runtime();
        Corridor();
        var hits = new RaycastHit[4];
        int n = Engine.Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, hits, 10f);

        Assert.Equal(3, n);
        Assert.Equal("near", hits[0].Collider.Name);
        // The distance is how far the sphere's centre travels: the face at 3.9 less the radius of
        // 0.5 gives 3.4, and likewise 5.4 for the middle wall.
        Assert.Equal(3.4f, hits[0].Distance, 2);
        Assert.Equal(5.4f, hits[1].Distance, 2);
        Assert.True(Engine.Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, out var first, 10f));
        Assert.Same(hits[0].Collider, first.Collider);
    }

    [Fact]
    public void Overlap_tests_find_what_the_sphere_or_capsule_touches()
    {
        using var rt = Build.Runtime();
        var (_, near, middle, _) = Corridor();
        var found = new Collider[4];

        // The sphere reaches z = 4.0 and so touches the wall that starts at 3.9. The one at z = 5
        // spans 4.5 to 5.5 and fits between the walls, which leave 4.1 to 5.9 free.
        Assert.Equal(1, Engine.Physics.OverlapSphere(new Vector3(0, 0, 3.5f), 0.5f, found));
        Assert.Same(near, found[0]);
        Assert.Equal(0, Engine.Physics.OverlapSphere(new Vector3(0, 0, 5f), 0.5f, found));
        // With its round ends the capsule spans 3.5 to 6.5 and meets the near and middle walls;
        // the mask in the last call leaves only the near one.
        Assert.Equal(2, Engine.Physics.OverlapCapsule(new Vector3(0, 0, 3.8f), new Vector3(0, 0, 6.2f), 0.3f, found));
        Assert.Contains(middle, found);
        Assert.Equal(1, Engine.Physics.OverlapCapsule(new Vector3(0, 0, 3.8f), new Vector3(0, 0, 6.2f), 0.3f, found, 1 << Walls));
    }

    [Fact]
    public void Moving_or_disabling_a_collider_changes_what_a_ray_hits()
    {
        using var rt = Build.Runtime();
        var (_, near, _, _) = Corridor();
        near.Transform.Position = new Vector3(0, 0, 1);
        // The steps let the physics world pick up the new position before the ray is cast. The
        // front face is then at 1 - 0.1 = 0.9.
        rt.StepFrames(2);
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(0.9f, hit.Distance, 3);

        // Disabling needs no step: the very next ray passes through to the middle wall.
        near.Enabled = false;
        Assert.True(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal("middle", hit.Collider.Name);
    }

    [Fact]
    public void A_mesh_collider_is_hit_from_its_front()
    {
        using var rt = Build.Runtime();
        var go = new GameObject("floor");
        var mesh = go.AddComponent<MeshCollider>();
        // The corners run clockwise seen from above, which makes the upper side the front of both
        // triangles.
        mesh.SetMesh(new[] { new Vector3(-5, 0, -5), new Vector3(-5, 0, 5), new Vector3(5, 0, 5), new Vector3(5, 0, -5) },
            new[] { 0, 1, 2, 0, 2, 3 });
        go.Transform.Position = new Vector3(0, 1, 0);
        // Hands the moved transform to the physics world without stepping it; the floor then lies
        // at y = 1, 4 below the ray's origin at 5.
        Engine.Physics.SyncTransforms();

        Assert.True(Engine.Physics.Raycast(new Vector3(-1, 5, 2), -Vector3.UnitY, out var hit));
        Assert.Same(mesh, hit.Collider);
        Assert.Equal(4f, hit.Distance, 3);
        Assert.Equal(Vector3.UnitY, hit.Normal);
        // From below the ray meets the back of the triangles and passes through.
        Assert.False(Engine.Physics.Raycast(new Vector3(-1, -5, 2), Vector3.UnitY, out _));
    }

    [Fact]
    public void Layer_names_give_masks()
    {
        using var rt = Build.Runtime();
        rt.Physics.Layers.SetName(8, "Ground");
        Assert.Equal(8, LayerMask.NameToLayer("Ground"));
        Assert.Equal("Ground", LayerMask.LayerToName(8));
        // Default is layer 0 and adds 1, Ground adds 256, and an unknown name adds nothing,
        // whereas NameToLayer answers -1 for it.
        Assert.Equal((1 << 8) | 1, LayerMask.GetMask("Ground", "Default", "Nope"));
        Assert.Equal(-1, LayerMask.NameToLayer("Nope"));
    }
}
