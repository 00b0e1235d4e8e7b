/*
 * Covers what changes in the scene with the time of day: fog, sun, baked lighting and objects tied
 * to a phase. The test framework makes a new instance of the class for each test, so each has its
 * own runtime, ended by Dispose. Most tests set up one component and read the result from it or
 * from the static RenderSettings.Current, stepping only where the change needs frames. The scene
 * object test takes its phases from a DayCycleFixture instead.
 */
using Game.Tests.world.daycycle;

namespace Game.Tests.world.environment;

public sealed class DayEnvironmentTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public void Dispose() => _rt.Dispose();

    private static FogConfig Fog(float density) => new() { fogColor = Color.Black, fogDensity = density, haloStrength = 0f };

    [Fact]
    public void Fog_closes_speed_times_frame_time_of_the_gap_each_frame_and_lands_when_that_exceeds_one()
    {
        var fog = new GameObject("Fog").AddComponent<FogManager>();
        fog.changeDensitySpeed = 0.5f;
        var settings = RenderSettings.Current;
        settings.FogDensity = 0.01f;
        fog.SetFog(Fog(0.05f));

        _rt.Step(1f / 60f);
        // The frame closes 0.5 / 60, about 0.0083, of the 0.04 gap, which gives a density near
        // 0.01033.
        float expected = 0.01f + (0.05f - 0.01f) * (0.5f / 60f);
        Assert.Equal(expected, settings.FogDensity, 1e-7f);

        // The higher limit lets a 3 second frame count in full. Speed times time is then 1.5, more
        // than the whole gap, and the fog must stop exactly on 0.05 instead of passing it, hence
        // the comparison without a tolerance.
        _rt.Clock.MaximumDeltaTime = 5f;
        _rt.Step(3f);
        Assert.Equal(0.05f, settings.FogDensity);
    }

    [Fact]
    public void Fog_stands_still_until_a_target_is_set()
    {
        // The speed is not zero, so only the missing target can keep the colour still.
        new GameObject("Fog").AddComponent<FogManager>().changeFogColorSpeed = 1f;
        var before = RenderSettings.Current.FogColor;
        _rt.StepFrames(10);
        Assert.Equal(before, RenderSettings.Current.FogColor);
    }

    [Fact]
    public void The_sun_turns_by_the_progress_in_degrees_and_takes_colour_and_intensity_from_the_config()
    {
        var sun = new GameObject("Sun");
        var manager = new GameObject("Sky Light").AddComponent<SkyLightManager>();
        manager.sunLight = sun.AddComponent<Light>();
        manager.sunTransform = sun.Transform;
        var config = new SkyLightConfig
        {
            lightColorGradient = new Gradient([new GradientColorKey(Color.Black, 0f), new GradientColorKey(Color.White, 1f)], []),
            lightIntensity = AnimationCurve.Linear(0f, 0f, 1f, 2f),
            minSunAngle = new Vector3(10, 0, 0),
            maxSunAngle = new Vector3(170, 0, 0),
        };
        // Setting the config turns the sun at once, without a step: progress 0 gives the minimum
        // angle of 10.
        manager.CurrentConfig = config;
        AssertAngle(10f, sun.Transform.EulerAngles.X);

        // Progress is added to the minimum angle as degrees, so 1 turns the sun from 10 to 11. The
        // gradient and the curve are read at the same 1 and give white and 2.
        manager.SkyProgress = 1f;
        AssertAngle(11f, sun.Transform.EulerAngles.X);
        Assert.Equal(2f, manager.sunLight.Intensity, 1e-5f);
        Assert.Equal(Color.White, manager.sunLight.Color);
    }

    [Fact]
    public void Each_lightmap_takes_the_shadow_mask_and_cubemap_at_its_own_index_only()
    {
        var manager = new GameObject("Lightmaps").AddComponent<SceneLightmapManager>();
        manager.reflectionProbes.Add(new GameObject("Probe A").AddComponent<ReflectionProbe>());
        manager.reflectionProbes.Add(new GameObject("Probe B").AddComponent<ReflectionProbe>());
        var ambient = new BakedAmbientLight { skyColor = new Color(0.2f, 0.4f, 0.6f), groundColor = Color.White, intensity = 0.5f };
        // The lists differ in length on purpose: three lightmaps share one shadow mask, and two
        // probes share one cubemap. Entries past the end of the shorter list must come out null,
        // not repeat the first.
        manager.ApplyLightmapConfig(new LightmapConfig
        {
            Lightmaps = [ambient, new BakedAmbientLight(), new BakedAmbientLight()],
            Directionals = ["dir0", "dir1", "dir2"],
            ShadowMasks = ["mask0"],
            ReflectionProbesCubemaps = ["cube0"],
        });

        Assert.Equal(new string?[] { "mask0", null, null }, manager.Lightmaps.Select(l => l.ShadowMask));
        Assert.Equal("dir2", manager.Lightmaps[2].Directional);
        Assert.Equal(new string?[] { "cube0", null }, manager.reflectionProbes.Select(p => p.BakedTexture));
        Assert.All(manager.reflectionProbes, p => Assert.True(p.CustomMode));
        // The ambient sky colour is the first lightmap's colour times its intensity: (0.2, 0.4,
        // 0.6) * 0.5.
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f), RenderSettings.Current.AmbientSkyColor);
    }

    [Fact]
    public void Scene_objects_follow_the_phase_and_a_later_list_wins_for_an_object_in_two()
    {
        GameObject lamp = null!;
        using var f = new DayCycleFixture(c =>
        {
            var changer = new GameObject("Changer").AddComponent<DayCycleSceneChanger>();
            changer.dayContext = c;
            lamp = new GameObject("Lamp");
            changer.showDuringDay.Add(lamp);
            // The lamp is in both the day and the night list. By day the first asks to show it and
            // the second to hide it, and the later one decides, so it is off by day and on at
            // night.
            changer.showDuringNight.Add(lamp);
            changer.showDuringBloodMoon.Add(new GameObject("Red Moon"));
        });
        f.Step();
        Assert.False(lamp.ActiveSelf);
        f.StepSeconds(10f);
        Assert.True(lamp.ActiveSelf);
    }

    /// <summary>
    /// Compares by the shortest turn, so equal directions written a full circle apart, such as -10
    /// and 350, still match.
    /// </summary>
    private static void AssertAngle(float expected, float actual) =>
        Assert.True(MathF.Abs(Maths.DeltaAngle(expected, actual)) < 1e-3f, $"{actual} is not {expected}");
}
