/*
 * Checks that the frame limiter sets the runtime's target frame rate by the first frame, first on
 * a lone component and then in the real start scene.
 */
namespace Game.Tests.services.framerate;

public sealed class FpsLimiterTests
{
    /// <summary>
    /// The result follows useOutsideEditor: the last row turns on useInEditor with IsEditor true,
    /// and the target still stays at 0.
    /// </summary>
    [Theory]
    [InlineData(true, false, 30)]
    [InlineData(true, true, 30)]
    [InlineData(false, true, 0)]
    public void The_limit_becomes_the_target_frame_rate_before_the_first_frame_when_set_for_outside_the_editor(bool outside, bool editor, int expected)
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        rt.IsEditor = editor;
        rt.TargetFrameRate = 0;
        // Creation is deferred until the fields are filled in, so the limiter does not wake with
        // its defaults.
        using (rt.DeferCreation())
        {
            var limiter = new GameObject("Fps Limiter").AddComponent<FpsLimiter>();
            limiter.fpsLimit = 30;
            limiter.useOutsideEditor = outside;
            limiter.useInEditor = !outside;
        }
        rt.Step(1f / 60f);
        Assert.Equal(expected, rt.TargetFrameRate);
    }

    [Fact]
    public void The_start_scene_asks_for_the_authored_frame_rate()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.TargetFrameRate = 0;
        rt.Scenes.LoadScene(HomesteadScenes.StartSceneIndex);
        rt.Step(1f / 60f);
        Assert.Equal(SceneBuild.Load<FrameRateTuning>(AppServices.FrameRatePath).fpsLimit, rt.TargetFrameRate);
        // Pins the authored value as well, so changing the tuning asset alone also fails here.
        Assert.Equal(60, rt.TargetFrameRate);
    }
}
