/*
 * Raises trigger and collision hooks on behaviours, by two separate routes. Triggers are polled:
 * UpdateTriggers gathers the overlapping pairs of this step, compares them with those of the last
 * and raises enter, stay or exit. Collisions are pushed: the arbiter callbacks queue events and
 * DispatchCollisions later drains the queue. Both routes end in Raise and RaiseOn, which find the
 * behaviours to call. LayerFilter keeps triggers out of the solver, so the two routes do not
 * report the same pair.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine;

public sealed partial class PhysicsWorld
{
    private static readonly Action<Behaviour, Collider> EnterHook = static (b, c) => b.RunTriggerEnter(c);
    private static readonly Action<Behaviour, Collider> StayHook = static (b, c) => b.RunTriggerStay(c);
    private static readonly Action<Behaviour, Collider> ExitHook = static (b, c) => b.RunTriggerExit(c);
    private static readonly Action<Behaviour, Collision> CollisionEnterHook = static (b, c) => b.RunCollisionEnter(c);
    private static readonly Action<Behaviour, Collision> CollisionExitHook = static (b, c) => b.RunCollisionExit(c);

    /// <summary>
    /// The lists fix the order in which hooks run and the sets answer membership; each list and its
    /// set must hold the same pairs.
    /// </summary>
    private List<(Collider Trigger, Collider Other)> _pairs = new();
    private List<(Collider Trigger, Collider Other)> _previousPairs = new();
    private readonly HashSet<(Collider, Collider)> _pairSet = new();
    private readonly HashSet<(Collider, Collider)> _previousPairSet = new();
    private readonly List<Behaviour> _hookTargets = new();

    private readonly List<ContactEvent> _contactEvents = new();
    /// <summary>
    /// Subscribed to each rigidbody's body in Register(Rigidbody); fields let all bodies share one
    /// delegate instance.
    /// </summary>
    private readonly Action<Arbiter> _onBeginCollide;
    private readonly Action<Arbiter> _onEndCollide;

    private readonly record struct ContactEvent(Collider A, Collider B, Vector3 RelativeVelocity, Vector3 Point, Vector3 Normal, bool Begin);

    /// <summary>Finds every trigger overlap of this step and raises enter, stay and exit on both sides.</summary>
    private void UpdateTriggers()
    {
        (_pairs, _previousPairs) = (_previousPairs, _pairs);
        // After the swap _previousPairs holds last step's pairs, so its set is refilled before
        // this step's list and set are emptied for reuse.
        _previousPairSet.Clear();
        foreach (var p in _previousPairs) _previousPairSet.Add(p);
        _pairs.Clear();
        _pairSet.Clear();
        // Collection ends before any hook runs, because a hook that adds or removes a trigger
        // changes _triggers, which must not happen during this loop.
        foreach (var trigger in _triggers) CollectTriggerPairs(trigger);

        foreach (var p in _pairs)
            Raise(p.Trigger, p.Other, _previousPairSet.Contains(p) ? StayHook : EnterHook);
        // With (T, A) and (T, B) last step and (T, B) and (T, C) now, B gets stay, C gets enter
        // and, last, A gets exit.
        foreach (var p in _previousPairs)
            if (!_pairSet.Contains(p)) Raise(p.Trigger, p.Other, ExitHook);
    }

    private void CollectTriggerPairs(Collider trigger)
    {
        foreach (var shape in trigger.Shapes)
        {
            // Refills _candidates, the scratch list shared with the queries, so nothing inside the
            // loop below may start another gather.
            GatherBox(shape.WorldBoundingBox);
            foreach (var proxy in _candidates)
            {
                if (proxy is not RigidBodyShape other || !_shapeOwners.TryGetValue(other.ShapeId, out var c)) continue;
                if (!CanTouch(trigger, c)) continue;
                // Two overlapping triggers are met once from each side. Putting the lower Id first
                // gives both meetings one key: Ids 3 and 7 give (3, 7) either way. Otherwise the
                // pair would be raised twice.
                var key = c.IsTrigger && c.Id < trigger.Id ? (c, trigger) : (trigger, c);
                // Colliders can have several shapes; once one shape pair overlaps, the rest skip
                // the costly narrow test.
                if (_pairSet.Contains(key) || !ShapesOverlap(shape, other)) continue;
                _pairSet.Add(key);
                _pairs.Add(key);
            }
        }
    }

    /// <summary>Trigger contact needs a moving body on at least one side, and the two layers must collide.</summary>
    private bool CanTouch(Collider trigger, Collider c)
    {
        // Colliders on the same body are parts of one compound and do not trigger each other.
        if (c == trigger || c.Body == trigger.Body) return false;
        if (trigger.AttachedRigidbody == null && c.AttachedRigidbody == null) return false;
        return Layers.Collide(trigger.Layer, c.Layer);
    }

    /// <summary>
    /// Body poses are enough here, since a collider's offset from its body is already built into
    /// the shape.
    /// </summary>
    private static bool ShapesOverlap(RigidBodyShape a, RigidBodyShape b)
    {
        var ba = a.RigidBody!;
        var bb = b.RigidBody!;
        var oa = ba.Orientation;
        var ob = bb.Orientation;
        var pa = ba.Position;
        var pb = bb.Position;
        return NarrowPhase.Overlap(a, b, oa, ob, pa, pb);
    }

    private void Raise<T>(Collider a, Collider b, Action<Behaviour, T> hook, T forA, T forB)
    {
        RaiseOn(a, hook, forA);
        RaiseOn(b, hook, forB);
    }

    /// <summary>
    /// Each side receives the other as its argument: a's behaviours get b, and b's get a.
    /// </summary>
    private void Raise(Collider a, Collider b, Action<Behaviour, Collider> hook) => Raise(a, b, hook, b, a);

    /// <summary>
    /// Runs the hook on every active, enabled behaviour of the collider's object, and of its rigidbody's object when
    /// that is another one (a body made of child colliders hears about all of them).
    /// </summary>
    private void RaiseOn<T>(Collider owner, Action<Behaviour, T> hook, T arg)
    {
        // An earlier hook, or one on the other side, may have destroyed this collider since the
        // pair was recorded.
        if (!owner.Exists()) return;
        RaiseOn(owner.GameObject, hook, arg);
        var body = owner.AttachedRigidbody;
        if (body.Exists() && body.GameObject != owner.GameObject) RaiseOn(body.GameObject, hook, arg);
    }

    /// <summary>Walks a snapshot of the behaviours: hooks may add or remove components.</summary>
    private void RaiseOn<T>(GameObject go, Action<Behaviour, T> hook, T arg)
    {
        if (!go.ActiveInHierarchy) return;
        _hookTargets.Clear();
        foreach (var comp in go.ComponentList)
            if (comp is Behaviour b && b.IsActiveAndEnabled) _hookTargets.Add(b);
        // Checked again because a hook run earlier in this loop may have disabled this behaviour.
        foreach (var b in _hookTargets)
            if (b.IsActiveAndEnabled) Call(b, hook, arg);
        _hookTargets.Clear();
    }

    private void OnBeginCollide(Arbiter arbiter) => QueueContact(arbiter, true);
    private void OnEndCollide(Arbiter arbiter) => QueueContact(arbiter, false);

    /// <summary>Jitter tells both bodies of a pair; keep one event per pair, raised after the step.</summary>
    private void QueueContact(Arbiter arbiter, bool begin)
    {
        ref var data = ref arbiter.Handle.Data;
        // A shape whose collider has been forgotten has no owner, and its event is dropped.
        if (OwnerOf(data.Key.Key1) is not { } a || OwnerOf(data.Key.Key2) is not { } b) return;
        if (a.IsTrigger || b.IsTrigger) return;
        // Matches the pair in either order but only for the same kind, so a begin and an end in
        // one step are both kept.
        foreach (var e in _contactEvents)
            if (e.Begin == begin && ((e.A == a && e.B == b) || (e.A == b && e.B == a))) return;
        // Body 1 minus body 2, matching a and b in the event; DispatchCollisions negates it for b.
        var rel = arbiter.Body1.Velocity.ToV() - arbiter.Body2.Velocity.ToV();
        // The contact is stored relative to body 1's position, so adding that position gives world
        // space.
        var point = (data.Contact0.RelativePosition1 + arbiter.Body1.Position).ToV();
        var normal = data.Contact0.Normal.ToV();
        _contactEvents.Add(new ContactEvent(a, b, rel, point, normal, begin));
    }

    private void DispatchCollisions()
    {
        if (_contactEvents.Count == 0) return;
        foreach (var e in _contactEvents)
        {
            var hook = e.Begin ? CollisionEnterHook : CollisionExitHook;
            // Each side is told of the other. If A moves at (3, 0, 0) into a resting B, A reads
            // (3, 0, 0) and B reads (-3, 0, 0); the normal flips likewise and the point is shared.
            var forA = new Collision { Collider = e.B, RelativeVelocity = e.RelativeVelocity, Point = e.Point, Normal = e.Normal };
            var forB = new Collision { Collider = e.A, RelativeVelocity = -e.RelativeVelocity, Point = e.Point, Normal = -e.Normal };
            Raise(e.A, e.B, hook, forA, forB);
        }
        _contactEvents.Clear();
    }

    /// <summary>
    /// Returning false drops the pair before contacts are made. Triggers are dropped here and found
    /// by UpdateTriggers instead, which is why bodies pass through them.
    /// </summary>
    private sealed class LayerFilter(PhysicsWorld world) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (proxyA is not RigidBodyShape sa || proxyB is not RigidBodyShape sb) return false;
            if (!world._shapeOwners.TryGetValue(sa.ShapeId, out var a) || !world._shapeOwners.TryGetValue(sb.ShapeId, out var b)) return false;
            if (a.IsTrigger || b.IsTrigger) return false;
            return world.Layers.Collide(a.Layer, b.Layer);
        }
    }
}
