/// <summary>How a preset plays: mixer group (by name; unset plays through the player's default), volume, spatial blend, pitch.</summary>
public sealed class SoundPresetSettings
{
    public string mixerGroup = "";
    public float volume = 1f;
    public float spatialBlend;
    public float pitch = 1f;
    public bool randomizePitch;
    /// <summary>x the lowest and y the highest pitch offset, both included.</summary>
    public Vector2 randomizePitchBounds;

    /// <summary>The mixer group named by the preset, or null when unset or unknown.</summary>
    public AudioMixerGroup? GetMixerGroup => mixerGroup.Length == 0 ? null : Runtime.Current.Audio.Mixer.FindGroup(mixerGroup);

    public float GetVolume => volume;
    public float GetSpatialBlend => spatialBlend;

    /// <summary>The pitch, with a new random offset on every read when randomizing.</summary>
    public float GetPitch => randomizePitch ? pitch + StaticFunctions.GetRandomValue(randomizePitchBounds) : pitch;
}
