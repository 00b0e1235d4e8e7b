public sealed partial class HomesteadLayoutInstaller
{
    public const string BoundaryTuningPath = "Tuning/HomesteadBoundary";
    private const int BoundarySides = 72;
    /// <summary>Sides of the ring per piece of the hills, so the pieces out of view are left undrawn.</summary>
    private const int HillSectorSides = 6;
    /// <summary>
    /// The ring is seen through the fog from anywhere inside, but only a part of it at once: combined meshes this
    /// small let the rest be left undrawn, from the view and from the sun's depth map.
    /// </summary>
    private const float BoundaryBatchCell = 20f;

    /// <summary>
    /// The edge of the homestead: a fence with a wall behind it, a belt of pines, and hills rising all round, so the
    /// player is held well inside the ground and never sees where it ends.
    /// </summary>
    private static void BuildBoundary(HomesteadBoundaryTuning b)
    {
        var root = Props.Group("Homestead Boundary", Vector3.Zero);
        var center = new Vector3(b.centerX, 0, b.centerZ);
        BuildBoundaryFence(root.Transform, center, b.fenceRadius);
        BuildBoundaryWall(root.Transform, center, b);
        foreach (var (piece, at) in Hills(b)) Props.Model("Hills", piece, at, 0, root.Transform);
        BuildBoundaryTrees(root.Transform, center, b);
        StaticBatch.Combine(root, BoundaryBatchCell);
    }

    private static Vector3 OnCircle(Vector3 center, float angle, float radius) =>
        center + new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius);

    private static float SideAngle(int i) => i * MathF.Tau / BoundarySides;

    private static void BuildBoundaryFence(Transform parent, Vector3 center, float radius)
    {
        var fence = Props.Group("Boundary Fence", Vector3.Zero, 0, parent);
        for (int i = 0; i < BoundarySides; i++)
            PlaceFence(fence.Transform, new HomesteadLayout.FenceSide(OnCircle(center, SideAngle(i), radius), OnCircle(center, SideAngle(i + 1), radius)));
    }

    /// <summary>Upright boxes along the outside of the fence, far too tall to jump: the road's end is closed too.</summary>
    private static void BuildBoundaryWall(Transform parent, Vector3 center, HomesteadBoundaryTuning b)
    {
        var wall = Props.Group("Boundary Wall", Vector3.Zero, 0, parent);
        wall.Layer = GameLayers.Obstacle;
        float radius = b.fenceRadius + 0.8f;
        float length = 2f * radius * MathF.Tan(MathF.PI / BoundarySides) + 0.2f;
        for (int i = 0; i < BoundarySides; i++)
        {
            float mid = SideAngle(i) + MathF.PI / BoundarySides;
            var piece = Props.Group("Boundary Wall Piece", OnCircle(center, mid, radius), 0, wall.Transform);
            piece.Layer = GameLayers.Obstacle;
            var along = new Vector3(-MathF.Sin(mid), 0, MathF.Cos(mid));
            piece.Transform.LocalRotation = Rotations.Euler(0, MathF.Atan2(-along.Z, along.X) * Rotations.Rad2Deg, 0);
            var box = piece.AddComponent<BoxCollider>();
            box.Size = new Vector3(length, b.wallHeight, 1f);
            box.Center = new Vector3(0, b.wallHeight / 2, 0);
        }
    }

    /// <summary>
    /// Ground rising from the hills' foot to a ridge, a little uneven, with a flat top reaching well past it: a piece
    /// every few sides, each placed at its middle.
    /// </summary>
    private static IEnumerable<(Mesh Piece, Vector3 At)> Hills(HomesteadBoundaryTuning b)
    {
        var rng = new Random(41);
        var center = new Vector3(b.centerX, 0, b.centerZ);
        float[] steps = [0f, 0.15f, 0.32f, 0.5f, 0.7f, 0.86f, 1f, 1.6f];
        var ridge = new float[BoundarySides];
        for (int i = 0; i < BoundarySides; i++) ridge[i] = 0.75f + 0.5f * (float)rng.NextDouble();
        var shades = new Color[BoundarySides, steps.Length - 1];
        for (int i = 0; i < BoundarySides; i++)
        for (int k = 0; k + 1 < steps.Length; k++) shades[i, k] = Color.Lerp(Palette.Grass, Palette.GrassDark, 0.3f + 0.5f * (float)rng.NextDouble());
        Vector3 Point(int side, int step)
        {
            float s = steps[step];
            float rise = s >= 1f ? 1f : s * s * (3f - 2f * s);
            var p = OnCircle(center, SideAngle(side), b.fenceRadius + b.hillFoot + s * b.hillWidth);
            return p with { Y = rise * b.hillHeight * ridge[side % BoundarySides] };
        }
        for (int first = 0; first < BoundarySides; first += HillSectorSides)
        {
            float mid = SideAngle(first) + HillSectorSides * MathF.PI / BoundarySides;
            var at = OnCircle(center, mid, b.fenceRadius + b.hillFoot + b.hillWidth * 0.5f);
            var builder = new MeshBuilder();
            for (int i = first; i < first + HillSectorSides; i++)
            for (int k = 0; k + 1 < steps.Length; k++)
                builder.AddQuad(Point(i, k) - at, Point(i + 1, k) - at, Point(i + 1, k + 1) - at, Point(i, k + 1) - at, shades[i, k]);
            yield return (builder.Build("Hills"), at);
        }
    }

    private static float HillHeightAt(HomesteadBoundaryTuning b, float distanceFromCenter)
    {
        float s = Math.Clamp((distanceFromCenter - b.fenceRadius - b.hillFoot) / b.hillWidth, 0f, 1f);
        return s * s * (3f - 2f * s) * b.hillHeight * 0.75f;
    }

    /// <summary>A belt of pines just outside the fence and another on the slope, so the hills read as wooded.</summary>
    private static void BuildBoundaryTrees(Transform parent, Vector3 center, HomesteadBoundaryTuning b)
    {
        var trees = Props.Group("Boundary Trees", Vector3.Zero, 0, parent);
        var rng = new Random(43);
        float[] belts = [b.fenceRadius + 4f, b.fenceRadius + b.hillFoot + b.hillWidth * 0.35f];
        foreach (float belt in belts)
        {
            int count = (int)(MathF.Tau * belt / b.treeSpacing);
            for (int i = 0; i < count; i++)
            {
                float angle = (i + (float)rng.NextDouble() * 0.6f) * MathF.Tau / count;
                float r = belt + ((float)rng.NextDouble() - 0.5f) * 3f;
                var p = OnCircle(center, angle, r) with { Y = HillHeightAt(b, r) };
                Props.Model("Boundary Pine", ModelLibrary.Pine(rng.Next(4)), p, rng.Next(360), trees.Transform, 0.9f + (float)rng.NextDouble() * 0.5f);
            }
        }
    }
}
