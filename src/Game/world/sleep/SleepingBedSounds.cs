/// <summary>A sigh as the player lies down and a yawn as he wakes.</summary>
public sealed class SleepingBedSounds : Behaviour
{
    public SleepingBed? sleepingBed;
    public SoundPresetBase? yawnSound;
    public SoundPresetBase? sighSound;

    protected override void OnCreated()
    {
        if (!sleepingBed.Exists()) return;
        sleepingBed.OnStartedLayDownAnimationEvent += () => sighSound?.TryPlay();
        sleepingBed.OnStartedWakeUpAnimationEvent += () => yawnSound?.TryPlay();
    }
}
