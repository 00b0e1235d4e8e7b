using System.Diagnostics;

namespace Bench;

/// <summary>
/// The real homestead stepped headless (day cycle, clock, player, HUD texts, the internet check) with its HUD draw
/// list built every frame: time per frame and the bytes each part allocates once warm (goal: none), warm meaning
/// past what the scene does once after its start (see <see cref="FullHomestead.StartUpSeconds"/>). Runs long
/// enough for the clock text to change many times and the internet check to come round again; no display needed,
/// unlike the render bench. Then the step of the full homestead (see <see cref="FullHomestead"/>), thirty enemies
/// hunting the player at night (goal: under a millisecond).
/// </summary>
public static class GameBench
{
    private const int WarmFrames = 300;
    private const int Frames = 6_000;
    private const float Dt = 1f / 60f;

    public static void Run()
    {
        using var rt = new Runtime();
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        int warm = Math.Max(WarmFrames, (int)MathF.Ceiling(FullHomestead.StartUpSeconds(rt) / Dt));
        for (int i = 0; i < warm; i++) Frame(rt);

        long stepBytes = 0, hudBytes = 0;
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Frames; i++)
        {
            var (step, hud) = Frame(rt);
            stepBytes += step;
            hudBytes += hud;
        }
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
        Report.Row("game", "homestead step and HUD draw list, headless", ms * 1000, "µs/frame");
        Report.Row("game", "game step allocation, steady state", (double)stepBytes / Frames, "bytes/frame", "0");
        Report.Row("game", "HUD draw list allocation, steady state", (double)hudBytes / Frames, "bytes/frame", "0");
        double full = FrameMeasure.Best(3, FullHomestead.Load, out double fullBytes);
        Report.Row("game", $"full homestead at night, {FullHomestead.Enemies} enemies hunting: step", full, "ms/frame", "< 1");
        Report.Row("game", "full homestead step allocation, steady state", fullBytes, "bytes/frame", "0");
    }

    private static (long Step, long Hud) Frame(Runtime rt)
    {
        long a = GC.GetAllocatedBytesForCurrentThread();
        rt.Step(Dt);
        long b = GC.GetAllocatedBytesForCurrentThread();
        rt.Ui.BuildDrawList();
        return (b - a, GC.GetAllocatedBytesForCurrentThread() - b);
    }
}
