/*
 * Checks the Animator: playing and looping states, clip events, transitions with their conditions
 * and blends, and holding time. Each test makes a runtime first, then a Rig, whose animator moves
 * the child "Arm" and switches "Arm/Hand" on and off. Tests start states with Play or by setting
 * parameters, step the runtime in frames of 1/60 s and compare the arm's pose, the normalised time
 * or the collected events with values worked out from the clips' keys.
 */
namespace Engine.Tests.Animation;

public class AnimatorTests
{
    private const float Dt = 1f / 60f;

    private static Runtime NewRuntime() => new(new RuntimeOptions { RethrowHookExceptions = true });

    /// <summary>An object with an "Arm" child and an animator: "Idle" (arm at rest), "Raise" (arm up over 1 s,
    /// with events) and "Swing" (looping turn of the arm).</summary>
    private sealed class Rig
    {
        public readonly Animator Animator;
        public readonly Transform Arm;
        public readonly List<string> Events = new();

        /// <summary>
        /// Has a single key, so its length of 1 s is given; the other two clips get theirs from
        /// their last key at 1 s. The clips are static and shared by the rigs, while the playing
        /// position belongs to each Animator.
        /// </summary>
        public static readonly AnimationClip IdleClip = new AnimationClip("idle", 1f).Position("Arm", 0f, Vector3.Zero);

        public static readonly AnimationClip RaiseClip = new AnimationClip("raise")
            .Position("Arm", 0f, Vector3.Zero).Position("Arm", 1f, new Vector3(0, 2, 0))
            .Active("Arm/Hand", 0f, false).Active("Arm/Hand", 0.5f, true)
            .Event(0f, "begin").Event(0.5f, "half").Event(1f, "end");

        public static readonly AnimationClip SwingClip = new AnimationClip("swing")
            .Rotation("Arm", 0f, Vector3.Zero).Rotation("Arm", 1f, new Vector3(0, 90, 0)).Event(0.25f, "tick");

        public Rig()
        {
            var root = new GameObject("rig");
            Arm = new GameObject("Arm").Transform;
            Arm.SetParent(root.Transform);
            new GameObject("Hand").Transform.SetParent(Arm);
            Animator = root.AddComponent<Animator>();
            // The first state added is the one that plays at the start, so Idle must stay first.
            Animator.AddState("Idle", IdleClip, loop: true);
            Animator.AddState("Raise", RaiseClip);
            Animator.AddState("Swing", SwingClip, loop: true);
            Animator.OnAnimationEvent += e => Events.Add(e);
        }

        public Transform Hand => Arm.Find("Hand")!;
    }

    [Fact]
    public void The_first_state_plays_until_told_otherwise_and_play_switches_at_once()
    {
        using var rt = NewRuntime();
        var rig = new Rig();
        rt.StepFrames(3, Dt);
        Assert.True(rig.Animator.IsInState("Idle"));
        // Spoils the pose on purpose. No frame is stepped after this, so the expected y = 1,
        // halfway to 2, can come only from Play itself.
        rig.Arm.LocalPosition = new Vector3(5, 5, 5);
        rig.Animator.Play("Raise", 0.5f);
        Assert.Equal("Raise", rig.Animator.CurrentStateName);
        Assert.Equal(0.5f, rig.Animator.NormalizedTime, 4);
        Assert.Equal(new Vector3(0, 1, 0), rig.Arm.LocalPosition);
        Assert.False(rig.Animator.IsInTransition);
    }

    [Fact]
    public void A_clip_poses_children_at_the_states_speed_and_a_state_that_does_not_loop_holds_its_end()
    {
        using var rt = NewRuntime();
        var rig = new Rig();
        rig.Animator.Speed = 2f;
        rig.Animator.Play("Raise");
        // 0.25 s at speed 2 is 0.5 s of the clip: y = 1, and just the time of the key that
        // switches the hand on.
        rt.StepSeconds(0.25f, Dt);
        Assert.Equal(1f, rig.Arm.LocalPosition.Y, 3);
        Assert.True(rig.Hand.GameObject.ActiveSelf);
        rt.StepSeconds(2f, Dt);
        Assert.Equal(2f, rig.Arm.LocalPosition.Y);
        Assert.Equal(1f, rig.Animator.NormalizedTime);
    }

    [Fact]
    public void A_looping_state_wraps_its_pose_and_counts_passes_in_normalised_time()
    {
        using var rt = NewRuntime();
        var rig = new Rig();
        rig.Animator.Play("Swing");
        // 2.5 passes: the fraction 0.5 gives 45 of the 90 degrees, and the tick at 0.25 has been
        // crossed in three passes, at 0.25, 1.25 and 2.25 s.
        rt.StepSeconds(2.5f, Dt);
        Assert.Equal(2.5f, rig.Animator.NormalizedTime, 3);
        Assert.Equal(45f, rig.Arm.LocalEulerAngles.Y, 1);
        Assert.Equal(3, rig.Events.Count(e => e == "tick"));
    }

    [Fact]
    public void Clip_events_fire_once_each_at_their_time_including_time_zero_and_the_end()
    {
        using var rt = NewRuntime();
        var rig = new Rig();
        rig.Animator.Play("Raise");
        rt.StepFrames(1, Dt);
        Assert.Equal(new[] { "begin" }, rig.Events);
        // With the frame above this makes 0.5 s, so the event sitting right on that time must
        // already have fired.
        rt.StepSeconds(0.5f - Dt, Dt);
        Assert.Equal(new[] { "begin", "half" }, rig.Events);
        rt.StepSeconds(3f, Dt);
        Assert.Equal(new[] { "begin", "half", "end" }, rig.Events);
    }

    [Fact]
    public void A_trigger_stays_set_until_a_transition_consumes_it_and_is_consumed_once()
    {
        using var rt = NewRuntime();
        var rig = new Rig();
        var a = rig.Animator;
        a.AddTransition("Idle", "Raise").WhenTrigger("Lift");
        a.AddTransition("Raise", "Idle").AtEnd();
        rt.StepFrames(2, Dt);

        a.SetTrigger("Lift");
        rt.StepFrames(1, Dt);
        Assert.True(a.IsInState("Raise"));
        Assert.False(a.IsTriggerSet("Lift"));
        rt.StepSeconds(1.1f, Dt);
        Assert.True(a.IsInState("Idle"));
        // Idle tests the trigger all this time; if it were still set, the arm would be raised
        // again.
        rt.StepSeconds(1f, Dt);
        Assert.True(a.IsInState("Idle"));

        // Set while no transition from the current state tests it: it waits.
        a.Play("Raise");
        a.SetTrigger("Lift");
        rt.StepFrames(5, Dt);
        Assert.True(a.IsTriggerSet("Lift"));
        // With the 5 frames above this makes 65. Raise ends after about 60, and the last few cover
        // the way to Idle and, through the waiting trigger, back to Raise, which consumes it.
        rt.StepSeconds(1f, Dt);
        Assert.True(a.IsInState("Raise"));
        Assert.False(a.IsTriggerSet("Lift"));
    }

    /// <summary>
    /// Each row holds a setup that leaves the condition false, the condition, and a change that
    /// makes it true: Speed goes from 0.1 to 0.6 against a limit of 0.5. The last row sets nothing
    /// first and puts two conditions on one transition.
    /// </summary>
    public static TheoryData<Action<Animator>, Action<AnimatorTransition>, Action<Animator>> Conditions() => new()
    {
        { a => a.SetBool("Moving", false), t => t.WhenBool("Moving", true), a => a.SetBool("Moving", true) },
        { a => a.SetFloat("Speed", 0.1f), t => t.WhenFloatAbove("Speed", 0.5f), a => a.SetFloat("Speed", 0.6f) },
        { a => a.SetFloat("Heat", 1f), t => t.WhenFloatBelow("Heat", 0f), a => a.SetFloat("Heat", -0.5f) },
        { a => a.SetInteger("Mode", 1), t => t.WhenIntEquals("Mode", 2), a => a.SetInteger("Mode", 2) },
        { a => a.SetInteger("Mode", 1), t => t.WhenIntAbove("Mode", 3), a => a.SetInteger("Mode", 4) },
        { a => a.SetInteger("Mode", 1), t => t.WhenIntBelow("Mode", 0), a => a.SetInteger("Mode", -1) },
        { a => { }, t => t.WhenBool("A", true).WhenIntEquals("B", 1), a => { a.SetBool("A", true); a.SetInteger("B", 1); } },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void A_transition_is_taken_on_the_first_frame_its_conditions_hold(
        Action<Animator> before, Action<AnimatorTransition> condition, Action<Animator> satisfy)
    {
        using var rt = NewRuntime();
        var rig = new Rig();
        before(rig.Animator);
        condition(rig.Animator.AddTransition("Idle", "Swing"));
        rt.StepFrames(10, Dt);
        Assert.True(rig.Animator.IsInState("Idle"));
        satisfy(rig.Animator);
        rt.StepFrames(1, Dt);
        Assert.True(rig.Animator.IsInState("Swing"));
    }

    [Fact]
    public void A_transition_blends_the_pose_over_its_blend_time()
    {
        using var rt = NewRuntime();
        var rig = new Rig();
        var a = rig.Animator;
        a.Play("Raise", 1f);
        a.AddState("Down", new AnimationClip("down", 1f).Position("Arm", 0f, Vector3.Zero));
        a.AddTransition("Raise", "Down", 0.5f).WhenTrigger("Drop");
        a.SetTrigger("Drop");
        // 15 of the 30 blend frames: halfway from y = 2 to y = 0 is 1. The target already counts
        // as the current state during the blend.
        rt.StepFrames(15, Dt);
        Assert.True(a.IsInState("Down"));
        Assert.True(a.IsInTransition);
        Assert.Equal(1f, rig.Arm.LocalPosition.Y, 2);
        rt.StepFrames(15, Dt);
        Assert.False(a.IsInTransition);
        Assert.Equal(0f, rig.Arm.LocalPosition.Y);
    }

    [Fact]
    public void An_any_state_transition_leaves_every_state_but_its_own()
    {
        using var rt = NewRuntime();
        var rig = new Rig();
        var a = rig.Animator;
        // A null source stands for any state. Up stays true, so if Raise could also leave for
        // itself, it would keep starting over.
        a.AddTransition(null, "Raise").WhenBool("Up", true);
        a.Play("Swing");
        a.SetBool("Up", true);
        rt.StepFrames(1, Dt);
        Assert.True(a.IsInState("Raise"));
        rt.StepSeconds(0.5f, Dt);
        // 1 + 30 frames: Raise already advances on the frame that takes the transition.
        Assert.Equal(31f / 60f, a.NormalizedTime, 3);
    }

    [Fact]
    public void Time_scale_0_and_speed_0_hold_the_pose()
    {
        using var rt = NewRuntime();
        var rig = new Rig();
        rig.Animator.Play("Raise");
        rt.StepSeconds(0.25f, Dt);
        // Holds game time, while Speed below holds this animator alone. The scale goes back to 1
        // in between, so the second hold is due to Speed. The clip stays at 0.25 throughout, where
        // y = 0.5.
        Time.TimeScale = 0f;
        rt.StepSeconds(1f, Dt);
        Assert.Equal(0.25f, rig.Animator.NormalizedTime, 3);
        Time.TimeScale = 1f;
        rig.Animator.Speed = 0f;
        rt.StepSeconds(1f, Dt);
        Assert.Equal(0.5f, rig.Arm.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_copy_animates_its_own_children()
    {
        using var rt = NewRuntime();
        var rig = new Rig();
        rig.Animator.Play("Raise");
        rt.StepSeconds(0.5f, Dt);
        var copy = GameObject.Instantiate(rig.Animator);
        var copyArm = copy.Transform.Find("Arm")!;
        // The copy starts at 0 while the first rig goes on from 0.5 s, so 0.25 s later the arms
        // stand at 0.5 and 1.5. A copy still bound to the first arm could not give two heights.
        copy.Play("Raise");
        rt.StepSeconds(0.25f, Dt);
        Assert.Equal(0.5f, copyArm.LocalPosition.Y, 2);
        Assert.Equal(1.5f, rig.Arm.LocalPosition.Y, 2);
    }

    [Fact]
    public void Playing_an_unknown_state_warns_and_keeps_the_current_one()
    {
        using var rt = NewRuntime();
        var rig = new Rig();
        rig.Animator.Play("Swing");
        rig.Animator.Play("Fly");
        Assert.True(rig.Animator.IsInState("Swing"));
        Assert.Contains(rt.Logger.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"Fly\""));
    }
}
