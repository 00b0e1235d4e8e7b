/*
 * Turns day cycle changes into notifications by listening to the context from creation to
 * destruction, and stays silent for states other than night and blood moon.
 */
using _Scripts.State_Machine;

/// <summary>Shows a notification when the night or a blood moon begins.</summary>
public sealed class DayCycleHints : Behaviour
{
    public DayCycleContext? dayCycleContext;
    public NotificationData? nightNotification;
    public NotificationData? bloodNotification;
    public bool disableInEditor;

    protected override void OnCreated()
    {
        // Subscribes without handling the current state, so a night already under way at this
        // point gives no hint.
        if (dayCycleContext.Exists()) dayCycleContext.OnStateChangedTo += OnDayCycleStateChanged;
    }

    protected override void OnDestroyed()
    {
        if (dayCycleContext is not null) dayCycleContext.OnStateChangedTo -= OnDayCycleStateChanged;
    }

    public void OnDayCycleStateChanged(State? state)
    {
        if (disableInEditor && App.IsEditor) return;
        switch (state)
        {
            case NightState:
                nightNotification?.TryDisplay();
                break;
            case BloodMoonState:
                bloodNotification?.TryDisplay();
                break;
        }
    }
}
