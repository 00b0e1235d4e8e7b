/// <summary>Where the homestead's pieces stand: the map, the fenced yard and its gate, the farmhouse, the field, the pond and the road.</summary>
public static class HomesteadLayout
{
    public const float MapSize = 240f;

    /// <summary>The yard inside the fence, and the gate gap in its south side.</summary>
    public const float YardMinX = -18f, YardMaxX = 18f, YardMinZ = -14f, YardMaxZ = 22f, GateHalfWidth = 2f;

    /// <summary>The stretch of the west fence left out for the purchasable fence, running south from its top.</summary>
    public const float WestFenceGapTopZ = 1f, WestFenceGapLength = 12f;

    public static readonly Vector3 FarmhousePosition = new(0, 0, 8);
    public static readonly Vector3 CropFieldPosition = new(-10f, 0, -4f);
    public static readonly Vector3 PondPosition = new(11f, 0, -2f);
    public static readonly Vector3 WellPosition = new(5.5f, 0, -6.5f);
    public const float WellYaw = 15f;
    public static readonly Vector3 ShedPosition = new(-12.5f, 0, 15.5f);
    public const float ShedYaw = 10f;

    public static readonly Vector3[] GatePosts = [new(-GateHalfWidth, 0, YardMinZ), new(GateHalfWidth, 0, YardMinZ)];

    /// <summary>One side of the yard fence: segments of about three metres from one corner to the next, closed by a post.</summary>
    public sealed record FenceSide(Vector3 From, Vector3 To)
    {
        public int Count => Math.Max(1, (int)MathF.Round((To - From).Length() / 3f));
        public float SegmentLength => (To - From).Length() / Count;
        public float Yaw => MathF.Atan2(-(To - From).Z, (To - From).X) * Rotations.Rad2Deg;
        /// <summary>Where each segment starts; each runs along its local +X.</summary>
        public IEnumerable<Vector3> Segments => Enumerable.Range(0, Count).Select(i => From + (To - From) * ((float)i / Count));
    }

    /// <summary>The yard fence's sides, round from the gate's west post.</summary>
    public static IReadOnlyList<FenceSide> YardFenceSides() =>
    [
        new(new Vector3(YardMinX, 0, YardMinZ), new Vector3(-GateHalfWidth, 0, YardMinZ)),
        new(new Vector3(GateHalfWidth, 0, YardMinZ), new Vector3(YardMaxX, 0, YardMinZ)),
        new(new Vector3(YardMaxX, 0, YardMinZ), new Vector3(YardMaxX, 0, YardMaxZ)),
        new(new Vector3(YardMaxX, 0, YardMaxZ), new Vector3(YardMinX, 0, YardMaxZ)),
        // The gap between these two is the fence the player mends (a purchasable).
        new(new Vector3(YardMinX, 0, YardMaxZ), new Vector3(YardMinX, 0, WestFenceGapTopZ)),
        new(new Vector3(YardMinX, 0, WestFenceGapTopZ - WestFenceGapLength), new Vector3(YardMinX, 0, YardMinZ)),
    ];

    /// <summary>The centre line of the road, from the south edge of the map to the gate, then the path to the door.</summary>
    public static IReadOnlyList<Vector3> RoadLine()
    {
        var points = new List<Vector3>();
        for (float z = -MapSize / 2; z < YardMinZ; z += 4f)
        {
            float fade = Math.Clamp((YardMinZ - 10f - z) / 30f, 0f, 1f);
            points.Add(new Vector3(MathF.Sin(z * 0.035f) * 7f * fade, 0, z));
        }
        points.Add(new Vector3(0, 0, YardMinZ));
        return points;
    }
}
