using System.Collections;

/// <summary>A sound that repeats on a routine of its own until stopped; starting again restarts it.</summary>
public abstract class RepeatingSoundBase : Behaviour
{
    private Routine? _loopRoutine;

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

    protected abstract IEnumerator Loop();
}
