/*
 * Checks the tween engine: timing, easing, delays, callbacks, killing, loops and sequences. Tests
 * create a Runtime, make an object, start tweens on it and step the clock in frames of 1/60
 * second, so that times turn into exact frame counts. The rules shared by every sort of tween run
 * over the table in Kinds, where each entry knows how to start a tween and how to read its
 * progress back. The Runtime has to come first, because objects and tweens are not handed one.
 */
namespace Engine.Tests.Tweening;

public class TweenTests
{
    private const float Dt = 1f / 60f;

    /// <summary>
    /// Exceptions thrown in callbacks are rethrown here, so that they fail the test and do not just
    /// end up in the log.
    /// </summary>
    private static Runtime NewRuntime() => new(new RuntimeOptions { RethrowHookExceptions = true });

    /// <summary>One tween kind: make it on a fresh object, then read how far it got (0 = start, 1 = end).</summary>
    public sealed record Kind(string Name, Func<Transform, float, Tween> Make, Func<Transform, float> Progress)
    {
        /// <summary>
        /// Replaces the record's generated text, so test names and failure messages show the short
        /// name and not the delegates.
        /// </summary>
        public override string ToString() => Name;
    }

    private static readonly Vector3 From = new(1, 2, 3);
    private static readonly Vector3 Goal = new(5, -2, 7);

    /// <summary>
    /// Projects v on the line from a to b: 0 at a, 1 at b. Sideways error does not show, and a and
    /// b must differ, as the squared distance is the divisor.
    /// </summary>
    private static float Along(Vector3 v, Vector3 a, Vector3 b) => Vector3.Dot(v - a, b - a) / (b - a).LengthSquared();

    /// <summary>
    /// Each Make starts from the state that Subject sets up, and each Progress undoes the
    /// interpolation, such as (X - 1) / (11 - 1) for "value". The jumps are measured along X
    /// because Y also carries the arc.
    /// </summary>
    public static TheoryData<Kind> Kinds() => new()
    {
        new Kind("value", (t, d) => Tweens.To(() => t.LocalPosition.X, x => t.LocalPosition = new Vector3(x, 0, 0), 11f, d),
            t => (t.LocalPosition.X - From.X) / (11f - From.X)),
        new Kind("move", (t, d) => t.TweenPosition(Goal, d), t => Along(t.Position, From, Goal)),
        new Kind("local move", (t, d) => t.TweenLocalPosition(Goal, d), t => Along(t.LocalPosition, From, Goal)),
        new Kind("move one axis", (t, d) => t.TweenPositionZ(9f, d), t => (t.Position.Z - From.Z) / (9f - From.Z)),
        new Kind("jump", (t, d) => t.TweenJump(Goal, 2f, 2, d), t => t.Position == Goal ? 1f : (t.Position.X - From.X) / (Goal.X - From.X)),
        new Kind("local jump", (t, d) => t.TweenLocalJump(Goal, -1f, 1, d), t => (t.LocalPosition.X - From.X) / (Goal.X - From.X)),
        new Kind("rotate euler", (t, d) => t.TweenRotation(new Vector3(0, 90, 0), d), t => Rotations.Angle(Quaternion.Identity, t.Rotation) / 90f),
        new Kind("rotate quaternion", (t, d) => t.TweenLocalRotation(Rotations.Euler(60, 0, 0), d), t => Rotations.Angle(Quaternion.Identity, t.LocalRotation) / 60f),
        new Kind("scale", (t, d) => t.TweenScale(3f, d), t => (t.LocalScale.X - 1f) / 2f),
        new Kind("colour", (t, d) =>
        {
            var box = new ColorBox();
            // Progress receives just the Transform, so the colour's green channel, 0 for black and
            // 1 for white, travels in the object's name. It starts as "0" because the delay test
            // reads it before the tween has written anything.
            t.GameObject.Name = "0";
            return Tweens.To(() => box.Color, c => { box.Color = c; t.GameObject.Name = c.G.ToString("R"); }, Color.White, d);
        }, t => float.Parse(t.GameObject.Name, System.Globalization.CultureInfo.InvariantCulture)),
    };

    private sealed class ColorBox
    {
        public Color Color = Color.Black;
    }

    /// <summary>
    /// The object has no parent, so its local and world positions agree; rotation stays at identity
    /// and scale at 1, which the progress formulas in Kinds count on.
    /// </summary>
    private static Transform Subject()
    {
        var t = new GameObject("subject").Transform;
        t.Position = From;
        return t;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_lands_on_its_end_value_at_its_duration_with_its_easing(Kind kind)
    {
        foreach (var ease in new[] { Ease.Linear, Ease.InQuad, Ease.OutCubic })
        {
            // A new runtime for each ease keeps tweens and clock of the previous round out of this
            // one.
            using var rt = NewRuntime();
            var t = Subject();
            var tween = kind.Make(t, 1f).SetEase(ease);
            rt.StepFrames(30, Dt);
            // Frame 30 of 60 is half time, so the progress must equal the ease at 0.5: 0.5, 0.25
            // and 0.875 for the three.
            Assert.Equal(Easing.Evaluate(ease, 0.5f), kind.Progress(t), 3);
            // 30 + 29 frames leave the tween one frame short; the next one must end it, neither
            // sooner nor later.
            rt.StepFrames(29, Dt);
            Assert.True(tween.IsActive, $"{kind} {ease} ended early");
            rt.StepFrames(1, Dt);
            Assert.False(tween.IsActive);
            Assert.True(tween.IsComplete);
            Assert.Equal(1f, kind.Progress(t), 4);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_waits_out_its_delay_and_stands_still_at_time_scale_0(Kind kind)
    {
        using var rt = NewRuntime();
        var t = Subject();
        kind.Make(t, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        rt.StepSeconds(0.5f, Dt);
        // The delay has just run out, so the tween stands at its start. A quarter second later it
        // must be at 0.25, which shows that no delay time leaked into the run.
        Assert.Equal(0f, kind.Progress(t), 4);
        rt.StepSeconds(0.25f, Dt);
        Assert.Equal(0.25f, kind.Progress(t), 3);
        // At scale 0, five real seconds add nothing, and the remaining 0.75 seconds are still to
        // be played afterwards.
        Time.TimeScale = 0f;
        rt.StepSeconds(5f, Dt);
        Assert.Equal(0.25f, kind.Progress(t), 3);
        Time.TimeScale = 1f;
        rt.StepSeconds(0.75f, Dt);
        Assert.Equal(1f, kind.Progress(t), 4);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Kill_without_complete_leaves_the_value_where_it_stood(Kind kind)
    {
        using var rt = NewRuntime();
        var t = Subject();
        int completes = 0;
        var tween = kind.Make(t, 1f).SetEase(Ease.Linear).OnComplete(() => completes++);
        rt.StepSeconds(0.4f, Dt);
        float stood = kind.Progress(t);
        tween.Kill();
        // Another second would have carried the tween past its end if the kill had not held.
        rt.StepSeconds(1f, Dt);
        Assert.Equal(stood, kind.Progress(t), 5);
        Assert.Equal(0, completes);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_completes_once()
    {
        using var rt = NewRuntime();
        var t = Subject();
        int completes = 0;
        var tween = t.TweenPosition(Goal, 1f).OnComplete(() => completes++);
        rt.StepSeconds(0.2f, Dt);
        tween.Kill(complete: true);
        // The second call meets a tween that has already ended and must not complete it again.
        tween.Kill(complete: true);
        rt.StepSeconds(1f, Dt);
        Assert.Equal(Goal, t.Position);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void A_tween_killed_from_its_own_update_on_its_last_frame_does_not_complete()
    {
        using var rt = NewRuntime();
        int completes = 0;
        // Declared ahead of the assignment so that the lambda can refer to the tween it belongs
        // to.
        FloatTween? tween = null;
        // The kill comes from inside the last value write, so the engine has to check after that
        // write whether the tween is still alive before it completes it.
        tween = Tweens.Value(0f, 1f, 0.1f, v => { if (v >= 1f) tween!.Kill(); }).OnComplete(() => completes++);
        rt.StepSeconds(0.2f, Dt);
        Assert.Equal(0, completes);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_by_target_stops_only_that_targets_tweens()
    {
        using var rt = NewRuntime();
        var a = Subject();
        var b = Subject();
        a.TweenPosition(Goal, 1f);
        a.TweenScale(2f, 1f);
        var other = b.TweenPosition(Goal, 1f);
        rt.StepSeconds(0.5f, Dt);
        var stood = a.Position;
        // Kill returns how many tweens it stopped: the move and the scale of a, but not the move
        // of b.
        Assert.Equal(2, Tweens.Kill(a));
        Assert.False(Tweens.IsTweening(a));
        rt.StepSeconds(1f, Dt);
        Assert.Equal(stood, a.Position);
        Assert.True(other.IsComplete);
        Assert.Equal(Goal, b.Position);
    }

    [Fact]
    public void Kill_by_target_with_complete_lets_a_complete_callback_start_the_next_tween()
    {
        using var rt = NewRuntime();
        var t = Subject();
        Tween? next = null;
        // The callback adds a tween on the same target while Kill is still at work on that target.
        // The new tween must not be swept up by the same call.
        t.TweenPosition(Goal, 1f).OnComplete(() => next = t.TweenPosition(From, 1f));
        Tweens.Kill(t, complete: true);
        Assert.Equal(Goal, t.Position);
        Assert.NotNull(next);
        Assert.True(next!.IsActive);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_silently()
    {
        using var rt = NewRuntime();
        var t = Subject();
        int calls = 0;
        // Completing would add 100, far outside the range checked below, so one counter watches
        // both callbacks.
        var tween = t.TweenPosition(Goal, 1f).OnUpdate(() => calls++).OnComplete(() => calls += 100);
        rt.StepSeconds(0.5f, Dt);
        int before = calls;
        GameObject.Destroy(t.GameObject);
        rt.StepSeconds(1f, Dt);
        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
        // One further update is allowed, for the frame in which the destruction takes effect.
        Assert.InRange(calls, before, before + 1);
        Assert.Equal(0, rt.Tweens.ActiveCount);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_stops_only_its_own_tween()
    {
        // Made without RethrowHookExceptions, so the exception is caught and logged, and the other
        // tween goes on.
        using var rt = new Runtime();
        var t = Subject();
        var failing = Tweens.Value(0f, 1f, 1f, _ => throw new InvalidOperationException("boom"));
        var healthy = t.TweenScale(2f, 0.5f);
        rt.StepSeconds(0.5f, Dt);
        Assert.False(failing.IsActive);
        Assert.True(healthy.IsComplete);
        Assert.Contains(rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }

    [Fact]
    public void Callbacks_run_start_once_after_the_delay_update_every_frame_and_complete_once()
    {
        using var rt = NewRuntime();
        var log = new List<string>();
        float value = 0;
        Tweens.Value(0f, 1f, 0.5f, v => value = v).SetDelay(0.25f)
            .OnStart(() => log.Add($"start {rt.Clock.FrameCount}"))
            .OnUpdate(() => log.Add("update"))
            .OnComplete(() => log.Add($"complete {value}"));
        rt.StepSeconds(1f, Dt);
        // 0.25 seconds of delay are 15 frames.
        Assert.Equal("start 15", log[0]);
        Assert.Equal("complete 1", log[^1]);
        // The updates run from frame 15, where progress is 0, to frame 45, where it is 1: 31
        // frames with both ends counted.
        Assert.Equal(31, log.Count(l => l == "update"));
        Assert.Single(log, l => l.StartsWith("start"));
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_has_passed()
    {
        using var rt = NewRuntime();
        var t = Subject();
        t.TweenPositionY(10f, 1f).SetEase(Ease.Linear).SetDelay(1f);
        rt.StepSeconds(0.5f, Dt);
        // Moved during the delay, so the start is Y = 4 and not the 2 it had when the tween was
        // made.
        t.Position = new Vector3(0, 4, 0);
        rt.StepSeconds(1f, Dt);
        // Half a second into the run: 4 + (10 - 4) * 0.5 = 7. A start read at creation would give
        // 6.
        Assert.Equal(7f, t.Position.Y, 3);
    }

    [Fact]
    public void A_start_callback_can_place_the_value_the_tween_starts_from()
    {
        using var rt = NewRuntime();
        var t = Subject();
        var tip = new Vector3(0, 1, 0);
        // OnStart has to run before the tween reads its start value, otherwise the jump would
        // leave from the old position.
        t.TweenJump(new Vector3(4, 0, 0), 1f, 1, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => t.Position = tip);
        rt.StepSeconds(0.5f + 0.25f, Dt);
        Assert.Equal(1f, t.Position.X, 2);
        // At a quarter of the way the straight line from 1 down to 0 is at 0.75, and the arc adds
        // 4 * 0.25 * 0.75 = 0.75.
        Assert.Equal(0.75f + 0.75f, t.Position.Y, 2);
    }

    [Fact]
    public void One_axis_moves_leave_the_other_axes_to_whoever_moves_them()
    {
        using var rt = NewRuntime();
        var t = Subject();
        t.TweenPositionY(10f, 1f);
        rt.StepSeconds(0.5f, Dt);
        // X and Z are changed by other code in mid-tween. A tween that wrote the whole position
        // would put them back to 1 and 3.
        t.Position = new Vector3(-4, t.Position.Y, 0);
        rt.StepSeconds(0.5f, Dt);
        Assert.Equal(new Vector3(-4, 10, 0), t.Position);
    }

    [Fact]
    public void An_unscaled_tween_runs_through_a_pause()
    {
        using var rt = NewRuntime();
        var t = Subject();
        Time.TimeScale = 0f;
        var tween = t.TweenScale(2f, 1f).SetUnscaled();
        rt.StepSeconds(1f, Dt);
        Assert.True(tween.IsComplete);
        Assert.Equal(Vector3.One * 2f, t.LocalScale);
    }

    /// <summary>
    /// The seconds are distance over speed: 1 / 0.5 = 2, 0.5 / 0.5 = 1 and 0.75 / 0.5 = 1.5. The
    /// last row fades down, so the distance must count without its sign.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.5f, 2f)]
    [InlineData(0.5f, 1f, 0.5f, 1f)]
    [InlineData(1f, 0.25f, 0.5f, 1.5f)]
    public void A_speed_based_fade_lasts_its_distance_over_its_speed(float from, float to, float speed, float seconds)
    {
        using var rt = NewRuntime();
        float volume = from;
        var tween = Tweens.To(() => volume, v => volume = v, to, speed).SetSpeedBased();
        rt.StepSeconds(seconds - 0.05f, Dt);
        Assert.True(tween.IsActive);
        rt.StepSeconds(0.05f, Dt);
        Assert.False(tween.IsActive);
        Assert.Equal(to, volume);
        // Duration reports the seconds worked out from the speed, not the 0.5 that was passed in.
        Assert.Equal(seconds, tween.Duration, 4);
    }

    [Fact]
    public void A_negative_jump_power_dips_below_the_path()
    {
        using var rt = NewRuntime();
        var t = new GameObject("float").Transform;
        t.TweenLocalJump(new Vector3(2, 0, 0), -0.5f, 1, 1f).SetEase(Ease.Linear);
        rt.StepSeconds(0.5f, Dt);
        // Halfway through a single jump the arc is at its full height, here -0.5.
        Assert.Equal(-0.5f, t.LocalPosition.Y, 3);
        Assert.Equal(1f, t.LocalPosition.X, 3);
    }

    [Fact]
    public void Several_jumps_touch_the_path_between_hops()
    {
        using var rt = NewRuntime();
        var t = new GameObject("ball").Transform;
        // Two jumps in one second last half a second each: the first peaks at 0.25 and touches
        // down at 0.5, halfway along X.
        t.TweenJump(new Vector3(4, 0, 0), 1f, 2, 1f).SetEase(Ease.Linear);
        rt.StepSeconds(0.25f, Dt);
        Assert.Equal(1f, t.Position.Y, 3);
        rt.StepSeconds(0.25f, Dt);
        Assert.Equal(0f, t.Position.Y, 3);
        Assert.Equal(2f, t.Position.X, 3);
    }

    /// <summary>
    /// Yoyo runs every second pass backwards, so two passes end at the start value 0 and three end
    /// at 10. Restart always ends at 10.
    /// </summary>
    [Theory]
    [InlineData(2, LoopType.Restart, 2f, 10f)]
    [InlineData(2, LoopType.Yoyo, 2f, 0f)]
    [InlineData(3, LoopType.Yoyo, 3f, 10f)]
    public void Finite_loops_end_after_every_pass(int loops, LoopType type, float seconds, float end)
    {
        using var rt = NewRuntime();
        float value = -1;
        int completes = 0;
        var tween = Tweens.Value(0f, 10f, 1f, v => value = v).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnComplete(() => completes++);
        rt.StepSeconds(1.5f, Dt);
        Assert.Equal(type == LoopType.Yoyo ? 5f : 5f, value, 3);
        // Steps to one frame before the end of the last pass, so that the single frame after it
        // must finish the tween.
        rt.StepSeconds(seconds - 1.5f - Dt, Dt);
        Assert.True(tween.IsActive);
        rt.StepFrames(1, Dt);
        Assert.False(tween.IsActive);
        Assert.Equal(end, value);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void Endless_loops_keep_running_until_killed()
    {
        using var rt = NewRuntime();
        var t = Subject();
        var tween = t.TweenLocalPositionX(0f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        // 30 seconds are 60 passes of half a second.
        rt.StepSeconds(30f, Dt);
        Assert.True(tween.IsActive);
        tween.Kill();
        // The count drops at the kill itself, with no step in between.
        Assert.Equal(0, rt.Tweens.ActiveCount);
    }

    [Fact]
    public void A_sequence_plays_appended_joined_and_inserted_tweens_and_callbacks_on_one_time_line()
    {
        using var rt = NewRuntime();
        var t = Subject();
        t.Position = Vector3.Zero;
        var log = new List<string>();
        void Mark(string what) => log.Add($"{what}@{rt.Clock.FrameCount}");
        // Append puts an item at the end of the time line and moves the end; Join starts together
        // with the item appended last; Insert uses a fixed time. The moves fill 0 to 1 and 1.5 to
        // 2.5 seconds with the interval between them, while the inserted rotation runs from 0.25
        // to 0.5 and does not lengthen the whole.
        var seq = Tweens.Sequence()
            .AppendCallback(() => Mark("begin"))
            .Append(t.TweenPositionX(1f, 1f).SetEase(Ease.Linear))
            .Join(t.TweenScale(2f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => Mark("middle"))
            .Append(t.TweenPositionX(3f, 1f).SetEase(Ease.Linear).OnStart(() => Mark("second")))
            .Insert(0.25f, t.TweenLocalRotation(new Vector3(0, 90, 0), 0.25f))
            .InsertCallback(0.75f, () => Mark("inserted"));
        seq.OnComplete(() => Mark("done"));
        Assert.Equal(2.5f, seq.Duration, 4);

        rt.StepSeconds(0.5f, Dt);
        Assert.Equal(0.5f, t.Position.X, 3);
        Assert.Equal(Vector3.One * 2f, t.LocalScale);
        Assert.Equal(90f, t.LocalEulerAngles.Y, 2);
        rt.StepSeconds(1.5f, Dt);
        // At 2.0 seconds the second move is half done: 1 + (3 - 1) * 0.5 = 2. It starts from 1,
        // where the first move ended, and not from the 0 at the time it was built.
        Assert.Equal(2f, t.Position.X, 3);
        rt.StepSeconds(0.5f, Dt);
        Assert.Equal(3f, t.Position.X);
        Assert.False(seq.IsActive);
        // Times turn into frames at 60 per second: 0.75 is 45, 1.5 is 90 and 2.5 is 150. Time 0
        // fires in the first step, and entries due at the same time run in time-line order,
        // "middle" before "second".
        Assert.Equal(new[] { "begin@1", "inserted@45", "middle@90", "second@90", "done@150" }, log);
    }

    [Fact]
    public void An_endless_tween_in_a_sequence_plays_one_pass()
    {
        using var rt = NewRuntime();
        var t = Subject();
        var seq = Tweens.Sequence().Append(t.TweenPositionX(4f, 1f).SetLoops(-1));
        // An endless member would leave the sequence without an end, so it counts as a single pass
        // of one second.
        Assert.Equal(1f, seq.Duration);
        rt.StepSeconds(1f, Dt);
        Assert.Equal(4f, t.Position.X);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void A_killed_sequence_stops_its_members_where_they_stand()
    {
        using var rt = NewRuntime();
        var t = Subject();
        // The second move lies after the kill and must not start, though two more seconds are
        // stepped.
        var seq = Tweens.Sequence().Append(t.TweenPositionX(10f, 1f)).Append(t.TweenPositionX(0f, 1f));
        rt.StepSeconds(0.5f, Dt);
        float stood = t.Position.X;
        seq.Kill();
        rt.StepSeconds(2f, Dt);
        Assert.Equal(stood, t.Position.X);
        Assert.Equal(0, rt.Tweens.ActiveCount);
    }

    [Fact]
    public void A_restarting_sequence_rewinds_its_members_each_pass()
    {
        using var rt = NewRuntime();
        var t = Subject();
        t.Position = Vector3.Zero;
        int calls = 0;
        var seq = Tweens.Sequence().AppendCallback(() => calls++).Append(t.TweenPositionX(4f, 1f).SetEase(Ease.Linear))
            .SetLoops(2);
        rt.StepSeconds(1.5f, Dt);
        // 1.5 seconds is halfway through the second pass. X is 2 only if the member was rewound to
        // its start at 0; left at 4, it would have nowhere to move.
        Assert.Equal(2f, t.Position.X, 2);
        // The callback at time 0 fires again with each pass.
        Assert.Equal(2, calls);
        rt.StepSeconds(0.5f, Dt);
        Assert.Equal(4f, t.Position.X);
        Assert.True(seq.IsComplete);
    }
}
