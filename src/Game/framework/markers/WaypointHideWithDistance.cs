/// <summary>Asks its marker off while the target is at least <see cref="maxDistance"/> away.</summary>
public sealed class WaypointHideWithDistance : Behaviour
{
    public Waypoint waypoint = null!;
    public float maxDistance;

    protected override void OnCreated()
    {
        waypoint.OnPositionDataUpdatedEvent += Evaluate;
        Evaluate();
    }

    protected override void OnDestroyed()
    {
        if (waypoint.Exists()) waypoint.OnPositionDataUpdatedEvent -= Evaluate;
    }

    private void Evaluate() => waypoint.SetEnabled(waypoint.PositionData.DistanceToTarget < maxDistance, this);
}
