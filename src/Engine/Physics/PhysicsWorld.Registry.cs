/*
 * Keeps the simulated bodies in step with the engine's colliders and rigidbodies. Registering a
 * collider builds its shapes and puts them on the nearest registered rigidbody above it, or on a
 * static body of its own. _shapeOwners maps each shape id back to its collider, which queries and
 * contacts rely on. Rigidbodies may register before or after their colliders: arriving, they claim
 * the colliders beneath them, and leaving, they hand the active ones on to the next body up or to
 * static bodies.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

public sealed partial class PhysicsWorld
{
    private readonly Dictionary<ulong, Collider> _shapeOwners = new();
    /// <summary>
    /// Colliders without a rigidbody, each owning a static body that Detach removes along with it.
    /// </summary>
    private readonly List<Collider> _statics = new();
    private readonly List<Rigidbody> _bodies = new();
    private readonly List<Collider> _triggers = new();
    // Scratch for taking a body out of the world, with room for a vehicle's colliders from the start.
    private readonly List<Collider> _scratchColliders = new(16);
    private readonly List<Collider> _childColliders = new(16);

    internal void Register(Collider c)
    {
        // World marks a collider as registered, so a second call does nothing.
        if (c.World != null || _disposed) return;
        var rb = FindRigidbody(c.Transform);
        c.World = this;
        c.AttachedRigidbody = rb;
        // The pose and scale the shapes are built from; AttachStatic and AttachToBody read these
        // rather than the transform.
        c.SyncedPosition = c.Transform.Position;
        c.SyncedRotation = c.Transform.Rotation;
        c.SyncedScale = c.Transform.LossyScale;
        var shapes = c.BuildShapes(c.SyncedScale);
        if (rb?.Body != null) AttachToBody(c, rb, shapes);
        else AttachStatic(c, shapes);
        // Must follow the attach step, which replaces entries of the array with offset shapes; the
        // ids recorded have to be those in the world.
        foreach (var s in shapes) _shapeOwners[s.ShapeId] = c;
        c.Shapes = shapes;
        if (c.IsTrigger) _triggers.Add(c);
    }

    private void AttachStatic(Collider c, RigidBodyShape[] shapes)
    {
        var body = _world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Tag = c;
        body.Position = c.SyncedPosition.ToJ();
        body.Orientation = c.SyncedRotation.ToJ();
        if (shapes.Length > 0) body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        c.Body = body;
        _statics.Add(c);
    }

    /// <summary>
    /// Expresses the collider's pose in the body's frame. With an unturned body at (10, 0, 0) and a
    /// collider at (10, 1, 0), the offset is (0, 1, 0).
    /// </summary>
    private void AttachToBody(Collider c, Rigidbody rb, RigidBodyShape[] shapes)
    {
        var inv = Quaternion.Inverse(rb.Transform.Rotation);
        var offset = Vector3.Transform(c.SyncedPosition - rb.Transform.Position, inv);
        var turn = inv * c.SyncedRotation;
        for (int i = 0; i < shapes.Length; i++) shapes[i] = ShapeOffset.Apply(shapes[i], offset, turn);
        c.Body = rb.Body;
        // Preserve leaves mass and inertia alone while shapes are added; ApplyMass then sets them
        // for the whole body.
        if (shapes.Length > 0) rb.Body!.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        ApplyMass(rb);
    }

    internal void Unregister(Collider c)
    {
        if (c.World != this) return;
        // Once the world is disposed only the records are cleared, without touching the
        // simulation.
        if (!_disposed) Detach(c);
        Forget(c);
    }

    private void Detach(Collider c)
    {
        if (c.Body == null) return;
        // A static body belongs to this collider and goes with it. A rigidbody's body is shared,
        // so only this collider's shapes come off and the mass is worked out again.
        if (c.AttachedRigidbody == null)
        {
            _world.Remove(c.Body);
            _statics.Remove(c);
        }
        else if (c.AttachedRigidbody.Body == c.Body)
        {
            foreach (var s in c.Shapes) c.Body.RemoveShape(s, MassInertiaUpdateMode.Preserve);
            ApplyMass(c.AttachedRigidbody);
        }
    }

    /// <summary>
    /// Clears the records without touching the simulation. Clearing World is what lets Register
    /// accept the collider again.
    /// </summary>
    private void Forget(Collider c)
    {
        foreach (var s in c.Shapes) _shapeOwners.Remove(s.ShapeId);
        if (c.IsTrigger) _triggers.Remove(c);
        c.Shapes = Array.Empty<RigidBodyShape>();
        c.Body = null;
        c.World = null;
        c.AttachedRigidbody = null;
    }

    internal void Rebuild(Collider c)
    {
        if (c.World != this) return;
        Unregister(c);
        Register(c);
    }

    /// <summary>
    /// Call after the flag has changed, and only on a real change, since Add does not look for
    /// duplicates.
    /// </summary>
    internal void OnTriggerFlagChanged(Collider c)
    {
        if (c.IsTrigger) _triggers.Add(c);
        else _triggers.Remove(c);
    }

    internal void Register(Rigidbody rb)
    {
        if (rb.World != null || _disposed) return;
        var body = _world.CreateRigidBody();
        body.Tag = rb;
        body.Position = rb.Transform.Position.ToJ();
        body.Orientation = rb.Transform.Rotation.ToJ();
        body.BeginCollide += _onBeginCollide;
        body.EndCollide += _onEndCollide;
        rb.Body = body;
        // Set before the loop below, because FindRigidbody passes over rigidbodies that have no
        // World.
        rb.World = this;
        rb.SyncedPosition = rb.Transform.Position;
        rb.SyncedRotation = rb.Transform.Rotation;
        rb.ApplyTo(body);
        ApplyDamping(rb);
        _bodies.Add(rb);
        // Moves colliders that had registered as static, or under a body higher up. Those nearer
        // to another registered rigidbody stay where they are.
        foreach (var c in rb.GetComponentsInChildren<Collider>())
            if (c.World == this && c.AttachedRigidbody != rb && FindRigidbody(c.Transform) == rb) Rebuild(c);
        ApplyMass(rb);
    }

    internal void Unregister(Rigidbody rb)
    {
        if (rb.World != this || rb.Body == null || _disposed) return;
        // Must come before the body is removed and rb.Body cleared.
        rb.RememberVelocities();
        _scratchColliders.Clear();
        // Gathered into a list first, since Forget and Register change _shapeOwners. The second
        // pass, over the hierarchy, adds colliders that own no shapes, such as an empty mesh.
        foreach (var (_, c) in _shapeOwners)
            if (c.AttachedRigidbody == rb && !Holds(_scratchColliders, c)) _scratchColliders.Add(c);
        rb.GetComponentsInChildren(_childColliders, includeInactive: true);
        foreach (var c in _childColliders)
            if (c.AttachedRigidbody == rb && !Holds(_scratchColliders, c)) _scratchColliders.Add(c);
        _childColliders.Clear();
        _world.Remove(rb.Body);
        int at = IndexOf(_bodies, rb);
        if (at >= 0) _bodies.RemoveAt(at);
        rb.Body = null;
        rb.World = null;
        // The body took its shapes with it, so Forget is enough. As rb.World is now null, Register
        // finds the next rigidbody up or makes the collider static.
        foreach (var c in _scratchColliders)
        {
            Forget(c);
            if (c.IsActiveAndEnabled) Register(c);
        }
    }

    // By reference, as List.Contains and Remove would, without making the process's first equality comparer for
    // these types the first time a body leaves the world (a car parking after its first trip).
    private static bool Holds(List<Collider> list, Collider c) => IndexOf(list, c) >= 0;

    private static int IndexOf<T>(List<T> list, T item) where T : class
    {
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], item)) return i;
        return -1;
    }

    /// <summary>The nearest simulated rigidbody at or above t.</summary>
    private static Rigidbody? FindRigidbody(Transform t)
    {
        for (var cur = t; cur != null; cur = cur.Parent)
        {
            var rb = cur.GameObject.GetComponent<Rigidbody>();
            if (rb != null && rb.World != null) return rb;
        }
        return null;
    }

    internal void ApplyMass(Rigidbody rb)
    {
        if (rb.Body == null) return;
        // Inertia comes from the shapes when there are any; a body without shapes gets an identity
        // matrix in its place.
        if (rb.Body.Shapes.Count > 0) rb.Body.SetMassInertia(rb.Mass);
        else rb.Body.SetMassInertia(Jitter2.LinearMath.JSymmetricMatrix.Identity, rb.Mass, false);
    }

    internal void ApplyDamping(Rigidbody rb)
    {
        if (rb.Body == null) return;
        rb.Body.Damping = (DampingPerStep(rb.Drag), DampingPerStep(rb.AngularDrag));
    }

    /// <summary>
    /// Turns drag into the share lost per step. Drag 2 with a step of 0.02 gives 1 - 1/1.04, about
    /// 0.038; zero drag gives 0, and large drag nears 1 without passing it.
    /// </summary>
    private float DampingPerStep(float drag) => Maths.Clamp01(1f - 1f / (1f + drag * FixedDeltaTime));

    /// <summary>
    /// Switching type drops all velocity and restarts the body from the transform's pose. The
    /// synced pose is updated to match, and the body is woken.
    /// </summary>
    internal void ApplyMotionType(Rigidbody rb)
    {
        var body = rb.Body;
        if (body == null) return;
        body.MotionType = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.Velocity = default;
        body.AngularVelocity = default;
        body.Position = rb.Transform.Position.ToJ();
        body.Orientation = rb.Transform.Rotation.ToJ();
        rb.SyncedPosition = rb.Transform.Position;
        rb.SyncedRotation = rb.Transform.Rotation;
        if (!rb.IsKinematic) ApplyMass(rb);
        body.SetActivationState(true);
    }

    /// <summary>
    /// Gives null for an unknown id, which QueueContact uses to skip the event.
    /// </summary>
    internal Collider? OwnerOf(ulong shapeId) => _shapeOwners.GetValueOrDefault(shapeId);
}
