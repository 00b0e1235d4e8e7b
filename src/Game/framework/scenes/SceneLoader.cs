using System.Collections;

/// <summary>
/// Loads one scene at a time by build index, asynchronously, replacing the current scene. Refuses an index
/// outside the build and any request while a load runs. Its load routine survives the change of scene because
/// the loader itself is kept.
/// </summary>
public sealed class SceneLoader : Behaviour
{
    private static readonly Service<SceneLoader> InstanceSlot = new();

    private bool _isLoading;

    public static SceneLoader? Instance => KeptService.Live(InstanceSlot);

    public bool IsLoading => _isLoading;

    /// <summary>The running load, or the last one; null before the first.</summary>
    public AsyncOperation? CurrentOperation { get; private set; }

    protected override void OnCreated() => KeptService.TryRegister(this, InstanceSlot);

    public static bool TryLoadSceneStatic(int sceneIndex) => Instance is { } loader && loader.TryLoadScene(sceneIndex);

    public bool TryLoadScene(int sceneIndex)
    {
        if (sceneIndex < 0 || _isLoading || sceneIndex >= Runtime.Current.Scenes.SceneCount) return false;
        _isLoading = true;
        StartRoutine(Load(sceneIndex));
        return true;
    }

    private IEnumerator Load(int sceneIndex)
    {
        CurrentOperation = Runtime.Current.Scenes.LoadSceneAsync(sceneIndex);
        yield return CurrentOperation;
        _isLoading = false;
    }
}
