/*
 * Carries poses between Transforms and Jitter bodies on both sides of a physics step. Before the
 * step, SyncStatics and SyncBodies push Transform changes into the bodies; after it,
 * WriteBackBodies copies simulated poses out. The synced pose kept on each collider or rigid body
 * is the shared memory: a Transform that differs from it counts as moved by other code.
 */
using Jitter2.Dynamics;

namespace Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Holds rescaled colliders until the loop over _statics has ended, so Rebuild never runs
    /// during that enumeration.
    /// </summary>
    private readonly List<Collider> _rebuildQueue = new();

    /// <summary>
    /// Applies moved Transforms to the world now instead of at the next step, so queries made in the same frame see
    /// them.
    /// </summary>
    public void SyncTransforms() => SyncStatics();

    /// <summary>Static colliders follow their Transforms; a changed scale rebuilds the shape.</summary>
    private void SyncStatics()
    {
        foreach (var c in _statics)
        {
            var t = c.Transform;
            var pos = t.Position;
            var rot = t.Rotation;
            if (t.LossyScale != c.SyncedScale)
            {
                _rebuildQueue.Add(c);
                continue;
            }
            if (pos == c.SyncedPosition && rot == c.SyncedRotation) continue;
            c.SyncedPosition = pos;
            c.SyncedRotation = rot;
            c.Body!.Position = pos.ToJ();
            c.Body.Orientation = rot.ToJ();
        }
        if (_rebuildQueue.Count == 0) return;
        foreach (var c in _rebuildQueue) Rebuild(c);
        _rebuildQueue.Clear();
    }

    /// <summary>Kinematic bodies get the velocity that takes them to their target this step; moved dynamic ones are placed.</summary>
    private void SyncBodies(float dt)
    {
        foreach (var rb in _bodies)
        {
            var body = rb.Body!;
            if (rb.IsKinematic) DriveKinematic(rb, body, dt);
            else if (rb.Transform.Position != rb.SyncedPosition || rb.Transform.Rotation != rb.SyncedRotation) Teleport(rb, body);
        }
    }

    private static void DriveKinematic(Rigidbody rb, RigidBody body, float dt)
    {
        var targetPos = rb.DrivenPosition ?? rb.Transform.Position;
        // DrivenPosition decides for both values, so a driven position is never paired with the
        // Transform's rotation.
        var targetRot = rb.DrivenPosition.HasValue ? rb.DrivenRotation : rb.Transform.Rotation;
        var pos = body.Position.ToV();
        var rot = body.Orientation.ToQ();
        // Measured from the simulated pose, so error left by one step is made up in the next; 0.1
        // units at dt 0.02 gives 5 units per second.
        var v = (targetPos - pos) / dt;
        var w = AngularVelocityBetween(rot, targetRot, dt);
        // A body that has arrived but still has velocity must get the zero written, or it would
        // drift on.
        if (v == Vector3.Zero && w == Vector3.Zero && body.Velocity.ToV() == Vector3.Zero && body.AngularVelocity.ToV() == Vector3.Zero) return;
        body.Velocity = v.ToJ();
        body.AngularVelocity = w.ToJ();
    }

    private static Vector3 AngularVelocityBetween(Quaternion from, Quaternion to, float dt)
    {
        var d = Quaternion.Normalize(to * Quaternion.Inverse(from));
        // q and -q are the same rotation; a non-negative W picks the shorter way, so 270° becomes
        // 90° in reverse.
        if (d.W < 0f) d = new Quaternion(-d.X, -d.Y, -d.Z, -d.W);
        float sinHalf = MathF.Sqrt(d.X * d.X + d.Y * d.Y + d.Z * d.Z);
        if (sinHalf < 1e-6f) return Vector3.Zero;
        float angle = 2f * MathF.Atan2(sinHalf, d.W);
        return new Vector3(d.X, d.Y, d.Z) / sinHalf * (angle / dt);
    }

    private static void Teleport(Rigidbody rb, RigidBody body)
    {
        rb.SyncedPosition = rb.Transform.Position;
        rb.SyncedRotation = rb.Transform.Rotation;
        body.Position = rb.SyncedPosition.ToJ();
        body.Orientation = rb.SyncedRotation.ToJ();
        // A sleeping body would otherwise stay asleep at its new place; its velocities are kept.
        body.SetActivationState(true);
    }

    /// <summary>Awake dynamic bodies write their pose to their Transforms.</summary>
    private void WriteBackBodies()
    {
        foreach (var rb in _bodies)
        {
            if (rb.IsKinematic || !rb.Body!.IsActive) continue;
            var t = rb.Transform;
            t.SetPositionAndRotation(rb.Body.Position.ToV(), rb.Body.Orientation.ToQ());
            // Read back from the Transform because SyncBodies compares exactly, and a rounding
            // difference would count as a move.
            rb.SyncedPosition = t.Position;
            rb.SyncedRotation = t.Rotation;
        }
    }
}
