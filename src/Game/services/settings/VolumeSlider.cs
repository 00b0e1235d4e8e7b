/// <summary>Shows the master volume on its slider and writes every move of the slider back to it.</summary>
public sealed class VolumeSlider : SettingSlider
{
    protected override float Setting
    {
        get => SettingsManager.Volume;
        set => SettingsManager.Volume = value;
    }
}
