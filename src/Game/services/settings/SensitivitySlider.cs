/// <summary>Shows the look sensitivity on its slider and writes every move of the slider back to it.</summary>
public sealed class SensitivitySlider : SettingSlider
{
    protected override float Setting
    {
        get => SettingsManager.Sensitivity;
        set => SettingsManager.Sensitivity = value;
    }
}
