namespace Inventory;

/// <summary>Plays a sound for every unit picked up.</summary>
public sealed class WorldItemPickUpSound : Behaviour
{
    public SoundPresetBase? pickUpSound;

    protected override void OnEnabled() => WorldItemObject.OnWorldItemObjectPickUpEvent += Play;

    protected override void OnDisabled() => WorldItemObject.OnWorldItemObjectPickUpEvent -= Play;

    private void Play() => pickUpSound?.TryPlay();
}
