using EnemiesAI;

/// <summary>
/// The enemies' part of the homestead: the navigation mesh over the yard and the forest edge (the farmhouse floor
/// is not on it, so a player indoors cannot be reached), hops over the yard fence, knocking points at the door and
/// windows, spawn points along the forest edge, and the two enemy kinds with their night and blood-moon amounts.
/// Provides the navigation surface.
/// </summary>
public sealed class EnemiesInstaller : IFeatureInstaller
{
    public const string NightStalker = "Tuning/NightStalker";
    public const string BloodBrute = "Tuning/BloodBrute";
    private const string PrefabFolder = "Prefabs/Enemies/";
    private const float SpawnRadius = 36f;
    private static readonly Vector3 Centre = new(0, 0, 4);

    /// <summary>What the homestead's mesh is baked from: the ground layer, for agents of the stalker's size.</summary>
    public static NavMeshBuildSettings NavigationSettings() => new()
    {
        Volume = new Bounds(new Vector3(0, 3, 4), new Vector3(110, 10, 110)),
        WalkableLayers = 1 << GameLayers.Ground,
        CellSize = 0.25f,
        AgentRadius = 0.4f,
        AgentHeight = 1.8f,
        StepHeight = 0.35f,
        MaxSlope = 40f,
    };

    /// <summary>Install after the colliders and the day cycle; the mesh is baked before the first frame.</summary>
    public void Install(SceneBuild scene)
    {
        BuildFenceHops();
        scene.Provide(new GameObject("Navigation Mesh").AddComponent<NavMeshSurface>()).settings = NavigationSettings();
        BuildKnockingPoints();
        if (scene.Require<DayCycleContext>().entitiesManager is { } manager) FillSpawner(manager);
    }

    /// <summary>Hops over the middle of the fence's east, west and north sides, both ways.</summary>
    private static void BuildFenceHops()
    {
        var group = Props.Group("Fence Hops", Vector3.Zero);
        Hop(group, new Vector3(HomesteadLayout.YardMaxX, 0, 4f), Vector3.UnitX);
        Hop(group, new Vector3(HomesteadLayout.YardMinX, 0, 0f), -Vector3.UnitX);
        Hop(group, new Vector3(7f, 0, HomesteadLayout.YardMaxZ), Vector3.UnitZ);
        Hop(group, new Vector3(-8f, 0, HomesteadLayout.YardMaxZ), Vector3.UnitZ);
    }

    private static void Hop(GameObject group, Vector3 onFence, Vector3 outward)
    {
        var link = Props.Group("Fence Hop", onFence, 0, group.Transform);
        var outside = Props.Anchor("Outside", outward * 1.3f, 0, link.Transform);
        var inside = Props.Anchor("Inside", -outward * 1.3f, 0, link.Transform);
        var offMeshLink = link.AddComponent<OffMeshLink>();
        offMeshLink.startTransform = outside.Transform;
        offMeshLink.endTransform = inside.Transform;
        offMeshLink.biDirectional = true;
    }

    /// <summary>In front of the door and under each window, a step clear of the wall, facing it.</summary>
    private static void BuildKnockingPoints()
    {
        var house = HomesteadLayout.FarmhousePosition;
        float hw = ModelLibrary.HouseWidth / 2, hd = ModelLibrary.HouseDepth / 2;
        var group = Props.Group("Knocking Points", house);
        Knock(group, new Vector3(ModelLibrary.DoorX, 0, -hd), -Vector3.UnitZ);
        Knock(group, new Vector3(-2f, 0, -hd), -Vector3.UnitZ);
        Knock(group, new Vector3(-1.5f, 0, hd), Vector3.UnitZ);
        Knock(group, new Vector3(-hw, 0, 0.5f), -Vector3.UnitX);
        Knock(group, new Vector3(hw, 0, -0.5f), Vector3.UnitX);
    }

    private static void Knock(GameObject group, Vector3 onWall, Vector3 outward)
    {
        var point = Props.Group("Knocking Point", onWall, 0, group.Transform);
        var stand = Props.Anchor("Stand", onWall + outward * 1.05f, 0, group.Transform);
        var knocking = point.AddComponent<KnockingPoint>();
        knocking.targetPosition = stand.Transform;
        knocking.targetRotation = point.Transform;
    }

    private static void FillSpawner(EntitiesManager manager)
    {
        var points = Props.Group("Enemy Spawn Points", Vector3.Zero);
        var road = HomesteadLayout.RoadLine();
        var trunks = Trunks();
        for (int i = 0; i < 12; i++)
        {
            float angle = i * MathF.Tau / 12f + 0.2f;
            var p = Centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * SpawnRadius;
            // Not on the road, where the forest opens and an enemy would be seen appearing.
            if (road.Any(q => Flat(q - p) < 8f)) continue;
            var clear = ClearOfTrunks(p, trunks);
            if (clear is { } at) manager.spawnPoints.Add(Props.Anchor("Enemy Spawn", at, 0, points.Transform).Transform);
        }
        foreach (var path in new[] { NightStalker, BloodBrute })
        {
            var kind = SceneBuild.Load<EnemyKind>(path);
            Assets.RegisterPrefab(PrefabFolder + path, () => EnemyTemplate.Build(kind));
            var template = Assets.Load<Entity>(PrefabFolder + path)!;
            if (kind.nightAmount > 0f) manager.nightEntities.Add(new EntityAmount { entityTemplate = template, amount = kind.nightAmount });
            if (kind.bloodMoonAmount > 0f) manager.bloodMoonEntities.Add(new EntityAmount { entityTemplate = template, amount = kind.bloodMoonAmount });
        }
    }

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    private static List<Vector3> Trunks()
    {
        var trunks = new List<Vector3>();
        foreach (var root in Runtime.Current.Scenes.ActiveScene.Roots)
            if (root.Name == "Forest")
                foreach (var tree in root.Children) trunks.Add(tree.Position);
        return trunks;
    }

    /// <summary>The point, or one stepped inward toward the yard, with no tree trunk within two metres.</summary>
    private static Vector3? ClearOfTrunks(Vector3 p, List<Vector3> trunks)
    {
        for (int step = 0; step < 8; step++)
        {
            var at = Vector3.Lerp(p, Centre, step * 0.04f);
            if (trunks.All(t => Flat(t - at) > 2f)) return at;
        }
        return null;
    }
}
