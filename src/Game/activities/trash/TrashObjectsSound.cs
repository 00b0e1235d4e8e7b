/// <summary>The rustle of trash going into a bag, where the piece lay.</summary>
public sealed class TrashObjectsSound : Behaviour
{
    public SoundPresetBase? packTrashSound;

    protected override void OnCreated() => TrashObject.OnSpecificTrashGatheredEvent += Play;

    protected override void OnDestroyed() => TrashObject.OnSpecificTrashGatheredEvent -= Play;

    private void Play(TrashObject trash) => SoundsPlayer.TryPlaySound(packTrashSound, trash.Transform.Position);
}
