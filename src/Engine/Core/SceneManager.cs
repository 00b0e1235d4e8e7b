namespace Engine;

/// <summary>
/// The build list and scene loading. A load replaces the active scene; objects kept across loads stay.
/// Loading at once takes effect at the end of the current frame (or immediately outside a frame).
/// </summary>
public sealed class SceneManager
{
    private readonly Runtime _runtime;
    private readonly List<SceneDefinition> _build = new();
    private int _pendingIndex = -1;

    internal SceneManager(Runtime runtime)
    {
        _runtime = runtime;
        ActiveScene = new Scene(-1, "Empty");
        KeptScene = new Scene(-1, "Kept");
    }

    public Scene ActiveScene { get; private set; }
    public Scene KeptScene { get; }
    public int SceneCount => _build.Count;
    public int ActiveSceneIndex => ActiveScene.BuildIndex;

    /// <summary>Set while a prefab template is being built: new objects go nowhere and run no hooks.</summary>
    internal bool BuildingTemplate { get; set; }

    public void SetBuildList(params SceneDefinition[] scenes)
    {
        _build.Clear();
        _build.AddRange(scenes);
    }

    public IReadOnlyList<SceneDefinition> BuildList => _build;

    internal void Adopt(GameObject go)
    {
        if (BuildingTemplate) return;
        go.Scene = ActiveScene;
        ActiveScene.RootList.Add(go.Transform);
    }

    internal void MoveTree(Transform t, Scene? scene)
    {
        t.GameObject.Scene = scene;
        foreach (var c in t.Children) MoveTree(c, scene);
    }

    /// <summary>Moves a root object (and its tree) into the kept scene so later loads leave it alone.</summary>
    public void KeepAcrossLoads(GameObject go)
    {
        var root = go.Transform.Root;
        if (root.GameObject.Scene == KeptScene || root.GameObject.Scene == null) return;
        root.GameObject.Scene.RootList.Remove(root);
        MoveTree(root, KeptScene);
        KeptScene.RootList.Add(root);
    }

    /// <summary>
    /// The kept app-wide service rule: the first live instance is kept across loads and published in
    /// <paramref name="instance"/>; a later one removes only its own component (its object stays). True when kept.
    /// </summary>
    public bool KeepFirst<T>(ref T? instance, T candidate) where T : Component
    {
        if (instance.Exists() && !ReferenceEquals(instance, candidate))
        {
            _runtime.Destroy(candidate);
            return false;
        }
        instance = candidate;
        KeepAcrossLoads(candidate.GameObject);
        return true;
    }

    /// <summary>Loads a scene at once (at the end of this frame when called inside one).</summary>
    public void LoadScene(int index)
    {
        CheckIndex(index);
        if (_runtime.InFrame) _pendingIndex = index;
        else Replace(index);
    }

    /// <summary>Loads over a few frames, reporting progress; the scene is replaced when done.</summary>
    public AsyncOperation LoadSceneAsync(int index, int frames = 8)
    {
        CheckIndex(index);
        var op = new AsyncOperation();
        _runtime.Routines.StartDetached(LoadRoutine(index, Math.Max(1, frames), op));
        return op;
    }

    private System.Collections.IEnumerator LoadRoutine(int index, int frames, AsyncOperation op)
    {
        for (int i = 1; i < frames; i++)
        {
            op.Progress = 0.9f * i / frames;
            yield return null;
        }
        Replace(index);
        op.Progress = 1f;
        op.Complete();
    }

    private void CheckIndex(int index)
    {
        if (index < 0 || index >= _build.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"No scene {index} in a build of {_build.Count}.");
    }

    internal void ApplyPendingLoad()
    {
        if (_pendingIndex < 0) return;
        int index = _pendingIndex;
        _pendingIndex = -1;
        Replace(index);
    }

    private void Replace(int index)
    {
        var old = ActiveScene;
        old.IsLoaded = false;
        _runtime.UnloadScene(old);
        var def = _build[index];
        ActiveScene = new Scene(index, def.Name);
        using (_runtime.DeferCreation()) def.Build();
        SceneLoaded?.Invoke(ActiveScene);
    }

    /// <summary>Raised after a scene has been built and its objects created.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Every root of the active and kept scenes, active scene first.</summary>
    internal IEnumerable<Transform> AllRoots()
    {
        foreach (var r in ActiveScene.RootList) yield return r;
        foreach (var r in KeptScene.RootList) yield return r;
    }
}
