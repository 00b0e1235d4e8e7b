using System.Diagnostics;

namespace Bench;

/// <summary>Steps fresh runtimes and keeps the best round: a shared machine only ever adds noise.</summary>
internal static class FrameMeasure
{
    private const int WarmFrames = 200;
    private const int Frames = 2_000;
    private const float Dt = 1f / 60f;

    /// <summary>Milliseconds per frame of the best round, with that run's bytes allocated per frame.</summary>
    public static double Best(int rounds, Action<Runtime> build, out double bytesPerFrame)
    {
        double best = double.MaxValue;
        bytesPerFrame = double.MaxValue;
        for (int round = 0; round < rounds; round++)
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

    /// <summary>Milliseconds and bytes per frame over the given frames of a runtime already set up.</summary>
    public static double Timed(Runtime rt, int frames, out double bytesPerFrame)
    {
        var watch = Stopwatch.StartNew();
        long before = GC.GetAllocatedBytesForCurrentThread();
        rt.StepFrames(frames, Dt);
        double ms = watch.Elapsed.TotalMilliseconds / frames;
        bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        return ms;
    }
}
