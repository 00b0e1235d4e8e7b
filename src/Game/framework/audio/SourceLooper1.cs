using System.Collections;

/// <summary>
/// Plays a clip drawn from a random preset at a place, then again after each random wait. The bare clip plays on the
/// sound player's next source as that source was last set up.
/// </summary>
public sealed class SourceLooper1 : Behaviour
{
    public SoundPresetRandom? soundPreset;
    public Vector2 inbetweenRepeatsDelayRange;
    public Transform? soundPosition;

    private Routine? _loopRoutine;

    protected override void OnStart() => StartLoop();

    /// <summary>Starts the loop, restarting it when it already runs.</summary>
    public void StartLoop()
    {
        StopLoop();
        _loopRoutine = StartRoutine(Loop());
    }

    public void StopLoop()
    {
        StopRoutine(_loopRoutine);
        _loopRoutine = null;
    }

    private IEnumerator Loop()
    {
        while (true)
        {
            var player = SoundsPlayer.Instance;
            if (player is not null && soundPreset is not null)
                player.PlaySound(soundPreset.GetClip, soundPosition.Exists() ? soundPosition.Position : Transform.Position);
            yield return new WaitSeconds(StaticFunctions.GetRandomValue(inbetweenRepeatsDelayRange));
        }
    }
}
