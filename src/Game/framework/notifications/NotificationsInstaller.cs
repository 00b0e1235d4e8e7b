/// <summary>The notification panel under the money counter, its display service and the shared not-enough-money notification.</summary>
public sealed class NotificationsInstaller : IFeatureInstaller
{
    public const string NoMoneyNotificationPath = "Notifications/NoMoney";
    public const string TuningPath = "Tuning/Notifications";

    public void Install(SceneBuild scene)
    {
        // Supplies both timings: how long the panel stays up and the cooldown between
        // notifications.
        var tuning = SceneBuild.Load<NotificationsTuning>(TuningPath);
        var canvas = scene.Canvas(HudWidgets.ServicesHud);
        var panel = HudWidgets.Box("Notification Panel", canvas.Transform, HudWidgets.Shade);
        panel.Place(Vector2.Zero, new Vector2(440f, 96f), new Vector2(20f, 90f));
        var icon = RectTransform.Create("Icon", panel.Transform);
        icon.Place(new Vector2(0f, 0.5f), new Vector2(56f, 56f), new Vector2(16f, 0f));
        var title = HudWidgets.Label("Title", panel.Transform, "", 24f, TextAnchor.UpperLeft, HudWidgets.Accent);
        // The insets split the 96-unit panel height: the title takes 12 to 42 and the text below
        // 44 to 88. The left inset of 86 clears the icon, which ends at 16 + 56 = 72.
        title.RectTransform.Stretch(left: 86f, top: 12f, right: 12f, bottom: 54f);
        var main = HudWidgets.Label("Text", panel.Transform, "", 18f, TextAnchor.UpperLeft);
        main.RectTransform.Stretch(left: 86f, top: 44f, right: 12f, bottom: 8f);
        panel.GameObject.AddComponent<NotificationPanelAutoHide>().delay = tuning.showTime;
        // The panel starts hidden, and the display switches it on when it accepts a notification.
        panel.GameObject.SetActive(false);

        // The display sits on the canvas object and not on the panel, so switching the panel off
        // does not deactivate it.
        var display = scene.Provide(canvas.GameObject.AddComponent<NotificationsDisplay>());
        display.notificationPanel = panel.GameObject;
        display.iconImage = icon.GameObject.AddComponent<Image>();
        display.iconImage.RaycastTarget = false;
        display.titleText = title;
        display.mainText = main;
        display.notificationCooldown = tuning.cooldown;
        // The notification reaches the screen through the display's static instance, so both
        // components are needed for the message to appear.
        canvas.GameObject.AddComponent<NoMoneyNotificationManger>().notificationData =
            Assets.Load<NotificationData>(NoMoneyNotificationPath);
    }
}
