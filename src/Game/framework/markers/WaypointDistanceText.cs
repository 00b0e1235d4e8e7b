/// <summary>
/// Writes the distance to the marker's target in whole metres under the dot, or over it while the marker's arrow
/// points down from the bottom edge, where the arrow would cross it; the text is rebuilt only when the number changes.
/// </summary>
public sealed class WaypointDistanceText : Behaviour
{
    public Waypoint waypoint = null!;
    public Text distanceText = null!;

    [NonSerialized] private int _shownMetres = -1;
    [NonSerialized] private bool _above;

    protected override void OnCreated() => waypoint.OnPositionDataUpdatedEvent += Refresh;

    protected override void OnDestroyed()
    {
        if (waypoint.Exists()) waypoint.OnPositionDataUpdatedEvent -= Refresh;
    }

    private void Refresh()
    {
        PlaceAwayFromTheArrow();
        int metres = (int)MathF.Min(MathF.Round(waypoint.PositionData.DistanceToTarget), 99999f);
        if (metres == _shownMetres) return;
        _shownMetres = metres;
        distanceText.Value = (uint)metres < (uint)Texts.Length ? Texts[metres] : $"{metres} m";
    }

    private void PlaceAwayFromTheArrow()
    {
        var data = waypoint.PositionData;
        var centre = WaypointPositionCalculator.Instance?.ScreenCentre ?? Vector2.Zero;
        // The arrow points from the centre through the marker; screen y grows downward.
        var away = data.OnScreenPosition - centre;
        bool above = data.IsOnBorder && away.Y > 0f && away.Y > MathF.Abs(away.X) * 0.3f;
        if (above == _above) return;
        _above = above;
        var rect = distanceText.RectTransform;
        rect.Place(new Vector2(0.5f, above ? 0f : 1f), rect.SizeDelta, new Vector2(0f, above ? -2f : 2f));
        rect.Pivot = new Vector2(0.5f, above ? 1f : 0f);
    }

    // Every distance on the homestead, written once: a marker's number changes as often as the player walks.
    private static readonly string[] Texts = Enumerable.Range(0, 1000).Select(m => $"{m} m").ToArray();
}
