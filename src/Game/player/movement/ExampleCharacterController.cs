/// <summary>
/// The player's character controller: the motor asks it once per physics step for the rotation and velocity
/// (ground movement with sharpness, air control, gravity and drag, jumping with grace times, crouching).
/// Input arrives once per frame through <see cref="SetInputs(ref PlayerCharacterInputs)"/>.
/// </summary>
public sealed class ExampleCharacterController : Behaviour, ICharacterController, IMovable
{
    private const float CapsuleRadius = 0.5f;

    /// <summary>
    /// PlayerOrientationSaveLoad hangs its pose save on this, so the pose is written as the
    /// character is destroyed.
    /// </summary>
    public event Action? OnDestroyEvent;

    public CharacterMotor Motor = null!;

    public float MaxStableMoveSpeed = 10f;
    public float StableMovementSharpness = 15f;
    public float OrientationSharpness = 10f;
    public OrientationMethod OrientationMethod = OrientationMethod.TowardsCamera;

    public float MaxAirMoveSpeed = 15f;
    public float AirAccelerationSpeed = 15f;
    public float Drag = 0.1f;

    public bool AllowJumpingWhenSliding;
    public float JumpUpSpeed = 10f;
    public float JumpScalableForwardSpeed = 10f;
    public float JumpPreGroundingGraceTime;
    public float JumpPostGroundingGraceTime;

    /// <summary>
    /// Colliders the body passes through. PlayerLadderHandler adds a ladder's colliders for a climb
    /// and removes them at its end; a list keeps duplicates, so every added entry needs its own
    /// removal.
    /// </summary>
    public List<Collider> IgnoredColliders = new();

    public BonusOrientationMethod BonusOrientationMethod = BonusOrientationMethod.None;
    public float BonusOrientationSharpness = 10f;
    /// <summary>
    /// PlayerLadderHandler sets this to zero for a climb and then puts the earlier value back, so a
    /// value set during a climb is overwritten when it ends.
    /// </summary>
    public Vector3 Gravity = new(0f, -30f, 0f);
    public Transform MeshRoot = null!;
    public Transform CameraFollowPoint = null!;
    public float CrouchedCapsuleHeight = 1f;
    public float DefaultCapsuleHeight = 1f;

    public CharacterState CurrentCharacterState { get; set; } = CharacterState.Default;

    public FloatContainer? maxSpeedMultiplier;

    [NonSerialized] private readonly Collider[] _probedColliders = new Collider[8];
    [NonSerialized] private Vector3 _moveInputVector;
    [NonSerialized] private Vector3 _lookInputVector;
    /// <summary>
    /// Held from the key press until a jump uses it or its grace time runs out, because input comes
    /// once per frame while jumps are decided in the physics step.
    /// </summary>
    [NonSerialized] private bool _jumpRequested;
    /// <summary>
    /// True from a jump until a later step finds ground to jump from; it blocks a second jump in
    /// the air while the grace time still runs.
    /// </summary>
    [NonSerialized] private bool _jumpConsumed;
    [NonSerialized] private bool _jumpedThisFrame;
    [NonSerialized] private float _timeSinceJumpRequested = float.PositiveInfinity;
    [NonSerialized] private float _timeSinceLastAbleToJump;
    [NonSerialized] private Vector3 _internalVelocityAdd;
    /// <summary>
    /// The wish to crouch, kept apart from _isCrouching because standing up may have to wait for
    /// headroom.
    /// </summary>
    [NonSerialized] private bool _shouldBeCrouching;
    [NonSerialized] private bool _isCrouching;

    public bool IsMoving => Motor.BaseVelocity.Length() > 0.01f;

    /// <summary>The player never runs: its steps always keep the walking rhythm.</summary>
    public bool IsRunning => false;

    public bool IsCrouching => _isCrouching;

    protected override void OnCreated()
    {
        TransitionToState(CharacterState.Default);
        Motor.CharacterController = this;
    }

    protected override void OnDestroyed() => OnDestroyEvent?.Invoke();

    public void TransitionToState(CharacterState newState) => CurrentCharacterState = newState;

    public float GetMaxSpeedMultiplier() => maxSpeedMultiplier != null ? maxSpeedMultiplier.GetValue : 1f;

    public void SetInputs(ref PlayerCharacterInputs inputs)
    {
        // Clamping to length 1 keeps diagonals from being faster: forward 1 and right 1 would give
        // about 1.41.
        var moveInput = Vectors.ClampMagnitude(new Vector3(inputs.MoveAxisRight, 0f, inputs.MoveAxisForward), 1f);
        var up = Motor.CharacterUp;
        // The camera's forward is flattened so that its pitch does not tilt the movement. Looking
        // straight up or down leaves nothing after flattening, and the camera's up axis then gives
        // the heading.
        var planar = Vectors.Normalized(Vectors.ProjectOnPlane(Vector3.Transform(Vector3.UnitZ, inputs.CameraRotation), up));
        if (planar == Vector3.Zero)
            planar = Vectors.Normalized(Vectors.ProjectOnPlane(Vector3.Transform(Vector3.UnitY, inputs.CameraRotation), up));
        var planarRotation = Rotations.LookRotation(planar, up);
        if (CurrentCharacterState != CharacterState.Default) return;

        _moveInputVector = Vector3.Transform(moveInput, planarRotation);
        // TowardsMovement without input gives a zero vector, which UpdateRotation takes as "keep
        // the present heading".
        _lookInputVector = OrientationMethod switch
        {
            OrientationMethod.TowardsCamera => planar,
            OrientationMethod.TowardsMovement => Vectors.Normalized(_moveInputVector),
            _ => _lookInputVector,
        };
        if (inputs.JumpDown)
        {
            _timeSinceJumpRequested = 0f;
            _jumpRequested = true;
        }
        // Crouching starts at once, but releasing the key only drops the wish;
        // AfterCharacterUpdate stands the body up when there is room.
        if (inputs.CrouchDown) Crouch();
        else if (inputs.CrouchUp) _shouldBeCrouching = false;
    }

    /// <summary>
    /// The vectors are taken as world directions, neither clamped nor turned by a camera, so the
    /// caller must keep MoveVector within length 1 to stay within the ground speed limit.
    /// </summary>
    public void SetInputs(ref AICharacterInputs inputs)
    {
        _moveInputVector = inputs.MoveVector;
        _lookInputVector = inputs.LookVector;
    }

    /// <summary>
    /// Calls add up until the next UpdateVelocity, which applies the sum once as a change of speed,
    /// not scaled by the step's length.
    /// </summary>
    public void AddVelocity(Vector3 velocity)
    {
        if (CurrentCharacterState == CharacterState.Default) _internalVelocityAdd += velocity;
    }

    private void Crouch()
    {
        _shouldBeCrouching = true;
        if (_isCrouching) return;
        _isCrouching = true;
        // The centre sits at half the height, so the shrunken capsule still starts at the feet:
        // height 1 puts it at 0.5.
        Motor.SetCapsuleDimensions(CapsuleRadius, CrouchedCapsuleHeight, CrouchedCapsuleHeight * 0.5f);
        MeshRoot.LocalScale = new Vector3(1f, 0.5f, 1f);
    }

    public void UpdateRotation(ref Quaternion currentRotation, float deltaTime)
    {
        if (CurrentCharacterState != CharacterState.Default) return;
        if (_lookInputVector != Vector3.Zero && OrientationSharpness > 0f)
        {
            // Blending by sharpness and step length turns the body part of the way each step
            // instead of snapping it to the look direction.
            var smoothed = Vectors.Normalized(Vectors.Slerp(Motor.CharacterForward, _lookInputVector,
                Maths.SharpnessBlend(OrientationSharpness, deltaTime)));
            currentRotation = Rotations.LookRotation(smoothed, Motor.CharacterUp);
        }
        StraightenUp(ref currentRotation, deltaTime);
    }

    /// <summary>
    /// Tilts the rotation's up axis part of the way toward its target: the ground normal on stable
    /// ground in the slope mode, world up for None, and otherwise the direction against gravity.
    /// </summary>
    private void StraightenUp(ref Quaternion rotation, float deltaTime)
    {
        var currentUp = Vector3.Transform(Vector3.UnitY, rotation);
        float blend = Maths.SharpnessBlend(BonusOrientationSharpness, deltaTime);
        bool alongSlope = BonusOrientationMethod == BonusOrientationMethod.TowardsGroundSlopeAndGravity;
        if (alongSlope && Motor.GroundingStatus.IsStableOnGround)
        {
            // The tilt pivots around the centre of the capsule's lower sphere: its place is noted
            // before turning, and the position is then set one radius below it along the new down
            // axis. Without that, tilting about the feet would swing the sphere into or off the
            // slope.
            var footSphere = Motor.TransientPosition + currentUp * Motor.CapsuleRadius;
            var slopeUp = Vectors.Slerp(Motor.CharacterUp, Motor.GroundingStatus.GroundNormal, blend);
            rotation = Rotations.FromToRotation(currentUp, slopeUp) * rotation;
            Motor.SetTransientPosition(footSphere + Vector3.Transform(-Vector3.UnitY, rotation) * Motor.CapsuleRadius);
            return;
        }
        var target = BonusOrientationMethod == BonusOrientationMethod.None ? Vector3.UnitY : Vectors.Normalized(-Gravity);
        rotation = Rotations.FromToRotation(currentUp, Vectors.Slerp(currentUp, target, blend)) * rotation;
    }

    /// <summary>
    /// The order matters: ground movement pulls the velocity toward its target, so the jump and the
    /// added velocity come after it and reach the motor in full.
    /// </summary>
    public void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        if (CurrentCharacterState != CharacterState.Default) return;
        if (Motor.GroundingStatus.IsStableOnGround) GroundMove(ref currentVelocity, deltaTime);
        else AirMove(ref currentVelocity, deltaTime);
        TryJump(ref currentVelocity, deltaTime);
        if (_internalVelocityAdd == Vector3.Zero) return;
        currentVelocity += _internalVelocityAdd;
        _internalVelocityAdd = Vector3.Zero;
    }

    private void GroundMove(ref Vector3 velocity, float deltaTime)
    {
        var normal = Motor.GroundingStatus.GroundNormal;
        // Turns the present velocity along the surface without losing speed, so a change of slope
        // does not brake the character.
        velocity = Motor.GetDirectionTangentToSurface(velocity, normal) * velocity.Length();
        var inputRight = Vector3.Cross(_moveInputVector, Motor.CharacterUp);
        // The two cross products lay the input along the slope with its heading kept. Input (0, 0,
        // 1) on normal (0, 0.8, -0.6) gives (0, 0.6, 0.8), so a speed of 10 becomes 6 up and 8
        // forward.
        var reoriented = Vectors.Normalized(Vector3.Cross(normal, inputRight)) * _moveInputVector.Length();
        var target = reoriented * MaxStableMoveSpeed * GetMaxSpeedMultiplier();
        velocity = Vector3.Lerp(velocity, target, Maths.SharpnessBlend(StableMovementSharpness, deltaTime));
    }

    private void AirMove(ref Vector3 velocity, float deltaTime)
    {
        var up = Motor.CharacterUp;
        if (_moveInputVector != Vector3.Zero)
        {
            float maxSpeed = MaxAirMoveSpeed * GetMaxSpeedMultiplier();
            var added = _moveInputVector * AirAccelerationSpeed * deltaTime;
            var planar = Vectors.ProjectOnPlane(velocity, up);
            // Below the limit, input may only fill up what is left: at 14.9 of 15, a push of 0.3
            // straight ahead shrinks to 0.1. At or above it, the part along the motion is dropped,
            // so speed gained elsewhere is kept and can still be steered; input against the motion
            // brakes unchanged.
            if (planar.Length() < maxSpeed)
                added = Vectors.ClampMagnitude(planar + added, maxSpeed) - planar;
            else if (Vector3.Dot(planar, added) > 0f)
                added = Vectors.ProjectOnPlane(added, Vectors.Normalized(planar));
            // Touching ground too steep to stand on, the push loses its part along the slope's
            // horizontal normal, so air control cannot drive the body up the slope.
            if (Motor.GroundingStatus.FoundAnyGround && Vector3.Dot(velocity + added, added) > 0f)
            {
                var wall = Vectors.Normalized(Vector3.Cross(Vector3.Cross(up, Motor.GroundingStatus.GroundNormal), up));
                added = Vectors.ProjectOnPlane(added, wall);
            }
            velocity += added;
        }
        velocity += Gravity * deltaTime;
        // This form of drag stays between 0 and 1 for any step length, so it slows the velocity
        // but cannot reverse it.
        velocity *= 1f / (1f + Drag * deltaTime);
    }

    private bool CanJumpFromGround => AllowJumpingWhenSliding
        ? Motor.GroundingStatus.FoundAnyGround
        : Motor.GroundingStatus.IsStableOnGround;

    /// <summary>
    /// Runs each step even without a request, because it also resets _jumpedThisFrame and ages the
    /// request for AfterCharacterUpdate.
    /// </summary>
    private void TryJump(ref Vector3 velocity, float deltaTime)
    {
        _jumpedThisFrame = false;
        _timeSinceJumpRequested += deltaTime;
        if (!_jumpRequested || _jumpConsumed) return;
        // Leaving an edge still allows a jump for JumpPostGroundingGraceTime seconds.
        if (!CanJumpFromGround && _timeSinceLastAbleToJump > JumpPostGroundingGraceTime) return;

        var up = Motor.CharacterUp;
        var direction = up;
        // On a slope too steep to stand on, the jump pushes off along its normal, away from the
        // surface.
        if (Motor.GroundingStatus.FoundAnyGround && !Motor.GroundingStatus.IsStableOnGround)
            direction = Motor.GroundingStatus.GroundNormal;
        // Without this the motor would hold the body to the ground and swallow the jump.
        Motor.ForceUnground(0.1f);
        // Taking out the present vertical speed makes jumps equally strong: falling at 5 with a
        // jump speed of 10 gives -5 + 10 + 5 = 10 upward.
        velocity += direction * JumpUpSpeed - Vectors.Project(velocity, up);
        velocity += _moveInputVector * JumpScalableForwardSpeed;
        _jumpRequested = false;
        _jumpConsumed = true;
        _jumpedThisFrame = true;
    }

    public void AfterCharacterUpdate(float deltaTime)
    {
        if (CurrentCharacterState != CharacterState.Default) return;
        // An early press is kept for this long so that it can fire on landing. With a grace of 0
        // it still gets one try, since TryJump has already run in this step.
        if (_jumpRequested && _timeSinceJumpRequested > JumpPreGroundingGraceTime) _jumpRequested = false;
        if (CanJumpFromGround)
        {
            // In the step of the jump the grounding status can still report ground; clearing the
            // flag then would allow a second jump within the grace time.
            if (!_jumpedThisFrame) _jumpConsumed = false;
            _timeSinceLastAbleToJump = 0f;
        }
        else _timeSinceLastAbleToJump += deltaTime;
        // Tried again each step until nothing blocks the standing capsule.
        if (_isCrouching && !_shouldBeCrouching) TryStandUp();
    }

    private void TryStandUp()
    {
        // The standing size has to be set first, because the overlap test uses the motor's own
        // capsule; if anything is in the way, the crouched size is put back and the body stays
        // crouched.
        Motor.SetCapsuleDimensions(CapsuleRadius, DefaultCapsuleHeight, 1f);
        int blocked = Motor.CharacterOverlap(Motor.TransientPosition, Motor.TransientRotation, _probedColliders,
            Motor.CollidableLayers, QueryTriggerInteraction.Ignore);
        // Only the count matters, and clearing the buffer keeps it from holding on to colliders.
        Array.Clear(_probedColliders);
        if (blocked > 0)
        {
            Motor.SetCapsuleDimensions(CapsuleRadius, CrouchedCapsuleHeight, CrouchedCapsuleHeight * 0.5f);
            return;
        }
        MeshRoot.LocalScale = Vector3.One;
        _isCrouching = false;
    }

    /// <summary>
    /// The motor's filter for what the capsule may hit; the count test skips the search while
    /// nothing is ignored.
    /// </summary>
    public bool IsColliderValidForCollisions(Collider collider) =>
        IgnoredColliders.Count == 0 || !IgnoredColliders.Contains(collider);

    public void BeforeCharacterUpdate(float deltaTime) { }
    public void PostGroundingUpdate(float deltaTime) { }
    public void OnGroundHit(Collider hitCollider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report) { }
    public void OnMovementHit(Collider hitCollider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report) { }

    public void ProcessHitStabilityReport(Collider hitCollider, Vector3 hitNormal, Vector3 hitPoint, Vector3 atCharacterPosition,
        Quaternion atCharacterRotation, ref HitStabilityReport report) { }

    public void OnDiscreteCollisionDetected(Collider hitCollider) { }
}
