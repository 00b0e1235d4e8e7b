using System.Collections;

/// <summary>
/// The fall guard: every <see cref="updateFrequency"/> seconds, a player below <see cref="outOfWorldHeight"/> is put
/// back at <see cref="teleportToPoint"/>. Its height is checked, not a thin volume crossed, so no fall is too fast
/// to be caught.
/// </summary>
public sealed class PlayerOutOfWorldBackUp : Behaviour
{
    public ExampleCharacterController movementController = null!;
    public Transform teleportToPoint = null!;
    public float outOfWorldHeight;
    /// <summary>Seconds between checks.</summary>
    public int updateFrequency;

    protected override void OnStart() => StartRoutine(Guard());

    private IEnumerator Guard()
    {
        // One wait for every check: the guard runs all game long and should leave nothing for the collector.
        var wait = new WaitSeconds(updateFrequency);
        while (true)
        {
            yield return wait;
            BackUpIfNeeded();
        }
    }

    public void BackUpIfNeeded()
    {
        var motor = movementController.Motor;
        if (motor.TransientPosition.Y >= outOfWorldHeight) return;
        // A climb left running would carry the body straight back to the ladder's end.
        PlayerLadderHandler.Instance?.StopClimbing();
        motor.SetPosition(teleportToPoint.Position, bypassInterpolation: true);
    }
}
