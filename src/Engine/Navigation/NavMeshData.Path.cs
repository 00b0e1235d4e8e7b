namespace Engine;

public sealed partial class NavMeshData
{
    private const float HeuristicWeight = 1.25f;

    // A* scratch, reused by every query: one query runs at a time on the frame loop.
    private float[] _g = [];
    private int[] _parent = [], _via = [], _visited = [], _heapIndex = [];
    private Vector3[] _entry = [];
    private int[] _heap = [];
    private float[] _f = [];
    private int _heapCount, _stamp;
    private int[] _corridor = [], _corridorVia = [];
    private Vector3[] _left = [], _right = [];

    /// <summary>
    /// A path from start to target into the given path. The start must lie on the mesh (within the start reach); the
    /// path is complete when it ends where the target stands, and partial when it ends at the reachable point
    /// nearest to the target. Returns whether any path was found.
    /// </summary>
    public bool CalculatePath(Vector3 start, Vector3 target, NavMeshPath path)
    {
        path.ClearCorners();
        var s = Settings;
        if (!FindNearest(start, s.AgentHeight + CellSize, out var from)) return false;
        int island = PolygonIsland[from.Polygon];
        float reach = s.AgentRadius + CellSize * 1.5f;
        bool found = FindNearest(target, reach + s.AgentHeight, out var to, island);
        bool onMesh = found && MathF.Abs(to.Position.Y - target.Y) <= s.AgentHeight
            && new Vector2(to.Position.X - target.X, to.Position.Z - target.Z).LengthSquared() <= reach * reach;
        if (!found && !FindNearest(target, float.MaxValue, out to, island)) return false;
        bool reached = Search(from.Polygon, from.Position, to.Polygon, to.Position, out int last);
        var end = reached ? to.Position : ClosestIn(last, to.Position);
        int length = Corridor(from.Polygon, last);
        StringPull(from.Position, end, length, path);
        path.Status = reached && onMesh ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial;
        return true;
    }

    private Vector3 ClosestIn(int polygon, Vector3 p)
    {
        var poly = Polygons[polygon];
        float x = Math.Clamp(p.X, CellMinX(poly.X0), CellMinX(poly.X1) + CellSize - 1e-3f);
        float z = Math.Clamp(p.Z, CellMinZ(poly.Z0), CellMinZ(poly.Z1) + CellSize - 1e-3f);
        return new Vector3(x, HeightIn(polygon, x, z, poly.Centre.Y), z);
    }

    private void EnsureScratch()
    {
        int n = Polygons.Length;
        if (_g.Length == n) return;
        _g = new float[n];
        _f = new float[n];
        _parent = new int[n];
        _via = new int[n];
        _visited = new int[n];
        _heapIndex = new int[n];
        _entry = new Vector3[n];
        _heap = new int[n];
        _corridor = new int[n];
        _corridorVia = new int[n];
        _left = new Vector3[n + 2];
        _right = new Vector3[n + 2];
    }

    /// <summary>A* over polygons, costs measured between the points where the path enters them. Returns whether the goal was reached; last is the goal or the visited polygon nearest to it.</summary>
    private bool Search(int start, Vector3 startPoint, int goal, Vector3 goalPoint, out int last)
    {
        EnsureScratch();
        if (++_stamp == int.MaxValue)
        {
            Array.Clear(_visited);
            _stamp = 1;
        }
        _heapCount = 0;
        Open(start, -1, -1, 0f, startPoint, goalPoint);
        last = start;
        float bestH = float.MaxValue;
        while (_heapCount > 0)
        {
            int p = Pop();
            float h = Vector3.Distance(_entry[p], goalPoint);
            if (h < bestH)
            {
                bestH = h;
                last = p;
            }
            if (p == goal)
            {
                last = p;
                return true;
            }
            var poly = Polygons[p];
            for (int l = poly.FirstLink; l < poly.FirstLink + poly.LinkCount; l++)
            {
                ref var link = ref Links[l];
                Vector3 entry = link.OffMesh >= 0 ? link.B : (link.A + link.B) * 0.5f;
                float cost = link.OffMesh >= 0 ? Vector3.Distance(_entry[p], link.A) + Vector3.Distance(link.A, link.B) : Vector3.Distance(_entry[p], entry);
                Open(link.To, p, l, _g[p] + cost, entry, goalPoint);
            }
        }
        return false;
    }

    private void Open(int p, int parent, int via, float g, Vector3 entry, Vector3 goalPoint)
    {
        if (_visited[p] == _stamp)
        {
            if (g >= _g[p] || _heapIndex[p] < 0) return;
        }
        else
        {
            _visited[p] = _stamp;
            _heapIndex[p] = -2;
        }
        _g[p] = g;
        _parent[p] = parent;
        _via[p] = via;
        _entry[p] = entry;
        // A slightly greedy estimate: far fewer polygons opened, and the funnel straightens what it costs.
        _f[p] = g + Vector3.Distance(entry, goalPoint) * HeuristicWeight;
        if (_heapIndex[p] == -2)
        {
            _heapIndex[p] = _heapCount;
            _heap[_heapCount++] = p;
        }
        SiftUp(_heapIndex[p]);
    }

    private int Pop()
    {
        int top = _heap[0];
        _heapIndex[top] = -1;
        _heapCount--;
        if (_heapCount > 0)
        {
            _heap[0] = _heap[_heapCount];
            _heapIndex[_heap[0]] = 0;
            SiftDown(0);
        }
        return top;
    }

    private void SiftUp(int i)
    {
        int item = _heap[i];
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (_f[_heap[parent]] <= _f[item]) break;
            _heap[i] = _heap[parent];
            _heapIndex[_heap[i]] = i;
            i = parent;
        }
        _heap[i] = item;
        _heapIndex[item] = i;
    }

    private void SiftDown(int i)
    {
        int item = _heap[i];
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= _heapCount) break;
            if (child + 1 < _heapCount && _f[_heap[child + 1]] < _f[_heap[child]]) child++;
            if (_f[_heap[child]] >= _f[item]) break;
            _heap[i] = _heap[child];
            _heapIndex[_heap[i]] = i;
            i = child;
        }
        _heap[i] = item;
        _heapIndex[item] = i;
    }

    /// <summary>The polygons from start to last into the corridor buffers, in order; returns how many.</summary>
    private int Corridor(int start, int last)
    {
        int count = 0;
        for (int p = last; p >= 0; p = _parent[p])
        {
            _corridor[count] = p;
            _corridorVia[count] = _via[p];
            count++;
            if (p == start) break;
        }
        Array.Reverse(_corridor, 0, count);
        Array.Reverse(_corridorVia, 0, count);
        return count;
    }

    /// <summary>
    /// Straightens the corridor with the funnel: portals are pulled tight from each corner; an off-mesh link ends one
    /// funnel at its start and begins the next at its end.
    /// </summary>
    private void StringPull(Vector3 start, Vector3 end, int length, NavMeshPath path)
    {
        path.Add(start);
        int portals = 0;
        _left[portals] = _right[portals] = start;
        portals++;
        for (int i = 1; i < length; i++)
        {
            ref var link = ref Links[_corridorVia[i]];
            if (link.OffMesh >= 0)
            {
                _left[portals] = _right[portals] = link.A;
                portals++;
                Funnel(portals, path);
                path.MarkLink(link.OffMesh);
                path.Add(link.B);
                portals = 0;
                _left[portals] = _right[portals] = link.B;
                portals++;
                continue;
            }
            var from = Polygons[_corridor[i - 1]].Centre;
            var mid = (link.A + link.B) * 0.5f;
            var dir = mid - from;
            if (Cross(dir, link.A - mid) > 0f)
            {
                _left[portals] = link.A;
                _right[portals] = link.B;
            }
            else
            {
                _left[portals] = link.B;
                _right[portals] = link.A;
            }
            portals++;
        }
        _left[portals] = _right[portals] = end;
        portals++;
        Funnel(portals, path);
    }

    /// <summary>Positive when b lies to the left of a, seen from above (x right, z forward).</summary>
    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

    private static float Area(Vector3 apex, Vector3 a, Vector3 b) => Cross(a - apex, b - apex);

    private static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    private void Funnel(int count, NavMeshPath path)
    {
        var apex = _left[0];
        var left = _left[0];
        var right = _right[0];
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        for (int i = 1; i < count; i++)
        {
            var l = _left[i];
            var r = _right[i];
            // Tighten the right side: r must not lie right of the current right edge.
            if (Area(apex, right, r) >= 0f)
            {
                if (Same(apex, right) || Area(apex, left, r) < 0f)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    path.Add(left);
                    apex = right = left;
                    apexIndex = rightIndex = leftIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (Area(apex, left, l) <= 0f)
            {
                if (Same(apex, left) || Area(apex, right, l) > 0f)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    path.Add(right);
                    apex = left = right;
                    apexIndex = leftIndex = rightIndex;
                    i = apexIndex;
                    continue;
                }
            }
        }
        path.Add(_left[count - 1]);
    }
}
