namespace Engine;

/// <summary>
/// A calculated path: its status and corners from the start to the end. Reused between calculations, so holding
/// one and recalculating into it allocates nothing once its buffers are large enough.
/// </summary>
public sealed class NavMeshPath
{
    private Vector3[] _corners = new Vector3[16];
    private int[] _links = new int[16];

    public NavMeshPathStatus Status { get; internal set; } = NavMeshPathStatus.PathInvalid;
    public int CornerCount { get; private set; }

    public Vector3 GetCorner(int index) => (uint)index < (uint)CornerCount ? _corners[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The off-mesh link that starts at this corner, or -1.</summary>
    public int LinkAt(int index) => (uint)index < (uint)CornerCount ? _links[index] : -1;

    /// <summary>A copy of the corners, for callers that want an array.</summary>
    public Vector3[] Corners => _corners.AsSpan(0, CornerCount).ToArray();

    /// <summary>Length along the corners from the given one to the end.</summary>
    public float LengthFrom(int index, Vector3 from)
    {
        float length = 0f;
        var last = from;
        for (int i = Math.Max(index, 0); i < CornerCount; i++)
        {
            length += Vector3.Distance(last, _corners[i]);
            last = _corners[i];
        }
        return length;
    }

    public void ClearCorners()
    {
        CornerCount = 0;
        Status = NavMeshPathStatus.PathInvalid;
    }

    internal void Add(Vector3 corner, int link = -1)
    {
        if (CornerCount > 0 && link < 0 && _links[CornerCount - 1] < 0 && Vector3.DistanceSquared(_corners[CornerCount - 1], corner) < 1e-8f) return;
        if (CornerCount == _corners.Length)
        {
            Array.Resize(ref _corners, CornerCount * 2);
            Array.Resize(ref _links, CornerCount * 2);
        }
        _corners[CornerCount] = corner;
        _links[CornerCount] = link;
        CornerCount++;
    }

    internal void MarkLink(int link)
    {
        if (CornerCount > 0) _links[CornerCount - 1] = link;
    }
}
