/// <summary>
/// The player's ladder handler, fall guard and stored pose, with their numbers from "Tuning/Ladders", and the
/// hay stack by the shed with a ladder up to its top. Provides the ladder.
/// </summary>
public sealed class LaddersInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Ladders";
    public static readonly Vector3 HayStackPosition = new(-16f, 0f, 11.5f);

    /// <summary>The ladder leans on the stack's +X face; its foot stands this far out.</summary>
    private const float LadderFootOut = 0.35f;
    private const float LadderLength = 3.25f;
    /// <summary>The ends sit clear of the ladder and the stack's edge, so the body rests free at either.</summary>
    private const float BottomEndOut = 0.6f, TopEndIn = 0.9f, EndLift = 0.05f;

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<LaddersTuning>(TuningPath);
        var recovery = Props.Anchor("Fall Recovery Point", tuning.recoveryPoint).Transform;
        var saver = AddToPlayer(scene.Require<PlayerInstaller.PlayerParts>(), tuning, recovery);
        // The yard start puts the player in the yard whatever the last run left.
        saver.loadOnStart = !PlayerInstaller.StartInYard;
        scene.Provide(BuildHayStack(HayStackPosition, 0f));
    }

    /// <summary>Ladder handler, fall guard and pose saver on the player, in that order.</summary>
    internal static PlayerOrientationSaveLoad AddToPlayer(PlayerInstaller.PlayerParts parts, LaddersTuning tuning, Transform recoveryPoint)
    {
        var player = parts.Player;
        var handler = player.AddComponent<PlayerLadderHandler>();
        handler.characterController = parts.Controller;
        handler.ladderClimbSpeed = tuning.ladderClimbSpeed;

        var guard = player.AddComponent<PlayerOutOfWorldBackUp>();
        guard.movementController = parts.Controller;
        guard.teleportToPoint = recoveryPoint;
        guard.outOfWorldHeight = tuning.outOfWorldHeight;
        guard.updateFrequency = tuning.updateFrequency;

        var saver = player.AddComponent<PlayerOrientationSaveLoad>();
        saver.characterController = parts.Controller;
        saver.characterCamera = parts.Camera;
        saver.saveKey = tuning.poseSaveKey;
        saver.logInfo = tuning.logPose;
        float half = HomesteadLayout.MapSize / 2f;
        saver.worldBounds = Bounds.FromMinMax(new Vector3(-half, tuning.outOfWorldHeight, -half), new Vector3(half, tuning.worldTop, half));
        return saver;
    }

    /// <summary>The stack of bales, standing on <paramref name="position"/>, and its ladder with an end at the foot and one on top.</summary>
    internal static Ladder BuildHayStack(Vector3 position, float yaw)
    {
        const float w = ModelLibrary.HayStackWidth, h = ModelLibrary.HayStackHeight;
        var stack = Props.Model("Hay Stack", ModelLibrary.HayStack, position, yaw);
        stack.Layer = GameLayers.Obstacle;
        var box = stack.AddComponent<BoxCollider>();
        box.Size = new Vector3(w, h, ModelLibrary.HayStackDepth);
        box.Center = new Vector3(0, h / 2, 0);

        float face = w / 2;
        var foot = new Vector3(face + LadderFootOut, 0, 0);
        var go = Props.Model("Ladder", ModelLibrary.Ladder(LadderLength), foot, 0, stack.Transform);
        go.Layer = GameLayers.Interactable;
        // Leaning so its rails rest on the stack's top edge.
        go.Transform.LocalRotation = Rotations.FromToRotation(Vector3.UnitY, Vectors.Normalized(new Vector3(-LadderFootOut, h, 0)));
        var rails = go.AddComponent<BoxCollider>();
        rails.Size = new Vector3(0.12f, LadderLength, 0.56f);
        rails.Center = new Vector3(0, LadderLength / 2, 0);

        var ladder = go.AddComponent<Ladder>();
        ladder.interactive = go.AddComponent<Interactive>();
        ladder.PointA = Props.Anchor("Ladder Bottom", new Vector3(face + LadderFootOut + BottomEndOut, EndLift, 0), 0, stack.Transform).Transform;
        ladder.PointB = Props.Anchor("Ladder Top", new Vector3(face - TopEndIn, h + EndLift, 0), 0, stack.Transform).Transform;
        // Neither the stack nor its ladder ever moves: one draw for both.
        StaticBatch.Combine(stack);
        return ladder;
    }
}
