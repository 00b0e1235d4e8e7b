using System.Diagnostics;

namespace Bench;

/// <summary>
/// The interaction's cost per frame on the real homestead: the crosshair ray, the possibility answer asked by the
/// button, the indicator and the mediator, a hold-to-interact handler running on an object in reach, and 20
/// markers projected and placed (some on screen, some on the edge). Frames with all of it minus the same frames
/// with the interaction and the markers switched off. Goal: under 0.1 ms per frame, nothing allocated.
/// </summary>
public static class InteractionBench
{
    private const float Dt = 1f / 60f;
    private const int Frames = 1200;
    private const int Rounds = 5;
    private const int Markers = 20;

    public static void Run()
    {
        double cost = double.MaxValue, bytes = double.MaxValue;
        FrameTime(withInteraction: true, out _);
        for (int round = 0; round < Rounds; round++)
        {
            double with = FrameTime(withInteraction: true, out double bytesWith);
            double without = FrameTime(withInteraction: false, out double bytesWithout);
            cost = Math.Min(cost, Math.Max(with - without, 0));
            bytes = Math.Min(bytes, Math.Max(bytesWith - bytesWithout, 0));
        }
        Report.Row("interaction", "crosshair, possibility, a running hold and 20 markers", cost, "ms", "< 0.1 ms");
        Report.Row("interaction", "allocation per frame", bytes, "bytes", "0");
    }

    private static double FrameTime(bool withInteraction, out double bytesPerFrame)
    {
        using var rt = new Runtime();
        HomesteadScenes.Register(rt);
        PlayerInstaller.StartInYard = true;
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(30, Dt);

        var view = PlayerData.PlayerCamera.Transform;
        var crank = new GameObject("Bench Crank") { Layer = GameLayers.Interactable };
        crank.Transform.Position = view.Position + view.Forward * 1.5f;
        crank.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.6f, 0.6f);
        crank.AddComponent<Interactive>().interactionType = InteractionType.HoldToInteract;
        var template = rt.FindObjectsOfType<Waypoint>(includeInactive: true).First(w => w.Transform.Parent?.Name == "Marker Templates");
        for (int i = 0; i < Markers; i++)
        {
            float angle = i * MathF.Tau / Markers;
            var target = new GameObject("Bench Target " + i);
            target.Transform.Position = view.Position + new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * 12f;
            WaypointsFactory.Instance!.CreateWaypointForTarget(target.Transform, template);
        }
        PlayerCrosshair.Instance!.GameObject.SetActive(withInteraction);
        rt.FindObjectOfType<InteractionPossibilityVisualizer>(includeInactive: true)!.GameObject.SetActive(withInteraction);
        WaypointsFactory.Instance!.GameObject.SetActive(withInteraction);
        rt.Input.Press(Key.E);
        rt.Input.AddMouseDelta(Vector2.Zero);
        rt.StepFrames(60, Dt);

        var watch = Stopwatch.StartNew();
        long before = GC.GetAllocatedBytesForCurrentThread();
        rt.StepFrames(Frames, Dt);
        double ms = watch.Elapsed.TotalMilliseconds / Frames;
        bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        return ms;
    }
}
