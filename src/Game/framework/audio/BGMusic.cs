/// <summary>A background music source whose clip can be swapped by authored events.</summary>
public sealed class BGMusic : Behaviour
{
    private AudioSource? _source;

    protected override void OnStart() => _source = GetComponent<AudioSource>();

    /// <summary>Gives the source the clip and plays it from the beginning.</summary>
    public void ChangeBGMusic(AudioClip? clip)
    {
        if (!_source.Exists()) return;
        _source.Clip = clip;
        _source.Play();
    }
}
