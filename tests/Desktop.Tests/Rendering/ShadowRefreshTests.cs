/*
 * Checks when ShadowRefresh asks for the sun's shadow map to be redrawn and when its square is
 * aimed anew. Scene.Frame plays one frame: it asks NeedsRedraw and Moved, then calls MarkDrawn if
 * a redraw is due. The tests move the camera or turn the sun between frames and compare the
 * answers with the limits ShadowRefresh publishes. What was last drawn lives in the Refresh field,
 * so results depend on the frames played before.
 */
using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public class ShadowRefreshTests
{
    private sealed class Scene : IDisposable
    {
        public readonly Runtime Rt = new(new RuntimeOptions { RethrowHookExceptions = true });
        public readonly Camera View;
        public readonly Light Sun;
        /// <summary>
        /// Used from its default value, so it is a value type. A readonly field would make the
        /// calls work on a copy and lose what MarkDrawn records.
        /// </summary>
        public ShadowRefresh Refresh;

        public Scene()
        {
            View = new GameObject("cam").AddComponent<Camera>();
            Sun = new GameObject("sun").AddComponent<Light>();
            Sun.Transform.EulerAngles = new Vector3(45, 30, 0);
        }

        /// <summary>One frame: whether the map is redrawn, and whether its aim changed; a redraw is recorded.</summary>
        public (bool Redraw, bool Moved) Frame()
        {
            // Both questions come before MarkDrawn, which makes the present aim the one to compare
            // with; asked afterwards, Moved would no longer see the change.
            bool redraw = Refresh.NeedsRedraw(View, Sun);
            bool moved = Refresh.Moved(Sun);
            if (redraw) Refresh.MarkDrawn(Sun);
            return (redraw, moved);
        }

        /// <summary>
        /// Reading this is not passive: it marks the map as drawn in order to get the square back.
        /// </summary>
        public Vector3 Focus => Refresh.MarkDrawn(Sun).Focus;

        public void Dispose() => Rt.Dispose();
    }

    [Fact]
    public void The_map_is_redrawn_first_then_when_its_aim_changes_or_time_passed()
    {
        using var s = new Scene();

        Assert.Equal((true, true), s.Frame());
        // The first frame drew the map, so RefreshFrames - 1 quiet frames pass before the next
        // redraw.
        for (int i = 1; i < ShadowRefresh.RefreshFrames; i++) Assert.Equal((false, false), s.Frame());
        Assert.Equal((true, false), s.Frame()); // moving things need a fresh map now and then; the aim holds

        s.View.Transform.Position += new Vector3(0.4f, 0, 0);
        Assert.False(s.Frame().Moved, "a small step stays in the same square");
        s.View.Transform.Position += new Vector3(ShadowRefresh.Lag + 1f, 0, 0);
        Assert.Equal((true, true), s.Frame());
        Assert.Equal(ShadowRefresh.FocusOf(s.View), s.Focus);

        s.Sun.Transform.EulerAngles = new Vector3(46, 30, 0);
        Assert.Equal((true, true), s.Frame());
    }

    [Fact]
    public void While_the_view_sweeps_the_square_lags_and_it_settles_once_the_view_rests()
    {
        using var s = new Scene();
        s.Frame();
        var start = s.Focus;

        int moves = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            s.View.Transform.Rotation = Rotations.AngleAxis(3f, Vector3.UnitY) * s.View.Transform.Rotation;
            if (s.Frame().Moved) moves++;
            Assert.True(Vector3.Distance(s.Focus, ShadowRefresh.FocusOf(s.View)) <= ShadowRefresh.Lag, $"frame {frame}");
        }
        Assert.InRange(moves, 4, 14); // half a turn takes the square some forty metres round
        Assert.NotEqual(start, s.Focus);

        var rested = new List<bool>();
        for (int frame = 0; frame <= ShadowRefresh.SettleFrames; frame++) rested.Add(s.Frame().Moved);
        Assert.Equal(ShadowRefresh.FocusOf(s.View), s.Focus);
        // None at all is fine too: the sweep may happen to end with the square already on the
        // view's focus.
        Assert.True(rested.Count(m => m) <= 1, "it settles once");
    }

    [Fact]
    public void A_sun_turning_slowly_is_followed_once_it_has_turned_far_enough_from_the_aim()
    {
        using var s = new Scene();
        s.Frame();

        // A hundredth of a degree a frame: each refresh alone sees too little, the aim sees it add up.
        int frames = 0;
        // The cap ends the loop if the aim never follows. The 10 to 40 frames allowed below mean a
        // turn of 0.1 to 0.4 degrees.
        do
        {
            frames++;
            s.Sun.Transform.EulerAngles += new Vector3(0.01f, 0, 0);
        } while (!s.Frame().Moved && frames < 1000);

        Assert.InRange(frames, 10, 40);
        Assert.Equal(Vectors.Normalized(s.Sun.Direction), s.Refresh.MarkDrawn(s.Sun).SunDirection);
    }
}
