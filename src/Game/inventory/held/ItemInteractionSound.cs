namespace _Scripts.Inventory;

/// <summary>
/// A held object's sound when it is used on something; letting go of the object soon after cuts the sound short.
/// </summary>
public sealed class ItemInteractionSound : Behaviour
{
    public ItemBase item = null!;
    public SoundPresetBase? interactionSound;
    public float delay;
    public float maxTimeToCountAsRecent = 2f;

    private float _timeOfSoundPlayed;
    private AudioSource? _soundSource;

    protected override void OnCreated()
    {
        if (!item.Exists()) return;
        item.OnInteractedWithItemEvent += OnInteractedWith;
        item.OnReleaseEvent += OnReleased;
    }

    private void OnInteractedWith(ItemBase interacted)
    {
        if (!item.GetIsPickedUp) return;
        _soundSource = SoundsPlayer.TryPlaySound(interactionSound, Vector3.Zero, null, delay);
        _timeOfSoundPlayed = Time.TimeSinceStart;
    }

    private void OnReleased()
    {
        if (_soundSource.Exists() && Time.TimeSinceStart - _timeOfSoundPlayed <= maxTimeToCountAsRecent) _soundSource.Stop();
    }
}
