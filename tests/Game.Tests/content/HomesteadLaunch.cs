namespace Game.Tests;

/// <summary>Launching the real game in a test, the way the window does.</summary>
internal static class HomesteadLaunch
{
    /// <summary>
    /// Loads the start scene and steps by <paramref name="dt"/> until it has brought up the homestead (at most 600
    /// steps). The scenes must be registered already; the homestead's first frame has not run yet.
    /// </summary>
    public static void LoadThroughStartScene(this Runtime runtime, float dt)
    {
        runtime.Scenes.LoadScene(HomesteadScenes.StartSceneIndex);
        for (int i = 0; i < 600 && runtime.Scenes.ActiveSceneIndex != HomesteadScenes.GameSceneIndex; i++) runtime.Step(dt);
    }

    /// <summary>
    /// A fresh runtime with the homestead's scenes, launched through the start scene and stepped once more, so the
    /// homestead has run its first frame; <paramref name="inYard"/> puts the player out in the yard.
    /// </summary>
    public static Runtime StartGame(float dt, bool inYard = false)
    {
        var runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        if (inYard) PlayerInstaller.StartInYard = true;
        HomesteadScenes.Register(runtime);
        runtime.LoadThroughStartScene(dt);
        runtime.Step(dt);
        return runtime;
    }
}
