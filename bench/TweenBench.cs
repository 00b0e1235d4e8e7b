using System.Diagnostics;

namespace Bench;

/// <summary>Frame cost of running tweens, and the bytes they allocate per frame once running (should be 0).</summary>
public static class TweenBench
{
    private const int Count = 500;
    private const int WarmFrames = 120;
    private const int Frames = 2000;
    private const float Dt = 1f / 60f;

    public static void Run()
    {
        var (bareMs, bareBytes) = Measure(withTweens: false);
        var (tweenMs, tweenBytes) = Measure(withTweens: true);
        Console.WriteLine($"tweens: {Count} running, {tweenMs:F4} ms/frame vs bare {bareMs:F4} ms/frame " +
                          $"(ratio {tweenMs / Math.Max(bareMs, 1e-6):F2})");
        Console.WriteLine($"tweens: allocated {tweenBytes:F1} bytes/frame vs bare {bareBytes:F1} bytes/frame " +
                          $"(tweens add {Math.Max(0, tweenBytes - bareBytes):F1})");
    }

    private static (double Ms, double Bytes) Measure(bool withTweens)
    {
        using var rt = new Runtime();
        if (withTweens) StartTweens();
        rt.StepFrames(WarmFrames, Dt);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        rt.StepFrames(Frames, Dt);
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMilliseconds / Frames, (double)bytes / Frames);
    }

    private static void StartTweens()
    {
        for (int i = 0; i < Count; i++)
        {
            var t = new GameObject($"t{i}").Transform;
            switch (i % 4)
            {
                case 0: t.TweenPosition(new Vector3(i, 1, 0), 1f).SetLoops(-1, LoopType.Yoyo); break;
                case 1: t.TweenLocalJump(new Vector3(0, 0, i), -0.5f, 2, 0.7f).SetLoops(-1); break;
                case 2: t.TweenRotation(new Vector3(0, 180, 0), 2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo); break;
                default:
                    float v = 0;
                    Tweens.Value(0f, 1f, 0.5f, x => v = x).SetEase(Ease.OutBounce).SetLoops(-1).SetTarget(t);
                    break;
            }
        }
    }
}
