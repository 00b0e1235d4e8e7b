/*
 * Plays a sound at the water source's position whenever its refill event fires, listening from
 * creation until destruction.
 */
namespace __Scipts.Plants_System;

/// <summary>Plays the refill sound at the water source.</summary>
public sealed class WaterSourceSound : Behaviour
{
    public WaterSource? waterSource;
    public SoundPresetBase? waterRefillSound;

    protected override void OnCreated()
    {
        if (waterSource.Exists()) waterSource.OnRefillEvent += Play;
    }

    protected override void OnDestroyed()
    {
        if (waterSource is not null) waterSource.OnRefillEvent -= Play;
    }

    private void Play()
    {
        // With no preset set, or a source that no longer exists, the refill stays silent.
        if (waterRefillSound is not null && waterSource.Exists()) SoundsPlayer.TryPlaySound(waterRefillSound, waterSource.Transform.Position);
    }
}
