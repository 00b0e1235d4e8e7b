/*
 * Keeps the ambient music in step with the day cycle: OnCreated subscribes to state changes and
 * applies the current state at once, each change requests the matching clip, and OnDestroyed
 * unsubscribes.
 */
using _Scripts.State_Machine;

/// <summary>Switches the ambient music to the clip of each new phase of the day.</summary>
public sealed class DayCycleAmbientMusicController : Behaviour
{
    public DayCycleContext? dayCycleContext;
    public AmbientMusicPlayer? ambientMusicPlayer;
    public AudioClip? dayClip;
    public AudioClip? nightClip;
    public AudioClip? bloodClip;

    protected override void OnCreated()
    {
        if (!dayCycleContext.Exists()) return;
        dayCycleContext.OnStateChangedTo += OnDayCycleStateChanged;
        OnDayCycleStateChanged(dayCycleContext.GetCurrentState);
    }

    protected override void OnDestroyed()
    {
        if (dayCycleContext is not null) dayCycleContext.OnStateChangedTo -= OnDayCycleStateChanged;
    }

    public void OnDayCycleStateChanged(State? state)
    {
        // A null state or any other phase leaves the music as it is, so the switch's default arm
        // can only mean a blood moon.
        if (state is not (DayState or NightState or BloodMoonState) || !ambientMusicPlayer.Exists()) return;
        ambientMusicPlayer.RequestAmbientSound(state switch
        {
            DayState => dayClip,
            NightState => nightClip,
            _ => bloodClip,
        });
    }
}
