/// <summary>
/// Plays one-shot sounds on a fixed pool of audio sources in strict rotation: no source is made per play, and a
/// source reused before its sound ended cuts that sound off. A source keeps its last settings until reused.
/// </summary>
public sealed class SoundsPlayer : Behaviour
{
    private static readonly Service<SoundsPlayer> InstanceSlot = new();

    public AudioSourcesQueuePool sourcesQueuePool = null!;
    /// <summary>Where presets that name no group play.</summary>
    public AudioMixerGroup? defaultGroup;

    /// <summary>The last one created, while it exists.</summary>
    public static SoundsPlayer? Instance => InstanceSlot.Value;

    protected override void OnCreated() => InstanceSlot.Value = this;

    /// <summary>The usual entry point: plays when a player exists, else nothing, silently.</summary>
    public static AudioSource? TryPlaySound(SoundPresetBase? preset, Vector3 position, Transform? parent = null, float delay = 0f) =>
        Instance?.PlaySound(preset, position, parent, delay);

    public AudioSource? PlaySound(SoundPresetBase? preset) => PlaySound(preset, Vector3.Zero, null, 0f);

    public AudioSource? PlaySound(PositionSound? positionSound)
    {
        if (!positionSound.Exists())
        {
            Log.Warning("PlaySound called with no positionSound selected!", this);
            return null;
        }
        return PlaySound(positionSound.GetPreset, positionSound.GetPlayPosition, positionSound.GetPlayPositionTransform, 0f);
    }

    public AudioSource? PlaySound(SoundPresetBase? preset, Vector3 position, Transform? parent, float delay)
    {
        if (preset == null)
        {
            Log.Warning("PlaySound called with no soundPreset selected!", this);
            return null;
        }
        var source = sourcesQueuePool.GetNextObject();
        if (source == null) return null;
        var settings = preset.GetSettings;
        source.Volume = settings.GetVolume;
        source.Pitch = settings.GetPitch;
        source.SpatialBlend = settings.GetSpatialBlend;
        source.OutputGroup = settings.GetMixerGroup ?? defaultGroup;
        source.Clip = preset.GetClip;
        Place(source, position, parent);
        source.PlayDelayed(delay);
        return source;
    }

    /// <summary>A bare clip on the next source, which keeps every other setting from its last use.</summary>
    public AudioSource? PlaySound(AudioClip? clip, Vector3 position)
    {
        var source = sourcesQueuePool.GetNextObject();
        if (source == null) return null;
        source.Clip = clip;
        source.Transform.Position = position;
        source.Play();
        return source;
    }

    public AudioSource? PlaySound(AudioClip? clip) => PlaySound(clip, Vector3.Zero);

    private static void Place(AudioSource source, Vector3 position, Transform? parent)
    {
        source.Transform.Position = position;
        source.Transform.SetParent(parent.Exists() ? parent : null, worldPositionStays: true);
    }
}
