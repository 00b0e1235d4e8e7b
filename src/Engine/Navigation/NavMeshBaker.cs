namespace Engine;

/// <summary>
/// Bakes a navigation mesh from the physics world: a ray down each cell finds the surfaces, those on walkable layers
/// with a gentle enough slope and nothing solid in the agent's height above them become cells, cells closer to an edge than the agent's
/// radius are eroded away, and the rest are joined by step height, split into islands and merged into rectangles.
/// </summary>
internal static partial class NavMeshBaker
{
    private const int MaxLevels = 8;
    /// <summary>Rectangles stay this many cells a side at most, so path costs measured between edges stay honest.</summary>
    private const int MaxRectangleSide = 48;

    public static NavMeshData Bake(PhysicsWorld physics, NavMeshBuildSettings settings, IReadOnlyList<OffMeshLink> links) =>
        new Run(physics, settings, links).Finish();

    /// <summary>
    /// One bake, resumable: the columns are probed a row at a time (the bulk of the work), so a bake can be spread
    /// over frames; <see cref="Finish"/> probes what is left and builds the mesh.
    /// </summary>
    internal sealed class Run
    {
        private readonly PhysicsWorld _physics;
        private readonly IReadOnlyList<OffMeshLink> _links;
        private readonly NavMeshData _mesh;
        private readonly List<float> _heights;
        private readonly RaycastHit[] _hits = new RaycastHit[32];
        private readonly Collider[] _overlaps = new Collider[1];
        // Only what stands still shapes the mesh: bodies (the player's capsule, a crate that can be pushed) do not.
        private readonly QueryFilter _statics = new(null, c => c.AttachedRigidbody == null);
        private int _row;

        public Run(PhysicsWorld physics, NavMeshBuildSettings settings, IReadOnlyList<OffMeshLink> links)
        {
            _physics = physics;
            _links = links;
            var size = settings.Volume.Size;
            int width = Math.Max(1, (int)MathF.Ceiling(size.X / settings.CellSize));
            int depth = Math.Max(1, (int)MathF.Ceiling(size.Z / settings.CellSize));
            _mesh = new NavMeshData(settings, width, depth);
            _heights = new List<float>(width * depth);
            _mesh.ColumnStart = new int[width * depth + 1];
        }

        public bool Probed => _row >= _mesh.Depth;

        /// <summary>Probes rows until the time is spent (at least one row); the world as it stands at this call.</summary>
        public void ProbeFor(TimeSpan budget)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            _physics.SyncTransforms();
            do ProbeRow(_row++);
            while (!Probed && System.Diagnostics.Stopwatch.GetElapsedTime(start) < budget);
        }

        public NavMeshData Finish()
        {
            if (!Probed) ProbeFor(TimeSpan.MaxValue);
            _mesh.ColumnStart[^1] = _heights.Count;
            ConnectNeighbours(_mesh, _heights);
            Erode(_mesh);
            var islands = SpanIslands(_mesh);
            BuildRectangles(_mesh, islands);
            BuildLinks(_mesh, _links);
            return _mesh;
        }

        /// <summary>The walkable surface heights of every column of one row.</summary>
        private void ProbeRow(int z)
        {
            var mesh = _mesh;
            var s = mesh.Settings;
            float top = s.Volume.Max.Y, bottom = s.Volume.Min.Y;
            float minNormalY = MathF.Cos(s.MaxSlope * MathF.PI / 180f) - 1e-4f;
            // The probe's radius reaches the cell's corners, so a wall thinner than a cell still blocks the cells it touches.
            float probe = mesh.CellSize * 0.71f;
            for (int x = 0; x < mesh.Width; x++)
            {
                mesh.ColumnStart[mesh.Column(x, z)] = _heights.Count;
                var origin = new Vector3(mesh.CellMinX(x) + mesh.CellSize * 0.5f, top + 0.01f, mesh.CellMinZ(z) + mesh.CellSize * 0.5f);
                int count = _physics.RaycastAll(origin, -Vector3.UnitY, _hits, top - bottom + 0.02f, Physics.DefaultRaycastLayers);
                int levels = 0;
                float ceiling = float.PositiveInfinity;
                for (int i = 0; i < count && levels < MaxLevels; i++)
                {
                    var h = _hits[i];
                    float y = h.Point.Y, above = ceiling;
                    if (h.Collider.AttachedRigidbody != null) continue;
                    ceiling = y;
                    if (y < bottom || !s.WalkableLayers.Contains(h.Collider.Layer) || h.Normal.Y < minNormalY) continue;
                    // A downward ray never sees a solid's underside: a top closer above than the agent's height may be a
                    // solid standing on this surface (a raised floor laid over the ground), so the surface is not walked.
                    if (above - y < s.AgentHeight) continue;
                    if (Blocked(_physics, origin with { Y = y }, s, probe, _statics, _overlaps)) continue;
                    _heights.Add(y);
                    levels++;
                }
            }
        }
    }

    /// <summary>Anything solid between a step above the surface and the agent's height: a wall, a table top, a beam.</summary>
    private static bool Blocked(PhysicsWorld physics, Vector3 surface, NavMeshBuildSettings s, float probe, QueryFilter statics, Collider[] overlaps)
    {
        float low = s.StepHeight + probe, high = MathF.Max(low, s.AgentHeight - probe);
        var (capsule, rotation, centre, bound) = PhysicsWorld.CapsuleBetween(surface + new Vector3(0, low, 0), surface + new Vector3(0, high, 0), probe);
        return physics.OverlapAll(capsule, bound, rotation, centre, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore, statics, overlaps) > 0;
    }

    private static void ConnectNeighbours(NavMeshData mesh, List<float> heights)
    {
        int spans = heights.Count;
        mesh.SpanHeight = heights.ToArray();
        mesh.Neighbour = new int[spans * 4];
        float step = mesh.Settings.StepHeight;
        for (int z = 0; z < mesh.Depth; z++)
        for (int x = 0; x < mesh.Width; x++)
        {
            int c = mesh.Column(x, z);
            for (int s = mesh.ColumnStart[c]; s < mesh.ColumnStart[c + 1]; s++)
                for (int d = 0; d < 4; d++)
                    mesh.Neighbour[s * 4 + d] = Nearest(mesh, x + NavMeshData.Dx[d], z + NavMeshData.Dz[d], mesh.SpanHeight[s], step);
        }
        // Keep only links both sides agree on, so walking one way can always be walked back.
        for (int s = 0; s < spans; s++)
            for (int d = 0; d < 4; d++)
            {
                int t = mesh.Neighbour[s * 4 + d];
                if (t >= 0 && mesh.Neighbour[t * 4 + ((d + 2) & 3)] != s) mesh.Neighbour[s * 4 + d] = NavMeshData.NoSpan;
            }
    }

    private static int Nearest(NavMeshData mesh, int x, int z, float y, float step)
    {
        if (x < 0 || z < 0 || x >= mesh.Width || z >= mesh.Depth) return NavMeshData.NoSpan;
        int c = mesh.Column(x, z), best = NavMeshData.NoSpan;
        float bestDy = step + 1e-4f;
        for (int t = mesh.ColumnStart[c]; t < mesh.ColumnStart[c + 1]; t++)
        {
            float dy = MathF.Abs(mesh.SpanHeight[t] - y);
            if (dy > bestDy) continue;
            bestDy = dy;
            best = t;
        }
        return best;
    }

    /// <summary>
    /// Chamfer distance (3 per cell, 4 per diagonal) from every span to the nearest edge of the walkable area; spans
    /// whose centre lies nearer the edge than the agent's radius are removed.
    /// </summary>
    private static void Erode(NavMeshData mesh)
    {
        int spans = mesh.SpanHeight.Length;
        var nb = mesh.Neighbour;
        var dist = new int[spans];
        for (int s = 0; s < spans; s++)
        {
            bool edge = nb[s * 4] < 0 || nb[s * 4 + 1] < 0 || nb[s * 4 + 2] < 0 || nb[s * 4 + 3] < 0;
            dist[s] = edge ? 0 : int.MaxValue / 2;
        }
        // Forward pass looks at -x and -z (and their diagonals), backward at +x and +z.
        for (int s = 0; s < spans; s++) Relax(nb, dist, s, 2, 3);
        for (int s = spans - 1; s >= 0; s--) Relax(nb, dist, s, 0, 1);
        float radiusInCells = mesh.Settings.AgentRadius / mesh.CellSize;
        var keep = new bool[spans];
        for (int s = 0; s < spans; s++) keep[s] = (dist[s] / 3f + 0.5f) >= radiusInCells - 1e-4f;
        Compact(mesh, keep);
    }

    private static void Relax(int[] nb, int[] dist, int s, int a, int b)
    {
        int d = dist[s];
        int na = nb[s * 4 + a], nbb = nb[s * 4 + b];
        if (na >= 0)
        {
            d = Math.Min(d, dist[na] + 3);
            int diag = nb[na * 4 + b];
            if (diag >= 0) d = Math.Min(d, dist[diag] + 4);
        }
        if (nbb >= 0)
        {
            d = Math.Min(d, dist[nbb] + 3);
            int diag = nb[nbb * 4 + a];
            if (diag >= 0) d = Math.Min(d, dist[diag] + 4);
        }
        dist[s] = d;
    }

    private static void Compact(NavMeshData mesh, bool[] keep)
    {
        int spans = keep.Length;
        var remap = new int[spans];
        int kept = 0;
        for (int s = 0; s < spans; s++) remap[s] = keep[s] ? kept++ : NavMeshData.NoSpan;
        var heights = new float[kept];
        var nb = new int[kept * 4];
        for (int s = 0; s < spans; s++)
        {
            if (!keep[s]) continue;
            int n = remap[s];
            heights[n] = mesh.SpanHeight[s];
            for (int d = 0; d < 4; d++)
            {
                int t = mesh.Neighbour[s * 4 + d];
                nb[n * 4 + d] = t >= 0 ? remap[t] : NavMeshData.NoSpan;
            }
        }
        var columns = mesh.ColumnStart;
        // Column starts shift by the spans removed before them.
        var newStart = new int[columns.Length];
        int running = 0, col = 0;
        for (int s = 0; s <= spans; s++)
        {
            while (col < columns.Length && columns[col] == s) newStart[col++] = running;
            if (s < spans && keep[s]) running++;
        }
        mesh.ColumnStart = newStart;
        mesh.SpanHeight = heights;
        mesh.Neighbour = nb;
    }

    private static int[] SpanIslands(NavMeshData mesh)
    {
        int spans = mesh.SpanHeight.Length;
        var island = new int[spans];
        Array.Fill(island, -1);
        var queue = new int[Math.Max(1, spans)];
        int next = 0;
        for (int seed = 0; seed < spans; seed++)
        {
            if (island[seed] >= 0) continue;
            int head = 0, tail = 0;
            queue[tail++] = seed;
            island[seed] = next;
            while (head < tail)
            {
                int s = queue[head++];
                for (int d = 0; d < 4; d++)
                {
                    int t = mesh.Neighbour[s * 4 + d];
                    if (t < 0 || island[t] >= 0) continue;
                    island[t] = next;
                    queue[tail++] = t;
                }
            }
            next++;
        }
        return island;
    }
}
