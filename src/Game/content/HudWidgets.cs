/// <summary>Building blocks of the HUD and panels: boxes, labels, localized labels and buttons with their click sound.</summary>
public static class HudWidgets
{
    public static readonly Color Ink = Color.FromHex("#F2EBDD");
    public static readonly Color Accent = Color.FromHex("#E8B04B");
    public static readonly Color Shade = new(0.08f, 0.07f, 0.06f, 0.7f);
    public const string ClickSoundPath = "SoundPresets/UiClick";
    /// <summary>The HUD canvas of the money counter and the notifications.</summary>
    public const string ServicesHud = "Services HUD";

    /// <summary>Button tints over their dark colours: hover lightens, a press darkens, disabled greys out.</summary>
    public static readonly ColorBlock Tints = new(
        Color.White, new Color(1.4f, 1.4f, 1.4f), new Color(0.76f, 0.76f, 0.76f), new Color(0.55f, 0.55f, 0.55f, 0.55f));

    /// <summary>Tints for light controls (a slider's handle), which lightening would not change: hover warms them.</summary>
    public static readonly ColorBlock LightTints = new(
        Color.White, new Color(1f, 0.82f, 0.5f), new Color(0.78f, 0.6f, 0.34f), new Color(0.55f, 0.55f, 0.55f, 0.55f));

    public static RectTransform Box(string name, Transform parent, Color color)
    {
        var rect = RectTransform.Create(name, parent);
        rect.GameObject.AddComponent<Image>().Color = color;
        return rect;
    }

    public static Text Label(string name, Transform parent, string value, float size, TextAnchor align, Color? color = null)
    {
        var text = RectTransform.Create(name, parent).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = align;
        text.Color = color ?? Ink;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A label that shows a localization key in the current language.</summary>
    public static Text LocalizedLabel(string name, Transform parent, string key, float size, TextAnchor align, Color? color = null)
    {
        var text = Label(name, parent, key, size, align, color);
        text.GameObject.AddComponent<TextLocalization>()._itemName = key;
        return text;
    }

    /// <summary>A button that plays the click preset; the caption fills it.</summary>
    public static Button Button(string name, Transform parent, Color color, Vector2 size, Action onClick)
    {
        var rect = Box(name, parent, color);
        rect.SizeDelta = size;
        var button = rect.GameObject.AddComponent<Button>();
        button.Colors = Tints;
        button.OnClick += onClick;
        rect.GameObject.AddComponent<ClickSound>().clickSound = Assets.Load<SoundPresetBase>(ClickSoundPath);
        return button;
    }
}
