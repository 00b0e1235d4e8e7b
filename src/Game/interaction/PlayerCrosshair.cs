/// <summary>
/// Casts one ray a frame from the view along its forward and keeps what it hit, and that object again when it
/// lies within reach. Every other reader uses the stored result.
/// </summary>
public sealed class PlayerCrosshair : Behaviour
{
    private static readonly Service<PlayerCrosshair> InstanceSlot = new();

    public RayCastSettings rayCastSettings = new();

    [NonSerialized] private GameObject? _pointedAtObject;
    [NonSerialized] private GameObject? _reachablePointedAtObject;
    [NonSerialized] private Vector3 _pointedAtPosition;

    public static PlayerCrosshair? Instance => InstanceSlot.Value;

    /// <summary>Read through <see cref="Exists"/>: an object destroyed since the ray was cast reads as none.</summary>
    public GameObject? GetPointedAtObject => _pointedAtObject.Exists() ? _pointedAtObject : null;
    public GameObject? GetReachablePointedAtObject => _reachablePointedAtObject.Exists() ? _reachablePointedAtObject : null;
    public Vector3 GetPointedAtPosition => _pointedAtPosition;

    protected override void OnCreated() => InstanceSlot.Value = this;

    protected override void OnUpdate()
    {
        var ray = rayCastSettings.GetRay();
        Physics.Raycast(ray, out var hit, float.PositiveInfinity, rayCastSettings.layerMask);
        _pointedAtPosition = hit.Point;
        _pointedAtObject = hit.Collider.Exists() ? hit.Collider.GameObject : null;
        _reachablePointedAtObject =
            _pointedAtObject != null && Vector3.Distance(ray.Origin, hit.Point) <= rayCastSettings.distance ? _pointedAtObject : null;
    }

    public bool TryGetPointedAtObject([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out GameObject? pointed)
    {
        pointed = GetPointedAtObject;
        return pointed != null;
    }

    public bool TryGetReachablePointedAtObject([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out GameObject? pointed)
    {
        pointed = GetReachablePointedAtObject;
        return pointed != null;
    }

    public bool TryGetPointedAtObjectOfType<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
    {
        component = null;
        return TryGetPointedAtObject(out var pointed) && pointed.TryGetComponent(out component);
    }

    public bool TryGetReachablePointedAtObjectOfType<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
    {
        component = null;
        return TryGetReachablePointedAtObject(out var pointed) && pointed.TryGetComponent(out component);
    }
}
