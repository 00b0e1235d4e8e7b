namespace Engine;

public sealed class RuntimeOptions
{
    /// <summary>Rethrow exceptions from hooks instead of logging them (tests want failures loud).</summary>
    public bool RethrowHookExceptions { get; init; }
    public bool LogToConsole { get; init; }
    public IKeyValueStore? Store { get; init; }
    /// <summary>Where assets load from; content/Resources beside the binaries when not given.</summary>
    public string? ResourcesFolder { get; init; }
}

/// <summary>Runs in the physics slot of every frame with the frame's scaled delta.</summary>
public interface IFrameStepper
{
    void Advance(float scaledDelta);
}

/// <summary>
/// The engine instance: objects, scenes, the frame loop, time, input, routines, the store and the log.
/// Creating one makes it <see cref="Current"/>; the static facades (Time, Input, Store, Log) read it.
/// <para>Frame order of <see cref="Step"/>: time advance (held still while an advert covers the game), the ads
/// stand-in, input latch, starts, UI layout and pointer events, updates, physics slot (fixed steps and their
/// trigger and collision events), routines, animation phase (cut-scenes, animators, tweens), late updates,
/// audio (real time), end-of-frame routines, destroys, a pending scene load, store flush.</para>
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? _current;

    public Runtime(RuntimeOptions? options = null)
    {
        Options = options ?? new RuntimeOptions();
        _current = this;
        Clock = new Clock();
        Input = new InputState();
        Logger = new Logger { ToConsole = Options.LogToConsole };
        Store = Options.Store ?? new MemoryStore();
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(this);
        Assets = new AssetStore(this, Options.ResourcesFolder ?? AssetStore.DefaultResourcesFolder);
        Random = new System.Random();
        IsEditor = App.DefaultIsEditor;
        SystemLanguage = App.DefaultSystemLanguage;
        ScreenWidth = Screen.DefaultWidth;
        ScreenHeight = Screen.DefaultHeight;
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime: create an Engine.Runtime first.");
    public static Runtime? CurrentOrNull => _current;

    public RuntimeOptions Options { get; }
    public Clock Clock { get; }
    public InputState Input { get; }
    public Logger Logger { get; }
    public IKeyValueStore Store { get; set; }
    public SceneManager Scenes { get; }
    public RoutineScheduler Routines { get; }
    public AssetStore Assets { get; }
    /// <summary>Every static service, event and state of the game that belongs to this run.</summary>
    public ServiceRegistry Services { get; } = new();
    /// <summary>The generator behind <see cref="Rand"/> while this runtime is current.</summary>
    public System.Random Random { get; set; }
    /// <summary>This run's <see cref="App.IsEditor"/>.</summary>
    public bool IsEditor { get; set; }
    /// <summary>This run's <see cref="App.SystemLanguage"/>.</summary>
    public string SystemLanguage { get; set; }
    /// <summary>This run's <see cref="Screen"/> size in pixels.</summary>
    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public int TargetFrameRate { get; set; } = 60;
    public bool QuitRequested { get; set; }
    public bool InFrame { get; private set; }

    /// <summary>Systems stepped in the physics slot, in registration order.</summary>
    public List<IFrameStepper> Steppers { get; } = new();

    /// <summary>Runs one frame of dt real seconds.</summary>
    public void Step(float dt)
    {
        InFrame = true;
        try
        {
            Clock.Advance(dt, held: _ads?.IsCovering ?? false);
            _ads?.Advance(Clock.UnscaledDeltaTime);
            Scenes.ActiveScene.FramesRun++;
            Input.Latch();
            RunStarts();
            UpdateUi();
            RunUpdates();
            foreach (var s in Steppers) s.Advance(Clock.DeltaTime);
            Routines.RunPhase();
            RunAnimationPhase();
            RunLateUpdates();
            RenderSettings.AdvanceDrawn(Clock.DeltaTime, Scenes.ActiveScene);
            AdvanceAudio();
            Routines.RunEndPhase();
            RunDestroys();
            CompactLists();
        }
        finally
        {
            InFrame = false;
        }
        Scenes.ApplyPendingLoad();
        FlushStore();
    }

    /// <summary>How often a store that cannot be written is tried again (seconds of real time).</summary>
    public const double StoreRetrySeconds = 1.0;

    private double _nextStoreRetry;

    // A failing write throws every time; trying once a second instead of every frame spares the frame and still
    // notices a disk that has room again. The quit flush always tries.
    private void FlushStore()
    {
        if (!Store.IsDirty) return;
        if (Store.WriteProblem != null && Clock.UnscaledTime < _nextStoreRetry) return;
        Store.Flush();
        if (Store.WriteProblem != null) _nextStoreRetry = Clock.UnscaledTime + StoreRetrySeconds;
    }

    /// <summary>Runs frames of a fixed length; for tests and tools.</summary>
    public void StepFrames(int frames, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) Step(dt);
    }

    /// <summary>Runs as many fixed frames of dt as cover the given real seconds; for tests and tools.</summary>
    public void StepSeconds(float seconds, float dt = 1f / 60f)
    {
        int frames = (int)Math.Ceiling(seconds / dt - 1e-4);
        StepFrames(frames, dt);
    }

    /// <summary>Tells every active behaviour that the app went to (true) or came back from (false) the background.</summary>
    public void RaiseAppBackground(bool paused) => ForEachActiveBehaviour(b => b.RunAppBackground(paused));

    /// <summary>
    /// The app quits: every active behaviour hears it, then every scene (the kept one too) unloads, so disabled and
    /// destroyed hooks run as they would at any unload; then the store is flushed. No frame runs after this.
    /// </summary>
    public void RaiseQuit()
    {
        ForEachActiveBehaviour(b => b.RunAppQuit());
        UnloadScene(Scenes.ActiveScene);
        UnloadScene(Scenes.KeptScene);
        Store.Flush();
    }

    private void ForEachActiveBehaviour(Action<Behaviour> action)
    {
        foreach (var b in FindObjectsOfType<Behaviour>())
            Invoke(b, action);
    }

    /// <summary>All live components of a type on active objects (also disabled ones when asked), hierarchy order.</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in Scenes.AllRoots().ToArray())
            Collect(root, list, includeInactive);
        return list;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        var all = FindObjectsOfType<T>(includeInactive);
        return all.Count > 0 ? all[0] : null;
    }

    private static void Collect<T>(Transform t, List<T> list, bool includeInactive) where T : class
    {
        var go = t.GameObject;
        if (!includeInactive && !go.ActiveSelf) return;
        foreach (var c in go.ComponentList)
        {
            if (c is not T match || c.IsDestroyed) continue;
            if (includeInactive || c.IsEnabledSelf) list.Add(match);
        }
        foreach (var child in t.Children) Collect(child, list, includeInactive);
    }

    /// <summary>
    /// Flushes the store, retires every object and clears the service registry, so statics that outlive this
    /// runtime read as gone and its event handlers are dropped.
    /// </summary>
    public void Dispose()
    {
        if (Store.IsDirty) Store.Flush();
        RetireAll();
        Services.Clear();
        DisposePhysics();
        Logger.Dispose();
        if (_current == this) _current = null;
    }
}
