using static HomesteadLayout;

/// <summary>
/// The homestead's layout: a fenced yard with the farmhouse, crop field, pond, well, chopping stump, shed and sell
/// stall, a dirt road south to the boundary fence, forest around and hills beyond the boundary (numbers in
/// "Tuning/HomesteadBoundary"). Named anchors mark where other features attach; it provides the homestead area trigger.
/// </summary>
public sealed partial class HomesteadLayoutInstaller : IFeatureInstaller
{
    private const int GroundCells = 40;
    /// <summary>Eight cells of six metres: a patch is culled whole, so small enough to drop most of the ground behind the view.</summary>
    private const int GroundPatchCells = 8;

    public void Install(SceneBuild scene)
    {
        var boundary = SceneBuild.Load<HomesteadBoundaryTuning>(BoundaryTuningPath);
        BuildGround(boundary);
        BuildRoad(boundary.centerZ - boundary.fenceRadius);
        scene.Provide(BuildYardFence());
        scene.Provide(BuildHomesteadArea());
        scene.Provide(BuildFarmhouse(scene));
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

    /// <summary>
    /// The grass, in patches a renderer can cull one by one; cells wholly past the hills' foot lie under the hills,
    /// where no one sees them, and are left out.
    /// </summary>
    private static void BuildGround(HomesteadBoundaryTuning b)
    {
        var ground = Props.Group("Ground", Vector3.Zero);
        var centre = new Vector2(b.centerX, b.centerZ);
        float underHills = b.fenceRadius + b.hillFoot;
        bool Shown(Vector2 min, Vector2 max) => Vector2.Distance(Vector2.Clamp(centre, min, max), centre) < underHills;
        foreach (var patch in ModelLibrary.GroundPatches(MapSize, GroundCells, GroundPatchCells, Shown))
            Props.FlatModel("Ground Patch", patch, Vector3.Zero, 0, ground.Transform).Layer = GameLayers.Ground;
    }

    /// <summary>The road from the boundary fence (it ends there) to the gate, and the paths in the yard.</summary>
    private static void BuildRoad(float startZ)
    {
        var road = Props.Group("Road", Vector3.Zero);
        var line = RoadLine().Where(p => p.Z >= startZ - 1f).ToList();
        Props.FlatModel("Dirt Road", ModelLibrary.Path("Dirt road", line, 4f, Palette.Dirt), Vector3.Zero, 0, road.Transform);
        var yardPath = new[] { new Vector3(0, 0, YardMinZ), new Vector3(0.6f, 0, -2f), new Vector3(ModelLibrary.DoorX, 0, FarmhousePosition.Z - 3.2f) };
        Props.FlatModel("Yard Path", ModelLibrary.Path("Yard path", yardPath, 2.2f, Palette.Dirt, 0.025f), Vector3.Zero, 0, road.Transform);
        var shedPath = new[] { new Vector3(0.6f, 0, -2f), new Vector3(-6f, 0, 2f), new Vector3(-9.5f, 0, 8f), new Vector3(-12f, 0, 13.5f) };
        Props.FlatModel("Shed Path", ModelLibrary.Path("Shed path", shedPath, 1.4f, Palette.Dirt, 0.022f), Vector3.Zero, 0, road.Transform);
    }

    /// <summary>The rail fence round the yard, drawn as one combined mesh (its pieces keep their colliders).</summary>
    private static YardFence BuildYardFence()
    {
        var fence = Props.Group("Yard Fence", Vector3.Zero);
        foreach (var side in YardFenceSides()) PlaceFence(fence.Transform, side);
        Props.Anchor("Gate", new Vector3(0, 0, YardMinZ), 0, fence.Transform);
        foreach (var post in GatePosts) Props.Model("Gate Post", ModelLibrary.GatePost, post, 0, fence.Transform);
        return new YardFence(fence.Transform, StaticBatch.Combine(fence, MapSize)[0]);
    }

    /// <summary>A side's segments, closed by a post.</summary>
    private static void PlaceFence(Transform parent, FenceSide side)
    {
        var mesh = ModelLibrary.FenceSegment(side.SegmentLength);
        foreach (var segment in side.Segments) Props.Model("Fence Segment", mesh, segment, side.Yaw, parent);
        Props.Model("Fence Post", ModelLibrary.FencePost, side.To, side.Yaw, parent);
    }
}
