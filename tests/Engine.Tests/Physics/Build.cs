/*
 * Creates box colliders and rigid bodies for the physics tests, in a runtime the test makes first
 * with Runtime(). Body takes a collider that Box or Ground returned, so a shape stays static until
 * a test asks for a body.
 */
namespace Engine.Tests.Physics;

/// <summary>Small scene pieces for physics tests.</summary>
internal static class Build
{
    public static Runtime Runtime() => new(new RuntimeOptions { RethrowHookExceptions = true });

    public static BoxCollider Box(string name, Vector3 position, Vector3 size, int layer = 0, bool trigger = false)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>A 40 x 1 x 40 slab whose top is at y = 0.</summary>
    public static BoxCollider Ground(int layer = 0) => Box("ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40), layer);

    public static Rigidbody Body(Collider collider, float mass = 1f, bool kinematic = false)
    {
        // The body goes on the collider's own object, which is what ties the two together.
        var rb = collider.GameObject.AddComponent<Rigidbody>();
        rb.Mass = mass;
        rb.IsKinematic = kinematic;
        return rb;
    }
}
