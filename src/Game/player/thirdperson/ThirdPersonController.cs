/*
 * Splits its work between the frame and the physics step. Each frame checks the ground, reads
 * input, starts jumps and attacks, and adds the walked and fallen distance to _pendingMove. The
 * motor's next step calls back for that distance as a velocity, which empties it, and for _yaw as
 * the rotation. Vertical speed is kept here rather than in the motor: a launch sets it, gravity
 * lowers it in the air and the ground check resets it. OnCreated has to find the motor first;
 * without one, OnUpdate does nothing.
 */
using System.Collections;

/// <summary>
/// A walking character seen from behind: it walks relative to the main camera and turns smoothly toward where it
/// walks, falls under its own gravity, jumps, makes a higher "fatality" jump and attacks, each on its cooldown, and
/// drives its animator with a speed value, a grounded flag and triggers. It reads the gamepad connected when it was
/// created, and otherwise the keyboard and mouse (and pad buttons by name). It moves the capsule of the
/// <see cref="CharacterMotor"/> on its object, with its own ground check and gravity; the motor keeps the capsule
/// resting on the ground and out of walls.
/// </summary>
public sealed class ThirdPersonController : Behaviour, ICharacterController
{
    /// <summary>
    /// Metres per second gained or lost each second: from rest to 5 takes 1 second, and from 5 to
    /// rest 0.625.
    /// </summary>
    private const float SpeedUpRate = 5f, SlowDownRate = 8f;
    /// <summary>
    /// Seconds for which an attack holds back Move.
    /// </summary>
    private const float AttackFlagTime = 0.1f;
    private const float MinMoveLength = 0.1f;

    public float maxSpeed = 5f;
    /// <summary>Top speed while the limit button is held.</summary>
    public float limitedSpeed = 2f;
    public float rotationSmoothTime = 0.1f;
    public float stickDeadzone = 0.1f;

    public float jumpForce = 6f;
    /// <summary>
    /// Must be negative to pull down; TryLaunch also works out its take-off speed from it.
    /// </summary>
    public float gravity = -15f;
    public float jumpCooldown = 0.5f;
    public Key keyboardJumpKey = Key.Space;
    public string gamepadJumpButton = "joystick button 2";

    public float fatalityJumpForce = 8f;
    public float fatalityCooldown = 1f;
    public Key keyboardFatalityKey = Key.E;
    public string gamepadFatalityButton = "joystick button 4";

    public string attackParam = "Attack";
    public float attackCooldown = 0.5f;
    public MouseButton keyboardAttackKey = MouseButton.Left;
    public string gamepadAttackButton = "joystick button 1";

    public Key keyboardLimitKey = Key.LeftShift;
    public string gamepadLimitButton = "joystick button 0";

    public float groundCheckDistance = 0.2f;
    /// <summary>
    /// The ground ray sees only these layers. They must be set for the character to land or jump,
    /// since with Nothing it finds no ground.
    /// </summary>
    public LayerMask groundLayer = LayerMask.Nothing;

    public string speedParam = "Speed";
    public string jumpParam = "Jump";
    public string fatalityParam = "Fatality";
    public string groundedParam = "Grounded";
    public float animSpeedMultiplier = 1.5f;

    [NonSerialized] private CharacterMotor? _controller;
    [NonSerialized] private Animator? _animator;
    [NonSerialized] private Transform? _mainCam;
    [NonSerialized] private Gamepad? _gamepad;
    [NonSerialized] private float _turnSmoothVelocity;
    [NonSerialized] private Vector2 _inputDirection;
    [NonSerialized] private float _currentSpeed;
    [NonSerialized] private float _verticalVelocity;
    [NonSerialized] private bool _isGrounded;
    [NonSerialized] private float _lastJumpTime;
    [NonSerialized] private float _lastFatalityTime;
    [NonSerialized] private float _lastAttackTime;
    /// <summary>
    /// Set by a launch and cleared by CheckGround once the character is on the ground and no longer
    /// rising.
    /// </summary>
    [NonSerialized] private bool _isJumping;
    [NonSerialized] private bool _isFatalityJump;
    [NonSerialized] private bool _isAttacking;
    /// <summary>
    /// Heading in degrees around the vertical axis, smoothed in Move and handed to the motor in
    /// UpdateRotation.
    /// </summary>
    [NonSerialized] private float _yaw;
    /// <summary>What the frames since the last physics step asked the capsule to move.</summary>
    [NonSerialized] private Vector3 _pendingMove;

    public bool IsGrounded => _isGrounded;
    public bool IsAttacking => _isAttacking;
    public float CurrentSpeed => _currentSpeed;
    public float VerticalVelocity => _verticalVelocity;

    protected override void OnCreated()
    {
        _controller = GetComponent<CharacterMotor>();
        _animator = GetComponent<Animator>();
        _mainCam = Camera.Main?.Transform;
        // Starting one whole cooldown in the past makes each action ready at once: at time 0, 0 -
        // (-0.5) is already the full 0.5.
        _lastJumpTime = -jumpCooldown;
        _lastFatalityTime = -fatalityCooldown;
        _lastAttackTime = -attackCooldown;
        _gamepad = Gamepad.Current;
        // Starts from the placed heading, so the first physics step does not turn the character to
        // 0.
        _yaw = Transform.EulerAngles.Y;
        if (_controller == null)
        {
            Log.Error($"{Name}: the third-person walker needs a character motor on its object.", this);
            return;
        }
        // From here on the motor calls this object for its rotation and velocity.
        _controller.CharacterController = this;
    }

    protected override void OnUpdate()
    {
        if (_controller == null) return;
        float dt = Time.DeltaTime;
        // Comes first because the launches below depend on a fresh _isGrounded and on the flags it
        // clears.
        CheckGround();
        ReadInput();
        TryJump();
        TryFatalityJump();
        TryAttack();
        // Walking and falling both go through Move, so an attack pauses them together, and the
        // animator keeps its last speed value.
        if (!_isAttacking)
        {
            Move(dt);
            // The value is relative to the present top speed, so 5 of 5 and 2 of a limited 2 both
            // give 1.5, and 2.5 of 5 gives 0.75.
            _animator?.SetFloat(speedParam, Maths.Clamp01(_currentSpeed / TopSpeed) * animSpeedMultiplier);
        }
        if (!_isGrounded) _verticalVelocity += gravity * dt;
    }

    private void CheckGround()
    {
        var origin = Transform.Position + Vector3.UnitY * _controller!.CapsuleYOffset;
        // The ray starts at the capsule's centre, so half the height reaches its bottom and
        // groundCheckDistance is the reach beyond.
        float length = _controller.CapsuleHeight * 0.5f + groundCheckDistance;
        _isGrounded = Physics.Raycast(origin, -Vector3.UnitY, out _, length, groundLayer);
        // Just after take-off the ray still meets the ground; testing for downward speed keeps the
        // new jump's velocity and flag from being wiped.
        if (_isGrounded && _verticalVelocity < 0f)
        {
            // A small downward speed keeps the body pressed to the ground, without the speed
            // gathered in the fall.
            _verticalVelocity = -1f;
            _isJumping = false;
            _isFatalityJump = false;
        }
        _animator?.SetBool(groundedParam, _isGrounded);
    }

    private void ReadInput()
    {
        var input = _gamepad != null ? _gamepad.LeftStick : new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
        // Input past the dead zone is passed on unscaled, so with a zone of 0.1 the smallest push
        // counts as 0.1, not 0.
        _inputDirection = input.Length() < stickDeadzone ? Vector2.Zero : input;
    }

    private void TryJump() =>
        TryLaunch(ref _lastJumpTime, jumpCooldown, ref _isJumping, Pressed(GamepadButton.South, keyboardJumpKey, gamepadJumpButton), jumpForce, jumpParam);

    /// <summary>
    /// Has its own cooldown and flag but sets the same vertical velocity as the plain jump.
    /// </summary>
    private void TryFatalityJump() =>
        TryLaunch(ref _lastFatalityTime, fatalityCooldown, ref _isFatalityJump,
            Pressed(GamepadButton.LeftShoulder, keyboardFatalityKey, gamepadFatalityButton), fatalityJumpForce, fatalityParam);

    /// <summary>From the ground, once its cooldown is over and it is not already under way.</summary>
    private void TryLaunch(ref float lastTime, float cooldown, ref bool launched, bool pressed, float force, string trigger)
    {
        // A held pad button counts as pressed, so holding it launches again after landing once the
        // cooldown is over.
        if (Now - lastTime < cooldown || !_isGrounded || launched || !pressed) return;
        // The speed needed to rise to a given height, so the force acts as a height: 6 with
        // gravity -15 gives the root of 180, about 13.4 metres per second. The lower bound of 0
        // keeps a positive gravity from yielding NaN.
        _verticalVelocity = MathF.Sqrt(MathF.Max(force * -2f * gravity, 0f));
        // The capsule stops holding to the ground while it leaves it.
        _controller!.ForceUnground();
        lastTime = Now;
        launched = true;
        _animator?.SetTrigger(trigger);
    }

    /// <summary>The pad's button held, or without a pad the key or the named button gone down this frame.</summary>
    private bool Pressed(GamepadButton padButton, Key key, string buttonName) =>
        _gamepad != null ? _gamepad.IsHeld(padButton) : Input.GetKeyDown(key) || Input.GetKeyDown(buttonName);

    private void TryAttack()
    {
        // Needs no ground, so an attack can also start in the air.
        if (Now - _lastAttackTime < attackCooldown || _isAttacking) return;
        bool pressed = _gamepad != null ? _gamepad.IsHeld(GamepadButton.RightShoulder) : Input.GetMouseButtonDown(keyboardAttackKey) || Input.GetKeyDown(gamepadAttackButton);
        if (!pressed) return;
        _lastAttackTime = Now;
        _isAttacking = true;
        _animator?.SetTrigger(attackParam);
        // The flag is cleared by this routine alone, independently of the cooldown.
        StartRoutine(EndAttack());
    }

    private IEnumerator EndAttack()
    {
        yield return new WaitSeconds(AttackFlagTime);
        _isAttacking = false;
    }

    private void Move(float dt)
    {
        var forward = _mainCam.Exists() ? _mainCam.Forward : Vector3.UnitZ;
        var right = _mainCam.Exists() ? _mainCam.Right : Vector3.UnitX;
        var direction = forward * _inputDirection.Y + right * _inputDirection.X;
        // Flattening drops the camera's pitch. The direction is normalized later, so a tilted
        // camera does not slow the walk; speed comes from the length of the input.
        direction.Y = 0f;
        var fall = Vector3.UnitY * _verticalVelocity * dt;
        if (direction.Length() > MinMoveLength)
        {
            // With X before Z, the angle is 0 along +Z and 90 along +X, which matches a yaw.
            float heading = MathF.Atan2(direction.X, direction.Z) * Rotations.Rad2Deg;
            _yaw = Maths.SmoothDampAngle(_yaw, heading, ref _turnSmoothVelocity, rotationSmoothTime, dt);
            // Half a stick push aims for half the top speed: 0.5 of 5 is 2.5.
            float target = TopSpeed * _inputDirection.Length();
            _currentSpeed = Maths.MoveTowards(_currentSpeed, target, (target > _currentSpeed ? SpeedUpRate : SlowDownRate) * dt);
            // Added rather than assigned, because several frames may pass before the next physics
            // step takes the sum.
            _pendingMove += Vector3.Normalize(direction) * _currentSpeed * dt + fall;
        }
        else
        {
            // Without input no horizontal distance is added, so the body stops walking at once;
            // the fading speed feeds the animator and is where the next walk starts.
            _currentSpeed = Maths.MoveTowards(_currentSpeed, 0f, SlowDownRate * dt);
            _pendingMove += fall;
        }
    }

    private float TopSpeed => LimitHeld ? limitedSpeed : maxSpeed;

    private bool LimitHeld => _gamepad != null
        ? _gamepad.IsHeld(GamepadButton.West)
        : Input.GetKey(keyboardLimitKey) || Input.GetKey(gamepadLimitButton);

    private static float Now => Time.TimeSinceStart;

    /// <summary>
    /// Built from the yaw alone, so the character stays upright whatever rotation the motor passes
    /// in.
    /// </summary>
    void ICharacterController.UpdateRotation(ref Quaternion currentRotation, float deltaTime) => currentRotation = Rotations.Euler(0f, _yaw, 0f);

    void ICharacterController.UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        // The velocity that covers the gathered distance in one step: 0.1 metres over 0.02 seconds
        // is 5 metres per second. A step of zero length yields zero instead of dividing by it.
        currentVelocity = deltaTime > 0f ? _pendingMove / deltaTime : Vector3.Zero;
        // Emptied so that a further step before the next frame does not repeat the same distance.
        _pendingMove = Vector3.Zero;
    }

    void ICharacterController.BeforeCharacterUpdate(float deltaTime) { }
    void ICharacterController.PostGroundingUpdate(float deltaTime) { }
    void ICharacterController.AfterCharacterUpdate(float deltaTime) { }
    bool ICharacterController.IsColliderValidForCollisions(Collider collider) => true;
    void ICharacterController.OnGroundHit(Collider hitCollider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report) { }
    void ICharacterController.OnMovementHit(Collider hitCollider, Vector3 hitNormal, Vector3 hitPoint, ref HitStabilityReport report) { }
    void ICharacterController.ProcessHitStabilityReport(Collider hitCollider, Vector3 hitNormal, Vector3 hitPoint, Vector3 atCharacterPosition,
        Quaternion atCharacterRotation, ref HitStabilityReport report) { }
    void ICharacterController.OnDiscreteCollisionDetected(Collider hitCollider) { }
}
