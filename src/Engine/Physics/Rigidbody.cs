using JBody = Jitter2.Dynamics.RigidBody;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>
/// Puts the colliders of its object and children under physics. A dynamic body falls, takes forces and writes its
/// pose back to its Transform after each physics step; a kinematic one follows its Transform (for example while
/// parented to the hand), pushes dynamic bodies and ignores forces.
/// </summary>
public sealed class Rigidbody : Component
{
    [Authored] private float _mass = 1f;
    [Authored] private bool _useGravity = true;
    [Authored] private float _drag;
    [Authored] private float _angularDrag = 0.05f;
    [Authored] private bool _isKinematic;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    // Run-time state: a copy registers itself afresh, never sharing the template's body.
    [NonSerialized] internal JBody? Body;
    [NonSerialized] internal PhysicsWorld? World;
    /// <summary>Pose last written to (or read from) the Transform; a difference means someone moved the object.</summary>
    [NonSerialized] internal Vector3 SyncedPosition;
    [NonSerialized] internal Quaternion SyncedRotation;
    /// <summary>Set by a character motor: the pose to reach this step instead of the Transform's.</summary>
    internal Vector3? DrivenPosition;
    internal Quaternion DrivenRotation;

    public float Mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, 1e-4f);
            World?.ApplyMass(this);
        }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set { _useGravity = value; if (Body != null) Body.AffectedByGravity = value; }
    }

    /// <summary>Linear drag per second: each step velocity is multiplied by 1 / (1 + drag × dt).</summary>
    public float Drag
    {
        get => _drag;
        set { _drag = MathF.Max(0f, value); World?.ApplyDamping(this); }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = MathF.Max(0f, value); World?.ApplyDamping(this); }
    }

    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            World?.ApplyMotionType(this);
        }
    }

    public Vector3 Velocity
    {
        get => Body?.Velocity.ToV() ?? _velocity;
        set
        {
            _velocity = value;
            if (Body != null && !_isKinematic) Body.Velocity = value.ToJ();
        }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body?.AngularVelocity.ToV() ?? _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Body != null && !_isKinematic) Body.AngularVelocity = value.ToJ();
        }
    }

    /// <summary>The body's pose in the simulation (the Transform's when not simulated).</summary>
    public Vector3 Position => Body?.Position.ToV() ?? Transform.Position;
    public Quaternion Rotation => Body?.Orientation.ToQ() ?? Transform.Rotation;

    public bool IsSleeping => Body != null && !Body.IsActive;
    public void Sleep() => Body?.SetActivationState(false);
    public void WakeUp() => Body?.SetActivationState(true);

    /// <summary>Adds a force or impulse; ignored by kinematic bodies.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Body == null || _isKinematic || !IsFinite(force)) return;
        var f = force.ToJ();
        switch (mode)
        {
            case ForceMode.Force: Body.AddForce(f); break;
            case ForceMode.Acceleration: f = (force * _mass).ToJ(); Body.AddForce(f); break;
            case ForceMode.Impulse: Body.ApplyImpulse(f); break;
            case ForceMode.VelocityChange: f = (force * _mass).ToJ(); Body.ApplyImpulse(f); break;
        }
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    protected override void OnEnabled() => Runtime.Current.Physics.Register(this);
    protected override void OnDisabled() => World?.Unregister(this);

    internal void ApplyTo(JBody body)
    {
        body.AffectedByGravity = _useGravity;
        body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (!_isKinematic)
        {
            body.Velocity = _velocity.ToJ();
            body.AngularVelocity = _angularVelocity.ToJ();
        }
    }

    /// <summary>Keeps the last simulated velocities while the body is out of the world.</summary>
    internal void RememberVelocities()
    {
        if (Body == null) return;
        _velocity = Body.Velocity.ToV();
        _angularVelocity = Body.AngularVelocity.ToV();
    }
}
