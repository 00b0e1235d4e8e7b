/// <summary>A preset together with where it plays, and whether it follows that place.</summary>
public sealed class PositionSound : Behaviour
{
    public SoundPresetBase? soundPreset;
    public bool connectSoundToTransform;
    public Transform? soundPositionTransform;

    public SoundPresetBase? GetPreset => soundPreset;

    public Vector3 GetPlayPosition => (soundPositionTransform.Exists() ? soundPositionTransform : Transform).Position;

    /// <summary>The transform the sound follows; none unless connected.</summary>
    public Transform? GetPlayPositionTransform =>
        !connectSoundToTransform ? null : soundPositionTransform.Exists() ? soundPositionTransform : Transform;

    public void TryPlay()
    {
        if (SoundsPlayer.Instance is { } player) player.PlaySound(this);
    }
}
