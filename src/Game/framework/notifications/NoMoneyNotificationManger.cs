/// <summary>Holds the one not-enough-money notification so every shop can show it with one static call.</summary>
public sealed class NoMoneyNotificationManger : Behaviour
{
    private static readonly Service<NoMoneyNotificationManger> InstanceSlot = new();

    public NotificationData? notificationData;
    public readonly BoundEvent onNotification = new();

    /// <summary>The last one created, while it exists.</summary>
    public static NoMoneyNotificationManger? Instance => InstanceSlot.Value;

    protected override void OnCreated() => InstanceSlot.Value = this;

    /// <summary>Shows the notification (the cooldown may refuse it) and always raises the scene's hook.</summary>
    public static void ShowNoMoneyNotification()
    {
        if (Instance is not { } manager) return;
        manager.notificationData?.TryDisplayWithResult();
        manager.onNotification.Invoke();
    }
}
