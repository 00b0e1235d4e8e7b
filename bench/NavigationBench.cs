using System.Diagnostics;

namespace Bench;

/// <summary>
/// The navigation mesh on the real homestead: a bake of the whole yard and forest edge, a path from the forest on
/// one side to the other, and agents walking to a moving point (time and bytes per frame once warm; goal: none).
/// </summary>
public static class NavigationBench
{
    private const float Dt = 1f / 60f;

    public static void Run()
    {
        using var rt = new Runtime();
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.Step(Dt);
        var settings = EnemiesInstaller.NavigationSettings();
        double bake = double.MaxValue;
        NavMeshData? mesh = null;
        for (int i = 0; i < 3; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            mesh = rt.Navigation.Bake(settings);
            bake = Math.Min(bake, Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        Report.Row("navigation", $"bake of the homestead ({mesh!.PolygonCount} polygons)", bake, "ms", "< 300");
        var path = new NavMeshPath();
        var from = new Vector3(-38, 0, -30);
        var to = new Vector3(36, 0, 40);
        for (int i = 0; i < 200; i++) mesh.CalculatePath(from, to, path);
        const int paths = 2_000;
        long before = GC.GetAllocatedBytesForCurrentThread();
        long p0 = Stopwatch.GetTimestamp();
        for (int i = 0; i < paths; i++) mesh.CalculatePath(from, to, path);
        double perPath = Stopwatch.GetElapsedTime(p0).TotalMilliseconds / paths;
        long pathBytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Report.Row("navigation", $"path across the homestead ({path.Status}, {path.CornerCount} corners)", perPath, "ms", "< 0.2");
        Report.Row("navigation", "path allocation", (double)pathBytes / paths, "bytes/path", "0");
        Hunting();
    }

    /// <summary>
    /// Thirty night enemies chasing the player in the yard (repath, steer, avoid, animate), their attack distance
    /// cut to nothing so the chase never ends in a kill: frames with them minus the same frames without.
    /// </summary>
    private static void Hunting()
    {
        double cost = double.MaxValue, bytes = double.MaxValue, approach = double.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            double with = HuntFrame(30, out double bytesWith, out double approachWith);
            double without = HuntFrame(0, out double bytesWithout, out double approachWithout);
            cost = Math.Min(cost, Math.Max(with - without, 0));
            approach = Math.Min(approach, Math.Max(approachWith - approachWithout, 0));
            bytes = Math.Min(bytes, Math.Max(bytesWith - bytesWithout, 0));
        }
        Report.Row("navigation", "30 enemies crossing to the player, per frame", approach, "ms", "< 1");
        Report.Row("navigation", "30 enemies hunting round the player, per frame", cost, "ms", "< 1");
        Report.Row("navigation", "30 enemies hunting, allocation per frame", bytes, "bytes", "0");
    }

    private static double HuntFrame(int enemies, out double bytesPerFrame, out double approachMs)
    {
        using var rt = new Runtime();
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(30, Dt);
        PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!.SetPosition(new Vector3(0f, 0.05f, -6f));
        var manager = EntitiesManager.Instance!;
        var template = manager.nightEntities[0].entityTemplate;
        for (int i = 0; i < enemies; i++)
        {
            var at = manager.spawnPoints[i % manager.spawnPoints.Count].Position + new Vector3(i % 3, 0, i / 12);
            EntitiesFactory.CreateEntity(template, at, Quaternion.Identity).GetComponent<EnemiesAI.EnemyContext>()!.attackDistance = 0f;
        }
        rt.StepFrames(30, Dt);
        approachMs = FrameMeasure.Timed(rt, 570, out _);
        // Warm until every enemy has reached the player and used each of its animator states once.
        rt.StepFrames(1200, Dt);
        return FrameMeasure.Timed(rt, 1200, out bytesPerFrame);
    }
}
