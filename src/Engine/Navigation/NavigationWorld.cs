namespace Engine;

/// <summary>
/// The runtime's navigation: the baked mesh, its queries and the agents on it, stepped after the frame's updates so
/// destinations set in an update are planned and walked in the same frame.
/// </summary>
public sealed class NavigationWorld : IFrameStepper
{
    private readonly List<NavMeshAgent> _agents = new();
    private readonly List<OffMeshLink> _links = new();

    /// <summary>How long a bake spread over frames may take of each frame (one row of cells at the least).</summary>
    public TimeSpan BakeSliceBudget { get; set; } = TimeSpan.FromMilliseconds(4);

    private NavMeshData? _mesh;
    private NavMeshBaker.Run? _pending;

    /// <summary>The baked mesh, or null before a bake. Asked for during a bake spread over frames, it finishes it at once.</summary>
    public NavMeshData? Mesh
    {
        get
        {
            if (_pending != null) CompletePending();
            return _mesh;
        }
    }

    /// <summary>A bake spread over frames is still running.</summary>
    public bool IsBaking => _pending != null;

    public IReadOnlyList<NavMeshAgent> Agents => _agents;

    /// <summary>The settings of each agent type baked so far, in the order first baked; a re-bake replaces its entry.</summary>
    public IReadOnlyList<NavMeshBuildSettings> BuildSettings => _buildSettings;
    private readonly List<NavMeshBuildSettings> _buildSettings = new();

    /// <summary>
    /// Bakes the mesh from the enabled colliders and off-mesh links of the scene as they stand now. Bad settings are
    /// logged and leave the previous mesh in place. A bake spread over frames that is still running is dropped.
    /// </summary>
    public NavMeshData? Bake(NavMeshBuildSettings settings)
    {
        _pending = null;
        if (Begin(settings) is not { } run) return _mesh;
        Place(run.Finish());
        return _mesh;
    }

    /// <summary>
    /// Bakes as <see cref="Bake"/> does, a slice of the columns each frame (a scene's first frame need not wait for
    /// it); the mesh stays as it was until the last slice, or until someone asks for it.
    /// </summary>
    public void BakeOverFrames(NavMeshBuildSettings settings)
    {
        _pending = Begin(settings);
        _pending?.ProbeFor(BakeSliceBudget);
    }

    private NavMeshBaker.Run? Begin(NavMeshBuildSettings settings)
    {
        if (settings.Problem() is { } problem)
        {
            Log.Error($"Navigation mesh not baked: {problem}.");
            return null;
        }
        int known = _buildSettings.FindIndex(b => b.AgentTypeID == settings.AgentTypeID);
        if (known >= 0) _buildSettings[known] = settings;
        else _buildSettings.Add(settings);
        _links.Clear();
        _links.AddRange(Runtime.Current.FindObjectsOfType<OffMeshLink>());
        return new NavMeshBaker.Run(Runtime.Current.Physics, settings, _links);
    }

    private void CompletePending()
    {
        var run = _pending!;
        _pending = null;
        Place(run.Finish());
    }

    private void Place(NavMeshData mesh)
    {
        _mesh = mesh;
        foreach (var agent in _agents) agent.PlaceOnMesh();
    }

    /// <summary>Forgets the mesh; every agent is then off it.</summary>
    public void Clear()
    {
        _pending = null;
        _mesh = null;
        foreach (var agent in _agents) agent.PlaceOnMesh();
    }

    internal void Register(NavMeshAgent agent)
    {
        if (!_agents.Contains(agent)) _agents.Add(agent);
    }

    internal void Unregister(NavMeshAgent agent) => _agents.Remove(agent);

    public void Advance(float scaledDelta)
    {
        if (_pending != null)
        {
            _pending.ProbeFor(BakeSliceBudget);
            if (_pending.Probed) CompletePending();
        }
        if (scaledDelta <= 0f) return;
        // A plain for loop over a list that may shrink when an agent's object goes away during the step.
        for (int i = 0; i < _agents.Count; i++) _agents[i].Plan();
        for (int i = 0; i < _agents.Count; i++) _agents[i].Steer(scaledDelta, _agents);
        for (int i = 0; i < _agents.Count; i++) _agents[i].Move(scaledDelta);
    }
}
