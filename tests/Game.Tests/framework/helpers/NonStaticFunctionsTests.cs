/*
 * Checks delayed actions by counting their runs while frames of 0.1 s are stepped by hand. The
 * waits belong to a service component that each test creates in its own Runtime and that is also
 * reached through static calls.
 */
namespace Game.Tests.framework.helpers;

public sealed class NonStaticFunctionsTests : IDisposable
{
    private const float Dt = 0.1f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    /// <summary>
    /// Must stay below _rt: field initializers run in order, and the service's object needs the
    /// runtime to exist.
    /// </summary>
    private readonly NonStaticFunctions _service = new GameObject("functions").AddComponent<NonStaticFunctions>();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void The_action_runs_once_after_the_scaled_delay_and_waits_while_paused()
    {
        Assert.Same(_service, NonStaticFunctions.Instance);
        int runs = 0;
        _service.DoAfterTime(0.5f, () => runs++);
        _rt.Clock.TimeScale = 0f;
        _rt.StepFrames(20, Dt);
        Assert.Equal(0, runs);
        _rt.Clock.TimeScale = 1f;
        _rt.StepFrames(4, Dt);
        // Four frames make 0.4 s, short of the 0.5 s delay; the paused frames added nothing. Three
        // more pass it with room for rounding.
        Assert.Equal(0, runs);
        _rt.StepFrames(3, Dt);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_stopped_wait_never_runs_and_stopping_a_finished_one_changes_nothing()
    {
        int runs = 0;
        var stopped = NonStaticFunctions.DoAfterTimeWithRoutine(0.2f, () => runs += 10);
        var finished = NonStaticFunctions.DoAfterTimeWithRoutine(0.2f, () => runs++);
        NonStaticFunctions.DoStopRoutine(stopped);
        _rt.StepFrames(5, Dt);
        NonStaticFunctions.DoStopRoutine(finished);
        NonStaticFunctions.DoStopRoutine(null);
        // The stopped action would have added 10, so exactly 1 means only the other one ran.
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_wait_dies_with_its_service_object()
    {
        int runs = 0;
        _service.DoAfterTime(0.2f, () => runs++);
        _service.GameObject.SetActive(false);
        _rt.StepFrames(5, Dt);
        Assert.Equal(0, runs);
    }
}
