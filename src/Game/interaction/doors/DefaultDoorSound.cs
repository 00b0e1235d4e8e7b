/// <summary>A swinging door's sounds: the open sound as every swing starts, the close sound when it falls shut.</summary>
public sealed class DefaultDoorSound : Behaviour
{
    public DefaultDoor door = null!;
    public SoundPresetBase? openSoundEmitter;
    public SoundPresetBase? closeSoundEmitter;

    protected override void OnCreated()
    {
        if (!door.Exists()) return;
        door.OnSetOpened += PlayOpen;
        door.OnRotationFinished += PlayCloseWhenShut;
    }

    protected override void OnDestroyed()
    {
        if (!door.Exists()) return;
        door.OnSetOpened -= PlayOpen;
        door.OnRotationFinished -= PlayCloseWhenShut;
    }

    private void PlayOpen(bool _) => SoundsPlayer.TryPlaySound(openSoundEmitter, door.Transform.Position);

    private void PlayCloseWhenShut()
    {
        if (!door.IsOpen) SoundsPlayer.TryPlaySound(closeSoundEmitter, door.Transform.Position);
    }
}
