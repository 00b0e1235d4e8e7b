/// <summary>
/// The start scene (build index 0): the app-wide services that outlive every scene load, and a dark screen with a
/// loading bar while the start component has the loader bring in the homestead.
/// </summary>
public static class StartScene
{
    public static void Build()
    {
        var s = RenderSettings.Current;
        s.Fog = false;
        s.Skybox = null;
        s.AmbientSkyColor = Color.White;
        s.AmbientGroundColor = Color.White;

        var camera = new GameObject("Loading Camera") { Tag = Camera.MainCameraTag };
        var cam = camera.AddComponent<Camera>();
        cam.ClearFlags = CameraClearFlags.SolidColor;
        cam.BackgroundColor = Color.FromHex("#1D2621");

        var bar = Props.Group("Loading Bar", new Vector3(0, -0.6f, 4f));
        Props.Model("Frame", ModelLibrary.BarFrame, Vector3.Zero, 0, bar.Transform);
        var fill = Props.Group("Fill Pivot", new Vector3(-ModelLibrary.BarWidth / 2, 0, -0.02f), 0, bar.Transform);
        Props.Model("Fill", ModelLibrary.BarFill, Vector3.Zero, 0, fill.Transform);
        fill.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        bar.AddComponent<LoadingScreen>().Fill = fill.Transform;

        var canvas = new GameObject("Loading HUD").AddComponent<Canvas>();
        HudWidgets.LocalizedLabel("Loading Text", canvas.Transform, "Loading", 34f, TextAnchor.MiddleCenter)
            .RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(600f, 60f), new Vector2(0f, 40f));

        BuildAppServices();
        var start = new GameObject("Start").AddComponent<OnStartSceneLoader>();
        start.sceneIndex = HomesteadScenes.GameSceneIndex;
        start.initialDelay = 0.6f;
        start.retryFrequency = 0.25f;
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
    }

    public const string MoneySaveKey = "MoneyBalance";
}
