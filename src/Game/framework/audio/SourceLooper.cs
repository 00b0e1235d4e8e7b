/*
 * OnStart only prepares the source; playing begins when StartLoop runs the Loop routine, and
 * StopLoop ends the repeats without silencing a clip already sounding.
 */
using System.Collections;

/// <summary>Replays one clip on its own source at random intervals, each time at a slightly different pitch.</summary>
public sealed class SourceLooper : RepeatingSoundBase
{
    public AudioClip? clipToLoop;
    public Vector2 inbetweenRepeatsDelayRange;
    /// <summary>
    /// An offset added to the normal pitch of 1, so -0.1 to 0.1 plays between 0.9 and 1.1.
    /// </summary>
    public Vector2 pitchRange;

    private AudioSource? _controlledSource;

    protected override void OnStart()
    {
        _controlledSource = GetComponent<AudioSource>();
        if (!_controlledSource.Exists()) return;
        // The routine decides each repeat, so the source must not loop by itself.
        _controlledSource.Loop = false;
        _controlledSource.Clip = clipToLoop;
    }

    protected override IEnumerator Loop()
    {
        while (true)
        {
            if (_controlledSource.Exists())
            {
                _controlledSource.Pitch = 1f + StaticFunctions.GetRandomValue(pitchRange);
                _controlledSource.Play();
            }
            yield return new WaitSeconds(StaticFunctions.GetRandomValue(inbetweenRepeatsDelayRange));
            Log.Info($"{Name}: replaying {clipToLoop?.Name ?? "no clip"}", this);
        }
    }
}
