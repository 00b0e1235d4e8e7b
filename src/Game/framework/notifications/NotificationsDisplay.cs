/// <summary>
/// The scene's notification panel. A notification marked as affected by the cooldown is refused while less than
/// the cooldown has passed (in game time) since any notification was shown. The panel is only ever switched on;
/// hiding it is up to the scene.
/// </summary>
public sealed class NotificationsDisplay : Behaviour
{
    private static readonly Service<NotificationsDisplay> InstanceSlot = new();

    public GameObject notificationPanel = null!;
    public Image? iconImage;
    public Text? titleText;
    public Text? mainText;
    public float notificationCooldown;

    private float _lastNotificationTime;

    /// <summary>The last one created, while it exists.</summary>
    public static NotificationsDisplay? Instance => InstanceSlot.Value;

    protected override void OnCreated() => InstanceSlot.Value = this;

    public bool TryShowNotification(NotificationData data)
    {
        float now = Time.TimeSinceStart;
        if (data.AffectedByCooldown && now - _lastNotificationTime < notificationCooldown) return false;
        _lastNotificationTime = now;
        if (iconImage.Exists()) iconImage.Sprite = data.Icon;
        if (titleText.Exists()) titleText.Value = StaticFunctions.Localized(data.Title, true);
        if (mainText.Exists()) mainText.Value = data.Prefix + StaticFunctions.Localized(data.MainText, true) + data.Postfix;
        notificationPanel.SetActive(true);
        return true;
    }
}
