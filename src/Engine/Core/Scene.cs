namespace Engine;

/// <summary>A set of root objects. The runtime has the active scene and a kept scene for objects that survive loads.</summary>
public sealed class Scene
{
    internal readonly List<Transform> RootList = new();

    internal Scene(int buildIndex, string name)
    {
        BuildIndex = buildIndex;
        Name = name;
    }

    /// <summary>-1 for the kept scene and for the empty scene a runtime starts with.</summary>
    public int BuildIndex { get; }
    public string Name { get; }
    public IReadOnlyList<Transform> Roots => RootList;
    public bool IsLoaded { get; internal set; } = true;
    /// <summary>Frames run since the scene was loaded; 0 means none of its objects has started or updated yet.</summary>
    public int FramesRun { get; internal set; }
}

/// <summary>One entry of the build list: a name and the code that places its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);
