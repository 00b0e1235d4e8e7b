using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// Base of every collider. While enabled on an active object it is part of the physics world: alone as a static
/// body, or as a shape of the nearest <see cref="Rigidbody"/> up its hierarchy. Moving its Transform moves it.
/// Its layer is its object's layer.
/// </summary>
public abstract class Collider : Behaviour
{
    private static int _nextId;
    [Authored] private bool _isTrigger;

    internal readonly int Id = Interlocked.Increment(ref _nextId);
    // Run-time state: a copy registers itself afresh, never sharing the template's body.
    [NonSerialized] internal PhysicsWorld? World;
    [NonSerialized] internal RigidBodyShape[] Shapes = Array.Empty<RigidBodyShape>();
    /// <summary>The Jitter body that carries the shape: its own static body or the rigidbody's.</summary>
    [NonSerialized] internal Jitter2.Dynamics.RigidBody? Body;
    [NonSerialized] internal Vector3 SyncedPosition;
    [NonSerialized] internal Quaternion SyncedRotation;
    [NonSerialized] internal Vector3 SyncedScale;

    /// <summary>A trigger reports overlaps but never blocks.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            World?.OnTriggerFlagChanged(this);
        }
    }

    public int Layer => GameObject.Layer;

    /// <summary>The rigidbody that moves this collider, or null for a static one.</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    /// <summary>Registered with the physics world: enabled on an active object.</summary>
    public bool IsInWorld => World != null;

    protected override void OnEnabled() => Runtime.Current.Physics.Register(this);
    protected override void OnDisabled() => World?.Unregister(this);

    /// <summary>The shapes in the collider's own frame, with the given world scale applied; none for a bare collider.</summary>
    internal virtual RigidBodyShape[] BuildShapes(Vector3 scale) => Array.Empty<RigidBodyShape>();

    /// <summary>Subclasses call this when a dimension changes, so the world rebuilds the shape.</summary>
    protected void DimensionsChanged() => World?.Rebuild(this);

    protected static float Abs(float v) => MathF.Abs(v);

    protected static float Positive(float v) => MathF.Max(MathF.Abs(v), 1e-4f);
}
