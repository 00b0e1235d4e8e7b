/*
 * Checks how the drawn sky and ambient colours move towards the authored ones. Scene builds a
 * runtime that has already drawn its first frame with the Day sky; the tests then change the
 * authored values, step, and read the drawn ones.
 */
namespace Engine.Tests.Rendering;

public class RenderSettingsBlendTests
{
    private static readonly SkyMaterial Day = new("day", new Color(0.3f, 0.5f, 0.8f), new Color(0.8f, 0.9f, 0.9f));
    private static readonly SkyMaterial Night = new("night", new Color(0.1f, 0.1f, 0.3f), new Color(0.2f, 0.2f, 0.4f));

    private static Runtime Scene(float skySpeed, float ambientSpeed)
    {
        var rt = new Runtime();
        rt.Scenes.SetBuildList(new SceneDefinition("A", () => RenderSettings.Current.Skybox = Day), new SceneDefinition("B", () => { }));
        rt.Scenes.LoadScene(0);
        var s = rt.RenderSettings;
        s.SkyBlendSpeed = skySpeed;
        s.AmbientBlendSpeed = ambientSpeed;
        s.AmbientSkyColor = Color.White;
        // This first step puts the drawn colours directly on the authored ones, giving the tests a
        // known start. The caller must dispose the returned runtime.
        rt.Step(0.1f);
        return rt;
    }

    [Theory]
    [InlineData(0f, 1f)]    // no speed: at once
    [InlineData(0.5f, 0.05f)] // half the gap a second, over a tenth of a second
    [InlineData(20f, 1f)]   // more than the whole gap in one frame: lands on it
    public void The_drawn_sky_and_ambient_close_the_authored_fraction_of_the_gap_each_frame(float speed, float closed)
    {
        using var rt = Scene(speed, speed);
        var s = rt.RenderSettings;
        Assert.Equal(Day.Color, s.DrawnSkyTop);
        Assert.Equal(Color.White, s.DrawnAmbientSky);

        s.Skybox = Night;
        s.AmbientSkyColor = Color.Black;
        rt.Step(0.1f);
        // The share closed is speed times frame time, at most 1: 0.5 * 0.1 = 0.05 moves blue from
        // 0.8 to 0.775, while 20 * 0.1 = 2 stops at 1.
        Assert.Equal(Day.Color.B + (Night.Color.B - Day.Color.B) * closed, s.DrawnSkyTop.B, 4);
        Assert.Equal(Day.HorizonColor.R + (Night.HorizonColor.R - Day.HorizonColor.R) * closed, s.DrawnSkyHorizon.R, 4);
        Assert.Equal(1f - closed, s.DrawnAmbientSky.G, 4);
    }

    [Fact]
    public void A_pause_holds_the_blend_and_a_new_scene_starts_on_its_own_values()
    {
        using var rt = Scene(0.5f, 0.5f);
        var s = rt.RenderSettings;
        s.Skybox = Night;
        rt.Clock.TimeScale = 0f;
        rt.StepFrames(30);
        Assert.Equal(Day.Color, s.DrawnSkyTop);

        rt.Clock.TimeScale = 1f;
        // Scene B sets no sky, so Night stays authored. Blending would close only 5 percent of the
        // gap in this step, so reaching Night shows the jump.
        rt.Scenes.LoadScene(1);
        rt.Step(0.1f);
        Assert.Equal(Night.Color, s.DrawnSkyTop);
    }
}
