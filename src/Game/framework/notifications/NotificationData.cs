/// <summary>A short message for the player: icon, title and text keys, plain prefix and postfix, and whether the shared cooldown applies.</summary>
[Required(nameof(ID))]
public sealed class NotificationData : DataAsset
{
    [Required] public Sprite? Icon { get; set; }
    public string Title { get; set; } = "";
    public string MainText { get; set; } = "";
    public string Prefix { get; set; } = "";
    public string Postfix { get; set; } = "";
    public bool AffectedByCooldown { get; set; }

    public bool TryDisplayWithResult() => NotificationsDisplay.Instance is { } display && display.TryShowNotification(this);

    public void TryDisplay() => TryDisplayWithResult();
}
