/// <summary>The clock and the day number in the HUD's top-right corner, and the day panel shown at each new day.</summary>
public static partial class GameScene
{
    /// <summary>
    /// Builds two separate pieces on one canvas: the corner box that stays visible, and the day
    /// panel that starts hidden and is switched on by the notification manager.
    /// </summary>
    private static void BuildDayHud(DayCycleContext cycle)
    {
        var canvas = new GameObject("Day HUD").AddComponent<Canvas>();
        var corner = RectTransform.Create("Day And Time", canvas.Transform);
        // The anchor (1, 0) is the top-right corner, and offsets grow to the right and down, so
        // -20 moves the box inwards from the edge.
        corner.Place(new Vector2(1f, 0f), new Vector2(220f, 76f), new Vector2(-20f, 18f));
        corner.GameObject.AddComponent<Image>().Color = new Color(0.08f, 0.07f, 0.06f, 0.55f);
        corner.GameObject.AddComponent<DayTimeText>().dayTimeText = HudText("Clock Text", corner.Transform, 34f, new Vector2(0f, 4f));
        // The day line starts at 44 and is 20 × 1.25 = 25 high, so it ends at 69 inside the
        // 76-high box.
        corner.GameObject.AddComponent<DayText>().dayText = HudText("Day Text", corner.Transform, 20f, new Vector2(0f, 44f));

        var panel = RectTransform.Create("Day Panel", canvas.Transform);
        panel.Place(new Vector2(0.5f, 0f), new Vector2(360f, 110f), new Vector2(0f, 90f));
        panel.GameObject.AddComponent<Image>().Color = new Color(0.08f, 0.07f, 0.06f, 0.7f);
        panel.GameObject.AddComponent<HideAfterDelay>().delay = 4f;
        panel.GameObject.SetActive(false);
        // The manager sits on the canvas, not on the panel, because the panel is inactive until it
        // is shown.
        var notification = canvas.GameObject.AddComponent<DayNotificationManager>();
        notification.dayCycleContext = cycle;
        notification.showOnStart = true;
        notification.showOnDayStarted = true;
        notification.notificationPanel = panel.GameObject;
        // The width of 360 matches the panel. The day line ends at 8 + 55 = 63, just above the
        // time line at 66.
        notification.dayText = HudText("Panel Day Text", panel.Transform, 44f, new Vector2(0f, 8f), 360f);
        notification.timeText = HudText("Panel Time Text", panel.Transform, 26f, new Vector2(0f, 66f), 360f);
    }

    /// <summary>
    /// Makes a centred line at the top of its parent, with a box 1.25 times the font size high. It
    /// takes no pointer hits, so it cannot block what lies beneath.
    /// </summary>
    private static Text HudText(string name, Transform parent, float size, Vector2 offset, float width = 220f)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Place(new Vector2(0.5f, 0f), new Vector2(width, size * 1.25f), offset);
        var text = rect.GameObject.AddComponent<Text>();
        text.FontSize = size;
        text.Alignment = TextAnchor.UpperCenter;
        text.Color = new Color(0.98f, 0.95f, 0.86f);
        text.RaycastTarget = false;
        return text;
    }
}
