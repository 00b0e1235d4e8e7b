using __Scipts.Plants_System;
using DayTasks;

namespace Bench;

/// <summary>
/// The day tasks' own cost per frame with every authored day loaded (and the generated days' templates): the
/// manager tracking day 0, the markers component with three markers per task projected through a camera, and a
/// highlighter per task. Once with nothing happening, once with a counted crop event every frame (each one a
/// refresh, a completion write, an update of the markers and the highlights). Frames minus the same frames without
/// the day tasks; the task list on the HUD is left out (its texts are the UI's cost). Goal: under 0.1 ms, nothing
/// allocated.
/// </summary>
public static class DayTasksBench
{
    private const int Rounds = 5;
    private const int TargetsPerTask = 3;

    public static void Run()
    {
        foreach (bool events in new[] { false, true })
        {
            double with = FrameMeasure.Best(Rounds, rt => Build(rt, withTasks: true, events), out double bytesWith);
            double without = FrameMeasure.Best(Rounds, rt => Build(rt, withTasks: false, events), out double bytesWithout);
            string what = events ? "task check and markers, a counted event every frame" : "task check and markers, nothing happening";
            Report.Row("daytasks", what, Math.Max(with - without, 0), "ms", "< 0.1 ms");
            Report.Row("daytasks", (events ? "with events" : "idle") + ", allocation per frame", Math.Max(bytesWith - bytesWithout, 0), "bytes", "0");
        }
    }

    /// <summary>Digs a plot's worth of ground every frame: the plough event counts toward day 0's first task.</summary>
    private sealed class DigEveryFrame : Behaviour
    {
        public PlantPlaceContext plot = null!;

        protected override void OnUpdate() => plot.OnPlantPlowed();
    }

    private static void Build(Runtime rt, bool withTasks, bool events)
    {
        HomesteadScenes.Register(rt);
        using (rt.DeferCreation())
        {
            var camera = new GameObject("Camera").AddComponent<Camera>();
            camera.Transform.Position = new Vector3(0f, 1.7f, -10f);
            var calculator = new GameObject("Markers").AddComponent<WaypointPositionCalculator>();
            calculator.mainCamera = camera;
            var cycle = new GameObject("Day Cycle").AddComponent<DayCycleContext>();
            cycle.dayDuration = 1e6f;
            cycle.nightDuration = 1e6f;
            var plot = new GameObject("Plot").AddComponent<PlantPlaceContext>();
            if (events) plot.GameObject.AddComponent<DigEveryFrame>().plot = plot;
            if (withTasks) AddTasks(cycle);
        }
    }

    private static void AddTasks(DayCycleContext cycle)
    {
        var parts = DayTasksScene.Build(cycle);
        GameObject.Destroy(Runtime.Current.FindObjectOfType<DayTasksUi>(includeInactive: true)!.GameObject);
        var root = new GameObject("Guides");
        var template = new GameObject("Marker Template").AddComponent<Waypoint>();
        template.GameObject.SetActive(false);
        var provider = root.AddComponent<WaypointsProvider>();
        provider.slotTemplate = template;
        provider.slotsParent = root.Transform;
        var waypoints = root.AddComponent<DayTasksWaypoints>();
        waypoints.dayTasksManager = parts.Manager;
        waypoints.waypointsProvider = provider;
        int n = 0;
        foreach (var (_, task) in parts.Tasks)
        {
            for (int i = 0; i < TargetsPerTask; i++)
                task.waypointTargets.Add(Props.Group($"Target {n++}", new Vector3(i * 4f - 4f, 0f, n % 7), 0f, root.Transform).Transform);
            var thing = Props.Group($"Thing {n}", Vector3.Zero, 0f, root.Transform);
            var highlighter = thing.AddComponent<BasicHighlighter>();
            highlighter.highlightable = HighlightGlow.AddWorldHighlightable(thing);
            task.highlighters.Add(highlighter);
        }
    }
}
