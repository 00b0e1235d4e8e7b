namespace Engine;

/// <summary>
/// The runtime's audio: the mixer, the listener, the sources that play, and the backend that makes them heard.
/// The silent backend is used until the host opens a device.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> _playing = new();
    private bool _warned;

    public AudioMixer Mixer { get; } = new();
    public IAudioBackend Backend { get; private set; } = new SilentAudioBackend();
    public AudioListener? Listener { get; internal set; }
    public IReadOnlyList<AudioSource> PlayingSources => _playing;

    public void UseBackend(IAudioBackend backend) => Backend = backend;

    /// <summary>No device: stay silent and say so once.</summary>
    public void UseSilentBackend(string reason)
    {
        Backend = new SilentAudioBackend();
        if (_warned) return;
        _warned = true;
        Log.Warning($"No audio device ({reason}); the game runs without sound.");
    }

    internal (Vector3 Position, Vector3 Right) ListenerPose() =>
        Listener.Exists() ? (Listener.Transform.Position, Listener.Transform.Right) : (Vector3.Zero, Vector3.UnitX);

    internal void Playing(AudioSource source)
    {
        if (!_playing.Contains(source)) _playing.Add(source);
    }

    /// <summary>Once per frame with real seconds: delays, positions, ends, and the device's volumes and pans.</summary>
    internal void Advance(float dt)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var s = _playing[i];
            if (!s.Exists() || !s.Advance(dt)) _playing.RemoveAt(i);
            else if (s.Sounding) Backend.Update(s, s.EffectiveVolume, s.Pan, s.Pitch);
        }
    }
}
