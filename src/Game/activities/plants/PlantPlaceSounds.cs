/*
 * Subscribes to the plot's own events at start and plays the matching preset at this component's
 * position, so other plots' actions stay silent here.
 */
namespace __Scipts.Plants_System;

/// <summary>Plays the plot's sound for each action where this component stands.</summary>
public sealed class PlantPlaceSounds : Behaviour
{
    public PlantPlaceContext? plantPlace;
    public SoundPresetBase? plantSound;
    public SoundPresetBase? plowSound;
    public SoundPresetBase? gatherSound;
    public SoundPresetBase? waterSound;

    protected override void OnStart()
    {
        // Without a plot nothing is subscribed and no sound plays.
        if (!plantPlace.Exists()) return;
        plantPlace.OnPlantedEvent += PlayPlant;
        plantPlace.OnPlowedEvent += PlayPlow;
        plantPlace.OnWateredEvent += PlayWater;
        plantPlace.OnGatheredEvent += PlayGather;
    }

    private void PlayPlant() => Play(plantSound);
    private void PlayPlow() => Play(plowSound);
    private void PlayWater() => Play(waterSound);
    private void PlayGather() => Play(gatherSound);

    private void Play(SoundPresetBase? preset)
    {
        // An action whose preset is not set is silent; the position is read at each play.
        if (preset is not null) SoundsPlayer.TryPlaySound(preset, Transform.Position);
    }
}
