namespace Engine;

/// <summary>
/// Walks its object over the navigation mesh: plans a path to its destination in the frame's navigation step, steers
/// along the corners with its speed, acceleration and turning speed, keeps apart from other agents when avoidance
/// is on, and stops on an off-mesh link until the link is completed (or crosses it itself when told to).
/// Its object's position is the agent's point on the mesh raised by the base offset; moving the object elsewhere
/// puts the agent where the object went, or off the mesh when no mesh lies close.
/// </summary>
public sealed partial class NavMeshAgent : Behaviour
{
    public float speed = 3.5f;
    public float acceleration = 8f;
    /// <summary>Turning speed in degrees per second.</summary>
    public float angularSpeed = 360f;
    public float stoppingDistance;
    /// <summary>Used to keep agents apart; the mesh itself is eroded by the radius it was baked for.</summary>
    public float radius = 0.5f;
    public float height = 2f;
    public float baseOffset;
    public bool autoBraking = true;
    public bool autoTraverseOffMeshLink = true;
    public bool updateRotation = true;
    public ObstacleAvoidanceType obstacleAvoidanceType = ObstacleAvoidanceType.HighQualityObstacleAvoidance;

    [NonSerialized] private readonly NavMeshPath _path = new();
    [NonSerialized] private Vector3 _position, _written, _destination, _velocity, _desired;
    [NonSerialized] private int _corner, _island = -1;
    [NonSerialized] private bool _onMesh, _pending, _hasPath, _stopped, _onLink;
    [NonSerialized] private OffMeshLinkData _linkData;

    public Vector3 Destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    public bool IsStopped
    {
        get => _stopped;
        set
        {
            _stopped = value;
            if (value) _velocity = Vector3.Zero;
        }
    }

    public bool IsOnNavMesh => _onMesh && IsActiveAndEnabled;
    /// <summary>A destination was set and its path is planned in this frame's navigation step.</summary>
    public bool PathPending => _pending;
    public bool HasPath => _hasPath;
    public NavMeshPathStatus PathStatus => _hasPath ? _path.Status : NavMeshPathStatus.PathInvalid;
    public NavMeshPath Path => _path;
    public Vector3 Velocity => _velocity;
    /// <summary>The agent's point on the mesh.</summary>
    public Vector3 NextPosition => _position;
    public Vector3 SteeringTarget => _hasPath && _corner < _path.CornerCount ? _path.GetCorner(_corner) : _position;
    public bool IsOnOffMeshLink => _onLink;
    public OffMeshLinkData CurrentOffMeshLinkData => _onLink ? _linkData : default;

    /// <summary>Distance left along the path; 0 with no path, infinite while the path is pending.</summary>
    public float RemainingDistance => _pending ? float.PositiveInfinity : _hasPath ? _path.LengthFrom(_corner, _position) : 0f;

    private NavMeshData? Mesh => Runtime.Current.Navigation.Mesh;

    private float PlacementReach => Mesh is { } m ? m.Settings.AgentRadius + m.CellSize * 2f + m.Settings.StepHeight : 0f;

    /// <summary>Sets the destination; its path is planned in this frame's navigation step. False when the agent is not on the mesh.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsOnNavMesh) return false;
        _destination = target;
        _pending = true;
        return true;
    }

    public void Stop() => IsStopped = true;

    public void Resume() => IsStopped = false;

    public void ResetPath()
    {
        _hasPath = false;
        _pending = false;
        _path.ClearCorners();
    }

    /// <summary>Moves the agent to the mesh point nearest to position; false (and no move) when no mesh lies close.</summary>
    public bool Warp(Vector3 position)
    {
        if (Mesh is not { } mesh || !mesh.FindNearest(position, PlacementReach, out var hit)) return false;
        ResetPath();
        _onLink = false;
        _velocity = Vector3.Zero;
        SetOnMesh(hit);
        Write();
        return true;
    }

    /// <summary>A path from the agent to the target, without walking it. False when the agent is not on the mesh.</summary>
    public bool CalculatePath(Vector3 targetPosition, NavMeshPath path)
    {
        path.ClearCorners();
        return IsOnNavMesh && Mesh is { } mesh && mesh.CalculatePath(_position, targetPosition, path);
    }

    /// <summary>Leaves the off-mesh link at its far end and walks on.</summary>
    public void CompleteOffMeshLink()
    {
        if (!_onLink) return;
        _onLink = false;
        var end = _linkData.EndPos;
        if (Mesh is { } mesh && mesh.FindNearest(end, PlacementReach, out var hit)) SetOnMesh(hit);
        else _position = end;
        if (_hasPath) _corner = Math.Min(_corner + 1, _path.CornerCount - 1);
        Write();
    }

    protected override void OnEnabled()
    {
        Runtime.Current.Navigation.Register(this);
        PlaceOnMesh();
    }

    protected override void OnDisabled()
    {
        Runtime.Current.Navigation.Unregister(this);
        _velocity = Vector3.Zero;
        _onLink = false;
        ResetPath();
    }

    internal void PlaceOnMesh()
    {
        _onMesh = false;
        ResetPath();
        var p = Transform.Position - Vector3.UnitY * baseOffset;
        if (Mesh is { } mesh && mesh.FindNearest(p, PlacementReach, out var hit)) SetOnMesh(hit);
        _written = _position = _onMesh ? _position : p;
        if (_onMesh) Write();
    }

    private void SetOnMesh(NavMeshHit hit)
    {
        _position = hit.Position;
        _island = Mesh!.IslandOf(hit.Polygon);
        _onMesh = true;
    }

    private void Write()
    {
        _written = _position;
        Transform.Position = _position + Vector3.UnitY * baseOffset;
    }
}
