namespace Engine;

/// <summary>A channel of the mixer that sources play through; its volume (dB) applies on top of its parent's.</summary>
public sealed class AudioMixerGroup : EngineObject
{
    private float _volumeDb;

    internal AudioMixerGroup(string name, AudioMixer mixer, AudioMixerGroup? parent)
    {
        Name = name;
        Mixer = mixer;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }
    public AudioMixerGroup? Parent { get; }

    public float VolumeDb
    {
        get => _volumeDb;
        set => _volumeDb = AudioDecibels.Clamp(value);
    }

    /// <summary>The linear factor of this group and every group above it.</summary>
    public float Gain => AudioDecibels.ToLinear(_volumeDb) * (Parent?.Gain ?? 1f);
}
