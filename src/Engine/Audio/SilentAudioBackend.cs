namespace Engine;

/// <summary>Plays nothing: used headless and when no audio device opens. Sources still play in time.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public void Start(AudioSource source, AudioClip clip) { }
    public void Stop(AudioSource source) { }
    public void Update(AudioSource source, float volume, float pan, float pitch) { }
    public void Release(AudioSource source) { }
}
