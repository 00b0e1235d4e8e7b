/// <summary>Shows the master volume on its slider and writes every move of the slider back to it.</summary>
public sealed class VolumeSlider : Behaviour
{
    public Slider slider = null!;

    protected override void OnStart()
    {
        SettingsManager.OnSettingsLoadedEvent += Refresh;
        Refresh();
        slider.OnValueChanged += SetVolume;
    }

    protected override void OnDestroyed() => SettingsManager.OnSettingsLoadedEvent -= Refresh;

    public void SetVolume(float value) => SettingsManager.Volume = value;

    private void Refresh() => slider.SetValueWithoutNotify(SettingsManager.Volume);
}
