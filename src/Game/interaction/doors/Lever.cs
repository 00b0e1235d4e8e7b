/// <summary>
/// A handle that moves between two angles. Used with a click it flips to the other end; used by holding
/// (<see cref="InteractionType.HoldToInteract"/>) it follows the pointer's sideways movement.
/// </summary>
public class Lever : Interactive
{
    private const float EndTolerance = 0.0001f;

    public Transform leverTransform = null!;
    public float movementSpeed = 1f;
    /// <summary>Local Euler angles of the handle at 0 and at 1.</summary>
    public Vector3 stateOneAngle;
    public Vector3 stateTwoAngle;

    [NonSerialized] private float _movementPercent;

    /// <summary>0 at the first angle, 1 at the second.</summary>
    public float GetMovementPercent => _movementPercent;

    protected override void OnStart()
    {
        base.OnStart();
        Pose();
    }

    protected override void OnUpdate()
    {
        if (interactionType == InteractionType.HoldToInteract) Pose();
    }

    protected override void InteractBehaviour(InteractionData data)
    {
        if (interactionType != InteractionType.HoldToInteract)
        {
            _movementPercent = MathF.Abs(_movementPercent - 1f) <= EndTolerance ? 0f : 1f;
            Pose();
            return;
        }
        // Posed on the next frame.
        _movementPercent = Maths.Clamp(_movementPercent + data.MouseDelta.X * movementSpeed * Time.DeltaTime, 0f, 1f);
    }

    private void Pose()
    {
        if (leverTransform.Exists()) leverTransform.LocalEulerAngles = stateOneAngle + (stateTwoAngle - stateOneAngle) * _movementPercent;
    }
}
