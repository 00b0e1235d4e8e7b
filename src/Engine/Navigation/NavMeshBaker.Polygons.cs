/*
 * Turns the spans left after erosion into the graph that paths run on: rectangles of cells and the
 * links between them. BuildRectangles must come first, since it numbers the polygons and fills
 * SpanPolygon, by which SidePortals finds what lies across each side. BuildLinks then gathers
 * portals and authored off-mesh links per polygon, packs them into one array and has JoinIslands
 * merge the island numbers. Neighbour holds four entries per span, direction d being 0 for +x, 1
 * for +z, 2 for -x and 3 for -z.
 */
namespace Engine;

internal static partial class NavMeshBaker
{
    /// <summary>
    /// Greedy rectangles of spans on one island: grow along +x while the cells join, then along +z while the whole
    /// next row joins the row before and itself.
    /// </summary>
    private static void BuildRectangles(NavMeshData mesh, int[] spanIsland)
    {
        int spans = mesh.SpanHeight.Length;
        var polygonOf = new int[spans];
        Array.Fill(polygonOf, -1);
        var nb = mesh.Neighbour;
        var polygons = new List<NavMeshData.Polygon>();
        var islands = new List<int>();
        var row = new List<int>(MaxRectangleSide);
        var next = new List<int>(MaxRectangleSide);
        var cells = new List<int>();
        for (int z = 0; z < mesh.Depth; z++)
        for (int x = 0; x < mesh.Width; x++)
        {
            int c = mesh.Column(x, z);
            for (int s = mesh.ColumnStart[c]; s < mesh.ColumnStart[c + 1]; s++)
            {
                if (polygonOf[s] >= 0) continue;
                row.Clear();
                row.Add(s);
                for (int t = nb[s * 4]; t >= 0 && polygonOf[t] < 0 && row.Count < MaxRectangleSide; t = nb[t * 4]) row.Add(t);
                cells.Clear();
                cells.AddRange(row);
                int rows = 1;
                while (rows < MaxRectangleSide && NextRow(nb, polygonOf, row, next))
                {
                    // Both lists have the same length, so row.Count below is the width whichever
                    // list it is; after the swap the old row is scratch space for NextRow.
                    cells.AddRange(next);
                    (row, next) = (next, row);
                    rows++;
                }
                int id = polygons.Count;
                // Marking can wait until growth ends, since each step enters a new x or z and
                // cannot meet the rectangle's own cells.
                foreach (int cell in cells) polygonOf[cell] = id;
                // Bounds are inclusive: x = 2 with three cells gives X1 = 4.
                polygons.Add(new NavMeshData.Polygon { X0 = x, Z0 = z, X1 = x + row.Count - 1, Z1 = z + rows - 1 });
                islands.Add(spanIsland[s]);
            }
        }
        mesh.SpanPolygon = polygonOf;
        mesh.Polygons = polygons.ToArray();
        mesh.PolygonIsland = islands.ToArray();
        for (int p = 0; p < mesh.Polygons.Length; p++)
        {
            ref var poly = ref mesh.Polygons[p];
            // The + 1 takes in the last cell's far edge: X0 = 2 and X1 = 4 give 3.5 cells, the
            // middle of cell 3.
            float cx = mesh.Origin.X + (poly.X0 + poly.X1 + 1) * 0.5f * mesh.CellSize;
            float cz = mesh.Origin.Z + (poly.Z0 + poly.Z1 + 1) * 0.5f * mesh.CellSize;
            int first = mesh.SpanOfPolygonAt(poly.X0, poly.Z0, p);
            poly.Centre = new Vector3(cx, mesh.HeightIn(p, cx, cz, mesh.SpanHeight[first]), cz);
        }
    }

    private static bool NextRow(int[] nb, int[] polygonOf, List<int> row, List<int> next)
    {
        next.Clear();
        for (int i = 0; i < row.Count; i++)
        {
            int up = nb[row[i] * 4 + 1];
            if (up < 0 || polygonOf[up] >= 0) return false;
            // The new cells must join each other too, not just the row before, or a step between
            // them would vanish inside the rectangle. On false, next may be half filled and must
            // not be used.
            if (i > 0 && nb[next[i - 1] * 4] != up) return false;
            next.Add(up);
        }
        return true;
    }

    /// <summary>Portals between neighbouring rectangles (one per run of joined cells along a side) and the off-mesh links.</summary>
    private static void BuildLinks(NavMeshData mesh, IReadOnlyList<OffMeshLink> authored)
    {
        // Kept per polygon because an off-mesh link can add to any of them after the portals,
        // while the flat array needs each polygon's links side by side.
        var perPolygon = new List<NavMeshData.PolygonLink>[mesh.Polygons.Length];
        for (int p = 0; p < perPolygon.Length; p++)
        {
            perPolygon[p] = new List<NavMeshData.PolygonLink>(4);
            for (int d = 0; d < 4; d++) SidePortals(mesh, p, d, perPolygon[p]);
        }
        var connections = new List<NavMeshData.OffMeshConnection>();
        foreach (var link in authored) AddOffMeshLink(mesh, link, connections, perPolygon);
        mesh.OffMeshLinks = connections.ToArray();
        var flat = new List<NavMeshData.PolygonLink>();
        for (int p = 0; p < perPolygon.Length; p++)
        {
            // A polygon owns LinkCount entries of Links from FirstLink on: counts of 2 and 3 give
            // starts 0 and 2.
            mesh.Polygons[p].FirstLink = flat.Count;
            mesh.Polygons[p].LinkCount = perPolygon[p].Count;
            flat.AddRange(perPolygon[p]);
        }
        mesh.Links = flat.ToArray();
        JoinIslands(mesh);
    }

    private static void SidePortals(NavMeshData mesh, int p, int d, List<NavMeshData.PolygonLink> output)
    {
        var poly = mesh.Polygons[p];
        bool alongX = d is 1 or 3;
        int fixedCell = d switch { 0 => poly.X1, 1 => poly.Z1, 2 => poly.X0, _ => poly.Z0 };
        int from = alongX ? poly.X0 : poly.Z0, to = alongX ? poly.X1 : poly.Z1;
        int runTo = -1, runStart = 0;
        float startY = 0, lastY = 0;
        // One step past the side, where other stays -1, closes the last run. With neighbours 5, 5,
        // none, 8, 8 over cells 3 to 7, the portals are cells 3-4 to polygon 5 and cells 6-7 to
        // polygon 8.
        for (int i = from; i <= to + 1; i++)
        {
            int other = -1;
            float y = 0;
            if (i <= to)
            {
                int x = alongX ? i : fixedCell, z = alongX ? fixedCell : i;
                int s = mesh.SpanOfPolygonAt(x, z, p);
                int t = s >= 0 ? mesh.Neighbour[s * 4 + d] : -1;
                if (t >= 0)
                {
                    other = mesh.SpanPolygon[t];
                    // The mean is the same from either side, so the two rectangles' portals agree
                    // in height.
                    y = (mesh.SpanHeight[s] + mesh.SpanHeight[t]) * 0.5f;
                }
            }
            if (other == runTo && other >= 0)
            {
                lastY = y;
                continue;
            }
            if (runTo >= 0) output.Add(Portal(mesh, d, fixedCell, runStart, i - 1, startY, lastY, runTo));
            runTo = other;
            runStart = i;
            startY = lastY = y;
        }
    }

    private static NavMeshData.PolygonLink Portal(NavMeshData mesh, int d, int fixedCell, int first, int last, float y0, float y1, int to)
    {
        float cs = mesh.CellSize;
        float line = d switch
        {
            0 => mesh.CellMinX(fixedCell + 1),
            2 => mesh.CellMinX(fixedCell),
            1 => mesh.CellMinZ(fixedCell + 1),
            _ => mesh.CellMinZ(fixedCell),
        };
        Vector3 a, b;
        if (d is 0 or 2)
        {
            // A is the low end and B the high end whichever way the side faces, so left and right
            // swap between opposite sides.
            a = new Vector3(line, y0, mesh.CellMinZ(first));
            b = new Vector3(line, y1, mesh.CellMinZ(last) + cs);
        }
        else
        {
            a = new Vector3(mesh.CellMinX(first), y0, line);
            b = new Vector3(mesh.CellMinX(last) + cs, y1, line);
        }
        // OffMesh is -1 for a portal and an index into OffMeshLinks for an off-mesh link.
        return new NavMeshData.PolygonLink { To = to, A = a, B = b, OffMesh = -1 };
    }

    private static void AddOffMeshLink(NavMeshData mesh, OffMeshLink link, List<NavMeshData.OffMeshConnection> connections,
        List<NavMeshData.PolygonLink>[] perPolygon)
    {
        if (link.startTransform is not { } start || link.endTransform is not { } end)
        {
            Log.Warning($"Off-mesh link '{link.GameObject.Name}' lacks its start or end point; it is left out of the mesh.", link);
            return;
        }
        // The same sum as the agent's PlacementReach; the radius in it spans the margin that
        // erosion took off the edge.
        float reach = mesh.Settings.AgentRadius + mesh.CellSize * 2f + mesh.Settings.StepHeight;
        if (!mesh.FindNearest(start.Position, reach, out var a) || !mesh.FindNearest(end.Position, reach, out var b))
        {
            Log.Warning($"Off-mesh link '{link.GameObject.Name}' has an end that is not near the mesh; it is left out of the mesh.", link);
            return;
        }
        int index = connections.Count;
        connections.Add(new NavMeshData.OffMeshConnection(a.Position, b.Position, a.Polygon, b.Polygon, link.biDirectional));
        perPolygon[a.Polygon].Add(new NavMeshData.PolygonLink { To = b.Polygon, A = a.Position, B = b.Position, OffMesh = index });
        if (link.biDirectional)
            perPolygon[b.Polygon].Add(new NavMeshData.PolygonLink { To = a.Polygon, A = b.Position, B = a.Position, OffMesh = index });
    }

    /// <summary>Islands that a link joins become one, so a path across the link counts as complete.</summary>
    private static void JoinIslands(NavMeshData mesh)
    {
        // Max throws on an empty sequence, hence the separate case for a mesh without polygons.
        var parent = new int[mesh.Polygons.Length == 0 ? 0 : mesh.PolygonIsland.Max() + 1];
        for (int i = 0; i < parent.Length; i++) parent[i] = i;
        // Follows parents up to the root, which is its own parent, and shortens the chain on the
        // way.
        int Find(int i) { while (parent[i] != i) i = parent[i] = parent[parent[i]]; return i; }
        foreach (var c in mesh.OffMeshLinks)
        {
            int a = Find(mesh.PolygonIsland[c.StartPolygon]), b = Find(mesh.PolygonIsland[c.EndPolygon]);
            // The lower number becomes the root. One-way links join too, so sharing an island does
            // not promise a way back.
            if (a != b) parent[Math.Max(a, b)] = Math.Min(a, b);
        }
        var renumber = new Dictionary<int, int>();
        for (int p = 0; p < mesh.PolygonIsland.Length; p++)
        {
            int root = Find(mesh.PolygonIsland[p]);
            // Closes the gaps that merging leaves, in order of first polygon: islands 0, 1, 2 with
            // 0 and 1 joined become 0, 0, 1, and the count is 2.
            if (!renumber.TryGetValue(root, out int id)) renumber[root] = id = renumber.Count;
            mesh.PolygonIsland[p] = id;
        }
        mesh.IslandCount = renumber.Count;
    }
}
