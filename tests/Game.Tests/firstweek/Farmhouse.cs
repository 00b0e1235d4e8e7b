namespace Game.Tests.FirstWeek;

/// <summary>
/// The farmhouse as the scripted player finds its way about it: the enemies' mesh leaves its floor out, so indoors
/// it plans on a grid of its own, marking a cell taken when anything solid stands at body height over it, and walks
/// the corners of that grid path.
/// </summary>
internal static class Farmhouse
{
    private const float Cell = 0.25f, BodyRadius = 0.5f, Margin = 0.05f;
    private static readonly Vector3 Centre = HomesteadLayout.FarmhousePosition;
    private static readonly float HalfWidth = ModelLibrary.HouseWidth / 2f, HalfDepth = ModelLibrary.HouseDepth / 2f;
    private static readonly float DoorX = Centre.X + ModelLibrary.DoorX, FrontZ = Centre.Z - ModelLibrary.HouseDepth / 2f;

    public static readonly Vector3 DoorInside = new(DoorX, ModelLibrary.FloorHeight, FrontZ + 0.9f);
    public static readonly Vector3 DoorOutside = new(DoorX, 0f, FrontZ - 1.2f);
    /// <summary>Straight out from the door, clear of its leaf when it stands open outward.</summary>
    public static readonly Vector3 DoorApproach = new(DoorX, 0f, FrontZ - 2.8f);

    /// <summary>Where the player waits out the enemies: the middle of the room.</summary>
    public static readonly Vector3 Shelter = Centre + new Vector3(0.5f, ModelLibrary.FloorHeight, -0.5f);

    public static bool Contains(Vector3 p) => MathF.Abs(p.X - Centre.X) < HalfWidth && MathF.Abs(p.Z - Centre.Z) < HalfDepth;

    private static readonly Collider[] Overlaps = new Collider[16];

    /// <summary>Nothing solid within a body's reach of the point at knee to chest height (the floor, items and the player aside).</summary>
    public static bool Clear(Vector3 p)
    {
        foreach (float y in new[] { 0.75f, 1.25f })
        {
            int n = Physics.OverlapSphere(new Vector3(p.X, ModelLibrary.FloorHeight + y, p.Z), BodyRadius + Margin, Overlaps);
            for (int i = 0; i < n; i++)
                if (Blocks(Overlaps[i])) return false;
        }
        return true;
    }

    private static bool Blocks(Collider c) =>
        !c.IsTrigger && c.Layer is not (GameLayers.Player or GameLayers.Item or GameLayers.Hand or GameLayers.Ground);

    private static bool ClearLine(Vector3 a, Vector3 b)
    {
        int steps = Math.Max(1, (int)(Vector3.Distance(a, b) / 0.1f));
        for (int i = 0; i <= steps; i++)
            if (!Clear(Vector3.Lerp(a, b, i / (float)steps))) return false;
        return true;
    }

    /// <summary>The corners from one indoor point to another round the furniture; the last is the goal itself.</summary>
    public static List<Vector3> RouteBetween(Vector3 from, Vector3 to)
    {
        if (ClearLine(from, to)) return [to];
        int w = (int)(ModelLibrary.HouseWidth / Cell), d = (int)(ModelLibrary.HouseDepth / Cell);
        var origin = new Vector3(Centre.X - HalfWidth + Cell / 2, ModelLibrary.FloorHeight, Centre.Z - HalfDepth + Cell / 2);
        Vector3 At(int x, int z) => origin + new Vector3(x * Cell, 0f, z * Cell);
        var free = new bool[w, d];
        for (int x = 0; x < w; x++)
            for (int z = 0; z < d; z++) free[x, z] = Clear(At(x, z));
        (int, int) CellOf(Vector3 p) =>
            (Math.Clamp((int)MathF.Round((p.X - origin.X) / Cell), 0, w - 1), Math.Clamp((int)MathF.Round((p.Z - origin.Z) / Cell), 0, d - 1));
        var start = CellOf(from);
        var goal = CellOf(to);
        free[start.Item1, start.Item2] = free[goal.Item1, goal.Item2] = true;

        var cost = new Dictionary<(int, int), float> { [start] = 0f };
        var came = new Dictionary<(int, int), (int, int)>();
        var open = new PriorityQueue<(int, int), float>();
        open.Enqueue(start, 0f);
        while (open.TryDequeue(out var c, out _) && c != goal)
            for (int dx = -1; dx <= 1; dx++)
                for (int dz = -1; dz <= 1; dz++)
                {
                    var n = (c.Item1 + dx, c.Item2 + dz);
                    if ((dx == 0 && dz == 0) || n.Item1 < 0 || n.Item2 < 0 || n.Item1 >= w || n.Item2 >= d || !free[n.Item1, n.Item2]) continue;
                    float g = cost[c] + MathF.Sqrt(dx * dx + dz * dz);
                    if (cost.TryGetValue(n, out float known) && known <= g) continue;
                    cost[n] = g;
                    came[n] = c;
                    open.Enqueue(n, g + MathF.Sqrt(MathF.Pow(goal.Item1 - n.Item1, 2) + MathF.Pow(goal.Item2 - n.Item2, 2)));
                }
        if (!came.ContainsKey(goal)) throw new WeekStepFailed($"no way indoors from {from} to {to}");

        var cells = new List<Vector3> { to };
        for (var c = came[goal]; c != start; c = came[c]) cells.Add(At(c.Item1, c.Item2));
        cells.Reverse();
        // Keep only the corners a straight walk needs.
        var corners = new List<Vector3>();
        var last = from;
        for (int i = 0; i < cells.Count; i++)
        {
            if (i + 1 < cells.Count && ClearLine(last, cells[i + 1])) continue;
            corners.Add(cells[i]);
            last = cells[i];
        }
        return corners;
    }
}
