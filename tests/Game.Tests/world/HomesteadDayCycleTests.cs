namespace Game.Tests.world;

/// <summary>The day cycle as the homestead authors it: wired services, phase looks, lit windows and the HUD texts.</summary>
public sealed class HomesteadDayCycleTests
{
    private static Runtime StartGame()
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(rt);
        rt.Scenes.LoadScene(HomesteadScenes.StartSceneIndex);
        for (int i = 0; i < 600 && rt.Scenes.ActiveSceneIndex != HomesteadScenes.GameSceneIndex; i++) rt.Step(1f / 30f);
        rt.Step(1f / 30f);
        return rt;
    }

    [Fact]
    public void The_homestead_starts_day_zero_in_daylight_and_a_skip_brings_the_night_look_and_the_lit_windows()
    {
        using var rt = StartGame();
        var cycle = DayCycleContext.Instance!;
        Assert.True(cycle.GetIsDay);
        Assert.Equal(0, cycle.CurrentDayIndex);
        Assert.NotNull(cycle.GetDayParameters);
        Assert.Same(cycle.GetDayParameters!.GetSkybox, RenderSettings.Current.Skybox);
        Assert.Equal(600f, cycle.GetDayDuration + cycle.GetNightDuration);
        var windows = rt.FindObjectsOfType<Transform>(includeInactive: true).Single(t => t.Name == "Lit Windows").GameObject;
        Assert.False(windows.ActiveSelf);

        cycle.SkipStateForward();
        rt.StepSeconds(10f, 1f / 30f);

        Assert.True(cycle.GetIsNight);
        Assert.Same(cycle.GetNightParameters!.GetSkybox, RenderSettings.Current.Skybox);
        Assert.True(windows.ActiveSelf);
        Assert.True(RenderSettings.Current.FogDensity > 0.015f);
    }

    [Fact]
    public void The_hud_shows_the_clock_and_the_day_and_the_day_music_rises()
    {
        using var rt = StartGame();
        rt.StepSeconds(2f, 1f / 30f);
        var texts = rt.FindObjectsOfType<Text>(includeInactive: true);
        string Shown(string name) => texts.First(t => t.Name == name).Value;
        Assert.Matches(@"^06:\d\d$", Shown("Clock Text"));
        Assert.Equal("Day 0", Shown("Day Text"));
        var layers = rt.FindObjectOfType<AmbientMusicPlayer>()!.sources.Select(s => s.Source!).ToArray();
        Assert.True(layers[0].Volume > 0f && layers[0].IsPlaying);
        Assert.All(layers.Skip(1), l => Assert.Equal(0f, l.Volume));
    }
}
