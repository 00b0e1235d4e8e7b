/*
 * Drives a CutscenePlayer through a Runtime that the tests step by hand, so playback time depends
 * only on the number and length of the steps. Each test creates the runtime first, then the nested
 * Scene, whose constructor builds the world objects, attaches a timeline to a player and counts
 * end reports in Finished. The test then calls Play, steps the runtime and compares the objects,
 * the Signals list and Finished with what the timeline holds at that moment.
 */
namespace Engine.Tests.Animation;

public class CutscenePlayerTests
{
    /// <summary>
    /// Sixty steps make one second, so the signal at 1 s falls due on step 60 and the end of the
    /// 2-second timeline on step 120.
    /// </summary>
    private const float Dt = 1f / 60f;

    private static Runtime NewRuntime() => new(new RuntimeOptions { RethrowHookExceptions = true });

    /// <summary>A 2-second scene: a log that rises, a prop shown from 0.5 to 1.5 s, an animator told to play
    /// "Chop" at 1 s, a camera cutting between two anchors and a signal at 1 s.</summary>
    private sealed class Scene
    {
        public readonly CutscenePlayer Player;
        public readonly Transform Log = new GameObject("log").Transform;
        public readonly GameObject Prop = new("prop");
        public readonly Animator Animator = new GameObject("axe").AddComponent<Animator>();
        public readonly Transform Camera = new GameObject("camera").Transform;
        public readonly Transform ShotA = new GameObject("shot a").Transform;
        public readonly Transform ShotB = new GameObject("shot b").Transform;
        public readonly List<string> Signals = new();
        public int Finished;

        /// <summary>
        /// A timeline passed in replaces the built one entirely: its test gets the same objects and
        /// end counter, but Signals stays empty unless that timeline fills it.
        /// </summary>
        public Scene(CutsceneTimeline? timeline = null)
        {
            // Idle is added first, and the tracks test expects the animator to be in it before
            // anything has been played.
            Animator.AddState("Idle");
            Animator.AddState("Chop");
            ShotA.Position = new Vector3(0, 2, -5);
            // The shots stand at x 0 and x 4, so a half-finished blend between them can be told
            // from either shot by x = 2.
            ShotB.SetPositionAndRotation(new Vector3(4, 2, 0), Rotations.Euler(0, -90, 0));
            Player = new GameObject("director").AddComponent<CutscenePlayer>();
            Player.Timeline = timeline ?? Build();
            Player.OnFinished += () => Finished++;
        }

        private CutsceneTimeline Build()
        {
            var t = new CutsceneTimeline(2f);
            t.AddTransformTrack(Log).Position(0f, Vector3.Zero).Position(1f, new Vector3(0, 1, 0)).Rotation(2f, new Vector3(0, 90, 0));
            t.AddActivationTrack(Prop).Range(0.5f, 1.5f);
            t.AddAnimatorTrack(Animator).Play(1f, "Chop");
            t.AddCameraTrack(Camera).Shot(0f, ShotA).Shot(1f, ShotB, blendTime: 0.5f);
            // Player is read when the signal fires, not when it is added, so the text records the
            // playback time at the moment of firing.
            t.AddSignal(1f, () => Signals.Add($"chop {Player.Time:F3}"));
            // Added after the 1 s signal although it is due earlier. The tests expect "start"
            // first, so firing must follow signal time and not the order of adding.
            t.AddSignal(0f, () => Signals.Add("start"));
            return t;
        }
    }

    [Fact]
    public void A_signal_fires_once_at_its_time_and_the_end_is_reported_once()
    {
        using var rt = NewRuntime();
        var s = new Scene();
        s.Player.Play();
        // 59 steps stop one frame short of the signal; the single step after them reaches 1 s. The
        // same 59 + 1 split below brackets the end at 2 s.
        rt.StepFrames(59, Dt);
        Assert.Equal(new[] { "start" }, s.Signals);
        rt.StepFrames(1, Dt);
        Assert.Equal(new[] { "start", "chop 1.000" }, s.Signals);
        rt.StepFrames(59, Dt);
        Assert.Equal(0, s.Finished);
        Assert.True(s.Player.IsPlaying);
        rt.StepFrames(1, Dt);
        Assert.Equal(1, s.Finished);
        Assert.False(s.Player.IsPlaying);
        // Two more seconds would expose a second end report or a playback that looped and
        // signalled again.
        rt.StepSeconds(2f, Dt);
        Assert.Equal(1, s.Finished);
        Assert.Equal(2, s.Signals.Count);
    }

    [Fact]
    public void Tracks_move_transforms_switch_objects_play_animator_states_and_cut_the_camera()
    {
        using var rt = NewRuntime();
        var s = new Scene();
        s.Player.Play();
        // At 0.25 s the log is a quarter of the way from y 0 to y 1, the prop's range has not
        // begun and the camera is on its first shot.
        rt.StepSeconds(0.25f, Dt);
        Assert.Equal(0.25f, s.Log.LocalPosition.Y, 3);
        Assert.False(s.Prop.ActiveSelf);
        Assert.True(s.Animator.IsInState("Idle"));
        Assert.Equal(s.ShotA.Position, s.Camera.Position);

        // Now at 1.25 s: the log holds its last position key, the prop is inside its range, and
        // the camera is halfway through the 0.5 s blend that began at 1 s, hence x = 2.
        rt.StepSeconds(1f, Dt);
        Assert.Equal(1f, s.Log.LocalPosition.Y);
        Assert.True(s.Prop.ActiveSelf);
        Assert.True(s.Animator.IsInState("Chop"));
        Assert.Equal(2f, s.Camera.Position.X, 2);

        // At 2 s the prop's range and the blend have both been over since 1.5 s, and the log has
        // reached its only rotation key.
        rt.StepSeconds(0.75f, Dt);
        Assert.False(s.Prop.ActiveSelf);
        Assert.Equal(s.ShotB.Position, s.Camera.Position);
        Assert.Equal(90f, s.Log.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void Stop_holds_everything_where_it_stands_and_reports_no_end()
    {
        using var rt = NewRuntime();
        var s = new Scene();
        s.Player.Play();
        rt.StepSeconds(0.5f, Dt);
        s.Player.Stop();
        var stood = s.Log.LocalPosition;
        // Three seconds would carry a running player past both the signal at 1 s and the end at 2
        // s, so either would show up if Stop had not held.
        rt.StepSeconds(3f, Dt);
        Assert.Equal(stood, s.Log.LocalPosition);
        Assert.Equal(0, s.Finished);
        Assert.Equal(new[] { "start" }, s.Signals);
    }

    [Fact]
    public void Play_again_starts_over_from_the_start()
    {
        using var rt = NewRuntime();
        var s = new Scene();
        s.Player.Play();
        rt.StepSeconds(1.5f, Dt);
        // Restarts at 1.5 s, before the end, so the first run gives two signals but no end report;
        // only the second run finishes.
        s.Player.Play();
        rt.StepSeconds(2f, Dt);
        Assert.Equal(new[] { "start", "chop 1.000", "start", "chop 1.000" }, s.Signals);
        Assert.Equal(1, s.Finished);
    }

    [Fact]
    public void A_pause_holds_the_playback()
    {
        using var rt = NewRuntime();
        var s = new Scene();
        s.Player.Play();
        rt.StepSeconds(0.5f, Dt);
        Time.TimeScale = 0f;
        // Five seconds of steps exceed the whole timeline, yet with a time scale of zero playback
        // stays at 0.5 s and only "start" has fired.
        rt.StepSeconds(5f, Dt);
        Assert.Equal(0.5f, s.Player.Time, 3);
        Assert.Single(s.Signals);
    }

    [Fact]
    public void A_signal_may_stop_or_restart_its_own_playback()
    {
        using var rt = NewRuntime();
        // Declared ahead of the timeline because the signal needs the player, while the player is
        // only created by the Scene that takes the timeline. It must be assigned before Play.
        CutscenePlayer? player = null;
        var timeline = new CutsceneTimeline(1f);
        int restarts = 0;
        // The signal sits exactly at the timeline's end. On its first firing restarts is 0, so
        // Play starts over and that end must go unreported; on the second it is 1, nothing
        // restarts and the end counts.
        timeline.AddSignal(1f, () => { if (restarts++ == 0) player!.Play(); });
        var s = new Scene(timeline);
        player = s.Player;
        player.Play();
        rt.StepSeconds(1f, Dt);
        Assert.True(player.IsPlaying);
        Assert.Equal(0, s.Finished);
        rt.StepSeconds(1f, Dt);
        Assert.Equal(1, s.Finished);
    }

    [Fact]
    public void Playing_without_a_timeline_warns_and_does_nothing()
    {
        using var rt = NewRuntime();
        var player = new GameObject("empty").AddComponent<CutscenePlayer>();
        player.Play();
        rt.StepFrames(2, Dt);
        Assert.False(player.IsPlaying);
        Assert.Contains(rt.Logger.Entries, e => e.Level == LogLevel.Warning);
    }
}
