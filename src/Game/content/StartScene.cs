/// <summary>
/// The start scene (build index 0): the app-wide services that outlive every scene load, and a dark screen with a
/// loading bar while the start component has the loader bring in the homestead.
/// </summary>
public static class StartScene
{
    public static void Build()
    {
        var cam = new GameObject("Loading Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        cam.ClearFlags = CameraClearFlags.SolidColor;
        cam.BackgroundColor = Color.FromHex("#1D2621");

        var canvas = new GameObject("Loading HUD").AddComponent<Canvas>();
        HudWidgets.LocalizedLabel("Loading Text", canvas.Transform, "Loading", 34f, TextAnchor.MiddleCenter)
            .RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(600f, 60f), new Vector2(0f, -30f));
        canvas.GameObject.AddComponent<LoadingScreen>().Fill = LoadingBar(canvas.Transform);

        BuildAppServices();
        var start = new GameObject("Start").AddComponent<OnStartSceneLoader>();
        start.sceneIndex = HomesteadScenes.GameSceneIndex;
        start.initialDelay = 0.1f;
        start.retryFrequency = 0.25f;
    }

    /// <summary>A frame with a fill that grows from the left; returns the fill.</summary>
    private static Image LoadingBar(Transform canvas)
    {
        var frame = RectTransform.Create("Loading Bar", canvas);
        frame.Place(new Vector2(0.5f, 0.5f), new Vector2(520f, 22f), new Vector2(0f, 30f));
        frame.GameObject.AddComponent<Image>().Color = Color.FromHex("#44524A");
        var rect = RectTransform.Create("Fill", frame.Transform);
        rect.Stretch(3, 3, 3, 3);
        var fill = rect.GameObject.AddComponent<Image>();
        fill.Color = Color.FromHex("#D8B45A");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        return fill;
    }

    /// <summary>Each keeps its first instance across loads; a copy made by loading this scene again removes itself.</summary>
    private static void BuildAppServices()
    {
        var services = new GameObject("App Services");
        services.AddComponent<SceneLoader>();
        var saver = new GameObject("Game Save Load Manager").AddComponent<GameSaveLoadManager>();
        saver.initialSaveDelay = 2f;
        var pause = new GameObject("Pause Manager");
        pause.AddComponent<PauseManager>().pauseToggle = pause.AddComponent<AToggleableDisabled>();
        var wallet = new GameObject("Money Wallet").AddComponent<MoneyWallet>();
        wallet.saveKey = MoneySaveKey;
        wallet.defaultBalance = 50;
        wallet.textPrefix = "$";
        var notice = new GameObject("Save Problem Notice").AddComponent<SaveProblemNotice>();
        notice.cannotSaveNotification = Assets.Load<NotificationData>(ProgressNotSavedPath);
        notice.savingAgainNotification = Assets.Load<NotificationData>(SavingAgainPath);
        AppServices.BuildInStartScene();
        DeveloperTools.BuildInStartScene();
    }

    public const string MoneySaveKey = "MoneyBalance";
    public const string ProgressNotSavedPath = "Notifications/ProgressNotSaved";
    public const string SavingAgainPath = "Notifications/SavingAgain";
}
