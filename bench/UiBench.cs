using System.Diagnostics;

namespace Bench;

/// <summary>
/// The UI test panel with the pointer sweeping over it (hover enter and exit, tints) and its draw list built
/// every frame, and 32 positional sources playing on the silent backend: time per frame and
/// bytes allocated per frame in steady state (the goal is none).
/// </summary>
public static class UiBench
{
    private const int WarmFrames = 300;
    private const int Frames = 3_000;
    private const float Dt = 1f / 60f;

    public static void Run()
    {
        var (ui, uiBytes) = Measure(_ => UiTestScene.Build(), SweepPointer);
        Report.Row("ui", "test panel: hover, layout, draw list", ui * 1000, "µs/frame");
        Report.Row("ui", "ui allocation, steady state", uiBytes, "bytes/frame", "0");
        var (audio, audioBytes) = Measure(PlaySources, (_, _) => { });
        Report.Row("audio", "32 positional sources", audio * 1000, "µs/frame");
        Report.Row("audio", "audio allocation, steady state", audioBytes, "bytes/frame", "0");
    }

    /// <summary>Moves across the language rows and the controls and back; nothing is pressed, so no text changes.</summary>
    private static void SweepPointer(Runtime rt, int frame)
    {
        float t = frame % 120 / 120f;
        float x = 100 + 1080 * (t < 0.5f ? t * 2 : 2 - t * 2);
        rt.Input.SetMousePosition(new Vector2(x, frame % 240 < 120 ? 130 : 578));
    }

    private static void PlaySources(Runtime rt)
    {
        var clip = AudioClip.Create("tone", new float[44100], 1, 44100);
        new GameObject("Ears").AddComponent<AudioListener>();
        for (int i = 0; i < 32; i++)
        {
            var go = new GameObject("Source");
            go.Transform.Position = new Vector3(i - 16, 0, i % 5);
            var s = go.AddComponent<AudioSource>();
            s.Clip = clip;
            s.Loop = true;
            s.SpatialBlend = 1f;
            s.Play();
        }
    }

    private static (double MsPerFrame, double BytesPerFrame) Measure(Action<Runtime> build, Action<Runtime, int> drive)
    {
        using var rt = new Runtime();
        build(rt);
        for (int f = 0; f < WarmFrames; f++) Frame(rt, drive, f);
        var watch = Stopwatch.StartNew();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < Frames; f++) Frame(rt, drive, WarmFrames + f);
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMilliseconds / Frames, (double)bytes / Frames);
    }

    private static void Frame(Runtime rt, Action<Runtime, int> drive, int frame)
    {
        drive(rt, frame);
        rt.Step(Dt);
        rt.Ui.BuildDrawList();
    }
}
