/// <summary>One sound on every change of a door, opening or closing.</summary>
public sealed class InteractiveDoorSound : Behaviour
{
    public InteractiveDoor door = null!;
    public SoundPresetBase? sound;

    protected override void OnCreated()
    {
        if (door.Exists()) door.OnSetOpened += StartSound;
    }

    protected override void OnDestroyed()
    {
        if (door.Exists()) door.OnSetOpened -= StartSound;
    }

    public void StartSound(bool _) => Play();

    /// <summary>For authored lists; plays the same sound.</summary>
    public void StopSound() => Play();

    private void Play() => SoundsPlayer.Instance?.PlaySound(sound);
}
