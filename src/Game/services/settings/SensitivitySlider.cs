/// <summary>Shows the look sensitivity on its slider and writes every move of the slider back to it.</summary>
public sealed class SensitivitySlider : Behaviour
{
    public Slider slider = null!;

    protected override void OnStart()
    {
        SettingsManager.OnSettingsLoadedEvent += Refresh;
        Refresh();
        slider.OnValueChanged += SetSensitivity;
    }

    protected override void OnDestroyed() => SettingsManager.OnSettingsLoadedEvent -= Refresh;

    public void SetSensitivity(float value) => SettingsManager.Sensitivity = value;

    private void Refresh() => slider.SetValueWithoutNotify(SettingsManager.Sensitivity);
}
