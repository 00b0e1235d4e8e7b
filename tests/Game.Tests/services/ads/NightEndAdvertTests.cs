/*
 * Runs a day cycle of 10 s day and 6 s night with an interstitial advert attached, and checks that
 * night goes on while the advert panel is open.
 */
namespace Game.Tests.services.ads;

public sealed class NightEndAdvertTests : IDisposable
{
    private readonly AdsFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_night_end_shows_its_advert_on_the_panel_and_the_new_day_waits_until_it_is_closed()
    {
        var cycle = _f.Build(() =>
        {
            var go = new GameObject("Day Cycle");
            var c = go.AddComponent<DayCycleContext>();
            c.saveKey = "DayIndex";
            c.dayDuration = 10f;
            c.nightDuration = 6f;
            c.startNextDayDelay = 2f;
            c.bloodMoonDuration = 3f;
            c.interstitialAdObject = go.AddComponent<InterstitialAdObject>();
            return c;
        });
        // Day and night end together at 16 s, so 16.4 s lands just past the night's end.
        _f.StepSeconds(16.4f);
        Assert.Equal(1, cycle.CurrentDayIndex);
        Assert.True(_f.Panel.IsShowing);
        Assert.True(cycle.GetIsNight);

        _f.StepSeconds(30f);
        Assert.True(cycle.GetIsNight);
        _f.CloseAdvert();
        // 2.2 s covers the 2 s startNextDayDelay, counted from the close.
        _f.StepSeconds(2.2f);
        Assert.True(cycle.GetIsDay);
        Assert.False(_f.Panel.IsShowing);
    }
}
