namespace Game.Tests.FirstWeek;

/// <summary>
/// One launch of the real game over a store that outlives it: from the start scene into the homestead, with a
/// fixed seed for every random draw and the scripted player at the controls. The intro plays as in the full game
/// (on the first launch only); adverts, which load in real time, stay off as in every test. Quitting raises the
/// app's quit notice as closing the window does; the next session over the same store is the relaunch.
/// </summary>
internal sealed class HomesteadSession : IDisposable
{
    public HomesteadSession(MemoryStore store, int seed)
    {
        Store = store;
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = store });
        Runtime.Random = new Random(seed);
        IntroInstaller.PlaysIntro = true;
        HomesteadScenes.Register(Runtime);
        Runtime.LoadThroughStartScene(ScriptedPlayer.Dt);
        Assert.Equal(HomesteadScenes.GameSceneIndex, Runtime.Scenes.ActiveSceneIndex);
        LocalizationManager.SetLanguage(LanguageCode.English);
        Markers = new MarkerWatch(Runtime);
        Player = new ScriptedPlayer(Runtime) { AfterFrame = () => { FailOnError(); Markers.AfterFrame(); } };
        Player.Wait(1f);
        Player.WaitFor(() => PlayerData.MovementInput.IsEnabled && PlayerData.CameraInput.IsEnabled, 30f, "the intro's end");
    }

    public MemoryStore Store { get; }
    public Runtime Runtime { get; }
    public ScriptedPlayer Player { get; }
    public MarkerWatch Markers { get; }

    public T The<T>() where T : Component => Runtime.FindObjectsOfType<T>(includeInactive: true).Single();

    public T Named<T>(string name) where T : Component =>
        Runtime.FindObjectsOfType<T>(includeInactive: true).First(c => c.Name == name);

    private int _errorsSeen;

    /// <summary>An error in the game's log ends the week where it happened.</summary>
    private void FailOnError()
    {
        var entries = Runtime.Logger.Entries;
        for (; _errorsSeen < entries.Count; _errorsSeen++)
            if (entries[_errorsSeen].Level == LogLevel.Error)
                throw new WeekStepFailed($"the game logged an error: {entries[_errorsSeen].Message}");
    }

    public void Quit() => Runtime.RaiseQuit();

    public void Dispose() => Runtime.Dispose();
}
