/*
 * Runs the shortest path through the engine: a runtime, one object with one behaviour, and three
 * frames that must give exactly three updates.
 */
namespace Engine.Tests.Core;

public class SmokeTests
{
    private sealed class Counter : Behaviour
    {
        public int Updates;
        protected override void OnUpdate() => Updates++;
    }

    [Fact]
    public void A_behaviour_updates_once_per_frame()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var c = new GameObject("a").AddComponent<Counter>();
        rt.StepFrames(3);
        Assert.Equal(3, c.Updates);
    }
}
