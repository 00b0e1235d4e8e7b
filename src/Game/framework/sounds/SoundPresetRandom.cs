/// <summary>
/// A preset that draws among several clips. With <see cref="dontRepeatBeforeUsingAllClips"/> every clip plays once
/// per cycle; else with <see cref="dontRepeatTwice"/> the same clip never plays twice in a row. The memory belongs
/// to the asset, so every user of the preset shares it; it starts empty each time the asset is loaded.
/// </summary>
public sealed class SoundPresetRandom : SoundPresetBase
{
    [Required] public List<AudioClip> clips = new();
    public bool dontRepeatTwice;
    public bool dontRepeatBeforeUsingAllClips;

    private List<AudioClip> _usedClips = new();
    private AudioClip? _lastUsedClip;

    public override AudioClip? GetClip
    {
        get
        {
            if (dontRepeatBeforeUsingAllClips) return NextInCycle();
            if (dontRepeatTwice) return _lastUsedClip = StaticFunctions.GetRandomElement(clips, _lastUsedClip!);
            return StaticFunctions.GetRandomElement(clips);
        }
    }

    private AudioClip? NextInCycle()
    {
        if (_usedClips.Count == clips.Count) _usedClips = new List<AudioClip>();
        var clip = StaticFunctions.GetRandomElement(clips, _usedClips);
        if (clip != null) _usedClips.Add(clip);
        return clip;
    }
}
