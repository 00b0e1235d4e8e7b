/// <summary>Shows the marker's arrow while it sits on the screen edge, its x axis turned toward the screen centre.</summary>
public sealed class WaypointDirectionIndicator : Behaviour
{
    public Waypoint waypoint = null!;
    public Transform directionIndicator = null!;

    protected override void OnCreated()
    {
        waypoint.OnPositionDataUpdatedEvent += Evaluate;
        Evaluate();
    }

    protected override void OnDestroyed()
    {
        if (waypoint.Exists()) waypoint.OnPositionDataUpdatedEvent -= Evaluate;
    }

    private void Evaluate()
    {
        if (waypoint.IsDisabled) return;
        var data = waypoint.PositionData;
        if (!data.IsOnBorder)
        {
            directionIndicator.GameObject.SetActive(false);
            return;
        }
        directionIndicator.GameObject.SetActive(true);
        var centre = WaypointPositionCalculator.Instance?.ScreenCentre ?? Vector2.Zero;
        var d = centre - data.OnScreenPosition;
        // Turned in the screen plane only; screen y grows downward, so the angle is clockwise on screen.
        directionIndicator.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(d.Y, d.X));
    }
}
