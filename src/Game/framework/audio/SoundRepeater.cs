using System.Collections;

/// <summary>Plays a sound preset here at once and then again after each random wait, for as long as it runs.</summary>
public sealed class SoundRepeater : RepeatingSoundBase
{
    public SoundPresetBase? soundPreset;
    public Vector2 inBetweenRepeatsDelayRange;
    public bool playOnStart;

    protected override void OnStart()
    {
        if (playOnStart) StartLoop();
    }

    protected override IEnumerator Loop()
    {
        while (true)
        {
            SoundsPlayer.TryPlaySound(soundPreset, Transform.Position);
            yield return new WaitSeconds(StaticFunctions.GetRandomValue(inBetweenRepeatsDelayRange));
        }
    }
}
