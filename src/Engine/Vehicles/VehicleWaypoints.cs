namespace Engine;

/// <summary>The route of a vehicle's driver: its waypoints in driving order.</summary>
public sealed class VehicleWaypoints : Component
{
    public List<Transform> waypoints = new();

    public int Count => waypoints.Count;

    public Transform this[int index] => waypoints[index];
}
