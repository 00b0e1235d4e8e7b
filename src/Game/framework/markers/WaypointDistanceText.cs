/// <summary>Writes the distance to the marker's target in whole metres; the text is rebuilt only when the number changes.</summary>
public sealed class WaypointDistanceText : Behaviour
{
    public Waypoint waypoint = null!;
    public Text distanceText = null!;

    [NonSerialized] private int _shownMetres = -1;

    protected override void OnCreated() => waypoint.OnPositionDataUpdatedEvent += Refresh;

    protected override void OnDestroyed()
    {
        if (waypoint.Exists()) waypoint.OnPositionDataUpdatedEvent -= Refresh;
    }

    private void Refresh()
    {
        int metres = (int)MathF.Min(MathF.Round(waypoint.PositionData.DistanceToTarget), 99999f);
        if (metres == _shownMetres) return;
        _shownMetres = metres;
        distanceText.Value = $"{metres} m";
    }
}
