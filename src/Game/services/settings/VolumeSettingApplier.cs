/// <summary>
/// Kept for the whole run: writes the master volume to the mixer in decibels (20·log10 of the fraction) at start
/// and after every settings change, and also after a reset, so the mixer never keeps a volume the settings no
/// longer hold.
/// </summary>
public sealed class VolumeSettingApplier : Behaviour
{
    private static readonly Service<VolumeSettingApplier> InstanceSlot = new();

    public AudioMixerGroup mixerTarget = null!;
    public string volumeParameterName = "";

    protected override void OnCreated()
    {
        if (!KeptService.TryRegister(this, InstanceSlot)) return;
        SettingsManager.OnSettingsChangedEvent += ApplySetting;
        SettingsManager.OnSettingsLoadedEvent += ApplySetting;
        ApplySetting();
    }

    protected override void OnDestroyed()
    {
        SettingsManager.OnSettingsChangedEvent -= ApplySetting;
        SettingsManager.OnSettingsLoadedEvent -= ApplySetting;
    }

    public void ApplySetting()
    {
        if (!this.Exists()) return;
        mixerTarget.Mixer.SetFloat(volumeParameterName, StaticFunctions.VolumePercentInDecibel(SettingsManager.Volume, 20f));
    }
}
