/*
 * Measures three kinds of frame through FrameMeasure.Best: an empty runtime, one filled by
 * StartTweens and one filled by StartAnimation. The two set-up methods run as callbacks on the
 * runtime being measured and only start the work. Run then scales the times by 1000 for the table
 * and uses the empty frame as the baseline for the cost of one tween.
 */
namespace Bench;

/// <summary>
/// Frame cost of running tweens, animators and a cut-scene against a bare frame, and the bytes they allocate
/// per frame once running (the goal is none).
/// </summary>
public static class TweenBench
{
    private const int Count = 1_000;
    private const int Rounds = 3;

    public static void Run()
    {
        double bare = FrameMeasure.Best(Rounds, _ => { }, out _);
        double tweens = FrameMeasure.Best(Rounds, StartTweens, out double tweenBytes);
        double animated = FrameMeasure.Best(Rounds, StartAnimation, out double animationBytes);
        Report.Row("tweens", $"{Count} running tweens", tweens * 1000, "µs/frame");
        // Only this row subtracts the bare frame: 0.1 ms bare and 0.6 ms with tweens gives 0.5 *
        // 1000 / 1000 = 0.5 µs each. The cost of merely having the 1,000 objects stays in it.
        Report.Row("tweens", "per running tween", (tweens - bare) * 1000 / Count, "µs");
        Report.Row("tweens", "tween allocation, steady state", tweenBytes, "bytes/frame", "0");
        Report.Row("tweens", $"{Count} animators and a cut-scene", animated * 1000, "µs/frame");
        Report.Row("tweens", "animation allocation, steady state", animationBytes, "bytes/frame", "0");
    }

    /// <summary>
    /// Spreads the tweens evenly over five kinds, 200 each, so the figure is an average over
    /// position, jump, rotation, delayed and plain value tweens with different eases.
    /// </summary>
    private static void StartTweens(Runtime rt)
    {
        for (int i = 0; i < Count; i++)
        {
            var t = new GameObject("tweened").Transform;
            switch (i % 5)
            {
                case 0: t.TweenPosition(new Vector3(i, 1, 0), 1f).SetLoops(-1, LoopType.Yoyo); break;
                case 1: t.TweenLocalJump(new Vector3(0, 0, i), -0.5f, 2, 0.7f).SetLoops(-1); break;
                case 2: t.TweenRotation(new Vector3(0, 180, 0), 2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo); break;
                case 3: t.TweenPositionY(3f, 1.5f).SetEase(Ease.OutBounce).SetLoops(-1).SetDelay(0.1f); break;
                default:
                    // Declared inside the loop, so each value tween writes its own variable; the
                    // closure is allocated here during set-up, not per frame.
                    float v = 0;
                    Tweens.Value(0f, 1f, 0.5f, x => v = x).SetEase(Ease.OutElastic).SetLoops(-1).SetTarget(t);
                    break;
            }
        }
    }

    private static void StartAnimation(Runtime rt)
    {
        var clip = new AnimationClip("swing")
            .Rotation("Arm", 0f, Vector3.Zero).Rotation("Arm", 0.5f, new Vector3(0, 90, 0)).Rotation("Arm", 1f, Vector3.Zero)
            .Position("Arm", 0f, Vector3.Zero).Position("Arm", 1f, Vector3.One).Event(0.5f, "tick");
        var timeline = new CutsceneTimeline(10_000f);
        for (int i = 0; i < Count; i++)
        {
            var root = new GameObject("animated");
            // The child must carry the name "Arm", which the clip's tracks use.
            new GameObject("Arm").Transform.SetParent(root.Transform);
            var animator = root.AddComponent<Animator>();
            animator.AddState("Idle", clip, loop: true);
            animator.AddState("Wave", clip, speed: 2f, loop: true);
            animator.AddTransition("Idle", "Wave", 0.2f).WhenBool("Busy", true);
            animator.AddTransition("Wave", "Idle", 0.2f).WhenBool("Busy", false);
            // Each tick flips Busy, which meets the condition for leaving the current state, so
            // the animators keep crossing between Idle and Wave instead of resting in one.
            animator.OnAnimationEvent += e => animator.SetBool("Busy", !animator.GetBool("Busy"));
            // Only the first ten roots also get a cut-scene track.
            if (i < 10) timeline.AddTransformTrack(root.Transform).Position(0f, Vector3.Zero).Position(10_000f, Vector3.One);
        }
        timeline.AddSignal(5_000f, () => { });
        var player = new GameObject("director").AddComponent<CutscenePlayer>();
        player.Timeline = timeline;
        player.Play();
    }
}
