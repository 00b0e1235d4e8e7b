/*
 * Forwards static calls to the PhysicsWorld of the current runtime and holds no state of its own.
 * Queries go straight to the world's methods and layer rules go to its Layers table. What this
 * layer adds is the defaults: casts leave out layer 2, overlaps take in each layer, and both skip
 * triggers unless told otherwise.
 */
namespace Engine;

/// <summary>The current runtime's physics world, read the way game code expects.</summary>
public static class Physics
{
    /// <summary>
    /// All 32 bits set, so the test mask &amp; (1 &lt;&lt; layer) passes for each layer from 0 to
    /// 31.
    /// </summary>
    public const int AllLayers = ~0;
    /// <summary>Every layer but "Ignore Raycast" (layer 2).</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    /// <summary>
    /// Looked up on each call, so a change of Runtime.Current takes effect at once; a cached world
    /// would outlive its runtime.
    /// </summary>
    private static PhysicsWorld W => Runtime.Current.Physics;

    public static Vector3 Gravity
    {
        get => W.Gravity;
        set => W.Gravity = value;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore) =>
        W.Raycast(origin, direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>
    /// Unpacks the ray and makes the same world call as the overload above, so both obey the same
    /// rules.
    /// </summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore) =>
        W.Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>
    /// The return value is the number of slots written; entries of results past it keep whatever
    /// the caller had there.
    /// </summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore) =>
        W.RaycastAll(origin, direction, results, maxDistance, layerMask, triggers);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore) =>
        W.SphereCast(origin, radius, direction, out hit, maxDistance, layerMask, triggers);

    public static int SphereCast(Vector3 origin, float radius, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore) =>
        W.SphereCast(origin, radius, direction, results, maxDistance, layerMask, triggers);

    /// <summary>
    /// Defaults to AllLayers, unlike the casts, so objects on layer 2 are found here.
    /// </summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore) =>
        W.OverlapSphere(center, radius, results, layerMask, triggers);

    public static int OverlapCapsule(Vector3 point0, Vector3 point1, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Ignore) =>
        W.OverlapCapsule(point0, point1, radius, results, layerMask, triggers);

    /// <summary>Applies moved static colliders now rather than at the next physics step.</summary>
    public static void SyncTransforms() => W.SyncTransforms();

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => W.Layers.IgnoreCollision(layer1, layer2, ignore);

    /// <summary>
    /// Inverts the table, which stores the pairs that do collide: a pair never ignored gives false.
    /// </summary>
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !W.Layers.Collide(layer1, layer2);
}
