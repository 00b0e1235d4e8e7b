/// <summary>Marker slots kept to a requested number; the task markers set each slot's target.</summary>
public sealed class WaypointsProvider : SlotsProvider<Waypoint>;
