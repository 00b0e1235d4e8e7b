/// <summary>One layer of the ambient music: a looping source and the volumes it fades between.</summary>
public sealed class AmbientMusicSource
{
    private float _maxVolume = 1f;
    private float _minVolume;

    public AudioSource? Source;

    /// <summary>The volume while this layer's clip is requested; never below 0.</summary>
    public float MaxVolume
    {
        get => _maxVolume;
        set => _maxVolume = MathF.Max(0f, value);
    }

    /// <summary>The volume otherwise; never below 0.</summary>
    public float MinVolume
    {
        get => _minVolume;
        set => _minVolume = MathF.Max(0f, value);
    }
}
