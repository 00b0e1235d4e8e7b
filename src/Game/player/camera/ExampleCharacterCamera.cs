/// <summary>
/// The first-person camera rig: follows a point on the character, turns with the look input, keeps its orbit
/// distance clear of obstacles, and can be locked to its parent with a fixed local rotation, limited to a vertical
/// range, re-parented or turned to look at a point (what view setups apply).
/// </summary>
public sealed class ExampleCharacterCamera : Behaviour
{
    /// <summary>
    /// Size of the hit buffer, and so the most hits one obstruction check can compare; the nearest
    /// is chosen among those the cast returned.
    /// </summary>
    public const int MaxObstructions = 32;

    public Camera Camera = null!;
    /// <summary>
    /// Shifts the camera along its own right and up axes, after the distance is applied.
    /// </summary>
    public Vector2 FollowPointFraming = Vector2.Zero;
    public float FollowingSharpness = 10000f;

    public float DefaultDistance = 6f;
    public float MinDistance;
    public float MaxDistance = 10f;
    public float DistanceMovementSpeed = 5f;
    public float DistanceMovementSharpness = 10f;

    public bool InvertX;
    public bool InvertY;
    public float DefaultVerticalAngle = 20f;
    public float MinVerticalAngle = -90f;
    public float MaxVerticalAngle = 90f;

    public float RotationSpeed = 1f;
    public float RotationSharpness = 10000f;
    public bool RotateWithPhysicsMover;

    public float ObstructionCheckRadius = 0.2f;
    public int ObstructionLayers = Physics.AllLayers;
    public float ObstructionSharpness = 10000f;
    public List<Collider> IgnoredColliders = new();

    public Transform? FollowTransform { get; private set; }
    /// <summary>
    /// The heading without pitch. Turn keeps it perpendicular to the follow transform's up axis.
    /// </summary>
    public Vector3 PlanarDirection { get; set; }
    /// <summary>
    /// The distance asked for; _currentDistance is the one in use, which eases towards this or
    /// towards the nearest obstacle.
    /// </summary>
    public float TargetDistance { get; set; }

    /// <summary>
    /// Result of the last HandleObstructions, so UpdateWithInput reads the previous update's answer
    /// when it handles zoom.
    /// </summary>
    [NonSerialized] private bool _distanceIsObstructed;
    [NonSerialized] private float _currentDistance;
    [NonSerialized] private float _targetVerticalAngle;
    [NonSerialized] private int _obstructionCount;
    [NonSerialized] private readonly RaycastHit[] _obstructions = new RaycastHit[MaxObstructions];
    [NonSerialized] private Vector3 _currentFollowPosition;
    [NonSerialized] private Vector3 _localRotationWhenLocked;
    [NonSerialized] private bool _isLocked;
    [NonSerialized] private bool _isLimited = true;

    /// <summary>
    /// Lifting the limits still stops at straight up and straight down, so the view cannot roll
    /// over the top.
    /// </summary>
    public float GetMinVerticalAngle => _isLimited ? MinVerticalAngle : -90f;
    public float GetMaxVerticalAngle => _isLimited ? MaxVerticalAngle : 90f;

    /// <summary>Degrees below the horizon the camera aims at (negative looks up).</summary>
    public float VerticalAngle => _targetVerticalAngle;

    public bool IsLocked => _isLocked;

    protected override void OnCreated()
    {
        _currentDistance = DefaultDistance;
        TargetDistance = DefaultDistance;
        _targetVerticalAngle = 0f;
        PlanarDirection = Vector3.UnitZ;
    }

    public void SetFollowTransform(Transform t)
    {
        FollowTransform = t;
        // Jumps the smoothed position to the new target; otherwise the next update would glide
        // over from the old one.
        _currentFollowPosition = t.Position;
    }

    /// <summary>A locked camera copies its follow transform's pose, turned by the locked local rotation.</summary>
    protected override void OnLateUpdate()
    {
        // Only a locked camera is posed here; a free one is posed by UpdateWithInput, which
        // returns when locked, so the two never both write the pose.
        if (!_isLocked || !FollowTransform.Exists()) return;
        Transform.SetPositionAndRotation(FollowTransform.Position,
            FollowTransform.Rotation * Rotations.Euler(_localRotationWhenLocked));
    }

    public void UpdateWithInput(float deltaTime, float zoomInput, Vector3 rotationInput)
    {
        if (_isLocked || !FollowTransform.Exists()) return;
        if (InvertX) rotationInput.X = -rotationInput.X;
        if (InvertY) rotationInput.Y = -rotationInput.Y;

        var targetRotation = Turn(deltaTime, rotationInput);
        // Written before the obstruction check and the final position, since both use the
        // transform's axes and would otherwise work from the last update's view.
        Transform.Rotation = targetRotation;
        // While an obstacle holds the camera in, zoom starts from the distance actually seen. With
        // a target of 6 held at 2, a zoom input of 0.1 at speed 5 gives 2.5, not 6.5.
        if (zoomInput != 0f && _distanceIsObstructed) TargetDistance = _currentDistance;
        TargetDistance = Math.Clamp(TargetDistance + zoomInput * DistanceMovementSpeed, MinDistance, MaxDistance);
        _currentFollowPosition = Vector3.Lerp(_currentFollowPosition, FollowTransform.Position,
            Maths.SharpnessBlend(FollowingSharpness, deltaTime));
        HandleObstructions(deltaTime);
        // The rotated Z axis is the view direction, so the camera backs away from the follow point
        // along it; at distance zero it sits on the point, apart from framing.
        Transform.Position = _currentFollowPosition - Vector3.Transform(Vector3.UnitZ, targetRotation) * _currentDistance
            + Transform.Right * FollowPointFraming.X + Transform.Up * FollowPointFraming.Y;
    }

    private Quaternion Turn(float deltaTime, Vector3 rotationInput)
    {
        var up = FollowTransform!.Up;
        PlanarDirection = Vector3.Transform(PlanarDirection, Rotations.Euler(up * rotationInput.X * RotationSpeed));
        // For a unit up axis, the double cross product removes any part of the heading along up,
        // so yaw stays level with the character even if its up axis changes.
        PlanarDirection = Vector3.Cross(up, Vector3.Cross(PlanarDirection, up));
        var planarRotation = Rotations.LookRotation(PlanarDirection, up);
        // Subtracted because negative angles look up: from 0, an input of 2 at speed 1 gives -2,
        // which tilts the view up.
        _targetVerticalAngle = Math.Clamp(_targetVerticalAngle - rotationInput.Y * RotationSpeed, GetMinVerticalAngle, GetMaxVerticalAngle);
        var verticalRotation = Rotations.Euler(_targetVerticalAngle, 0f, 0f);
        // Pitch is multiplied on the right, so it turns about the already yawed side axis; the
        // other order would add roll.
        return Rotations.Slerp(Transform.Rotation, planarRotation * verticalRotation, Maths.SharpnessBlend(RotationSharpness, deltaTime));
    }

    private void HandleObstructions(float deltaTime)
    {
        // Casts backwards from the follow point over the full wanted distance, so an obstacle is
        // found even while the camera is already pulled in.
        _obstructionCount = Physics.SphereCast(_currentFollowPosition, ObstructionCheckRadius, -Transform.Forward, _obstructions,
            TargetDistance, ObstructionLayers, QueryTriggerInteraction.Ignore);
        int closest = -1;
        for (int i = 0; i < _obstructionCount; i++)
        {
            ref readonly var hit = ref _obstructions[i];
            // A hit at zero distance gives no usable room to stop in, and ignored colliders
            // include the character's own, which PlayerCameraInitializer lists.
            if (hit.Distance <= 0f || IgnoredColliders.Contains(hit.Collider)) continue;
            if (closest < 0 || hit.Distance < _obstructions[closest].Distance) closest = i;
        }
        _distanceIsObstructed = closest >= 0;
        float towards = _distanceIsObstructed ? _obstructions[closest].Distance : TargetDistance;
        float sharpness = _distanceIsObstructed ? ObstructionSharpness : DistanceMovementSharpness;
        _currentDistance = Maths.Lerp(_currentDistance, towards, Maths.SharpnessBlend(sharpness, deltaTime));
        // Clears the entries just used, so the reused buffer keeps no references to colliders
        // between casts.
        Array.Clear(_obstructions, 0, _obstructionCount);
    }

    public void ResetCameraRotation()
    {
        // Changes only the stored aim; the transform turns on the next UpdateWithInput, and a
        // locked camera stays as it is.
        _targetVerticalAngle = 0f;
        if (FollowTransform.Exists()) PlanarDirection = FollowTransform.Forward;
    }

    public void LookAtObject(Transform t) => LookAtPosition(t.Position);

    public void LookAtPosition(Vector3 position) => LookInDirection(Vectors.Normalized(position - Transform.Position));

    /// <summary>
    /// Aims along a direction at once. The pitch is the angle to the horizon, negative above it, so a point above
    /// the camera tilts it up (an unsigned angle would tilt it down and look away from the point).
    /// </summary>
    public void LookInDirection(Vector3 direction)
    {
        if (!FollowTransform.Exists()) return;
        var up = FollowTransform.Up;
        PlanarDirection = Vectors.Normalized(Vectors.ProjectOnPlane(direction, up));
        // The angle itself is unsigned, so the dot product supplies the sign. With up as Y,
        // direction (0, 1, 1) flattens to (0, 0, 1), the angle is 45 and the pitch becomes -45,
        // looking up.
        float pitch = Vectors.Angle(direction, PlanarDirection) * (Vector3.Dot(direction, up) > 0f ? -1f : 1f);
        _targetVerticalAngle = Math.Clamp(pitch, GetMinVerticalAngle, GetMaxVerticalAngle);
        // Zero input adds no turn and just applies the new aim. On a locked camera this call
        // returns early, so only the stored heading and pitch change.
        UpdateWithInput(Time.DeltaTime, 0f, Vector3.Zero);
    }

    public void ApplyViewSetupData(ViewSetup setup)
    {
        // Read before anything changes, because ApplyNewParentSetup may turn the camera and the
        // old direction would be lost.
        var forward = (PlayerData.CameraController ?? this).Transform.Forward;
        _isLocked = setup.GetCameraLocked;
        _isLimited = setup.GetCameraLimited;
        // Lock state and limits go before the parent step, whose look-at clamps its pitch to them.
        SetCameraRotationLimit(setup.GetRotationLimits);
        ApplyNewParentSetup(setup);
        if (setup.GetKeepCameraDirectionAfterTransition) LookInDirection(forward);
    }

    public void ApplyNewParentSetup(ViewSetup setup)
    {
        // The parent is switched first, as the look-at below measures heading and pitch against
        // the new parent's up axis.
        if (setup.GetChangeParent && setup.GetParent.Exists()) SetFollowTransform(setup.GetParent);
        // Zero makes a locked camera copy its parent's rotation exactly, and drops an offset left
        // by an earlier setup.
        _localRotationWhenLocked = setup.GetChangeRotation ? setup.GetLocalRotation : Vector3.Zero;
        if (!setup.GetChangeRotation) return;
        // An existing look-at object wins over the local rotation, which otherwise supplies the
        // direction.
        if (setup.GetUseLookAtObject && setup.GetLookAtObject.Exists()) LookAtPosition(setup.GetLookAtObject.Position);
        else if (FollowTransform.Exists())
            LookAtPosition(FollowTransform.Position + Vector3.Transform(FollowTransform.Forward, Rotations.Euler(setup.GetLocalRotation)));
    }

    public void SetCameraRotationLimit(Vector3 limits)
    {
        // Only X is used, as a symmetric range: 85 gives -85 to 85. The current pitch is not
        // clamped here but at the next turn.
        MinVerticalAngle = -limits.X;
        MaxVerticalAngle = limits.X;
    }

    /// <summary>
    /// Heading and pitch survive a lock, so an unlocked camera turns back to its stored aim, not to
    /// the pose it was locked in.
    /// </summary>
    public void SetLockedState(bool locked) => _isLocked = locked;

    /// <summary>
    /// The minimum and maximum are kept while limits are off, so switching them on again restores
    /// the same range.
    /// </summary>
    public void SetCameraLimitsActive(bool limited) => _isLimited = limited;
}
