namespace Bench;

/// <summary>
/// The engine's own frame cost: an empty frame, and a scene of 10,000 objects each with one behaviour, reported
/// per object per frame against the empty frame; and the bytes the engine allocates per frame once warm.
/// </summary>
public static class CoreBench
{
    private const int Objects = 10_000;
    private const int Rounds = 5;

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
        double empty = FrameMeasure.Best(Rounds, rt => { }, out _);
        double emptyUpdates = FrameMeasure.Best(Rounds, Fill<EmptyUpdate>, out double bytes);
        double cheapUpdates = FrameMeasure.Best(Rounds, Fill<CheapUpdate>, out _);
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
}
