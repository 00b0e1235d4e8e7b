/// <summary>The knock of a physical body hitting something hard enough, at most once per cooldown.</summary>
public sealed class FallSound : Behaviour
{
    public float hitSpeed;
    public float soundCooldown = 0.33f;
    public SoundPresetBase? soundPreset;

    private Rigidbody? _rigidbody;
    private float _lastSoundTime;

    protected override void OnStart() => _rigidbody = GetComponent<Rigidbody>();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_rigidbody.Exists() && _rigidbody.Velocity.Length() >= hitSpeed) Play();
    }

    public void Play()
    {
        if (Time.TimeSinceStart - _lastSoundTime < soundCooldown) return;
        _lastSoundTime = Time.TimeSinceStart;
        SoundsPlayer.TryPlaySound(soundPreset, Transform.Position);
    }
}
