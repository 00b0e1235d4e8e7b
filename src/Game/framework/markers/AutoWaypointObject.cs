/// <summary>Gives its object a marker while it is enabled; each re-enable makes a fresh one.</summary>
public sealed class AutoWaypointObject : Behaviour
{
    public Waypoint waypointTemplate = null!;

    [NonSerialized] private Waypoint? _waypoint;
    [NonSerialized] private bool _initialized;

    protected override void OnStart()
    {
        CreateWaypoint();
        _initialized = true;
    }

    protected override void OnEnabled()
    {
        if (_initialized) CreateWaypoint();
    }

    protected override void OnDisabled()
    {
        if (_waypoint != null) WaypointsFactory.Instance?.TryDestroyWaypoint(_waypoint);
        _waypoint = null;
    }

    private void CreateWaypoint() => _waypoint = WaypointsFactory.Instance?.CreateWaypointForTarget(Transform, waypointTemplate);
}
