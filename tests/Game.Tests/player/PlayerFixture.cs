/*
 * Sets up a runtime with a ground slab and the player from PlayerInstaller, and gives tests short
 * ways to its input, motor and position. The constructor ends by stepping 0.3 s, so tests start
 * with a settled player. Step uses the same frame length, and Dispose ends the runtime.
 */
namespace Game.Tests.Player;

/// <summary>The game's own player standing on a flat slab, stepped at a fixed 60 frames a second.</summary>
internal sealed class PlayerFixture : IDisposable
{
    public const float Dt = 1f / 60f;

    public PlayerFixture(Vector3? spawnAt = null)
    {
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        GameLayers.Register(Runtime.Physics.Layers);
        var ground = new GameObject("Ground") { Layer = GameLayers.Ground };
        // The slab is 1 thick, so a centre at -0.5 puts its top at y = 0.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(60, 1, 60);
        using (Runtime.DeferCreation())
        {
            var spawn = new GameObject("Spawn");
            // The default spawn is slightly above the slab, so that the player does not start
            // inside it.
            spawn.Transform.Position = spawnAt ?? new Vector3(0, 0.02f, 0);
            Parts = PlayerInstaller.BuildPlayerAt(spawn.Transform);
        }
        Runtime.StepSeconds(0.3f, Dt);
    }

    public Runtime Runtime { get; }
    public PlayerInstaller.PlayerParts Parts { get; }
    public InputState Input => Runtime.Input;
    public CharacterMotor Motor => Parts.Controller.Motor;
    public Vector3 Position => Motor.TransientPosition;

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Dt);

    public static BoxCollider Box(Vector3 center, Vector3 size)
    {
        var go = new GameObject("Box") { Layer = GameLayers.Obstacle };
        go.Transform.Position = center;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    public void Dispose() => Runtime.Dispose();
}
