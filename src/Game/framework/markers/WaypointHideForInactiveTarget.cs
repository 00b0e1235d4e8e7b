/// <summary>Asks its marker off while the target is gone or inactive in the scene.</summary>
public sealed class WaypointHideForInactiveTarget : Behaviour
{
    public Waypoint waypoint = null!;

    protected override void OnUpdate()
    {
        var target = waypoint.GetTarget;
        waypoint.SetEnabled(target.Exists() && target.GameObject.ActiveInHierarchy, this);
    }
}
