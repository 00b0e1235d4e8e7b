/// <summary>
/// The homestead (build index 1): a fenced yard with the farmhouse, crop field, pond, well, chopping stump, shed
/// and sell stall, a dirt road in from the south edge of the map, and forest around. Layout only; each area is
/// one method so later systems can add their parts beside it. Named anchors mark where those systems attach.
/// </summary>
public static partial class GameScene
{
    public const float MapSize = 240f;

    /// <summary>The yard inside the fence, and the gate gap in its south side.</summary>
    public const float YardMinX = -18f, YardMaxX = 18f, YardMinZ = -14f, YardMaxZ = 22f, GateHalfWidth = 2f;

    public static readonly Vector3 FarmhousePosition = new(0, 0, 8);

    public static void Build()
    {
        BuildEnvironment();
        BuildDayCycle();
        BuildGround();
        BuildRoad();
        BuildYardFence();
        BuildHomesteadArea();
        BuildFarmhouse();
        BuildCropField();
        BuildPond();
        BuildWell();
        BuildChoppingPlace();
        BuildShed();
        BuildSellStation();
        BuildDeliveryPoint();
        BuildForest();
        BuildRocksAndBushes();
        BuildPlayerSpawn();
        BuildColliders();
        BuildServices();
        BuildPlayer();
        BuildSurvival();
    }

    private static void BuildEnvironment()
    {
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(42f, -38f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = new Color(1f, 0.95f, 0.86f);
        light.Intensity = 1.05f;
        var s = RenderSettings.Current;
        s.Sun = light;
        s.AmbientSkyColor = new Color(0.46f, 0.52f, 0.62f);
        s.AmbientGroundColor = new Color(0.33f, 0.3f, 0.24f);
        s.Skybox = new SkyMaterial("Day sky", Color.FromHex("#4F86C6"), Color.FromHex("#C9DCE6"));
        s.Fog = true;
        s.FogColor = Color.FromHex("#C9DCE6");
        s.FogDensity = 0.011f;
        s.HaloStrength = 0.6f;
    }

    private static void BuildGround() =>
        Props.Model("Ground", ModelLibrary.Ground(MapSize, 40), Vector3.Zero);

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

    private static void BuildRoad()
    {
        var road = Props.Group("Road", Vector3.Zero);
        Props.Model("Dirt Road", ModelLibrary.Path("Dirt road", RoadLine(), 4f, Palette.Dirt), Vector3.Zero, 0, road.Transform);
        var yardPath = new[] { new Vector3(0, 0, YardMinZ), new Vector3(0.6f, 0, -2f), new Vector3(ModelLibrary.DoorX, 0, FarmhousePosition.Z - 3.2f) };
        Props.Model("Yard Path", ModelLibrary.Path("Yard path", yardPath, 2.2f, Palette.Dirt, 0.025f), Vector3.Zero, 0, road.Transform);
        var shedPath = new[] { new Vector3(0.6f, 0, -2f), new Vector3(-6f, 0, 2f), new Vector3(-9.5f, 0, 8f), new Vector3(-12f, 0, 13.5f) };
        Props.Model("Shed Path", ModelLibrary.Path("Shed path", shedPath, 1.4f, Palette.Dirt, 0.022f), Vector3.Zero, 0, road.Transform);
    }

    private static void BuildYardFence()
    {
        var fence = Props.Group("Yard Fence", Vector3.Zero);
        FenceSide(fence.Transform, new Vector3(YardMinX, 0, YardMinZ), new Vector3(-GateHalfWidth, 0, YardMinZ));
        FenceSide(fence.Transform, new Vector3(GateHalfWidth, 0, YardMinZ), new Vector3(YardMaxX, 0, YardMinZ));
        FenceSide(fence.Transform, new Vector3(YardMaxX, 0, YardMinZ), new Vector3(YardMaxX, 0, YardMaxZ));
        FenceSide(fence.Transform, new Vector3(YardMaxX, 0, YardMaxZ), new Vector3(YardMinX, 0, YardMaxZ));
        FenceSide(fence.Transform, new Vector3(YardMinX, 0, YardMaxZ), new Vector3(YardMinX, 0, YardMinZ));
        Props.Anchor("Gate", new Vector3(0, 0, YardMinZ), 0, fence.Transform);
        Props.Model("Gate Post", ModelLibrary.GatePost, new Vector3(-GateHalfWidth, 0, YardMinZ), 0, fence.Transform);
        Props.Model("Gate Post", ModelLibrary.GatePost, new Vector3(GateHalfWidth, 0, YardMinZ), 0, fence.Transform);
        StaticBatch.Combine(fence);
    }

    /// <summary>Fence segments of about three metres from one corner to the next, closed by a post.</summary>
    private static void FenceSide(Transform parent, Vector3 from, Vector3 to)
    {
        var d = to - from;
        int count = Math.Max(1, (int)MathF.Round(d.Length() / 3f));
        float length = d.Length() / count;
        float yaw = MathF.Atan2(-d.Z, d.X) * Rotations.Rad2Deg;
        var mesh = ModelLibrary.FenceSegment(length);
        for (int i = 0; i < count; i++)
            Props.Model("Fence Segment", mesh, from + d * ((float)i / count), yaw, parent);
        Props.Model("Fence Post", ModelLibrary.FencePost, to, yaw, parent);
    }
}
