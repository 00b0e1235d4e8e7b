/// <summary>The older standalone preset form: a clip and its settings. Nothing plays it.</summary>
public sealed class SoundPreset : DataAsset
{
    public AudioClip? clip;
    public SoundPresetSettings soundPresetSettings = new();

    public AudioClip? GetClip => clip;
    public SoundPresetSettings GetSettings => soundPresetSettings;
}
