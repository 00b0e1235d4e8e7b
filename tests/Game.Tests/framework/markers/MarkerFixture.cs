namespace Game.Tests.framework.markers;

/// <summary>
/// A camera at the origin looking along +z on the default 1280x720 screen, the projection service with a 60 px
/// bounds offset and a 20 px border, a marker canvas with the factory, and a marker template with an arrow.
/// </summary>
internal sealed class MarkerFixture : IDisposable
{
    public const float Dt = 1f / 60f;
    public static readonly Vector2 Centre = new(640f, 360f);
    public const float RightEdge = 1220f, LeftEdge = 60f, TopEdge = 60f, BottomEdge = 660f;

    public MarkerFixture()
    {
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        using (Runtime.DeferCreation())
        {
            Camera = new GameObject("Camera").AddComponent<Camera>();
            Calculator = new GameObject("Markers").AddComponent<WaypointPositionCalculator>();
            Calculator.mainCamera = Camera;
            Calculator.boundsOffset = new Vector2(60f, 60f);
            Calculator.offsetBorder = 20f;
            var canvas = new GameObject("Marker Canvas").AddComponent<Canvas>();
            Factory = canvas.GameObject.AddComponent<WaypointsFactory>();
            Factory.waypointsRoot = canvas.Transform;
            var templates = RectTransform.Create("Templates", canvas.Transform);
            templates.GameObject.SetActive(false);
            Template = MakeMarker("Marker Template", templates.Transform);
        }
        Runtime.Step(Dt);
    }

    public Runtime Runtime { get; }
    public Camera Camera { get; }
    public WaypointPositionCalculator Calculator { get; }
    public WaypointsFactory Factory { get; }
    public Waypoint Template { get; }

    /// <summary>A marker with its graphics and arrow as children; call inside a deferred-creation scope.</summary>
    public static Waypoint MakeMarker(string name, Transform parent)
    {
        var rect = RectTransform.Create(name, parent);
        var marker = rect.GameObject.AddComponent<Waypoint>();
        marker.waypointGraphics = RectTransform.Create("Graphics", rect.Transform).GameObject;
        var arrow = RectTransform.Create("Arrow", marker.waypointGraphics.Transform);
        var indicator = rect.GameObject.AddComponent<WaypointDirectionIndicator>();
        indicator.waypoint = marker;
        indicator.directionIndicator = arrow.Transform;
        return marker;
    }

    public static Transform Target(Vector3 at)
    {
        var go = new GameObject("Target");
        go.Transform.Position = at;
        return go.Transform;
    }

    public Waypoint MarkerFor(Transform target)
    {
        var marker = Factory.CreateWaypointForTarget(target, Template);
        Runtime.Step(Dt);
        return marker;
    }

    public static Transform Arrow(Waypoint marker) =>
        marker.GetComponent<WaypointDirectionIndicator>()!.directionIndicator;

    public void Dispose() => Runtime.Dispose();
}
