/// <summary>
/// The homestead's scene services and their HUD: pooled sounds, the money counter, the notification panel and
/// the pause panel with its language buttons (Escape opens and closes it).
/// </summary>
public static partial class GameScene
{
    public const string NoMoneyNotificationPath = "Notifications/NoMoney";

    /// <summary>
    /// Order is meaning here: entry i is the caption for LocalizationManager.LanguageList[i], and i
    /// is also the index passed to SetLanguage. Add or move a language in both lists. Each name is
    /// written in its own language, so a player can find it whatever is set now.
    /// </summary>
    private static readonly string[] LanguageNames =
        ["English", "Русский", "Français", "Deutsch", "Español", "العربية", "Português", "Bahasa Indonesia", "Türkçe"];

    /// <summary>
    /// Uses two canvases, so that the pause panel can have its own sorting order of 100 and cover
    /// the rest of the HUD.
    /// </summary>
    private static void BuildServices()
    {
        new GameObject("Scene Start").AddComponent<UnPauseOnAwake>();
        BuildSoundsPlayer();
        var canvas = new GameObject("Services HUD").AddComponent<Canvas>();
        BuildWalletCounter(canvas.Transform);
        BuildNotifications(canvas);
        var pauseCanvas = new GameObject("Pause HUD").AddComponent<Canvas>();
        pauseCanvas.SortingOrder = 100;
        BuildPausePanel(pauseCanvas);
    }

    /// <summary>
    /// Sets up a pool of 12 sources made from one template, and a player that draws on it. The
    /// template and its copies share one parent.
    /// </summary>
    private static void BuildSoundsPlayer()
    {
        var go = new GameObject("Sounds Player");
        var template = new GameObject("Sound Source");
        template.Transform.SetParent(go.Transform, false);
        var pool = go.AddComponent<AudioSourcesQueuePool>();
        pool.instanceTemplate = template.AddComponent<AudioSource>();
        pool.poolParent = go.Transform;
        pool.poolSize = 12;
        var player = go.AddComponent<SoundsPlayer>();
        player.sourcesQueuePool = pool;
        // Sounds go to the effects group and the ambient loops to the music group, so the two
        // volumes can be set apart.
        player.defaultGroup = Runtime.Current.Audio.Mixer.Effects;
    }

    /// <summary>
    /// The coin takes 12 to 48 in the box, so the text begins at 58, leaving a gap of 10. The label
    /// stays empty until WalletUI writes the balance.
    /// </summary>
    private static void BuildWalletCounter(Transform canvas)
    {
        var box = HudWidgets.Box("Money Counter", canvas, HudWidgets.Shade);
        box.Place(Vector2.Zero, new Vector2(200f, 56f), new Vector2(20f, 18f));
        var icon = RectTransform.Create("Coin", box.Transform);
        icon.Place(new Vector2(0f, 0.5f), new Vector2(36f, 36f), new Vector2(12f, 0f));
        var image = icon.GameObject.AddComponent<Image>();
        // Found only if GameIcons.Register has already stored the coin under this path.
        image.Sprite = Assets.Load<Sprite>(GameIcons.Coin);
        image.RaycastTarget = false;
        var text = HudWidgets.Label("Balance", box.Transform, "", 30f, TextAnchor.MiddleLeft);
        text.RectTransform.Stretch(left: 58f);
        var ui = box.GameObject.AddComponent<WalletUI>();
        ui.balanceText = text;
        ui.usePostPreFixes = true;
    }

    /// <summary>
    /// Builds the panel and gives its parts to the display, which fills them for each notification.
    /// The top of 90 clears the money counter, which ends at 18 + 56 = 74.
    /// </summary>
    private static void BuildNotifications(Canvas canvas)
    {
        var panel = HudWidgets.Box("Notification Panel", canvas.Transform, HudWidgets.Shade);
        panel.Place(Vector2.Zero, new Vector2(440f, 96f), new Vector2(20f, 90f));
        var icon = RectTransform.Create("Icon", panel.Transform);
        icon.Place(new Vector2(0f, 0.5f), new Vector2(56f, 56f), new Vector2(16f, 0f));
        var title = HudWidgets.Label("Title", panel.Transform, "", 24f, TextAnchor.UpperLeft, HudWidgets.Accent);
        // In the 96-high panel the title runs from 12 to 42 and the text from 44 to 88; both start
        // at 86, past the icon that ends at 72.
        title.RectTransform.Stretch(left: 86f, top: 12f, right: 12f, bottom: 54f);
        var main = HudWidgets.Label("Text", panel.Transform, "", 18f, TextAnchor.UpperLeft);
        main.RectTransform.Stretch(left: 86f, top: 44f, right: 12f, bottom: 8f);
        panel.GameObject.AddComponent<NotificationPanelAutoHide>().delay = 3.5f;
        panel.GameObject.SetActive(false);

        // Lives on the canvas because the panel starts inactive and must be switched on from
        // outside.
        var display = canvas.GameObject.AddComponent<NotificationsDisplay>();
        display.notificationPanel = panel.GameObject;
        display.iconImage = icon.GameObject.AddComponent<Image>();
        display.iconImage.RaycastTarget = false;
        display.titleText = title;
        display.mainText = main;
        display.notificationCooldown = 3f;
        canvas.GameObject.AddComponent<NoMoneyNotificationManger>().notificationData =
            Assets.Load<NotificationData>(NoMoneyNotificationPath);
    }

    /// <summary>
    /// The mediator, the Escape handling and PausePanel sit on the canvas, which stays active, and
    /// only the backdrop below it is shown and hidden. Otherwise Escape could not open a hidden
    /// panel.
    /// </summary>
    private static void BuildPausePanel(Canvas canvas)
    {
        var mediator = canvas.GameObject.AddComponent<PauseMediator>();
        var escape = canvas.GameObject.AddComponent<PauseOnEscape>();
        escape.mediator = mediator;
        var backdrop = HudWidgets.Box("Pause Panel", canvas.Transform, new Color(0.03f, 0.04f, 0.03f, 0.6f));
        backdrop.Stretch();
        canvas.GameObject.AddComponent<PausePanel>().pausePanel = backdrop.GameObject;

        var panel = HudWidgets.Box("Pause Window", backdrop.Transform, Color.FromHex("#1B2620").WithAlpha(0.96f));
        panel.Place(new Vector2(0.5f, 0.5f), new Vector2(660f, 420f));
        HudWidgets.LocalizedLabel("Pause Title", panel.Transform, "Paused", 44f, TextAnchor.MiddleCenter)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(600f, 60f), new Vector2(0f, 22f));
        // Resuming goes through the mediator instead of hiding the panel directly, so the pause
        // state and the panel stay in step.
        var resume = HudWidgets.Button("Resume", panel.Transform, Color.FromHex("#4F8A3C"), new Vector2(260f, 58f),
            () => mediator.SetPauseEnabled(false));
        // Runs from 270 to 10 left of the centre, which leaves the right half of the row free.
        resume.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(260f, 58f), new Vector2(-140f, 98f));
        HudWidgets.LocalizedLabel("Caption", resume.Transform, "Resume", 28f, TextAnchor.MiddleCenter).RectTransform.Stretch();
        // The settings window hangs under the backdrop, so it vanishes with it. Listing it here
        // lets the Escape handling know of a window lying over the pause panel.
        escape.windowsOverPause.Add(BuildSettings(panel, backdrop.Transform));
        HudWidgets.LocalizedLabel("Language Label", panel.Transform, "Language", 24f, TextAnchor.MiddleCenter, HudWidgets.Accent)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(600f, 36f), new Vector2(0f, 180f));
        BuildLanguageButtons(panel.Transform);
        // Hidden only once the whole panel is built, so the game starts without it.
        backdrop.GameObject.SetActive(false);
    }

    private static void BuildLanguageButtons(Transform panel)
    {
        var grid = RectTransform.Create("Language Buttons", panel);
        // Three columns take 3 × 196 + 2 × 12 = 612, the exact width. Three rows with gaps take
        // 160 of the 168, enough for nine languages; a tenth would start a fourth row and outgrow
        // the grid.
        grid.Place(new Vector2(0.5f, 0f), new Vector2(612f, 3 * 56f), new Vector2(0f, 226f));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(196f, 48f);
        layout.Spacing = new Vector2(12f, 8f);
        var mediator = grid.GameObject.AddComponent<LocalizationManagerMediator>();
        for (int i = 0; i < LanguageNames.Length; i++)
        {
            // A for loop has one shared i, so the click handler needs its own copy. Without it
            // every button would pass 9, the value after the loop.
            int index = i;
            var button = HudWidgets.Button(LanguageNames[i], grid.Transform, Color.FromHex("#2F4236"), new Vector2(196f, 48f),
                () => mediator.SetLanguage(index));
            var mark = HudWidgets.Box("Selected", button.Transform, HudWidgets.Accent);
            // A bar 4 high along the button's lower edge. It ignores the pointer so that clicks
            // there still reach the button.
            mark.Place(new Vector2(0.5f, 1f), new Vector2(196f, 4f));
            mark.GameObject.GetComponent<Image>()!.RaycastTarget = false;
            var indicator = button.GameObject.AddComponent<LanguageIndicator>();
            // Ties the bar to this button's language, so the indicator can show it for the chosen
            // language only.
            indicator.language = LocalizationManager.LanguageList[i];
            indicator.indicator = mark.GameObject;
            HudWidgets.Label("Name", button.Transform, LanguageNames[i], 22f, TextAnchor.MiddleCenter).RectTransform.Stretch();
        }
    }
}
