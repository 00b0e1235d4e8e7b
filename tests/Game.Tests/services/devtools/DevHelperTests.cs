/*
 * Exercises the developer helper in a runtime with two scenes, Start at index 0 and Game at index
 * 1. The constructor loads Start, whose builder creates a helper, so every reload of Start
 * produces another copy. The _built list records each scene build in order, and the tests tap keys
 * and compare that list to see which loads took place.
 */
namespace Game.Tests.services.devtools;

public sealed class DevHelperTests : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly List<string> _built = new();

    public DevHelperTests()
    {
        _rt.Scenes.SetBuildList(
            new SceneDefinition("Start", () => { _built.Add("Start"); Helper(destroy: false); }),
            new SceneDefinition("Game", () => _built.Add("Game")));
        _rt.Scenes.LoadScene(0);
        _rt.Step(Dt);
    }

    public void Dispose() => _rt.Dispose();

    private static DevHelper Helper(bool destroy, int sceneToLoad = 0)
    {
        var go = new GameObject("Dev Helper");
        var helper = go.AddComponent<DevHelper>();
        helper.sceneToLoadIndex = sceneToLoad;
        helper.settings = new DevHelperSettings { destroyOutOfEditor = destroy };
        return helper;
    }

    /// <summary>
    /// Press and release each get their own frame, so the next tap of the same key counts as a new
    /// press.
    /// </summary>
    private void Tap(Key key)
    {
        _rt.Input.Press(key);
        _rt.Step(Dt);
        _rt.Input.Release(key);
        _rt.Step(Dt);
    }

    [Fact]
    public void The_first_helper_is_kept_across_loads_and_later_copies_remove_only_themselves()
    {
        var first = DevHelper.Instance!;
        DeveloperMode.SetDeveloperModeEnabled(true);
        // F9 loads index 0, which is Start again, and its builder adds a second helper. Only that
        // copy's component goes: its object stays in the active scene while the first one sits in
        // the kept scene.
        Tap(Key.F9);
        Assert.Equal(["Start", "Start"], _built);
        Assert.Same(first, DevHelper.Instance);
        Assert.Single(_rt.FindObjectsOfType<DevHelper>());
        Assert.Contains(_rt.Scenes.ActiveScene.Roots, t => t.Name == "Dev Helper");
        Assert.Contains(_rt.Scenes.KeptScene.Roots, t => t.Name == "Dev Helper");
    }

    [Fact]
    public void A_helper_set_to_go_outside_the_editor_removes_itself_at_once()
    {
        var root = new GameObject("Tools");
        // Kept inactive until settings is assigned, so the helper finds destroyOutOfEditor already
        // set when it wakes.
        root.SetActive(false);
        var helper = root.AddComponent<DevHelper>();
        helper.settings = new DevHelperSettings { destroyOutOfEditor = true };
        root.SetActive(true);
        Assert.False(helper.Exists());
        Assert.True(root.Exists());
    }

    [Fact]
    public void In_developer_mode_the_keys_reload_the_active_scene_or_load_the_set_one()
    {
        DevHelper.Instance!.sceneToLoadIndex = 1;
        // With developer mode off both keys are ignored, so the list still holds only the first
        // load.
        Tap(Key.F8);
        Tap(Key.F9);
        Assert.Equal(["Start"], _built);

        DeveloperMode.SetDeveloperModeEnabled(true);
        Tap(Key.F9);
        Assert.Equal(1, _rt.Scenes.ActiveSceneIndex);
        // F8 reloads whichever scene is active, here Game, hence its second entry in the list.
        Tap(Key.F8);
        Assert.Equal(["Start", "Game", "Game"], _built);
        Assert.Equal(1, _rt.Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void A_scene_index_outside_the_build_is_refused_with_an_error()
    {
        DevHelper.Instance!.sceneToLoadIndex = 5;
        DeveloperMode.SetDeveloperModeEnabled(true);
        Tap(Key.F9);
        Assert.Equal(["Start"], _built);
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("No scene 5"));
    }
}
