/*
 * Pins down when routines advance, wait and end, driving frames by hand through the runtime. Most
 * tests put a Host on an object, start the Steps iterator on it and compare the shared Host.Log,
 * where step entries and late-update entries interleave, so the list shows the order within a
 * frame. StartRoutine returns a handle whose IsDone tells when the routine has finished or been
 * stopped. Time.TimeScale is static, so it is set only while a runtime is in use.
 */
using System.Collections;

namespace Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Host : Behaviour
    {
        public readonly List<string> Log = new();
        protected override void OnLateUpdate() => Log.Add("late");
    }

    private static Runtime NewRuntime() => new(new RuntimeOptions { RethrowHookExceptions = true });

    /// <summary>
    /// Logs before yielding, so a count of 3 needs a further resume after step2 before the iterator
    /// ends. The same wait object is yielded on every pass.
    /// </summary>
    private static IEnumerator Steps(List<string> log, object? wait, int count = 3)
    {
        for (int i = 0; i < count; i++)
        {
            log.Add($"step{i}");
            yield return wait;
        }
    }

    [Fact]
    public void The_first_step_runs_at_once_then_one_step_per_frame_before_late_update()
    {
        using var rt = NewRuntime();
        var host = new GameObject("h").AddComponent<Host>();
        var r = host.StartRoutine(Steps(host.Log, null));
        Assert.Equal(new[] { "step0" }, host.Log);
        rt.StepFrames(3);
        // step0 ran inside StartRoutine. Frames 1 and 2 add a step and then late; frame 3 only
        // lets the iterator run off its end, so it adds late alone.
        Assert.Equal(new[] { "step0", "step1", "late", "step2", "late", "late" }, host.Log);
        Assert.True(r.IsDone);
    }

    [Theory]
    [InlineData(0.1f, 0.3f, 3)]
    [InlineData(0.1f, 0.25f, 3)]
    [InlineData(0.5f, 0.1f, 1)]
    [InlineData(1f / 60f, 1f, 60)]
    public void A_wait_resumes_on_the_first_frame_at_which_enough_scaled_time_has_passed(float dt, float seconds, int frames)
    {
        using var rt = NewRuntime();
        var host = new GameObject("h").AddComponent<Host>();
        var r = host.StartRoutine(Steps(host.Log, new WaitSeconds(seconds), 1));
        // With 0.1 s frames and a 0.25 s wait, two frames give 0.2 s and the routine still waits;
        // the third reaches 0.3 s and ends it. The 60-frame case also checks that float rounding
        // does not cost an extra frame.
        rt.StepFrames(frames - 1, dt);
        Assert.False(r.IsDone);
        rt.Step(dt);
        Assert.True(r.IsDone);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_but_not_unscaled_ones()
    {
        using var rt = NewRuntime();
        var host = new GameObject("h").AddComponent<Host>();
        var scaled = host.StartRoutine(Steps(host.Log, new WaitSeconds(0.5f), 1));
        var unscaled = host.StartRoutine(Steps(host.Log, new WaitUnscaledSeconds(0.5f), 1));
        // Set before any frame runs, which is why scaled time is still exactly zero after 60
        // frames.
        Time.TimeScale = 0f;
        rt.StepFrames(60);
        Assert.False(scaled.IsDone);
        Assert.True(unscaled.IsDone);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(0f, Time.TimeSinceStart);
        Assert.True(Time.UnscaledTimeSinceStart > 0.9f);
        Time.TimeScale = 1f;
        // The frozen wait made no progress, so it needs its full half second now.
        rt.StepSeconds(0.5f);
        Assert.True(scaled.IsDone);
    }

    [Fact]
    public void Deactivation_and_destruction_end_routines_but_disabling_the_behaviour_does_not()
    {
        using var rt = NewRuntime();
        var parent = new GameObject("p");
        var host = new GameObject("h").AddComponent<Host>();
        host.Transform.SetParent(parent.Transform);
        var r = host.StartRoutine(Steps(host.Log, null, 100));

        host.Enabled = false;
        rt.Step(0.1f);
        Assert.False(r.IsDone);
        // The entries are step0 and step1. The disabled host gets no late update, so the count
        // measures the routine alone.
        Assert.Equal(2, host.Log.Count);

        // Deactivating the parent makes the child inactive too, and its routine ends at once,
        // without waiting for a frame. Reactivating does not bring it back, so the count stays at
        // 2.
        parent.SetActive(false);
        Assert.True(r.IsDone);
        parent.SetActive(true);
        rt.Step(0.1f);
        Assert.Equal(2, host.Log.Count);

        // The host is still disabled here, yet a routine can start because its object is active.
        var again = host.StartRoutine(Steps(host.Log, null, 100));
        GameObject.Destroy(host.GameObject);
        rt.Step(0.1f);
        Assert.True(again.IsDone);
    }

    [Fact]
    public void Routines_stop_by_handle_or_all_at_once_and_cannot_start_on_an_inactive_object()
    {
        using var rt = NewRuntime();
        var host = new GameObject("h").AddComponent<Host>();
        var a = host.StartRoutine(Steps(host.Log, null, 10));
        var b = host.StartRoutine(Steps(host.Log, null, 10));
        host.StopRoutine(a);
        rt.Step(0.1f);
        Assert.True(a.IsDone);
        Assert.False(b.IsDone);
        host.StopAllRoutines();
        Assert.True(b.IsDone);

        host.GameObject.SetActive(false);
        // A refused start still returns a handle, already done, so callers need no null check.
        Assert.True(host.StartRoutine(Steps(host.Log, null)).IsDone);
        Assert.Contains(rt.Logger.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void Routines_wait_for_conditions_other_routines_nested_steps_and_the_end_of_frame()
    {
        using var rt = NewRuntime();
        var host = new GameObject("h").AddComponent<Host>();
        bool gate = false;
        var inner = host.StartRoutine(Steps(host.Log, null, 2));
        host.StartRoutine(Outer());
        rt.StepFrames(2);
        gate = true;
        rt.StepFrames(2);
        // Frame 1 gives step1 and late. In frame 2 inner ends and Outer continues in that same
        // frame, through Nested, before late. With the gate open, frame 3 gives gate-open, late
        // and the end-of-frame entry. The slice drops the late of frame 4.
        Assert.Equal(new[] { "step0", "step1", "late", "waited-for-inner", "nested", "late", "gate-open", "late", "end-of-frame-after-late" }, host.Log[..^1]);

        IEnumerator Outer()
        {
            yield return inner;
            host.Log.Add("waited-for-inner");
            yield return Nested();
            yield return new WaitUntil(() => gate);
            host.Log.Add("gate-open");
            yield return WaitEndOfFrame.Instance;
            host.Log.Add("end-of-frame-after-late");
        }

        IEnumerator Nested()
        {
            host.Log.Add("nested");
            yield break;
        }
    }

    [Fact]
    public void A_throwing_wait_condition_ends_its_routine_with_a_logged_error_and_the_frame_goes_on()
    {
        // RethrowHookExceptions is left out here, because the exception has to be logged instead
        // of reaching the test.
        using var rt = new Runtime();
        var host = new GameObject("h").AddComponent<Host>();
        var failing = host.StartRoutine(Steps(host.Log, new WaitUntil(() => throw new InvalidOperationException("gone"))));
        // Uses a list of its own so that its steps stay out of host.Log.
        var other = host.StartRoutine(Steps(new List<string>(), null));

        rt.StepFrames(3);

        Assert.True(failing.IsDone);
        Assert.True(other.IsDone);
        Assert.Equal(new[] { "step0", "late", "late", "late" }, host.Log);
        Assert.Single(rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("gone"));
    }
}
