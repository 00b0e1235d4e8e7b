namespace Engine;

/// <summary>
/// A kinematic capsule character. Once per physics step it asks its <see cref="CharacterController"/> for rotation
/// and velocity, solves overlaps, probes the ground and moves by sweeping the capsule: it slides along walls, steps
/// up ledges up to <see cref="MaxStepHeight"/>, stands on slopes up to <see cref="MaxStableSlopeAngle"/> and never
/// passes through a wall. Between steps its Transform is blended from the last step's pose to the current one,
/// unless <see cref="InterpolationEnabled"/> is off. The Transform's position is the capsule's foot; place the
/// character with <see cref="SetPosition"/> or <see cref="SetPositionAndRotation"/>, since the motor rewrites its
/// Transform every frame.
/// It needs a <see cref="CapsuleCollider"/> and a kinematic <see cref="Rigidbody"/> on its object and adds them when missing.
/// </summary>
public sealed partial class CharacterMotor : Behaviour, IPhysicsStepped
{
    private const float Skin = 0.02f;

    private readonly RaycastHit[] _hits = new RaycastHit[16];
    private readonly Collider[] _overlaps = new Collider[16];
    private Predicate<Collider>? _isValid;
    private PhysicsWorld? _world;
    private Rigidbody? _body;
    [Authored] private float _radius = 0.5f;
    [Authored] private float _height = 2f;
    [Authored] private float _yOffset = 1f;
    private float _mustUngroundTime;
    /// <summary>Where the last step ended (or the last teleport put the character): the next step blends from here.</summary>
    private Vector3 _settledPosition;
    private Quaternion _settledRotation = Quaternion.Identity;

    public ICharacterController? CharacterController { get; set; }
    public CapsuleCollider? Capsule { get; private set; }

    public float MaxStableSlopeAngle { get; set; } = 60f;
    public float MaxStepHeight { get; set; } = 0.5f;
    public bool StepHandling { get; set; } = true;
    /// <summary>Layers the capsule collides with, further limited by the layer matrix of its object's layer.</summary>
    public int CollidableLayers { get; set; } = Physics.AllLayers;
    public bool InterpolationEnabled { get; set; } = true;
    /// <summary>With ground solving off the motor never probes or snaps to the ground (for ladders and scripted moves).</summary>
    public bool SolveGrounding { get; private set; } = true;

    public float CapsuleRadius => _radius;
    public float CapsuleHeight => _height;
    /// <summary>Height of the capsule's centre above the foot.</summary>
    public float CapsuleYOffset => _yOffset;

    public Vector3 TransientPosition { get; private set; }
    public Quaternion TransientRotation { get; private set; } = Quaternion.Identity;
    /// <summary>Pose at the start of the last physics step (before any placement made with interpolation since).</summary>
    public Vector3 InitialSimulationPosition { get; private set; }
    public Quaternion InitialSimulationRotation { get; private set; } = Quaternion.Identity;
    public Vector3 BaseVelocity { get; set; }

    public CharacterGroundingReport GroundingStatus;
    public CharacterGroundingReport LastGroundingStatus;

    /// <summary>The rigid body under the character's feet, if it stands on one.</summary>
    public Rigidbody? AttachedRigidbody { get; private set; }

    public Vector3 CharacterUp => Vector3.Transform(Vector3.UnitY, TransientRotation);
    public Vector3 CharacterForward => Vector3.Transform(Vector3.UnitZ, TransientRotation);
    public Vector3 CharacterRight => Vector3.Transform(Vector3.UnitX, TransientRotation);

    protected override void OnEnabled()
    {
        Capsule = GetComponent<CapsuleCollider>() ?? GameObject.AddComponent<CapsuleCollider>();
        _body = GetComponent<Rigidbody>() ?? GameObject.AddComponent<Rigidbody>();
        _body.IsKinematic = true;
        _body.UseGravity = false;
        _isValid ??= IsValidCollider;
        ApplyCapsule();
        TransientPosition = InitialSimulationPosition = _settledPosition = Transform.Position;
        TransientRotation = InitialSimulationRotation = _settledRotation = Transform.Rotation;
        DriveBody();
        _world = Runtime.Current.Physics;
        _world.Register(this);
    }

    protected override void OnDisabled()
    {
        _world?.Unregister(this);
        _world = null;
        if (_body.Exists()) _body.DrivenPosition = null;
    }

    /// <summary>Radius, full height and the centre's height above the foot.</summary>
    public void SetCapsuleDimensions(float radius, float height, float yOffset)
    {
        _radius = MathF.Max(radius, 0.01f);
        _height = MathF.Max(height, 2f * _radius);
        _yOffset = yOffset;
        ApplyCapsule();
    }

    private void ApplyCapsule()
    {
        if (Capsule.Exists()) Capsule.SetDimensions(_radius, _height, new Vector3(0, _yOffset, 0));
    }

    /// <summary>Keeps the character off the ground (no probing, no snapping) for the given seconds, as for a jump.</summary>
    public void ForceUnground(float time = 0.1f)
    {
        _mustUngroundTime = time;
        GroundingStatus.IsStableOnGround = false;
    }

    public bool MustUnground() => _mustUngroundTime > 0f;

    public void SetGroundSolvingActivation(bool active) => SolveGrounding = active;

    /// <summary>The unit direction along the surface that keeps direction's heading relative to the character's up.</summary>
    public Vector3 GetDirectionTangentToSurface(Vector3 direction, Vector3 surfaceNormal)
    {
        var right = Vector3.Cross(direction, CharacterUp);
        return Vectors.Normalized(Vector3.Cross(surfaceNormal, right));
    }

    /// <summary>Moves the step's pose without blending the Transform (for the controller's own corrections).</summary>
    public void SetTransientPosition(Vector3 position) => TransientPosition = position;

    public void SetPosition(Vector3 position, bool bypassInterpolation = true) =>
        SetPositionAndRotation(position, TransientRotation, bypassInterpolation);

    public void SetRotation(Quaternion rotation, bool bypassInterpolation = true) =>
        SetPositionAndRotation(TransientPosition, rotation, bypassInterpolation);

    /// <summary>Places the character; bypassing interpolation puts the Transform there at once (a teleport).</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation, bool bypassInterpolation = true)
    {
        TransientPosition = position;
        TransientRotation = Quaternion.Normalize(rotation);
        if (bypassInterpolation)
        {
            InitialSimulationPosition = _settledPosition = TransientPosition;
            InitialSimulationRotation = _settledRotation = TransientRotation;
            Transform.SetPositionAndRotation(TransientPosition, TransientRotation);
        }
        DriveBody();
    }

    /// <summary>Colliders the capsule would overlap at a pose (its own and invalid ones left out); returns the count.</summary>
    public int CharacterOverlap(Vector3 position, Quaternion rotation, Collider[] results, int layers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore, float inflate = 0f)
    {
        var world = _world ?? Runtime.Current.Physics;
        var (shape, bound) = QueryCapsule(inflate);
        return world.OverlapAll(shape, bound, rotation, CenterAt(position, rotation), layers, triggers, Filter, results);
    }

    void IPhysicsStepped.Interpolate(float alpha)
    {
        if (!InterpolationEnabled) alpha = 1f;
        var pos = Vector3.Lerp(InitialSimulationPosition, TransientPosition, alpha);
        var rot = Quaternion.Slerp(InitialSimulationRotation, TransientRotation, alpha);
        Transform.SetPositionAndRotation(pos, rot);
    }

    private QueryFilter Filter => new(Capsule, _isValid);

    private bool IsValidCollider(Collider c) => CharacterController?.IsColliderValidForCollisions(c) ?? true;

    private int Mask => CollidableLayers & (_world?.Layers.CollisionMaskOf(GameObject.Layer) ?? Physics.AllLayers);

    private Vector3 CenterAt(Vector3 position, Quaternion rotation) => position + Vector3.Transform(new Vector3(0, _yOffset, 0), rotation);

    private (Jitter2.Collision.SupportPrimitives.Capsule Shape, float Bound) QueryCapsule(float inflate = 0f)
    {
        float r = _radius + inflate;
        float half = MathF.Max(_height * 0.5f - _radius, 0f);
        return (Jitter2.Collision.SupportPrimitives.CreateCapsule(r, half), r + half);
    }

    private void DriveBody()
    {
        if (!_body.Exists()) return;
        _body.DrivenPosition = TransientPosition;
        _body.DrivenRotation = TransientRotation;
    }
}
