/// <summary>A preset of one clip.</summary>
public sealed class SoundPresetDefault : SoundPresetBase
{
    public AudioClip? clip;

    public override AudioClip? GetClip => clip;
}
