using System.Diagnostics;

namespace Bench;

/// <summary>
/// The engine's own frame cost: an empty frame, and a scene of 10,000 objects each with one behaviour, reported
/// per object per frame against the empty frame; and the bytes the engine allocates per frame once warm.
/// </summary>
public static class CoreBench
{
    private const int Objects = 10_000;
    private const int WarmFrames = 200;
    private const int Frames = 2_000;
    private const int Rounds = 5;
    private const float Dt = 1f / 60f;

    private sealed class EmptyUpdate : Behaviour
    {
        protected override void OnUpdate() { }
    }

    private sealed class CheapUpdate : Behaviour
    {
        public float Elapsed;
        protected override void OnUpdate() => Elapsed += Time.DeltaTime;
    }

    public static void Run()
    {
        double empty = Best(rt => { }, out _);
        double emptyUpdates = Best(Fill<EmptyUpdate>, out double bytes);
        double cheapUpdates = Best(Fill<CheapUpdate>, out _);
        Report.Row("core", "empty frame", empty * 1000, "µs/frame");
        Report.Row("core", $"{Objects} empty updates", emptyUpdates * 1000, "µs/frame");
        Report.Row("core", "empty update per object", (emptyUpdates - empty) * 1000 / Objects, "µs", "< 0.2 µs");
        Report.Row("core", "cheap update per object", (cheapUpdates - empty) * 1000 / Objects, "µs");
        Report.Row("core", "engine allocation, steady state", bytes, "bytes/frame", "0");
    }

    private static void Fill<T>(Runtime rt) where T : Behaviour, new()
    {
        for (int i = 0; i < Objects; i++) new GameObject("o").AddComponent<T>();
    }

    /// <summary>Best of several rounds, in milliseconds per frame (a shared machine only ever adds noise).</summary>
    private static double Best(Action<Runtime> build, out double bytesPerFrame)
    {
        double best = double.MaxValue;
        bytesPerFrame = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            using var rt = new Runtime();
            build(rt);
            rt.StepFrames(WarmFrames, Dt);
            var watch = new Stopwatch();
            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
            rt.StepFrames(Frames, Dt);
            watch.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            best = Math.Min(best, watch.Elapsed.TotalMilliseconds / Frames);
            bytesPerFrame = Math.Min(bytesPerFrame, (double)bytes / Frames);
        }
        return best;
    }
}
