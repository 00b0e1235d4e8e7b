namespace Engine;

/// <summary>
/// The runtime's navigation: the baked mesh, its queries and the agents on it, stepped after the frame's updates so
/// destinations set in an update are planned and walked in the same frame.
/// </summary>
public sealed class NavigationWorld : IFrameStepper
{
    private readonly List<NavMeshAgent> _agents = new();
    private readonly List<OffMeshLink> _links = new();

    /// <summary>The baked mesh, or null before a bake.</summary>
    public NavMeshData? Mesh { get; private set; }

    public IReadOnlyList<NavMeshAgent> Agents => _agents;

    /// <summary>The settings of each agent type baked so far, in the order first baked; a re-bake replaces its entry.</summary>
    public IReadOnlyList<NavMeshBuildSettings> BuildSettings => _buildSettings;
    private readonly List<NavMeshBuildSettings> _buildSettings = new();

    /// <summary>
    /// Bakes the mesh from the enabled colliders and off-mesh links of the scene as they stand now. Bad settings are
    /// logged and leave the previous mesh in place.
    /// </summary>
    public NavMeshData? Bake(NavMeshBuildSettings settings)
    {
        if (settings.Problem() is { } problem)
        {
            Log.Error($"Navigation mesh not baked: {problem}.");
            return Mesh;
        }
        int known = _buildSettings.FindIndex(b => b.AgentTypeID == settings.AgentTypeID);
        if (known >= 0) _buildSettings[known] = settings;
        else _buildSettings.Add(settings);
        _links.Clear();
        _links.AddRange(Runtime.Current.FindObjectsOfType<OffMeshLink>());
        Mesh = NavMeshBaker.Bake(Runtime.Current.Physics, settings, _links);
        foreach (var agent in _agents) agent.PlaceOnMesh();
        return Mesh;
    }

    /// <summary>Forgets the mesh; every agent is then off it.</summary>
    public void Clear()
    {
        Mesh = null;
        foreach (var agent in _agents) agent.PlaceOnMesh();
    }

    internal void Register(NavMeshAgent agent)
    {
        if (!_agents.Contains(agent)) _agents.Add(agent);
    }

    internal void Unregister(NavMeshAgent agent) => _agents.Remove(agent);

    public void Advance(float scaledDelta)
    {
        if (scaledDelta <= 0f) return;
        // A plain for loop over a list that may shrink when an agent's object goes away during the step.
        for (int i = 0; i < _agents.Count; i++) _agents[i].Plan();
        for (int i = 0; i < _agents.Count; i++) _agents[i].Steer(scaledDelta, _agents);
        for (int i = 0; i < _agents.Count; i++) _agents[i].Move(scaledDelta);
    }
}
