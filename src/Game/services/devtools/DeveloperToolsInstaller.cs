/*
 * Builds the developer HUD on one canvas and wires it together with delegates. Install puts the
 * mode switch, the money and wipe actions and the speed control on the canvas object, then hands
 * them to the builders. The click area hangs from the canvas, so it is there while the panel is
 * hidden; buttons and key binds hang from the panel. Both end in the same calls and so obey the
 * same limits. The player's parts must exist before Install runs, and IntroInstaller must come
 * later, since it gathers only the canvases made before it.
 */
using Inventory;

/// <summary>
/// The hidden way into developer mode (quick clicks on the clock) and the developer panel shown only in developer
/// mode: game speed, money, wiping stored progress and a log dropped before the player, with keys for the same.
/// </summary>
public sealed class DeveloperToolsInstaller : IFeatureInstaller
{
    public const string HudCanvas = "Developer HUD";
    public const string LoosePrefabPath = "DeveloperTools/LooseLog";
    private const string LogPath = "ItemConfigs/Log";
    private static readonly Color PanelShade = new(0.06f, 0.08f, 0.12f, 0.82f);
    private static readonly Color ButtonColor = Color.FromHex("#2E4057");

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<DeveloperToolsTuning>(DeveloperTools.TuningPath);
        var canvas = scene.Canvas(HudCanvas, sortingOrder: 60);
        var tools = canvas.GameObject;
        var mediator = tools.AddComponent<DeveloperModeMediator>();
        var functions = tools.AddComponent<DeveloperModeFunctions>();
        var speed = tools.AddComponent<TimescaleController>();

        BuildEntry(canvas.Transform, tuning, mediator);
        // Parented to the player, so the offset of 1.2 up and 1.3 forward follows wherever the
        // player goes.
        var spawner = Props.Anchor("Developer Drop Point", new Vector3(0f, 1.2f, 1.3f), 0f,
            scene.Require<PlayerInstaller.PlayerParts>().Player.Transform).AddComponent<InstantiateFunction>();
        // Registers the method under the path that the Drop Log action loads, so it has to be in
        // place before that button can be pressed.
        Runtime.Current.Assets.RegisterPrefab(LoosePrefabPath, LooseLog);

        var panel = BuildPanel(canvas.Transform);
        // Each lambda reads the time scale when pressed. From 1, Faster gives 2, 4 and 8, and the
        // next press asks for 16, which is over the limit of 10 and ignored; Top Speed is what
        // reaches 10. Halving from 10 gives 5, 2.5, 1.25 and 0.625, missing 1, so Normal Speed
        // sets it directly.
        var actions = new (string Key, Action Run)[]
        {
            ("Slower", () => speed.SetTimeScale(Time.TimeScale * 0.5f)),
            ("Faster", () => speed.SetTimeScale(Time.TimeScale * 2f)),
            ("Normal Speed", speed.ResetTimeScale),
            ("Top Speed", () => speed.SetTimeScale(TimescaleController.MaxTimeScale)),
            ("Add Money", () => functions.GetMoney(tuning.moneyToAdd)),
            ("Wipe Progress", functions.ClearPP),
            ("Drop Log", () => spawner.InstantiateObject(Assets.Load<GameObject>(LoosePrefabPath))),
            ("Leave Developer Mode", () => mediator.SetDeveloperModeEnabled(false)),
        };
        BuildButtons(panel.Transform, actions, tuning);
        BuildBinds(panel.GameObject, speed, functions, tuning);
        // The indicator sits on the canvas object, not on the panel it is given, so hiding the
        // panel does not switch the indicator off with it.
        tools.AddComponent<DeveloperModeIndicator>().activeIndicator = panel.GameObject;
    }

    /// <summary>Invisible, over the clock: the quick clicks there switch developer mode on and off.</summary>
    private static void BuildEntry(Transform canvas, DeveloperToolsTuning tuning, DeveloperModeMediator mediator)
    {
        var entry = HudWidgets.Box("Developer Entry", canvas, Color.White.WithAlpha(0f));
        entry.Place(new Vector2(1f, 0f), new Vector2(220f, 76f), new Vector2(-20f, 18f));
        // The pause between clicks is counted in game time: a limit of 0.5 is half a real second
        // at normal speed but only 0.05 at speed 10.
        var clicks = entry.GameObject.AddComponent<MultipleClicksButton>();
        clicks.clicksRequired = tuning.clicksRequired;
        clicks.maxDelayBetweenClicks = tuning.maxDelayBetweenClicks;
        clicks.onAction.AddListener(mediator.ToggleDeveloperMode);
        clicks.onAction.AddListener(mediator.DebugDevModeState);
    }

    private static RectTransform BuildPanel(Transform canvas)
    {
        var panel = HudWidgets.Box("Developer Panel", canvas, PanelShade);
        // The entry box ends at 18 + 76 = 94 from the top, so starting at 108 keeps the panel
        // clear of it.
        panel.Place(new Vector2(1f, 0f), new Vector2(300f, 330f), new Vector2(-20f, 108f));
        // Clicks between the buttons reach the look pad underneath.
        panel.GameObject.AddComponent<RaycastPassthrough>();
        HudWidgets.LocalizedLabel("Developer Title", panel.Transform, "Developer", 24f, TextAnchor.MiddleLeft, HudWidgets.Accent)
            .RectTransform.Place(Vector2.Zero, new Vector2(220f, 34f), new Vector2(14f, 8f));
        var hourglass = RectTransform.Create("Hourglass", panel.Transform);
        hourglass.Place(new Vector2(1f, 0f), new Vector2(20f, 30f), new Vector2(-14f, 10f));
        var image = hourglass.GameObject.AddComponent<RawImage>();
        image.Texture = HourglassTexture();
        image.RaycastTarget = false;
        hourglass.GameObject.AddComponent<RawImageMirrorAnimation>().animationSpeed = 1f;

        var view = panel.GameObject.AddComponent<DeveloperPanelView>();
        view.speedText = HudWidgets.Label("Speed Text", panel.Transform, "", 20f, TextAnchor.MiddleLeft);
        view.speedText.RectTransform.Place(Vector2.Zero, new Vector2(272f, 26f), new Vector2(14f, 44f));
        var wiped = HudWidgets.LocalizedLabel("Wiped Notice", panel.Transform, "Progress Wiped", 16f, TextAnchor.MiddleCenter, HudWidgets.Accent);
        wiped.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(272f, 44f), new Vector2(0f, -8f));
        // The view sits on the panel rather than on the notice, so it keeps updating while the
        // notice is inactive and can show it after a wipe.
        view.wipedNotice = wiped.GameObject;
        wiped.GameObject.SetActive(false);
        return panel;
    }

    private static void BuildButtons(Transform panel, (string Key, Action Run)[] actions, DeveloperToolsTuning tuning)
    {
        var area = RectTransform.Create("Developer Buttons", panel);
        // The speed text ends at 44 + 26 = 70 and the wiped notice takes the lowest 52, so these
        // margins clear both. In the 300 by 330 panel they leave 280 by 200 for the grid.
        area.Stretch(left: 10f, top: 76f, right: 10f, bottom: 54f);
        var grid = area.GameObject.AddComponent<GridLayoutGroup>();
        grid.Spacing = new Vector2(8f, 8f);
        grid.CellSize = new Vector2(3f, 1f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        var sizer = area.GameObject.AddComponent<GridLayoutCellXZExpander>();
        sizer.amountPerRow = 2;
        sizer.changeCellHeightToFitAllInside = true;
        // Rounds up so that an odd last button gets its own row: 8 actions give 4 rows, 9 give 5.
        // It must use the same column count as amountPerRow.
        sizer.rowsCount = (actions.Length + 1) / 2;
        area.GameObject.AddComponent<GridLayoutExpanderLiveEditorUpdate>().gridLayoutCellXZExpander = sizer;
        foreach (var (key, run) in actions)
        {
            var button = HudWidgets.Button(key, area.Transform, ButtonColor, Vector2.Zero, run);
            var caption = HudWidgets.LocalizedLabel(key + " Caption", button.Transform, key, 17f, TextAnchor.MiddleCenter);
            caption.RectTransform.Stretch(4f, 0f, 4f, 0f);
            // The key is both the translation key and the match here, so renaming it in the action
            // list alone would drop the amount from the caption. With 100 to add, the postfix is "
            // +100".
            if (key == "Add Money") caption.GetComponent<TextLocalization>()!._resultPostfix = $" +{tuning.moneyToAdd}";
        }
    }

    /// <summary>Keys while the panel shows: − and = halve and double the speed, Backspace resets it, and two combinations.</summary>
    private static void BuildBinds(GameObject panel, TimescaleController speed, DeveloperModeFunctions functions, DeveloperToolsTuning tuning)
    {
        var binds = panel.AddComponent<FastBinds>();
        // Adds the bind to the list and returns it, so the caller can still choose its key or
        // combination.
        FastBind Bind(Action run)
        {
            var bind = new FastBind();
            bind.boundEvent.AddListener(run);
            binds.binds.Add(bind);
            return bind;
        }
        Bind(() => speed.SetTimeScale(Time.TimeScale * 0.5f)).keyCode = Key.Minus;
        Bind(() => speed.SetTimeScale(Time.TimeScale * 2f)).keyCode = Key.Equals;
        Bind(speed.ResetTimeScale).keyCode = Key.Backspace;
        var money = Bind(() => functions.GetMoney(tuning.moneyToAdd));
        // With this set, FastBinds looks at keyCodes and ignores keyCode.
        money.isUsingCombination = true;
        money.keyCodes = [Key.LeftControl, Key.M];
        var wipe = Bind(functions.ClearPP);
        wipe.isUsingCombination = true;
        // The last key must go down while the others are held, so Delete belongs at the end:
        // pressing it before Control or Shift wipes nothing.
        wipe.keyCodes = [Key.LeftControl, Key.LeftShift, Key.Delete];
    }

    /// <summary>The log as it lies in the yard, making its own item: it is not stored, so it is gone after a relaunch.</summary>
    private static GameObject LooseLog()
    {
        var template = Assets.Load<ItemConfig>(LogPath)!.WorldItemTemplate!;
        var copy = Runtime.Current.Instantiate(template.GameObject).GetComponent<WorldItemObject>()!;
        // Set on a copy, because the template belongs to the log's item config and would otherwise
        // carry these settings itself.
        copy.initializeOnAwake = true;
        copy.configOnAwake = Assets.Load<ItemConfig>(LogPath);
        return copy.GameObject;
    }

    /// <summary>Sand in the lower bulb only, so each flip of the mirror animation shows.</summary>
    private static Texture HourglassTexture()
    {
        const int w = 10, h = 15;
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            // Distance from the middle row, from 0 at row 7 to 1 at rows 0 and 14.
            float half = MathF.Abs(y - (h - 1) / 2f) / ((h - 1) / 2f);
            bool frame = y == 0 || y == h - 1;
            // The glass narrows towards the middle: at row 7 the limit is 0.6, which leaves
            // columns 4 and 5; at the end rows it is 4.6, which takes in all ten.
            bool glass = MathF.Abs(x - (w - 1) / 2f) <= 0.6f + half * (w / 2f - 1f);
            // Integer division makes h / 2 equal 7, so sand fills rows 9 to 13, between the neck
            // and the bottom frame.
            bool sand = glass && y > h / 2 + 1 && y < h - 1;
            var c = frame ? HudWidgets.Accent : sand ? Color.FromHex("#E8C97A") : glass ? Color.White.WithAlpha(0.35f) : Color.White.WithAlpha(0f);
            // Four bytes a pixel, row by row: column 3 of row 2 starts at (2 * 10 + 3) * 4 = 92.
            int i = (y * w + x) * 4;
            rgba[i] = (byte)(c.R * 255f);
            rgba[i + 1] = (byte)(c.G * 255f);
            rgba[i + 2] = (byte)(c.B * 255f);
            rgba[i + 3] = (byte)(c.A * 255f);
        }
        return new Texture("Hourglass", w, h, rgba);
    }
}
