/*
 * Drives the repeating advert timer through simulated seconds and counts its request and finish
 * events. The constructor builds the timer with a 120 s interval and a tutorial switch that can
 * hold it off, then subscribes the two counters. Each test steps time to just before and just
 * after the expected moment, so both an early and a late request fail.
 */
namespace Game.Tests.services.ads;

public sealed class RepeatingAdvertsTests : IDisposable
{
    private readonly AdsFixture _f = new();
    private readonly RepeatingInterstitialAds _ads;
    private readonly TutorialAd _tutorial;
    private int _requests, _finished;

    public RepeatingAdvertsTests()
    {
        (_ads, _tutorial) = _f.Build(() =>
        {
            var go = new GameObject("Adverts");
            var ads = go.AddComponent<RepeatingInterstitialAds>();
            ads.adsEnabled = true;
            ads.adsFrequency = 120f;
            ads.interstitialAdObject = AdsFixture.Rewarded("Repeating Advert");
            var tutorial = go.AddComponent<TutorialAd>();
            tutorial.repeatingInterstitialAds = ads;
            return (ads, tutorial);
        });
        _ads.OnInterstitialAdRequestedEvent += () => _requests++;
        _ads.OnInterstitialAdRequestFinishedEvent += () => _finished++;
    }

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(1f, 120f)]
    [InlineData(0.5f, 240f)]
    [InlineData(2f, 60f)]
    public void A_request_comes_after_the_set_game_seconds_whatever_the_time_scale(float timeScale, float realSeconds)
    {
        // The interval is in game seconds: at scale 0.5, 239 real seconds give 119.5 and no
        // request, and 1.5 more give 120.25 and one.
        Time.TimeScale = timeScale;
        _f.StepSeconds(realSeconds - 1f);
        Assert.Equal(0, _requests);
        _f.StepSeconds(1.5f);
        Assert.Equal(1, _requests);
        Assert.True(_ads.IsAdRequested);
    }

    [Fact]
    public void A_pause_holds_the_timer_and_a_waiting_request_holds_it_until_the_advert_is_answered()
    {
        // 60 s before the pause and 60.5 s after it make 120.5 s; the 300 s at scale 0 add
        // nothing.
        _f.StepSeconds(60f);
        Time.TimeScale = 0f;
        _f.StepSeconds(300f);
        Assert.Equal(0, _requests);
        Time.TimeScale = 1f;
        _f.StepSeconds(60.5f);
        Assert.Equal(1, _requests);

        // Four more intervals would fit in 500 s, but an unanswered request keeps the count at
        // one.
        _f.StepSeconds(500f);
        Assert.Equal(1, _requests);
        _ads.OnContinueWatchingAd();
        _f.Step();
        Assert.Equal(1, _finished);
        Assert.False(_ads.IsAdRequested);
        _f.CloseAdvert();

        // Counting restarts once the request is answered: 119 s is still short, 120.5 s is past
        // the interval.
        _f.StepSeconds(119f);
        Assert.Equal(1, _requests);
        _f.StepSeconds(1.5f);
        Assert.Equal(2, _requests);
    }

    [Fact]
    public void With_no_advert_ready_the_request_is_skipped_and_the_next_try_is_a_full_interval_later()
    {
        _f.Runtime.Ads.ServesAdverts = false;
        _f.StepSeconds(121f);
        Assert.Equal(0, _requests);
        // The skipped try at 120 s restarts the timer, so about 1 s is on it after 121 s. Another
        // 118 s makes 119, and the last 2 s cross 120.
        Assert.InRange(_ads.TimeSinceLastAd, 0.5f, 1.5f);
        _f.Runtime.Ads.ServesAdverts = true;
        _f.StepSeconds(118f);
        Assert.Equal(0, _requests);
        _f.StepSeconds(2f);
        Assert.Equal(1, _requests);
    }

    [Fact]
    public void Disabling_and_enabling_the_component_keeps_the_time_already_counted()
    {
        _f.StepSeconds(100f);
        _ads.Enabled = false;
        _f.StepSeconds(50f);
        _ads.Enabled = true;
        // 100 s before disabling plus 19 s after give 119 s; the 50 s spent disabled are not
        // counted.
        _f.StepSeconds(19f);
        Assert.Equal(0, _requests);
        _f.StepSeconds(1.5f);
        Assert.Equal(1, _requests);
    }

    [Fact]
    public void In_developer_mode_no_request_is_raised()
    {
        DeveloperMode.SetDeveloperModeEnabled(true);
        _f.StepSeconds(500f);
        Assert.Equal(0, _requests);
    }

    [Fact]
    public void The_start_up_advert_shows_once_at_the_first_ready_frame_and_waits_while_the_tutorial_holds_adverts_off()
    {
        var ad = _ads.interstitialAdObject.adToUnlockProducts;
        _ads.showAdOnStart = true;
        _tutorial.Disable();
        _f.StepSeconds(5f);
        Assert.True(_ads.IsDisabled);
        Assert.Equal(0, ad.PresentCount);

        _tutorial.Enable();
        _f.Step();
        Assert.Equal(1, ad.PresentCount);
        _f.Step();
        Assert.True(_f.Panel.IsShowing);
        _f.CloseAdvert();
        // Ten more seconds show that the start-up advert is not presented again after its close.
        _f.StepSeconds(10f);
        Assert.Equal(1, ad.PresentCount);
    }

    [Fact]
    public void While_the_tutorial_switch_is_off_no_request_comes_unless_adverts_may_run_during_it()
    {
        _tutorial.Disable();
        _f.StepSeconds(130f);
        Assert.Equal(0, _requests);

        _tutorial.showAdDuringTutorial = true;
        // Makes the tutorial apply the changed field while its switch stays off.
        _tutorial.ForceUpdateState();
        _f.StepSeconds(130f);
        Assert.Equal(1, _requests);
    }
}
