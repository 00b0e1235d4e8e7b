using static HomesteadLayout;

/// <summary>
/// The homestead's layout: a fenced yard with the farmhouse, crop field, pond, well, chopping stump, shed and sell
/// stall, a dirt road south to the boundary fence, forest around and hills beyond the boundary (numbers in
/// "Tuning/HomesteadBoundary"). Named anchors mark where other features attach; it provides the homestead area trigger.
/// </summary>
public sealed partial class HomesteadLayoutInstaller : IFeatureInstaller
{
    public void Install(SceneBuild scene)
    {
        var boundary = SceneBuild.Load<HomesteadBoundaryTuning>(BoundaryTuningPath);
        BuildGround();
        BuildRoad(boundary.centerZ - boundary.fenceRadius);
        BuildYardFence();
        scene.Provide(BuildHomesteadArea());
        scene.Provide(BuildFarmhouse());
        BuildCropField();
        BuildPond();
        BuildWell();
        scene.Provide(BuildChoppingPlace());
        BuildShed();
        scene.Provide(BuildSellStation());
        BuildDeliveryPoint();
        BuildForest();
        BuildRocksAndBushes();
        BuildBoundary(boundary);
        scene.Provide(BuildPlayerSpawn());
    }

    private static void BuildGround() =>
        Props.Model("Ground", ModelLibrary.Ground(MapSize, 40), Vector3.Zero);

    /// <summary>The road from the boundary fence (it ends there) to the gate, and the paths in the yard.</summary>
    private static void BuildRoad(float startZ)
    {
        var road = Props.Group("Road", Vector3.Zero);
        var line = RoadLine().Where(p => p.Z >= startZ - 1f).ToList();
        Props.Model("Dirt Road", ModelLibrary.Path("Dirt road", line, 4f, Palette.Dirt), Vector3.Zero, 0, road.Transform);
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
        // The gap between these two is the fence the player mends (a purchasable).
        FenceSide(fence.Transform, new Vector3(YardMinX, 0, YardMaxZ), new Vector3(YardMinX, 0, WestFenceGapTopZ));
        FenceSide(fence.Transform, new Vector3(YardMinX, 0, WestFenceGapTopZ - WestFenceGapLength), new Vector3(YardMinX, 0, YardMinZ));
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
