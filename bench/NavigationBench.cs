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
    }
}
