namespace Engine;

/// <summary>Fades of an audio source's volume; the tween's target is the source, so kill by target finds it.
/// Make it speed-based (<see cref="TweenSettings.SetSpeedBased{T}"/>) to fade at volume units per second.</summary>
public static class AudioTweens
{
    public static FloatTween TweenVolume(this AudioSource source, float end, float duration) =>
        Runtime.Current.Tweens.Add(new FloatTween(() => source.Volume, v => source.Volume = v, end, duration).SetTarget(source));
}
