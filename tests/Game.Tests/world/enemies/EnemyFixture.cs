using EnemiesAI;

namespace Game.Tests.world.enemies;

/// <summary>
/// A 40 m ground slab with its navigation mesh, a stand-in player (a transform and a life handler) and enemies made
/// from the game's own template, stepped at a fixed 30 frames a second. An optional closed hut (obstacle floor and
/// walls, off the mesh) with a knocking point at its front wall stands at the middle.
/// </summary>
internal sealed class EnemyFixture : IDisposable
{
    public const float Dt = 1f / 30f;
    public static readonly Vector3 HutCentre = new(0, 0, 0);

    public EnemyFixture(Vector3 playerAt, bool hut = false)
    {
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(Runtime);
        GameLayers.Register(Runtime.Physics.Layers);
        Rand.Seed(7);
        using (Runtime.DeferCreation())
        {
            Box(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40), GameLayers.Ground);
            if (hut) BuildHut();
            var player = new GameObject("Player");
            player.Transform.Position = playerAt;
            Life = player.AddComponent<PlayerLifeHandler>();
            // Long enough that no respawn clears the enemies during a test.
            Life.respawnAfterDeathDelay = 1000f;
            var data = player.AddComponent<PlayerData>();
            data.playerTransform = player.Transform;
            data.playerLifeHandler = Life;
            Player = player.Transform;
            var settings = EnemiesInstaller.NavigationSettings();
            settings.Volume = new Bounds(new Vector3(0, 3, 0), new Vector3(40, 10, 40));
            new GameObject("Navigation Mesh").AddComponent<NavMeshSurface>().settings = settings;
            var spawner = new GameObject("Spawner");
            Manager = spawner.AddComponent<EntitiesManager>();
        }
        Runtime.Step(Dt);
    }

    public Runtime Runtime { get; }
    public Transform Player { get; }
    public PlayerLifeHandler Life { get; }
    public EntitiesManager Manager { get; }

    public static EnemyKind Kind(float speed = 3f, int knockingChance = 60, float attackDistance = 1.3f, string name = "Test Enemy") => new()
    {
        displayName = name,
        speed = speed,
        acceleration = 10f,
        radius = 0.4f,
        stoppingDistance = 0.3f,
        attackDistance = attackDistance,
        walkAroundPlayerRadius = 5f,
        knockingTime = 1f,
        knockingChance = knockingChance,
        jumpTime = 0.5f,
        jumpHeight = 1.2f,
    };

    /// <summary>A template made the way the game makes its prefabs.</summary>
    public Entity Template(EnemyKind? kind = null, string path = "Prefabs/Test Enemy")
    {
        var k = kind ?? Kind();
        Assets.RegisterPrefab(path, () => EnemyTemplate.Build(k));
        return Assets.Load<Entity>(path)!;
    }

    public EnemyContext Spawn(Vector3 at, EnemyKind? kind = null) =>
        EntitiesFactory.CreateEntity(Template(kind), at, Quaternion.Identity).GetComponent<EnemyContext>()!;

    public Transform Point(Vector3 at)
    {
        var go = new GameObject("Point");
        go.Transform.Position = at;
        return go.Transform;
    }

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Dt);

    /// <summary>Steps until the condition holds or the time runs out; returns whether it held.</summary>
    public bool StepUntil(Func<bool> condition, float seconds)
    {
        for (int i = 0; i < seconds / Dt; i++)
        {
            if (condition()) return true;
            Runtime.Step(Dt);
        }
        return condition();
    }

    private static void BuildHut()
    {
        Box(new Vector3(0, 0.1f, 0), new Vector3(4.3f, 0.2f, 4.3f), GameLayers.Obstacle);
        Box(new Vector3(0, 1.3f, 2.05f), new Vector3(4.3f, 2.6f, 0.2f), GameLayers.Obstacle);
        Box(new Vector3(0, 1.3f, -2.05f), new Vector3(4.3f, 2.6f, 0.2f), GameLayers.Obstacle);
        Box(new Vector3(2.05f, 1.3f, 0), new Vector3(0.2f, 2.6f, 4.3f), GameLayers.Obstacle);
        Box(new Vector3(-2.05f, 1.3f, 0), new Vector3(0.2f, 2.6f, 4.3f), GameLayers.Obstacle);
        var wall = new GameObject("Front Wall");
        wall.Transform.Position = new Vector3(0, 0, -2.15f);
        var stand = new GameObject("Stand");
        stand.Transform.Position = new Vector3(0, 0, -3.1f);
        var point = wall.AddComponent<KnockingPoint>();
        point.targetPosition = stand.Transform;
        point.targetRotation = wall.Transform;
    }

    private static void Box(Vector3 centre, Vector3 size, int layer)
    {
        var go = new GameObject("Box") { Layer = layer };
        go.Transform.Position = centre;
        go.AddComponent<BoxCollider>().Size = size;
    }

    public void Dispose() => Runtime.Dispose();
}
