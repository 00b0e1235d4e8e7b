namespace Desktop;

/// <summary>
/// What the window starts with, chosen by --scene NAME. Each entry sets up the build list and loads the first
/// scene; add a line here for a new test or demo scene.
/// </summary>
internal static class StartScenes
{
    public static readonly IReadOnlyDictionary<string, Action<Runtime>> ByName = new Dictionary<string, Action<Runtime>>
    {
        ["game"] = StartGame,
        ["ui-test"] = StartUiTest,
        ["tween-demo"] = StartTweenDemo,
        ["interaction-test"] = StartInteractionTest,
        ["noon"] = r => StartGameAt(r, DayCyclePhase.Noon),
        ["night"] = r => StartGameAt(r, DayCyclePhase.Night),
        ["bloodmoon"] = r => StartGameAt(r, DayCyclePhase.BloodMoon),
        ["yard"] = StartInYard,
        ["walker"] = StartWalker,
        ["farmhouse"] = StartGame,
    };

    public static void StartGame(Runtime runtime)
    {
        HomesteadScenes.Register(runtime);
        AnalyticsActivator.Activate();
        runtime.Scenes.LoadScene(HomesteadScenes.StartSceneIndex);
    }

    public static void StartUiTest(Runtime runtime)
    {
        runtime.Scenes.SetBuildList(new SceneDefinition("UI Test", UiTestScene.Build));
        runtime.Scenes.LoadScene(0);
    }

    public static void StartTweenDemo(Runtime runtime)
    {
        runtime.Scenes.SetBuildList(new SceneDefinition("Tween demo", TweenDemoScene.Build));
        runtime.Scenes.LoadScene(0);
    }

    public static void StartInteractionTest(Runtime runtime)
    {
        HomesteadScenes.Register(runtime);
        runtime.Scenes.SetBuildList(new SceneDefinition("Interaction test", InteractionTestScene.Build));
        runtime.Scenes.LoadScene(0);
    }

    public static void StartWalker(Runtime runtime)
    {
        runtime.Scenes.SetBuildList(new SceneDefinition("Walker", WalkerScene.Build));
        runtime.Scenes.LoadScene(0);
    }

    /// <summary>The game, run quickly to one moment of the day cycle (for looking at each phase).</summary>
    private static void StartGameAt(Runtime runtime, DayCyclePhase phase)
    {
        DayCyclePhaseJump.Requested = phase;
        StartGame(runtime);
    }

    /// <summary>The game with the player out in the yard instead of the farmhouse (for looking at the homestead).</summary>
    private static void StartInYard(Runtime runtime)
    {
        PlayerInstaller.StartInYard = true;
        StartGame(runtime);
    }

    public static Action<Runtime> Find(string? name)
    {
        if (name == null) return StartGame;
        return ByName.TryGetValue(name, out var start)
            ? start
            : throw new ArgumentException($"Unknown scene {name}; known: {string.Join(", ", ByName.Keys)}.");
    }
}
