/// <summary>Points one fixed marker at a target chosen at run time; the marker shows only while it has one.</summary>
public sealed class WaypointPlacer : Behaviour
{
    public Waypoint waypoint = null!;

    protected override void OnStart() => RefreshVisibility();

    public void SetWaypointTarget(Transform? waypointTarget)
    {
        waypoint.SetTarget(waypointTarget);
        RefreshVisibility();
    }

    public void ReSetWaypointTarget() => SetWaypointTarget(null);

    private void RefreshVisibility() => waypoint.GameObject.SetActive(waypoint.GetTarget.Exists());
}
