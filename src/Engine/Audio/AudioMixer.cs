namespace Engine;

/// <summary>
/// The mixer: a master group with music and effects under it. Group volumes are exposed as the parameters
/// "MasterVolume", "MusicVolume" and "EffectsVolume", in decibels.
/// </summary>
public sealed class AudioMixer : EngineObject
{
    private readonly Dictionary<string, AudioMixerGroup> _parameters;

    public AudioMixer()
    {
        Name = "Mixer";
        Master = new AudioMixerGroup("Master", this, null);
        Music = new AudioMixerGroup("Music", this, Master);
        Effects = new AudioMixerGroup("Effects", this, Master);
        Groups = new[] { Master, Music, Effects };
        _parameters = new Dictionary<string, AudioMixerGroup>(StringComparer.Ordinal)
        {
            ["MasterVolume"] = Master, ["MusicVolume"] = Music, ["EffectsVolume"] = Effects,
        };
    }

    public AudioMixerGroup Master { get; }
    public AudioMixerGroup Music { get; }
    public AudioMixerGroup Effects { get; }
    public IReadOnlyList<AudioMixerGroup> Groups { get; }

    public AudioMixerGroup? FindGroup(string name)
    {
        // Indexed: a foreach over the interface would box an enumerator on every sound played.
        for (int i = 0; i < Groups.Count; i++)
            if (Groups[i].Name == name) return Groups[i];
        return null;
    }

    /// <summary>Sets an exposed volume parameter (dB, clamped to the mixer's range); false for an unknown name.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!_parameters.TryGetValue(parameter, out var group)) return false;
        group.VolumeDb = decibels;
        return true;
    }

    public bool GetFloat(string parameter, out float decibels)
    {
        decibels = _parameters.TryGetValue(parameter, out var group) ? group.VolumeDb : 0f;
        return group != null;
    }
}
