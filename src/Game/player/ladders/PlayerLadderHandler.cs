using System.Collections;

/// <summary>
/// Carries the player along a ladder at a steady speed: movement input and gravity are off for the climb, and the
/// body is placed a little further toward the far end every frame. A second ladder used meanwhile is ignored.
/// </summary>
public sealed class PlayerLadderHandler : Behaviour
{
    private const float ArrivedSquaredDistance = 1e-10f;

    private static readonly Service<PlayerLadderHandler> InstanceSlot = new();

    public ExampleCharacterController characterController = null!;
    /// <summary>Metres per second.</summary>
    public float ladderClimbSpeed;

    [NonSerialized] private bool _isClimbing;
    [NonSerialized] private Routine? _climb;
    [NonSerialized] private Vector3 _gravity;
    [NonSerialized] private PlayerMovementInput? _movementInput;
    [NonSerialized] private Collider[] _ladderColliders = [];

    public static PlayerLadderHandler? Instance => InstanceSlot.Value;

    public bool IsClimbing => _isClimbing;

    protected override void OnCreated() => InstanceSlot.Value = this;

    /// <summary>A climb cut short (the object switched off) still gives the player back input and gravity.</summary>
    protected override void OnDisabled() => StopClimbing();

    public void MoveOnLadder(Ladder ladder)
    {
        if (_isClimbing) return;
        var player = PlayerData.PlayerTransform.Position;
        float toA = Vector3.Distance(player, ladder.PointA.Position);
        float toB = Vector3.Distance(player, ladder.PointB.Position);
        var (start, end) = toA < toB ? (ladder.PointA, ladder.PointB) : (ladder.PointB, ladder.PointA);
        _isClimbing = true;
        // The ladder's own collider would push the body off the rungs.
        _ladderColliders = ladder.GetComponentsInChildren<Collider>();
        _climb = StartRoutine(Climb(start, end));
    }

    /// <summary>Ends a climb where the body is now (as when the player is brought back from a fall).</summary>
    public void StopClimbing()
    {
        if (!_isClimbing) return;
        if (_climb != null) StopRoutine(_climb);
        Finish();
    }

    private IEnumerator Climb(Transform start, Transform end)
    {
        var motor = characterController.Motor;
        _movementInput = PlayerData.MovementInput;
        _movementInput?.SetEnabled(false, this);
        motor.SetGroundSolvingActivation(false);
        _gravity = characterController.Gravity;
        characterController.Gravity = Vector3.Zero;
        // Speed kept from walking up would drift the body off its path every physics step, and the climb might
        // then never reach its end.
        motor.BaseVelocity = Vector3.Zero;
        characterController.IgnoredColliders.AddRange(_ladderColliders);
        motor.SetPosition(start.Position, bypassInterpolation: true);
        while (Vector3.DistanceSquared(motor.TransientPosition, end.Position) >= ArrivedSquaredDistance)
        {
            var next = Vectors.MoveTowards(motor.TransientPosition, end.Position, ladderClimbSpeed * Time.DeltaTime);
            motor.SetPosition(next, bypassInterpolation: true);
            yield return null;
        }
        yield return null;
        Finish();
    }

    private void Finish()
    {
        _isClimbing = false;
        _climb = null;
        if (characterController.Exists())
        {
            characterController.Motor.SetGroundSolvingActivation(true);
            characterController.Gravity = _gravity;
            foreach (var c in _ladderColliders) characterController.IgnoredColliders.Remove(c);
        }
        if (_movementInput.Exists()) _movementInput.DiscardClientRequests(this);
        _movementInput = null;
        _ladderColliders = [];
    }
}
