/*
 * Checks loading scenes by index through SceneLoader, and the start component that requests a load
 * after a delay. The constructor registers two scenes, where building the second raises
 * _gameSceneBuilds, so tests can count real loads. Loads finish over several frames, so the tests
 * step the runtime before looking at the result.
 */
namespace Game.Tests.framework.scenes;

public sealed class SceneStartUpTests : IDisposable
{
    private const float Dt = 0.1f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly List<double> _requestTimes = new();
    private int _gameSceneBuilds;

    public SceneStartUpTests() => _rt.Scenes.SetBuildList(
        new SceneDefinition("Start", () => new GameObject("start marker")),
        new SceneDefinition("Game", () => _gameSceneBuilds++));

    public void Dispose()
    {
        _rt.RaiseQuit();
        _rt.Dispose();
    }

    private static SceneLoader Loader() => new GameObject("Loader").AddComponent<SceneLoader>();

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void Indices_outside_the_build_are_refused(int index)
    {
        var loader = Loader();
        Assert.False(loader.TryLoadScene(index));
        Assert.False(loader.IsLoading);
    }

    [Fact]
    public void One_load_at_a_time_replacing_the_scene_and_the_loader_stays()
    {
        _rt.Scenes.LoadScene(0);
        var loader = Loader();
        Assert.True(SceneLoader.TryLoadSceneStatic(1));
        // Refused because the first load is still running; the same call succeeds further down
        // once that load is done.
        Assert.False(SceneLoader.TryLoadSceneStatic(1));
        _rt.StepFrames(20, Dt);
        Assert.False(loader.IsLoading);
        Assert.Equal(1, _rt.Scenes.ActiveSceneIndex);
        Assert.Equal(1f, loader.CurrentOperation!.Progress);
        Assert.Same(loader, SceneLoader.Instance);
        Assert.True(SceneLoader.TryLoadSceneStatic(1));
        _rt.StepFrames(20, Dt);
        // Loading the scene that is already active builds it again rather than being skipped.
        Assert.Equal(2, _gameSceneBuilds);
    }

    [Fact]
    public void A_second_loader_removes_itself()
    {
        var first = Loader();
        var second = Loader();
        Assert.Same(first, SceneLoader.Instance);
        // No frame is stepped, so the duplicate must be gone as soon as it has been added. Its
        // GameObject stays.
        Assert.False(second.Exists());
        Assert.True(second.GameObject.Exists());
    }

    [Fact]
    public void The_start_component_retries_until_a_loader_exists()
    {
        var start = new GameObject("Start").AddComponent<OnStartSceneLoader>();
        start.sceneIndex = 1;
        start.initialDelay = 1f;
        start.retryFrequency = 0.5f;
        // Attempts fall at about 1.0, 1.5 and 2.0 seconds. The loader appears at 1.7, so the first
        // two find none and the third loads. The limit of 3.0 ends the loop if no retry ever
        // succeeds.
        while (_rt.Clock.ScaledTime < 3.0 && _gameSceneBuilds == 0)
        {
            if (SceneLoader.Instance == null && _rt.Clock.ScaledTime >= 1.7 - 1e-6) Loader();
            _rt.Step(Dt);
        }
        Assert.Equal(1, _gameSceneBuilds);
        Assert.InRange(_rt.Clock.ScaledTime, 2.0, 3.0);
    }

    [Fact]
    public void A_pause_holds_the_start_delay()
    {
        Loader();
        var start = new GameObject("Start").AddComponent<OnStartSceneLoader>();
        start.sceneIndex = 1;
        start.initialDelay = 0.5f;
        _rt.Clock.TimeScale = 0f;
        // 30 frames of 0.1 would be 3 seconds, six times the delay, yet scaled time does not move.
        _rt.StepFrames(30, Dt);
        Assert.Equal(0, _gameSceneBuilds);
        _rt.Clock.TimeScale = 1f;
        _rt.StepFrames(30, Dt);
        Assert.Equal(1, _gameSceneBuilds);
    }
}
