/// <summary>
/// A hint driven by standing near <see cref="Origin"/> rather than looking at it: time within
/// <see cref="MaxNotificationDistance"/> adds up (and is kept while away), then it shows what fits the hand.
/// Looking at it adds time as well.
/// </summary>
public sealed class NearObjectNotification : PointAtNotification
{
    public Transform Origin { get; set; } = null!;
    public float MaxNotificationDistance { get; set; }
    public List<InteractionNotificationData> Notifications { get; set; } = [];

    protected override void OnUpdate()
    {
        var player = PlayerData.PlayerTransform;
        if (player == null || !Origin.Exists()) return;
        if (Vector3.Distance(Origin.Position, player.Position) < MaxNotificationDistance) OnPointingAt();
    }

    protected override void TriggerNotification()
    {
        var hand = HandItemTypes();
        foreach (var notification in Notifications) notification.TryDisplayIfShould(hand);
    }
}
