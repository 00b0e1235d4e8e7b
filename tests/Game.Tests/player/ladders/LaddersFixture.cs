namespace Game.Tests.Player.Ladders;

/// <summary>
/// The game's player on a 60 m slab with its ladder handler, fall guard and pose saver (climbing at 2 m/s, a fall
/// below -10 m checked every second and brought back to the slab's middle, the pose under "Pose"), the save
/// signal's service and, 6 m ahead, the homestead's hay stack with its ladder; over a store a second fixture can
/// open again (a relaunch). 60 frames a second unless a test steps otherwise.
/// </summary>
internal sealed class LaddersFixture : IDisposable
{
    public const float Dt = 1f / 60f;
    public const string PoseKey = "Pose";
    public static readonly Vector3 Spawn = new(0f, 0.02f, 0f);
    public static readonly Vector3 RecoveryPoint = new(0f, 0.5f, 0f);
    public static readonly Vector3 HayStackAt = new(-6f, 0f, 6f);

    public LaddersFixture(MemoryStore? store = null, Vector3? spawnAt = null)
    {
        Store = store ?? new MemoryStore();
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = Store });
        HomesteadScenes.Register(Runtime);
        GameLayers.Register(Runtime.Physics.Layers);
        var tuning = new LaddersTuning
        {
            ladderClimbSpeed = 2f, outOfWorldHeight = -10f, updateFrequency = 1, worldTop = 50f, poseSaveKey = PoseKey,
        };
        using (Runtime.DeferCreation())
        {
            new GameObject("Save Load").AddComponent<GameSaveLoadManager>();
            var ground = new GameObject("Ground") { Layer = GameLayers.Ground };
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>().Size = new Vector3(60, 1, 60);
            var spawn = new GameObject("Spawn").Transform;
            spawn.Position = spawnAt ?? Spawn;
            Parts = PlayerInstaller.BuildPlayerAt(spawn);
            var recovery = new GameObject("Recovery").Transform;
            recovery.Position = RecoveryPoint;
            Saver = LaddersInstaller.AddToPlayer(Parts, tuning, recovery);
            HayStackLadder = LaddersInstaller.BuildHayStack(HayStackAt, 0f);
        }
        Step(0.3f);
    }

    public MemoryStore Store { get; }
    public Runtime Runtime { get; }
    public PlayerInstaller.PlayerParts Parts { get; }
    public PlayerOrientationSaveLoad Saver { get; }
    public Ladder HayStackLadder { get; }
    public PlayerLadderHandler Handler => PlayerLadderHandler.Instance!;
    public PlayerOutOfWorldBackUp Guard => Parts.Player.GetComponent<PlayerOutOfWorldBackUp>()!;
    public CharacterMotor Motor => Parts.Controller.Motor;
    public Vector3 Position => Motor.TransientPosition;
    public InputState Input => Runtime.Input;

    /// <summary>Where the body faces on the ground plane.</summary>
    public Vector3 Facing => Vectors.Normalized(Vectors.ProjectOnPlane(Motor.CharacterForward, Vector3.UnitY));

    /// <summary>A ladder between two points in the open, with nothing to stand on at its ends but the slab.</summary>
    public Ladder Ladder(Vector3 a, Vector3 b)
    {
        using var _ = Runtime.DeferCreation();
        var go = new GameObject("Test Ladder");
        var ladder = go.AddComponent<Ladder>();
        ladder.interactive = go.AddComponent<Interactive>();
        ladder.PointA = new GameObject("A").Transform;
        ladder.PointA.Position = a;
        ladder.PointB = new GameObject("B").Transform;
        ladder.PointB.Position = b;
        return ladder;
    }

    public void Place(Vector3 position) => Motor.SetPosition(position);

    public void Step(float seconds, float dt = Dt) => Runtime.StepSeconds(seconds, dt);

    /// <summary>Steps until the climb ends (or the time runs out); the seconds it took.</summary>
    public float ClimbToTheEnd(float limit = 10f, float dt = Dt)
    {
        float t = 0f;
        while (Handler.IsClimbing && t < limit)
        {
            Runtime.Step(dt);
            t += dt;
        }
        return t;
    }

    /// <summary>The game quits: the save signal, then every object goes (the saver writes again).</summary>
    public void Quit() => Runtime.RaiseQuit();

    public List<string> Errors => Runtime.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();

    public void Dispose() => Runtime.Dispose();
}
