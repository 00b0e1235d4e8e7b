/// <summary>A look-at hint that shows every one of its notifications that fits the hand, in list order.</summary>
public sealed class InteractionPointAtNotification : PointAtNotification
{
    public List<InteractionNotificationData> Notifications { get; set; } = [];

    protected override void TriggerNotification()
    {
        var hand = HandItemTypes();
        foreach (var notification in Notifications) notification.TryDisplayIfShould(hand);
    }
}
