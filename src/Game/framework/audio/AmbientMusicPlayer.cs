/// <summary>
/// Ambient music as layers that all keep playing: a request makes the layer holding the clip loud and every other
/// one quiet, each fading at <see cref="fadeSpeed"/> volume units per second from where it stands.
/// </summary>
public sealed class AmbientMusicPlayer : Behaviour
{
    public List<AmbientMusicSource> sources = new();
    public float fadeSpeed;

    /// <summary>A clip no layer holds turns every layer down.</summary>
    public void RequestAmbientSound(AudioClip? clip)
    {
        foreach (var entry in sources)
        {
            var source = entry.Source;
            if (!source.Exists()) continue;
            Tweens.Kill(source);
            float target = clip is not null && ReferenceEquals(source.Clip, clip) ? entry.MaxVolume : entry.MinVolume;
            source.TweenVolume(target, fadeSpeed).SetSpeedBased().SetEase(Ease.Linear);
        }
    }
}
