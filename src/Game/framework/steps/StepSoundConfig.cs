/// <summary>The step sound of one kind of surface.</summary>
[Required(nameof(ID))]
public sealed class StepSoundConfig : DataAsset
{
    [Required] public SoundPresetBase? stepSound;

    public SoundPresetBase? GetStepSound => stepSound;
}
