namespace Engine;

/// <summary>
/// The device side of audio. The engine keeps time (delays, playback position, looping, is-playing) itself and
/// tells the backend when a source starts and stops, and its volume (0..1), pan (-1 left .. 1 right) and pitch
/// every frame while it plays. Calls must not allocate in steady state.
/// </summary>
public interface IAudioBackend
{
    void Start(AudioSource source, AudioClip clip);
    void Stop(AudioSource source);
    void Update(AudioSource source, float volume, float pan, float pitch);

    /// <summary>The source is gone; free what the backend holds for it.</summary>
    void Release(AudioSource source);
}
