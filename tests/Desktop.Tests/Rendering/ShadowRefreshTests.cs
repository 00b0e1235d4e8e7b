using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public class ShadowRefreshTests
{
    [Fact]
    public void The_map_is_redrawn_first_then_only_when_something_changed_or_time_passed()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var view = new GameObject("cam").AddComponent<Camera>();
        var sun = new GameObject("sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(45, 30, 0);
        var refresh = new ShadowRefresh();

        Assert.True(refresh.NeedsRedraw(view, sun));
        Assert.True(refresh.Moved(view, sun), "never drawn");
        refresh.MarkDrawn(view, sun);
        for (int i = 1; i < ShadowRefresh.RefreshFrames; i++) Assert.False(refresh.NeedsRedraw(view, sun), $"frame {i}");
        Assert.True(refresh.NeedsRedraw(view, sun), "moving things need a fresh map now and then");
        Assert.False(refresh.Moved(view, sun), "though the square and the sun stayed");

        refresh.MarkDrawn(view, sun);
        view.Transform.Position += new Vector3(0.4f, 0, 0);
        Assert.False(refresh.NeedsRedraw(view, sun), "a small step stays in the same square");
        view.Transform.Position += new Vector3(ShadowRefresh.FocusStep * 2, 0, 0);
        Assert.True(refresh.NeedsRedraw(view, sun));
        Assert.True(refresh.Moved(view, sun), "another square");

        refresh.MarkDrawn(view, sun);
        sun.Transform.EulerAngles = new Vector3(46, 30, 0);
        Assert.True(refresh.NeedsRedraw(view, sun), "the sun turned");
        Assert.True(refresh.Moved(view, sun));
    }
}
