/// <summary>The clock and the day number in the HUD's top-right corner, and the day panel shown at start and each new day.</summary>
public sealed class DayHudInstaller : IFeatureInstaller
{
    public void Install(SceneBuild scene)
    {
        var cycle = scene.Require<DayCycleContext>();
        var canvas = scene.Canvas("Day HUD");
        var corner = HudWidgets.Box("Day And Time", canvas.Transform, HudWidgets.Shade);
        corner.Place(new Vector2(1f, 0f), new Vector2(220f, 76f), new Vector2(-20f, 18f));
        scene.Provide(corner.GameObject.AddComponent<DayTimeText>()).dayTimeText = HudText("Clock Text", corner.Transform, 34f, 4f);
        corner.GameObject.AddComponent<DayText>().dayText = HudText("Day Text", corner.Transform, 20f, 44f);

        var panel = HudWidgets.Box("Day Panel", canvas.Transform, HudWidgets.Shade);
        panel.Place(new Vector2(0.5f, 0f), new Vector2(360f, 110f), new Vector2(0f, 210f));
        panel.GameObject.AddComponent<NotificationPanelAutoHide>().delay =
            SceneBuild.Load<DayCycleTuning>(DayCycleInstaller.TuningPath).dayPanelShowTime;
        // The panel stays hidden until ShowNotification activates it.
        panel.GameObject.SetActive(false);
        // The manager sits on the canvas because the panel is inactive between notifications, and
        // the manager's start routine and day handler have to work while it is.
        var notification = canvas.GameObject.AddComponent<DayNotificationManager>();
        notification.dayCycleContext = cycle;
        notification.showOnStart = true;
        notification.showOnDayStarted = true;
        notification.notificationPanel = panel.GameObject;
        notification.dayText = HudText("Panel Day Text", panel.Transform, 44f, 8f, HudWidgets.Accent);
        notification.timeText = HudText("Panel Time Text", panel.Transform, 26f, 66f);
    }

    /// <summary>A centred line across its box, <paramref name="top"/> units from the box's top.</summary>
    private static Text HudText(string name, Transform box, float size, float top, Color? color = null)
    {
        var text = HudWidgets.Label(name, box, "", size, TextAnchor.UpperCenter, color);
        text.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(box.GetComponent<RectTransform>()!.SizeDelta.X, size * 1.25f), new Vector2(0f, top));
        return text;
    }
}
