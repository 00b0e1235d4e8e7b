/// <summary>
/// The scene's one projection service for markers. The clamping rectangle is fixed from the screen size at start;
/// the visibility test reads the screen as it is at each call.
/// </summary>
public sealed class WaypointPositionCalculator : Behaviour
{
    private static readonly Service<WaypointPositionCalculator> InstanceSlot = new();

    public Camera? mainCamera;
    /// <summary>
    /// How far the clamping rectangle stays inside the screen's half-size on each axis: pixels, or the reference
    /// units of a canvas on the same object, which scale with the screen like the HUD the markers keep clear of.
    /// </summary>
    public Vector2 boundsOffset;
    /// <summary>Margin inside the screen edge within which a target still counts as off screen, in pixels.</summary>
    public float offsetBorder;

    [NonSerialized] private Vector2 _screenBounds;
    [NonSerialized] private Vector2 _screenCentre;

    public static WaypointPositionCalculator? Instance => InstanceSlot.Value;
    public Vector2 ScreenCentre => _screenCentre;

    protected override void OnCreated() => InstanceSlot.Value = this;

    protected override void OnStart()
    {
        _screenCentre = new Vector2(Screen.Width, Screen.Height) * 0.5f;
        float scale = GetComponent<Canvas>() is { } canvas ? canvas.ScaleFactor : 1f;
        _screenBounds = _screenCentre - boundsOffset * scale;
    }

    public static WaypointPositionData GetWaypointPositionDataStatic(Transform target) =>
        Instance is { } calculator ? calculator.GetWaypointPositionData(target) : default;

    public WaypointPositionData GetWaypointPositionData(Transform target)
    {
        if (!mainCamera.Exists()) return default;
        var world = target.Position;
        var s = mainCamera.WorldToScreenPoint(world);
        var data = new WaypointPositionData
        {
            RawPosition = new Vector2(s.X, s.Y),
            DistanceToTarget = (mainCamera.Transform.Position - world).Length(),
        };
        if (IsTargetVisible(s))
        {
            data.OnScreenPosition = new Vector2(s.X, s.Y);
            return data;
        }
        var clamped = s;
        GetWaypointPositionAndAngle(ref clamped, new Vector3(_screenCentre, 0f), _screenBounds);
        data.IsOnBorder = true;
        data.OnScreenPosition = new Vector2(clamped.X, clamped.Y);
        return data;
    }

    public bool IsTargetVisible(Vector3 screenPoint) =>
        screenPoint.Z > 0f
        && screenPoint.X > offsetBorder && screenPoint.X < Screen.Width - offsetBorder
        && screenPoint.Y > offsetBorder && screenPoint.Y < Screen.Height - offsetBorder;

    /// <summary>
    /// Moves a projected point onto the edge of the bounds rectangle, along the line from the centre. A point
    /// behind the camera projects mirrored, so its offset is turned back first.
    /// </summary>
    public static void GetWaypointPositionAndAngle(ref Vector3 screenPosition, Vector3 screenCentre, Vector2 screenBounds)
    {
        var p = screenPosition - screenCentre;
        if (p.Z < 0f) p = -p;
        // tan(atan2) rather than y/x: straight above or below the centre gives a huge slope with the right edge.
        float slope = MathF.Tan(MathF.Atan2(p.Y, p.X));
        float ex = p.X > 0f ? screenBounds.X : -screenBounds.X;
        float ey = slope * ex;
        Vector2 edge;
        if (ey > screenBounds.Y) edge = new Vector2(screenBounds.Y / slope, screenBounds.Y);
        else if (ey < -screenBounds.Y) edge = new Vector2(-screenBounds.Y / slope, -screenBounds.Y);
        else edge = new Vector2(ex, ey);
        screenPosition = new Vector3(screenCentre.X + edge.X, screenCentre.Y + edge.Y, 0f);
    }
}
