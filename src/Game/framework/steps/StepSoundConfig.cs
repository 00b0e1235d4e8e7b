/// <summary>The step sound of one kind of surface.</summary>
public sealed class StepSoundConfig : DataAsset
{
    public SoundPresetBase? stepSound;

    public SoundPresetBase? GetStepSound => stepSound;
}
