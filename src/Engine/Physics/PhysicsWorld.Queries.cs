/*
 * Answers ray, sweep and overlap queries in two phases. A Gather method fills _candidates with the
 * shapes whose bounds the query may touch, then each one passes TryCandidate, which applies layer
 * mask, trigger rule and filter, before the exact test. Rays go through TryRayHit and swept shapes
 * through TrySweepHit, while OverlapAll tests inline. Closest-hit methods keep the smallest
 * distance, and buffer methods that report hits use Insert to stay sorted. All of them share the
 * one candidate list, so a query must finish with it before another starts.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Casts longer than this are cut to it (an unlimited sweep would touch the whole world).</summary>
    private const float MaxSweepDistance = 1000f;

    /// <summary>
    /// Cleared and refilled by each gather, including those made for triggers; its contents are
    /// valid only until the next one.
    /// </summary>
    private readonly List<IDynamicTreeProxy> _candidates = new(256);

    /// <summary>
    /// A struct, so making a sink for each query allocates nothing on the heap; it only forwards to
    /// the list.
    /// </summary>
    private struct CandidateSink(List<IDynamicTreeProxy> list) : ISink<IDynamicTreeProxy>
    {
        public readonly void Add(in IDynamicTreeProxy item) => list.Add(item);
    }

    private void GatherBox(in JBoundingBox box)
    {
        _candidates.Clear();
        var sink = new CandidateSink(_candidates);
        _world.DynamicTree.Query(ref sink, box);
    }

    /// <summary>
    /// The ray has no length limit here; TryRayHit applies maxDistance to the exact hit.
    /// </summary>
    private void GatherRay(Vector3 origin, Vector3 direction)
    {
        _candidates.Clear();
        var sink = new CandidateSink(_candidates);
        var o = origin.ToJ();
        var d = direction.ToJ();
        _world.DynamicTree.Query(ref sink, o, d);
    }

    /// <summary>
    /// Runs the cheap tests before any geometry. On false both out values are null, so callers must
    /// not read them.
    /// </summary>
    private bool TryCandidate(IDynamicTreeProxy proxy, int mask, QueryTriggerInteraction triggers, QueryFilter filter,
        out RigidBodyShape shape, out Collider collider)
    {
        shape = null!;
        collider = null!;
        if (proxy is not RigidBodyShape s || !_shapeOwners.TryGetValue(s.ShapeId, out var c)) return false;
        // For layer 2 the bit is 4, which DefaultRaycastLayers leaves clear, so the result is 0
        // and the shape is rejected.
        if ((mask & (1 << c.Layer)) == 0) return false;
        if (c.IsTrigger && triggers != QueryTriggerInteraction.Collide) return false;
        if (!filter.Accepts(c)) return false;
        shape = s;
        collider = c;
        return true;
    }

    /// <summary>The nearest hit along the ray within maxDistance; a ray that starts inside a collider does not see it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore)
    {
        hit = default;
        // Written as !(x >= 0) rather than x < 0 so that NaN is refused too, since any comparison
        // with NaN is false.
        if (!TryDirection(direction, out var dir) || !(maxDistance >= 0f)) return false;
        GatherRay(origin, dir);
        bool found = false;
        foreach (var proxy in _candidates)
        {
            if (!TryRayHit(proxy, origin, dir, maxDistance, layerMask, triggers, out var h)) continue;
            // The tree returns candidates in no distance order, so all are tested; on a tie the
            // first one found stays.
            if (found && h.Distance >= hit.Distance) continue;
            hit = h;
            found = true;
        }
        return found;
    }

    /// <summary>Every hit along the ray, nearest first, into the caller's buffer; returns how many were written.</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore)
    {
        if (!TryDirection(direction, out var dir) || !(maxDistance >= 0f)) return 0;
        GatherRay(origin, dir);
        int count = 0;
        // Works shape by shape, so a collider built from several shapes, such as a mesh's
        // triangles, can take more than one slot.
        foreach (var proxy in _candidates)
            if (TryRayHit(proxy, origin, dir, maxDistance, layerMask, triggers, out var h)) Insert(results, ref count, h);
        return count;
    }

    /// <summary>
    /// Expects dir to have length 1, which makes the returned lambda a distance in world units.
    /// </summary>
    private bool TryRayHit(IDynamicTreeProxy proxy, Vector3 origin, Vector3 dir, float maxDistance, int mask,
        QueryTriggerInteraction triggers, out RaycastHit hit)
    {
        hit = default;
        if (!TryCandidate(proxy, mask, triggers, default, out var shape, out var c)) return false;
        var o = origin.ToJ();
        var d = dir.ToJ();
        if (!shape.RayCast(o, d, out var normal, out float lambda)) return false;
        // Zero or less means the ray began on or in the shape. A near-zero normal has no direction
        // to normalize, so that hit is dropped as well.
        if (lambda <= 0f || lambda > maxDistance || normal.LengthSquared() < 1e-12f) return false;
        hit = new RaycastHit { Collider = c, Distance = lambda, Point = origin + dir * lambda, Normal = Vectors.Normalized(normal.ToV()) };
        return true;
    }

    /// <summary>The nearest hit of a sphere swept along the direction; a sphere that starts overlapping reports distance 0.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore)
    {
        hit = default;
        if (!TryDirection(direction, out var dir) || !(radius > 0f)) return false;
        var sphere = SupportPrimitives.CreateSphere(radius);
        // A sphere looks the same at any rotation, hence the identity, and its radius doubles as
        // the bound for the broad phase.
        return SweepClosest(sphere, radius, Quaternion.Identity, origin, dir, maxDistance, layerMask, triggers, default, out hit);
    }

    /// <summary>Sphere-cast hits, nearest first, at most the buffer's length; returns how many were written.</summary>
    public int SphereCast(Vector3 origin, float radius, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore)
    {
        if (!TryDirection(direction, out var dir) || !(radius > 0f)) return 0;
        var sphere = SupportPrimitives.CreateSphere(radius);
        return SweepAll(sphere, radius, Quaternion.Identity, origin, dir, maxDistance, layerMask, triggers, default, results);
    }

    /// <summary>Colliders overlapping the sphere, into the caller's buffer; returns how many were written.</summary>
    public int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore)
    {
        if (!(radius > 0f)) return 0;
        var sphere = SupportPrimitives.CreateSphere(radius);
        return OverlapAll(sphere, radius, Quaternion.Identity, center, layerMask, triggers, default, results);
    }

    /// <summary>Colliders overlapping the capsule whose cap spheres are centred on point0 and point1.</summary>
    public int OverlapCapsule(Vector3 point0, Vector3 point1, float radius, Collider[] results, int layerMask = Physics.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore)
    {
        if (!(radius > 0f)) return 0;
        // The bound is that of a sphere around the whole capsule, so the gathered box is large
        // enough at any rotation.
        var (capsule, rot, center, bound) = CapsuleBetween(point0, point1, radius);
        return OverlapAll(capsule, bound, rot, center, layerMask, triggers, default, results);
    }

    /// <summary>
    /// Builds a capsule along y and turns it onto the segment. Points (0, 0, 0) and (4, 0, 0) with
    /// radius 0.5 give half length 2, centre (2, 0, 0), bound 2.5 and a turn from y to x.
    /// Coinciding points have no axis, so the rotation stays identity and the shape is in effect a
    /// sphere.
    /// </summary>
    internal static (SupportPrimitives.Capsule Shape, Quaternion Rotation, Vector3 Center, float Bound) CapsuleBetween(
        Vector3 p0, Vector3 p1, float radius)
    {
        var axis = p1 - p0;
        float half = axis.Length() * 0.5f;
        var rot = half > 1e-6f ? Rotations.FromToRotation(Vector3.UnitY, axis) : Quaternion.Identity;
        return (SupportPrimitives.CreateCapsule(radius, half), rot, (p0 + p1) * 0.5f, radius + half);
    }

    /// <summary>
    /// The bound must reach from the shape's centre to its farthest point, or the gather can miss
    /// colliders at the edge. dir must have length 1.
    /// </summary>
    internal bool SweepClosest<T>(in T shape, float bound, Quaternion rotation, Vector3 origin, Vector3 dir, float distance,
        int mask, QueryTriggerInteraction triggers, QueryFilter filter, out RaycastHit hit) where T : struct, ISupportMappable
    {
        hit = default;
        bool found = false;
        // The default distance is infinity, and infinity times a zero component of dir would be
        // NaN, spoiling the box in GatherSweep.
        distance = MathF.Min(distance, MaxSweepDistance);
        GatherSweep(bound, origin, dir, distance);
        foreach (var proxy in _candidates)
        {
            if (!TrySweepHit(shape, proxy, rotation, origin, dir, distance, mask, triggers, filter, out var h)) continue;
            if (found && h.Distance >= hit.Distance) continue;
            hit = h;
            found = true;
        }
        return found;
    }

    /// <summary>
    /// Same cut and gather as SweepClosest, but each shape hit goes to Insert, so a full buffer
    /// keeps the nearest ones.
    /// </summary>
    internal int SweepAll<T>(in T shape, float bound, Quaternion rotation, Vector3 origin, Vector3 dir, float distance,
        int mask, QueryTriggerInteraction triggers, QueryFilter filter, RaycastHit[] results) where T : struct, ISupportMappable
    {
        distance = MathF.Min(distance, MaxSweepDistance);
        GatherSweep(bound, origin, dir, distance);
        int count = 0;
        foreach (var proxy in _candidates)
            if (TrySweepHit(shape, proxy, rotation, origin, dir, distance, mask, triggers, filter, out var h)) Insert(results, ref count, h);
        return count;
    }

    /// <summary>
    /// Boxes the whole path. From the origin along +x for 10 with bound 0.5, it spans (-0.5, -0.5,
    /// -0.5) to (10.5, 0.5, 0.5). Min and Max keep the corners ordered when dir has negative
    /// components.
    /// </summary>
    private void GatherSweep(float bound, Vector3 origin, Vector3 dir, float distance)
    {
        var end = origin + dir * distance;
        var pad = new Vector3(bound);
        var box = new JBoundingBox((Vector3.Min(origin, end) - pad).ToJ(), (Vector3.Max(origin, end) + pad).ToJ());
        GatherBox(box);
    }

    private bool TrySweepHit<T>(in T query, IDynamicTreeProxy proxy, Quaternion rotation, Vector3 origin, Vector3 dir,
        float distance, int mask, QueryTriggerInteraction triggers, QueryFilter filter, out RaycastHit hit) where T : struct, ISupportMappable
    {
        hit = default;
        if (!TryCandidate(proxy, mask, triggers, filter, out var shape, out var c)) return false;
        var rot = rotation.ToJ();
        var pos = origin.ToJ();
        // The full travel is passed as the translation, so lambda comes back as a fraction of it:
        // 0.25 of a distance of 8 is a hit at 2.
        var translation = (dir * distance).ToJ();
        if (!shape.Sweep(query, rot, pos, translation, out _, out var pointB, out var normal, out float lambda)) return false;
        if (lambda > 1f || lambda < 0f) return false;
        var n = normal.ToV();
        // Already overlapping at the start, or no usable normal: report distance 0 at the origin,
        // with a normal facing back along the sweep so callers still get a unit vector.
        if (lambda == 0f || n.LengthSquared() < 1e-12f)
        {
            hit = new RaycastHit { Collider = c, Distance = 0f, Point = origin, Normal = -dir };
            return true;
        }
        n = Vector3.Normalize(n);
        // Makes the normal oppose the motion, whichever way the sweep reported it.
        if (Vector3.Dot(n, dir) > 0f) n = -n;
        hit = new RaycastHit { Collider = c, Distance = lambda * distance, Point = pointB.ToV(), Normal = n };
        return true;
    }

    /// <summary>
    /// Results come in tree order, not by distance, so a full buffer holds the first colliders
    /// found. An empty buffer gives 0.
    /// </summary>
    internal int OverlapAll<T>(in T query, float bound, Quaternion rotation, Vector3 center, int mask,
        QueryTriggerInteraction triggers, QueryFilter filter, Collider[] results) where T : struct, ISupportMappable
    {
        var pad = new Vector3(bound);
        GatherBox(new JBoundingBox((center - pad).ToJ(), (center + pad).ToJ()));
        int count = 0;
        var rot = rotation.ToJ();
        var pos = center.ToJ();
        foreach (var proxy in _candidates)
        {
            if (count >= results.Length) break;
            if (!TryCandidate(proxy, mask, triggers, filter, out var shape, out var c)) continue;
            // Lists each collider once however many of its shapes overlap. Only the first count
            // slots are searched, as later ones may hold the caller's old entries.
            if (Array.IndexOf(results, c, 0, count) >= 0) continue;
            var body = shape.RigidBody!;
            var bo = body.Orientation;
            var bp = body.Position;
            if (NarrowPhase.Overlap(query, shape, rot, bo, pos, bp)) results[count++] = c;
        }
        return count;
    }

    /// <summary>Deepest overlap of the query with one collider: the direction and depth that push the query out.</summary>
    internal bool Penetration<T>(in T query, Quaternion rotation, Vector3 center, Collider c, out Vector3 pushOut, out float depth)
        where T : struct, ISupportMappable
    {
        pushOut = default;
        depth = 0f;
        bool any = false;
        var rot = rotation.ToJ();
        var pos = center.ToJ();
        foreach (var shape in c.Shapes)
        {
            var body = shape.RigidBody!;
            var bo = body.Orientation;
            var bp = body.Position;
            if (!NarrowPhase.MprEpa(query, shape, rot, bo, pos, bp, out _, out _, out var normal, out float d, 0.01f)) continue;
            // Depth starts at 0, so only a positive overlap counts, and among the collider's
            // shapes the deepest wins. When none counts, the method returns false with a zero
            // vector.
            if (d <= depth) continue;
            depth = d;
            pushOut = -normal.ToV();
            any = true;
        }
        return any;
    }

    /// <summary>Inserts a hit keeping the buffer sorted by distance; when full, the farthest is dropped.</summary>
    private static void Insert(RaycastHit[] results, ref int count, RaycastHit hit)
    {
        if (results.Length == 0) return;
        if (count == results.Length)
        {
            // A full buffer gives up its last slot only to a nearer hit. With distances 1 and 4 in
            // two slots, a hit at 2 lowers count to 1 and is then stored after 1, giving 1 and 2.
            if (hit.Distance >= results[count - 1].Distance) return;
            count--;
        }
        int i = count++;
        // Shifts farther hits up one slot; the strict comparison leaves equal distances in order
        // of arrival.
        while (i > 0 && results[i - 1].Distance > hit.Distance)
        {
            results[i] = results[i - 1];
            i--;
        }
        results[i] = hit;
    }

    /// <summary>
    /// Scales to length 1, so (0, 3, 4) becomes (0, 0.6, 0.8). Tiny, infinite and NaN lengths give
    /// zero and false, and the callers then report no hit.
    /// </summary>
    private static bool TryDirection(Vector3 direction, out Vector3 dir)
    {
        float len = direction.Length();
        dir = len > 1e-6f && float.IsFinite(len) ? direction / len : Vector3.Zero;
        return dir != Vector3.Zero;
    }
}
