/// <summary>
/// The markers' HUD: a canvas holding the projection service, the factory's root and the marker template (a dot, an
/// arrow shown on the screen edge, and the distance in metres). It draws over the task list, the money and the clock,
/// under the hotbar, the crosshair and every panel.
/// </summary>
public static class MarkersHud
{
    /// <summary>
    /// Keeps a marker on the screen's edge clear of the bars along the top and of the hotbar, its buttons and the
    /// name of the item in hand along the bottom (reference units).
    /// </summary>
    public static readonly Vector2 BoundsOffset = new(56f, 160f);

    /// <summary>Above the task list (0) and the on-screen controls (1), below the hotbar and the crosshair (5).</summary>
    public const int SortingOrder = 4;

    public sealed record Parts(Waypoint Template, Transform Root);

    public static Parts Build(Camera camera)
    {
        var canvas = new GameObject("Markers HUD").AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        var calculator = canvas.GameObject.AddComponent<WaypointPositionCalculator>();
        calculator.mainCamera = camera;
        calculator.boundsOffset = BoundsOffset;
        calculator.offsetBorder = 24f;
        var root = RectTransform.Create("Markers", canvas.Transform);
        root.Stretch();
        canvas.GameObject.AddComponent<WaypointsFactory>().waypointsRoot = root.Transform;
        var templates = RectTransform.Create("Marker Templates", canvas.Transform);
        templates.GameObject.SetActive(false);
        return new Parts(Template(templates.Transform), root.Transform);
    }

    private static Waypoint Template(Transform parent)
    {
        var rect = RectTransform.Create("Marker", parent);
        rect.Place(Vector2.Zero, new Vector2(28f, 28f));
        rect.Pivot = new Vector2(0.5f, 0.5f);
        var marker = rect.GameObject.AddComponent<Waypoint>();
        var graphics = RectTransform.Create("Graphics", rect.Transform);
        graphics.Stretch();
        marker.waypointGraphics = graphics.GameObject;
        Picture("Dot", graphics.Transform, MarkerSprites.Dot(), 28f);
        var arrow = Picture("Arrow", graphics.Transform, MarkerSprites.Arrow(), 84f);
        var indicator = rect.GameObject.AddComponent<WaypointDirectionIndicator>();
        indicator.waypoint = marker;
        indicator.directionIndicator = arrow.Transform;
        var distance = HudWidgets.Label("Distance", graphics.Transform, "", 16f, TextAnchor.UpperCenter);
        distance.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(80f, 20f), new Vector2(0f, 2f));
        distance.RectTransform.Pivot = new Vector2(0.5f, 0f);
        var text = rect.GameObject.AddComponent<WaypointDistanceText>();
        text.waypoint = marker;
        text.distanceText = distance;
        rect.GameObject.AddComponent<WaypointHideForInactiveTarget>().waypoint = marker;
        return marker;
    }

    private static RectTransform Picture(string name, Transform parent, Sprite sprite, float size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Place(new Vector2(0.5f, 0.5f), new Vector2(size, size));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return rect;
    }
}
