/// <summary>
/// One hint and the hand it is meant for: either a hand holding <see cref="ExpectedHandItemType"/>, or, with
/// <see cref="TriggerOnAnyType"/>, any hand (an empty one too) that holds none of <see cref="ExceptedTriggerOnAnyTypes"/>.
/// </summary>
[Serializable]
public sealed class InteractionNotificationData
{
    public NotificationData? Notification { get; set; }
    public InteractionItemType? ExpectedHandItemType { get; set; }
    public bool TriggerOnAnyType { get; set; }
    public List<InteractionItemType> ExceptedTriggerOnAnyTypes { get; set; } = [];

    public bool ShouldBeTriggered(List<InteractionItemType> handItemTypes)
    {
        if (!TriggerOnAnyType) return ExpectedHandItemType != null && handItemTypes.Contains(ExpectedHandItemType);
        foreach (var excepted in ExceptedTriggerOnAnyTypes)
            if (handItemTypes.Contains(excepted)) return false;
        return true;
    }

    public void TryDisplayIfShould(List<InteractionItemType> handItemTypes)
    {
        if (ShouldBeTriggered(handItemTypes)) Notification?.TryDisplayWithResult();
    }
}
