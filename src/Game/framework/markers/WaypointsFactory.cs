/// <summary>Makes and removes markers for targets chosen at run time, under one root.</summary>
public sealed class WaypointsFactory : Behaviour
{
    private static readonly Service<WaypointsFactory> InstanceSlot = new();

    public Transform? waypointsRoot;

    /// <summary>
    /// Holds the markers made here, in creation order; an entry leaves only through the two removal
    /// methods below.
    /// </summary>
    [NonSerialized] private readonly List<Waypoint> _activeWaypoints = new();

    public static WaypointsFactory? Instance => InstanceSlot.Value;
    public IReadOnlyList<Waypoint> ActiveWaypoints => _activeWaypoints;

    protected override void OnCreated() => InstanceSlot.Value = this;

    public Waypoint CreateWaypointForTarget(Transform target, Waypoint template)
    {
        var waypoint = GameObject.Instantiate(template, waypointsRoot);
        waypoint.SetTarget(target);
        _activeWaypoints.Add(waypoint);
        return waypoint;
    }

    public void TryDestroyWaypoint(Waypoint waypoint)
    {
        // Removal from the list doubles as the ownership test: a marker this factory did not make,
        // or one already removed, is left alone, so a repeated call is harmless.
        if (!_activeWaypoints.Remove(waypoint)) return;
        if (waypoint.Exists()) GameObject.Destroy(waypoint.GameObject);
    }

    public void DestroyWaypointsForTaget(Transform target)
    {
        // The index moves on only past a marker that is kept, since RemoveAt shifts the next one
        // into the same place. With matches at 0 and 1, both are removed at i = 0.
        for (int i = 0; i < _activeWaypoints.Count;)
        {
            var waypoint = _activeWaypoints[i];
            if (waypoint.GetTarget != target) { i++; continue; }
            _activeWaypoints.RemoveAt(i);
            if (waypoint.Exists()) GameObject.Destroy(waypoint.GameObject);
        }
    }
}
