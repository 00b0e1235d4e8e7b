namespace Engine;

/// <summary>
/// A baked navigation mesh: walkable cells in columns over a grid (several levels per column), merged into
/// rectangles that are the polygons paths run through. Islands are the sets of polygons joined by walking or links.
/// </summary>
public sealed partial class NavMeshData
{
    internal const int NoSpan = -1;
    internal static readonly int[] Dx = [1, 0, -1, 0];
    internal static readonly int[] Dz = [0, 1, 0, -1];

    internal readonly Vector3 Origin;
    internal readonly float CellSize;
    internal readonly int Width, Depth;
    /// <summary>What the mesh was baked with.</summary>
    public NavMeshBuildSettings Settings { get; }

    // Columns: spans of column c are ColumnStart[c] .. ColumnStart[c + 1] - 1.
    internal int[] ColumnStart = [];
    internal float[] SpanHeight = [];
    internal int[] SpanPolygon = [];
    internal int[] Neighbour = [];

    internal Polygon[] Polygons = [];
    internal PolygonLink[] Links = [];
    internal int[] PolygonIsland = [];
    internal OffMeshConnection[] OffMeshLinks = [];

    internal struct Polygon
    {
        public int X0, Z0, X1, Z1; // cells, inclusive
        public int FirstLink, LinkCount;
        public Vector3 Centre;
    }

    /// <summary>A way out of a polygon: a shared edge (A, B) or an off-mesh link.</summary>
    internal struct PolygonLink
    {
        public int To;
        public Vector3 A, B;
        public int OffMesh;
    }

    internal readonly record struct OffMeshConnection(Vector3 Start, Vector3 End, int StartPolygon, int EndPolygon, bool BiDirectional);

    internal NavMeshData(NavMeshBuildSettings settings, int width, int depth)
    {
        Settings = settings;
        Origin = settings.Volume.Min;
        CellSize = settings.CellSize;
        Width = width;
        Depth = depth;
    }

    public int PolygonCount => Polygons.Length;
    public int SpanCount => SpanHeight.Length;
    public int IslandCount { get; internal set; }

    /// <summary>The island of a polygon; polygons on one island reach each other.</summary>
    public int IslandOf(int polygon) => (uint)polygon < (uint)PolygonIsland.Length ? PolygonIsland[polygon] : -1;

    internal int Column(int x, int z) => z * Width + x;

    internal float CellMinX(int x) => Origin.X + x * CellSize;
    internal float CellMinZ(int z) => Origin.Z + z * CellSize;

    /// <summary>The span of a polygon in a column, or NoSpan.</summary>
    internal int SpanOfPolygonAt(int x, int z, int polygon)
    {
        if (x < 0 || z < 0 || x >= Width || z >= Depth) return NoSpan;
        int c = Column(x, z);
        for (int s = ColumnStart[c]; s < ColumnStart[c + 1]; s++)
            if (SpanPolygon[s] == polygon) return s;
        return NoSpan;
    }

    /// <summary>The height of the mesh at a point inside a polygon (its cell's height).</summary>
    internal float HeightIn(int polygon, float x, float z, float fallback)
    {
        int cx = Math.Clamp((int)MathF.Floor((x - Origin.X) / CellSize), Polygons[polygon].X0, Polygons[polygon].X1);
        int cz = Math.Clamp((int)MathF.Floor((z - Origin.Z) / CellSize), Polygons[polygon].Z0, Polygons[polygon].Z1);
        int s = SpanOfPolygonAt(cx, cz, polygon);
        return s == NoSpan ? fallback : SpanHeight[s];
    }

    /// <summary>
    /// The mesh point nearest to a point within a distance, optionally only on one island. Searches rings of columns
    /// outward and stops once a ring cannot hold anything nearer.
    /// </summary>
    public bool FindNearest(Vector3 point, float maxDistance, out NavMeshHit hit, int island = -1)
    {
        hit = default;
        if (!(maxDistance >= 0f) || !float.IsFinite(point.X) || !float.IsFinite(point.Y) || !float.IsFinite(point.Z)) return false;
        int cx = (int)MathF.Floor((point.X - Origin.X) / CellSize);
        int cz = (int)MathF.Floor((point.Z - Origin.Z) / CellSize);
        float best = maxDistance * maxDistance;
        int maxRing = (int)MathF.Min(MathF.Ceiling(maxDistance / CellSize) + 1, Math.Max(Width, Depth) + Math.Abs(cx) + Math.Abs(cz));
        for (int ring = 0; ring <= maxRing; ring++)
        {
            float ringMin = (ring - 1) * CellSize;
            if (ring > 1 && ringMin * ringMin > best) break;
            for (int z = cz - ring; z <= cz + ring; z++)
            {
                if (z < 0 || z >= Depth) continue;
                bool edgeRow = z == cz - ring || z == cz + ring;
                int step = edgeRow ? 1 : Math.Max(1, 2 * ring);
                for (int x = cx - ring; x <= cx + ring; x += step)
                    if (x >= 0 && x < Width) TestColumn(x, z, point, island, ref best, ref hit);
            }
        }
        return hit.Hit;
    }

    private void TestColumn(int x, int z, Vector3 p, int island, ref float best, ref NavMeshHit hit)
    {
        int c = Column(x, z);
        float minX = CellMinX(x), minZ = CellMinZ(z);
        float qx = Math.Clamp(p.X, minX, minX + CellSize), qz = Math.Clamp(p.Z, minZ, minZ + CellSize);
        for (int s = ColumnStart[c]; s < ColumnStart[c + 1]; s++)
        {
            int polygon = SpanPolygon[s];
            if (island >= 0 && PolygonIsland[polygon] != island) continue;
            var q = new Vector3(qx, SpanHeight[s], qz);
            float d = Vector3.DistanceSquared(p, q);
            if (d > best) continue;
            best = d;
            hit = new NavMeshHit { Position = q, Distance = MathF.Sqrt(d), Hit = true, Polygon = polygon };
        }
    }
}
