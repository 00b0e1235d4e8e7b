/// <summary>
/// The task list on the HUD's left side, under the notification panel: one shaded line per task with its title,
/// progress and a tick, which punches and flashes with a chime when the task gets done.
/// </summary>
public static class DayTasksHud
{
    public const string LinePrefab = "Prefabs/DayTaskLine";
    public const string CompletedSoundPath = "SoundPresets/TaskCompleted";
    public static readonly Color Done = Color.FromHex("#7BC96F");
    /// <summary>
    /// The width also sets the list's width, so lines and list stay equally wide.
    /// </summary>
    private static readonly Vector2 LineSize = new(420f, 40f);

    public static DayTasksUi Build(Transform canvas, DayTasksManager manager)
    {
        // Registration has to come before the load of the same path below, which fetches the line
        // template for the provider.
        Assets.RegisterPrefab(LinePrefab, BuildLine);
        var list = RectTransform.Create("Day Tasks List", canvas);
        list.Place(Vector2.Zero, new Vector2(LineSize.X, 360f), new Vector2(20f, 200f));
        list.GameObject.AddComponent<VerticalLayoutGroup>().Spacing = 6f;
        var provider = list.GameObject.AddComponent<DayTaskUiSlotsProvider>();
        provider.slotTemplate = Assets.Load<DayTaskUiSlot>(LinePrefab)!;
        provider.slotsParent = list.Transform;
        var ui = list.GameObject.AddComponent<DayTasksUi>();
        ui.dayTasksManager = manager;
        ui.slotsProvider = provider;
        return ui;
    }

    private static GameObject BuildLine()
    {
        // The line is built without a parent because it serves as a template; the provider is
        // given the list as the parent for its slots.
        var line = HudWidgets.Box("Day Task Line", null!, HudWidgets.Shade);
        line.SizeDelta = LineSize;
        var text = HudWidgets.Label("Task Text", line.Transform, "", 22f, TextAnchor.MiddleLeft);
        // The right margin of 44 keeps the text off the tick, which takes 28 plus its offset of 8,
        // leaving 8 between them.
        text.RectTransform.Stretch(left: 12f, right: 44f);
        text.Wrap = false;
        var tick = RectTransform.Create("Completed Tick", line.Transform);
        tick.Place(new Vector2(1f, 0.5f), new Vector2(28f, 28f), new Vector2(-8f, 0f));
        var tickImage = tick.GameObject.AddComponent<Image>();
        tickImage.Sprite = TickSprite();
        tickImage.RaycastTarget = false;
        // Starts hidden; DayTaskUiSlot.UpdateUi then shows or hides it to match the task.
        tick.GameObject.SetActive(false);

        var slot = line.GameObject.AddComponent<DayTaskUiSlot>();
        slot.taskText = text;
        slot.completedIndicator = tick.GameObject;
        var feedback = line.GameObject.AddComponent<FeedbackPlayer>();
        feedback.effects.Add(new ScalePunchFeedback { target = line.Transform, punch = 0.12f, duration = 0.4f });
        feedback.effects.Add(new ScalePunchFeedback { target = tick.Transform, punch = 0.6f, duration = 0.45f });
        feedback.effects.Add(new ColorFlashFeedback { target = text, flashColor = Done, duration = 0.8f });
        feedback.effects.Add(new SoundFeedback { sound = Assets.Load<SoundPresetBase>(CompletedSoundPath) });
        // The slot plays this only when the flag flips to completed, so a repeated write of true
        // does not replay it.
        slot.onCompletedAnimation = feedback;
        return line.GameObject;
    }

    /// <summary>A green check mark on a clear ground.</summary>
    private static Sprite TickSprite()
    {
        // Draws the mark as two strokes, a to b and b to c, which meet at b.
        const int size = 28;
        var pixels = new Color[size * size];
        var a = new Vector2(5f, 14f);
        var b = new Vector2(11f, 21f);
        var c = new Vector2(23f, 6f);
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            // Samples the pixel's centre, so pixel (5, 14) is tested at (5.5, 14.5).
            var p = new Vector2(x + 0.5f, y + 0.5f);
            float d = MathF.Min(DistanceToSegment(p, a, b), DistanceToSegment(p, b, c));
            // A pixel within 2.6 of the nearer stroke is coloured, which makes strokes about 5
            // pixels wide with round ends; pixels are stored row by row.
            pixels[y * size + x] = d < 2.6f ? Done : Color.Clear;
        }
        return Sprite.FromPixels("Tick", size, size, pixels);
    }

    /// <summary>
    /// Projects p onto the line through a and b. The two ends must differ, or the division is zero
    /// by zero.
    /// </summary>
    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // The clamp keeps the nearest point on the segment: for p (0.5, 0.5) on the first stroke,
        // -121.5 / 85 becomes 0, so the distance is measured to a, about 14.2.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
