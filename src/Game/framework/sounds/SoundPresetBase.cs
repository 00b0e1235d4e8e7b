/// <summary>A one-shot sound: which clip plays next and how. Played through the scene's <see cref="SoundsPlayer"/>.</summary>
[Required(nameof(ID))]
public abstract class SoundPresetBase : DataAsset
{
    public SoundPresetSettings soundPresetSettings = new();

    public SoundPresetSettings GetSettings => soundPresetSettings;

    /// <summary>The clip to play next; may be none.</summary>
    public abstract AudioClip? GetClip { get; }

    public void TryPlay()
    {
        if (SoundsPlayer.Instance is not { } player)
        {
            Log.Warning("Playing attempt failed! SoundsPlayer instance doesnt exist!", this);
            return;
        }
        player.PlaySound(this);
    }
}
