/// <summary>Shows one setting on its slider and writes every move of the slider back to it.</summary>
public abstract class SettingSlider : Behaviour
{
    public Slider slider = null!;

    /// <summary>The setting the slider shows and sets.</summary>
    protected abstract float Setting { get; set; }

    protected override void OnStart()
    {
        SettingsManager.OnSettingsLoadedEvent += Refresh;
        Refresh();
        slider.OnValueChanged += SetSetting;
    }

    protected override void OnDestroyed() => SettingsManager.OnSettingsLoadedEvent -= Refresh;

    private void SetSetting(float value) => Setting = value;

    private void Refresh() => slider.SetValueWithoutNotify(Setting);
}
