/// <summary>Plays the sell sound at the station for every sale there.</summary>
public sealed class SellStationSounds : Behaviour
{
    public SellStation sellStation = null!;
    public SoundPresetBase? sellSound;

    protected override void OnEnabled() => sellStation.OnSellAnythingEvent += Play;

    protected override void OnDisabled() => sellStation.OnSellAnythingEvent -= Play;

    private void Play() => SoundsPlayer.TryPlaySound(sellSound, Transform.Position);
}
