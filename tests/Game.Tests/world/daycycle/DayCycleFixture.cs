/*
 * Builds a runtime with a day cycle of short, round durations for tests to step, and disposes the
 * runtime with itself. The optional callback can override those defaults, and a store passed in
 * can outlive the fixture, which lets a test relaunch.
 */
namespace Game.Tests.world.daycycle;

/// <summary>A day cycle in an empty scene, stepped with a fixed frame of a quarter second (exact in floats).</summary>
internal sealed class DayCycleFixture : IDisposable
{
    public const float Dt = 0.25f;
    public const string Key = "DayIndex";

    public DayCycleFixture(Action<DayCycleContext>? configure = null, MemoryStore? store = null)
    {
        Store = store ?? new MemoryStore();
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = Store });
        // Lets single frames of several seconds through uncut, as the long-frame tests need.
        Runtime.Clock.MaximumDeltaTime = 10f;
        using (Runtime.DeferCreation())
        {
            var go = new GameObject("Day Cycle");
            Cycle = go.AddComponent<DayCycleContext>();
            Cycle.saveKey = Key;
            Cycle.dayDuration = 10f;
            Cycle.nightDuration = 6f;
            Cycle.startNextDayDelay = 2f;
            Cycle.bloodMoonDuration = 3f;
            Cycle.interstitialAdObject = go.AddComponent<InterstitialAdObject>();
            configure?.Invoke(Cycle);
        }
    }

    public Runtime Runtime { get; }
    public MemoryStore Store { get; }
    public DayCycleContext Cycle { get; }

    public void Step(int frames = 1) => Runtime.StepFrames(frames, Dt);

    /// <summary>
    /// Rounds to whole frames: 10.25 s becomes 41.
    /// </summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Dt));

    public void Dispose() => Runtime.Dispose();
}
