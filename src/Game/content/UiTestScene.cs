/// <summary>
/// A check of the UI toolkit and the font: a panel with one line in each of the game's nine languages, a button,
/// a slider and a filled bar. Started with --scene ui-test.
/// </summary>
public static class UiTestScene
{
    /// <summary>
    /// Each pair becomes one row, in this order; the language is both the row object's name and its
    /// left label. The list's height in Build counts nine rows by hand, so a line added or removed
    /// here needs that number changed too.
    /// </summary>
    private static readonly (string Language, string Line)[] Lines =
    [
        ("English", "Good morning! Water the carrots before night falls."),
        ("Русский", "Доброе утро! Полей морковь до наступления ночи."),
        ("Français", "Bonjour ! Arrose les carottes avant la tombée de la nuit."),
        ("Deutsch", "Guten Morgen! Gieß die Möhren, bevor es dunkel wird."),
        ("Español", "¡Buenos días! Riega las zanahorias antes del anochecer."),
        ("العربية", "صباح الخير! اسقِ الجزر قبل حلول الليل."),
        ("Português", "Bom dia! Regue as cenouras antes do anoitecer."),
        ("Indonesia", "Selamat pagi! Siram wortel sebelum malam tiba."),
        ("Türkçe", "Günaydın! Gece çökmeden havuçları sula, çiftçi."),
    ];

    /// <summary>
    /// Builds the whole scene from nothing: camera, canvas, then one centred panel that holds the
    /// title, the language rows and the controls. Positions are fixed numbers in a 1120 by 650
    /// panel, so resizing one block means checking its neighbours.
    /// </summary>
    public static void Build()
    {
        var camera = new GameObject("Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Color.FromHex("#2E4A3A");

        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var panel = HudWidgets.Box("Panel", canvas.Transform, Color.FromHex("#1B2620").WithAlpha(0.94f));
        panel.Place(new Vector2(0.5f, 0.5f), new Vector2(1120, 650));

        var title = HudWidgets.Label("Title", panel.Transform, "<b>Homestead</b> · <color=#E8B04B>UI test</color>", 30, TextAnchor.MiddleCenter);
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(1000, 50), new Vector2(0, 16));

        var coin = RectTransform.Create("Coin", panel.Transform).GameObject.AddComponent<Image>();
        coin.Sprite = CoinSprite();
        // Centred on the title's line: 21 + 40 / 2 = 41, as is 16 + 50 / 2.
        coin.RectTransform.Place(new Vector2(0f, 0f), new Vector2(40, 40), new Vector2(40, 21));

        var list = RectTransform.Create("Languages", panel.Transform);
        // Nine rows of 40 plus a spacing of 4 each give 396; the rows need 392, as the last has no
        // gap below it.
        list.Place(new Vector2(0.5f, 0f), new Vector2(1040, 9 * 44), new Vector2(0, 80));
        var column = list.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 4;
        foreach (var (language, line) in Lines) Row(list.Transform, language, line);

        Controls(panel.Transform);
    }

    private static void Row(Transform parent, string language, string line)
    {
        var row = HudWidgets.Box(language, parent, Color.FromHex("#26352C"));
        row.SizeDelta = new Vector2(1040, 40);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        // The side paddings leave 1040 - 32 = 1008, of which the two labels below take 170 + 830 =
        // 1000.
        layout.Padding = new Padding(16, 16, 0, 0);
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        layout.ControlChildHeight = true;
        HudWidgets.Label("Name", row.Transform, language, 20, TextAnchor.MiddleLeft, HudWidgets.Accent).RectTransform.SizeDelta = new Vector2(170, 40);
        HudWidgets.Label("Line", row.Transform, line, 22, TextAnchor.MiddleLeft).RectTransform.SizeDelta = new Vector2(830, 40);
    }

    /// <summary>A button with a click count, a slider with its value and a bar it fills.</summary>
    private static void Controls(Transform panel)
    {
        var bottom = RectTransform.Create("Controls", panel);
        bottom.Place(new Vector2(0.5f, 1f), new Vector2(1040, 110), new Vector2(0, -24));
        var ui = bottom.GameObject;

        var button = HudWidgets.Box("Button", bottom.Transform, Color.FromHex("#4F8A3C"));
        button.Place(new Vector2(0f, 0f), new Vector2(220, 54));
        var b = button.GameObject.AddComponent<Button>();
        HudWidgets.Label("Label", button.Transform, "<b>Harvest</b>", 24, TextAnchor.MiddleCenter).RectTransform.Stretch();

        var clicks = HudWidgets.Label("Clicks", bottom.Transform, "", 20, TextAnchor.MiddleLeft);
        // Starts 16 past the button's width of 220. The text stays empty until Wire shows the
        // first count.
        clicks.RectTransform.Place(new Vector2(0f, 0f), new Vector2(220, 54), new Vector2(236, 0));

        var track = HudWidgets.Box("Slider", bottom.Transform, Color.FromHex("#3A4A40"));
        // The 100 at the right holds the 80 wide value label and a gap of 20; 19 is (54 - 16) / 2,
        // which centres the thin track on the button's height.
        track.Place(new Vector2(1f, 0f), new Vector2(420, 16), new Vector2(-100, 19));
        var fill = HudWidgets.Box("Fill", track.Transform, HudWidgets.Accent);
        fill.SizeDelta = Vector2.Zero;
        var handle = HudWidgets.Box("Handle", track.Transform, HudWidgets.Ink);
        handle.SizeDelta = new Vector2(18, 34);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = handle.GameObject.GetComponent<Image>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        // The range is set before the value, so that 65 lies within it when assigned. UiTestPanel
        // divides by 100 to fill the bar, so this maximum and that divisor must agree.
        slider.MaxValue = 100;
        slider.WholeNumbers = true;
        slider.Value = 65;

        var value = HudWidgets.Label("Value", bottom.Transform, "", 22, TextAnchor.MiddleRight);
        value.RectTransform.Place(new Vector2(1f, 0f), new Vector2(80, 54));

        var bar = HudWidgets.Box("Bar", bottom.Transform, Color.FromHex("#3A4A40"));
        bar.Place(new Vector2(0f, 1f), new Vector2(1040, 26));
        var barFill = HudWidgets.Box("Bar Fill", bar.Transform, Color.FromHex("#6AA34A")).GameObject.GetComponent<Image>()!;
        barFill.RectTransform.Stretch();
        // FillAmount, which the panel sets from the slider, acts on an image of this type.
        barFill.Type = ImageType.Filled;

        // Wired last, because Wire reads the slider's value at once: the start shows "Not
        // harvested yet", "65%" and a bar filled to 0.65.
        ui.AddComponent<UiTestPanel>().Wire(b, clicks, slider, value, barFill);
    }

    /// <summary>A gold disc with a darker rim, drawn in code: a sprite check.</summary>
    private static Sprite CoinSprite()
    {
        const int size = 32;
        var pixels = new Color[size * size];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Measured from the pixel's middle to the centre at (16, 16). Along row 16, x = 0
                // gives about 15.51 and stays clear, x = 1 to 3 give 14.51 to 12.51 and form the
                // rim, and x = 4 gives 11.51, the first gold pixel.
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f));
                // Pixels are stored row by row, and the larger radius is tested first so that the
                // rim's test only sees pixels inside the disc.
                pixels[y * size + x] = d > 15.5f ? Color.Clear : d > 12.5f ? Color.FromHex("#A8741F") : HudWidgets.Accent;
            }
        return Sprite.FromPixels("Coin", size, size, pixels);
    }
}
