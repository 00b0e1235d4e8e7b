using System.Collections;

/// <summary>Plays a sound preset here at once and then again after each random wait, for as long as it runs.</summary>
public sealed class SoundRepeater : Behaviour
{
    public SoundPresetBase? soundPreset;
    public Vector2 inBetweenRepeatsDelayRange;
    public bool playOnStart;

    private Routine? _loopRoutine;

    protected override void OnStart()
    {
        if (playOnStart) StartLoop();
    }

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
            SoundsPlayer.TryPlaySound(soundPreset, Transform.Position);
            yield return new WaitSeconds(StaticFunctions.GetRandomValue(inBetweenRepeatsDelayRange));
        }
    }
}
