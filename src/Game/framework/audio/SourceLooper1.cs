using System.Collections;

/// <summary>
/// Plays a clip drawn from a random preset at a place, then again after each random wait. The bare clip plays on the
/// sound player's next source as that source was last set up.
/// </summary>
public sealed class SourceLooper1 : RepeatingSoundBase
{
    public SoundPresetRandom? soundPreset;
    public Vector2 inbetweenRepeatsDelayRange;
    public Transform? soundPosition;

    protected override void OnStart() => StartLoop();

    protected override IEnumerator Loop()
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
