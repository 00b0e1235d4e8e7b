namespace Bench;

/// <summary>
/// The interaction's cost per frame on the real homestead: the crosshair ray, the possibility answer asked by the
/// button, the indicator and the mediator, a hold-to-interact handler running on an object in reach, and 20
/// markers projected and placed (some on screen, some on the edge). Frames with all of it minus the same frames
/// with the interaction and the markers switched off. Goal: under 0.1 ms per frame, nothing allocated.
/// </summary>
public static class InteractionBench
{
    private const int Rounds = 5;
    private const int Markers = 20;

    public static void Run()
    {
        double with = FrameMeasure.Best(Rounds, rt => Build(rt, withInteraction: true), out double bytesWith);
        double without = FrameMeasure.Best(Rounds, rt => Build(rt, withInteraction: false), out double bytesWithout);
        Report.Row("interaction", "crosshair, possibility, a running hold and 20 markers", Math.Max(with - without, 0), "ms", "< 0.1 ms");
        Report.Row("interaction", "allocation per frame", Math.Max(bytesWith - bytesWithout, 0), "bytes", "0");
    }

    /// <summary>The homestead from the yard with an object to turn in front of the eye, held, and markers all round.</summary>
    private static void Build(Runtime rt, bool withInteraction)
    {
        HomesteadScenes.Register(rt);
        PlayerInstaller.StartInYard = true;
        rt.Scenes.LoadScene(HomesteadScenes.GameSceneIndex);
        rt.StepFrames(30);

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
    }
}
