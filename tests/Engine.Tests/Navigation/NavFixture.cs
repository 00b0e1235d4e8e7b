/*
 * Creates the colliders, agents and links that the navigation tests stand on, and bakes a mesh
 * from them. A test first calls Runtime(), since Bake works on the current runtime, then places
 * ground, blocks and links, and bakes once they are in place. Only GroundLayer is walkable in
 * Settings, so a Box left on its default layer acts as an obstacle.
 */
namespace Engine.Tests.Navigation;

/// <summary>Small scenes for navigation tests: a ground slab at y = 0 on the walkable layer and blocks on others.</summary>
internal static class NavFixture
{
    public const int GroundLayer = 6;
    public const int WallLayer = 11;

    public static Runtime Runtime() => new(new RuntimeOptions { RethrowHookExceptions = true });

    public static BoxCollider Box(Vector3 centre, Vector3 size, int layer = WallLayer, float pitch = 0f)
    {
        var go = new GameObject("box") { Layer = layer };
        go.Transform.Position = centre;
        go.Transform.Rotation = Rotations.Euler(pitch, 0, 0);
        go.AddComponent<BoxCollider>().Size = size;
        return go.GetComponent<BoxCollider>()!;
    }

    /// <summary>A square slab of the given size whose top is at y = 0.</summary>
    public static BoxCollider Ground(float size = 20f, Vector3? centre = null) =>
        Box((centre ?? Vector3.Zero) - new Vector3(0, 0.5f, 0), new Vector3(size, 1, size), GroundLayer);

    /// <summary>
    /// The volume spans y from -2 to 6 and, at the default size, 12 units each way, which covers
    /// the default ground's 10 with room to spare.
    /// </summary>
    public static NavMeshBuildSettings Settings(float size = 24f, float radius = 0.4f) => new()
    {
        Volume = new Bounds(new Vector3(0, 2, 0), new Vector3(size, 8, size)),
        WalkableLayers = 1 << GroundLayer,
        CellSize = 0.25f,
        AgentRadius = radius,
        AgentHeight = 1.8f,
        StepHeight = 0.35f,
        MaxSlope = 45f,
    };

    /// <summary>
    /// A null result is turned into an exception so that a failed bake shows up here and not in a
    /// later assertion.
    /// </summary>
    public static NavMeshData Bake(NavMeshBuildSettings? settings = null) =>
        Engine.Runtime.Current.Navigation.Bake(settings ?? Settings()) ?? throw new InvalidOperationException("no mesh");

    public static NavMeshAgent Agent(Vector3 position, float speed = 3f)
    {
        var go = new GameObject("agent");
        go.Transform.Position = position;
        var agent = go.AddComponent<NavMeshAgent>();
        agent.speed = speed;
        agent.acceleration = 20f;
        agent.radius = 0.4f;
        agent.stoppingDistance = 0.1f;
        return agent;
    }

    public static OffMeshLink Link(Vector3 start, Vector3 end, bool both = true)
    {
        var go = new GameObject("link");
        var a = new GameObject("start");
        a.Transform.Position = start;
        // Parenting keeps the world position, so start and end are given in world coordinates.
        a.Transform.SetParent(go.Transform);
        var b = new GameObject("end");
        b.Transform.Position = end;
        b.Transform.SetParent(go.Transform);
        var link = go.AddComponent<OffMeshLink>();
        link.startTransform = a.Transform;
        link.endTransform = b.Transform;
        link.biDirectional = both;
        return link;
    }

    /// <summary>Whether the segment's horizontal projection passes through the box's footprint (grown by margin).</summary>
    public static bool Crosses(Vector3 a, Vector3 b, Vector3 min, Vector3 max, float margin = 0f)
    {
        // Tests 201 evenly spaced points, so a 10 unit segment is sampled each 0.05 and a thinner
        // overlap can slip through. Height is ignored, and a point exactly on the border does not
        // count.
        for (int i = 0; i <= 200; i++)
        {
            var p = Vector3.Lerp(a, b, i / 200f);
            if (p.X > min.X - margin && p.X < max.X + margin && p.Z > min.Z - margin && p.Z < max.Z + margin) return true;
        }
        return false;
    }
}
