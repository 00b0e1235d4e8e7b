/*
 * Runs the authored homestead in thirtieths of a second and compares what the day cycle does with
 * what a player would see and hear. Each test launches its own runtime, moves time by stepping or
 * by changing the cycle's state, then reads the results from render settings, scene objects and
 * HUD texts. Those are reached through static instances such as DayCycleContext.Instance, so a
 * runtime has to be running before they are read. The dusk test samples every step, because a
 * sudden jump would not show in the end values.
 */
namespace Game.Tests.world;

/// <summary>The day cycle as the homestead authors it: wired services, phase looks, lit windows and the HUD texts.</summary>
public sealed class HomesteadDayCycleTests
{
    private static Runtime StartGame() => HomesteadLaunch.StartGame(1f / 30f);

    [Fact]
    public void The_homestead_starts_day_zero_in_daylight_and_a_skip_brings_the_night_look_and_the_lit_windows()
    {
        using var rt = StartGame();
        var cycle = DayCycleContext.Instance!;
        Assert.True(cycle.GetIsDay);
        Assert.Equal(0, cycle.CurrentDayIndex);
        Assert.NotNull(cycle.GetDayParameters);
        Assert.Same(cycle.GetDayParameters!.GetSkybox, RenderSettings.Current.Skybox);
        // 600 seconds for 24 hours gives 1440 / 600 = 2.4 clock minutes per second, the rate
        // behind the times in the other tests.
        Assert.Equal(600f, cycle.GetDayDuration + cycle.GetNightDuration);
        // Inactive objects are included because the windows are switched off by day; Single also
        // fails if the scene holds two objects of that name.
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
        // Two seconds are about 4.8 clock minutes, so the hour is still 06 and the pattern leaves
        // the minutes open.
        rt.StepSeconds(2f, 1f / 30f);
        var texts = rt.FindObjectsOfType<Text>(includeInactive: true);
        string Shown(string name) => texts.First(t => t.Name == name).Value;
        Assert.Matches(@"^06:\d\d$", Shown("Clock Text"));
        Assert.Equal("Day 0", Shown("Day Text"));
        var layers = rt.FindObjectOfType<AmbientMusicPlayer>()!.sources.Select(s => s.Source!).ToArray();
        Assert.True(layers[0].Volume > 0f && layers[0].IsPlaying);
        // Only the first layer may be heard; the others must be at exactly 0.
        Assert.All(layers.Skip(1), l => Assert.Equal(0f, l.Volume));
    }

    /// <summary>
    /// The largest difference in one colour channel, with alpha left out: (0.2, 0.5, 0.1) against
    /// (0.25, 0.4, 0.1) gives 0.1.
    /// </summary>
    private static float Largest(Color a, Color b) =>
        MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Abs(a.B - b.B));

    [Fact]
    public void Dusk_turns_day_into_night_over_about_an_hour_without_a_cut()
    {
        using var rt = StartGame();
        var cycle = DayCycleContext.Instance!;
        var clock = InGameTimeManager.Instance!;
        var s = RenderSettings.Current;
        var sun = s.Sun!;
        // Starts late in the day to save steps: the day's 15 hours begin at 06:00, so 13.5 of them
        // lead to 19:30. The second stepped next adds 2.4 minutes, hence the range checked below.
        cycle.SetState(new DayState(cycle, cycle.GetDayDuration * 13.5f / 15f, true));
        rt.StepSeconds(1f, 1f / 30f);
        Assert.InRange(clock.CurrentTime, 19 * 60 + 30, 19 * 60 + 35);

        var night = cycle.GetNightParameters!;
        float worstSun = 0f, worstSky = 0f, worstAmbient = 0f, worstFog = 0f;
        float sunAt2000 = 0f, sunAt2100 = 0f;
        // The first sample is taken after that second, so the jump made by SetState itself is not
        // measured.
        var last = (sun.Intensity, s.DrawnSkyTop, s.DrawnAmbientSky, s.FogColor);
        // Ends only when it is night and the clock has reached 22:30, which leaves an hour and a
        // half after 21:00 for the look to settle.
        while (cycle.GetIsDay || clock.CurrentTime < 22 * 60 + 30)
        {
            rt.Step(1f / 30f);
            worstSun = MathF.Max(worstSun, MathF.Abs(sun.Intensity - last.Intensity));
            worstSky = MathF.Max(worstSky, Largest(s.DrawnSkyTop, last.DrawnSkyTop));
            worstAmbient = MathF.Max(worstAmbient, Largest(s.DrawnAmbientSky, last.DrawnAmbientSky));
            worstFog = MathF.Max(worstFog, Largest(s.FogColor, last.FogColor));
            last = (sun.Intensity, s.DrawnSkyTop, s.DrawnAmbientSky, s.FogColor);
            // Stays 0 if no step reads exactly 20:00, and then the comparison of the two sun
            // values below fails.
            if (cycle.GetIsDay && clock.CurrentTime == 20 * 60) sunAt2000 = sun.Intensity;
            // Overwritten on each step from 20:59 until the day ends, so the last daylight value
            // is the one kept.
            if (cycle.GetIsDay && clock.CurrentTime >= 20 * 60 + 59) sunAt2100 = sun.Intensity;
        }
        // A second of play is 2.4 clock minutes: no step of a thirtieth of a second may change the look by much.
        Assert.True(worstSun < 0.01f, $"the sun jumped by {worstSun}");
        Assert.True(worstSky < 0.01f, $"the sky jumped by {worstSky}");
        Assert.True(worstAmbient < 0.01f, $"the ambient light jumped by {worstAmbient}");
        Assert.True(worstFog < 0.01f, $"the fog jumped by {worstFog}");
        Assert.True(sunAt2000 > sunAt2100 + 0.2f, $"the sun at 20:00 ({sunAt2000}) is hardly brighter than at 21:00 ({sunAt2100})");
        Assert.True(Largest(s.DrawnSkyTop, night.GetSkybox!.Color) < 0.02f, $"at 22:30 the sky is still {s.DrawnSkyTop}");
        Assert.True(Largest(s.FogColor, night.GetFogConfig!.fogColor) < 0.02f, $"at 22:30 the fog is still {s.FogColor}");
    }

    [Fact]
    public void The_first_frame_the_window_shows_reads_the_clock_and_the_money_already()
    {
        // Builds the runtime by hand instead of through StartGame, so that the test itself decides
        // when the first frame runs.
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        using var _ = rt;
        HomesteadScenes.Register(rt);
        rt.LoadThroughStartScene(1f / 30f);
        // Proves that loading has run no frame of this scene; the single step after it is then the
        // first one, and the texts must already be right.
        Assert.Equal(0, rt.Scenes.ActiveScene.FramesRun);
        rt.Step(1f / 30f);
        var texts = rt.FindObjectsOfType<Text>(includeInactive: true);
        string Shown(string name) => texts.First(t => t.Name == name).Value;
        Assert.Equal("06:00", Shown("Clock Text"));
        Assert.Equal("$50", Shown("Balance"));
    }

    [Fact]
    public void At_night_the_window_glow_shows_from_outside_but_not_from_inside_the_farmhouse()
    {
        using var rt = StartGame();
        DayCycleContext.Instance!.SkipStateForward();
        rt.StepSeconds(1f, 1f / 30f);
        var glows = rt.FindObjectsOfType<OutsideOnlyGlow>().Where(g => g.Transform.Parent!.Name == "Lit Windows").ToList();
        Assert.Equal(4, glows.Count);
        var camera = Camera.Main!.Transform;
        // Guards the next check: with the camera outdoors, dark glows would say nothing about the
        // view from the room.
        Assert.True(InHouse(camera.Position), $"the night starts with the camera at {camera.Position}");
        Assert.All(glows, g => Assert.False(g.glow.Enabled, $"{g.Transform.Position} glows into the room"));

        var motor = PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;
        // Four units out from the wall on the negative Z side and two to the side, so the player
        // faces the windows whose outward direction is -Z.
        motor.SetPosition(HomesteadLayout.FarmhousePosition + new Vector3(-2f, 0.05f, -ModelLibrary.HouseDepth / 2 - 4f));
        rt.StepSeconds(0.5f, 1f / 30f);
        // Only the near side is lit: a glow pointing to -Z shows, while those on the far wall,
        // pointing to +Z, stay off.
        Assert.Contains(glows, g => g.glow.Enabled && g.outward == -Vector3.UnitZ);
        Assert.DoesNotContain(glows, g => g.glow.Enabled && g.outward == Vector3.UnitZ);
    }

    /// <summary>
    /// Tests the ground plan only and ignores height. Halving width and depth takes the farmhouse
    /// position as the centre of a house lined up with the axes.
    /// </summary>
    private static bool InHouse(Vector3 p) =>
        MathF.Abs(p.X - HomesteadLayout.FarmhousePosition.X) < ModelLibrary.HouseWidth / 2
        && MathF.Abs(p.Z - HomesteadLayout.FarmhousePosition.Z) < ModelLibrary.HouseDepth / 2;
}
