/// <summary>A preset of one clip.</summary>
public sealed class SoundPresetDefault : SoundPresetBase
{
    [Required] public AudioClip? clip;

    public override AudioClip? GetClip => clip;
}
