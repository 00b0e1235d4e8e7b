/*
 * Checks the path of an advert from request to answer, reward and closing. AdsFixture supplies the
 * initializer, panel and wallet, and time moves only when a test steps it. An advert needs about
 * two seconds to load before a request can succeed, so tests either wait for that or ask early to
 * get a failure. Answers are noted in the fixture's log or show up as a changed balance.
 */
namespace Game.Tests.services.ads;

public sealed class AdvertsTests : IDisposable
{
    private readonly AdsFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_kept_initializer_builds_the_first_configured_manager_with_limited_data_use_and_relays_its_loaded_signal()
    {
        int loaded = 0;
        AdInitializer.OnInterstitialAdLoadedEvent += () => loaded++;
        // A second initializer must give way to the kept one: after a step the instance is still
        // the fixture's and the copy is gone.
        var copy = _f.Build(() => new GameObject("Second Initializer").AddComponent<AdInitializer>());
        _f.Step();

        Assert.Same(_f.Initializer, AdInitializer.Instance);
        Assert.False(copy.Exists());
        var manager = _f.Initializer.GetMediationManager!;
        Assert.Equal("homestead-local", manager.ManagerId);
        Assert.Equal("LDU", manager.Extras[MediationExtraKeys.DataProcessingOptions]);
        Assert.Same(_f.Panel, _f.Runtime.Ads.Presenter);
        _f.WaitUntilLoaded();
        Assert.Equal(1, loaded);
    }

    [Fact]
    public void A_second_request_while_one_waits_is_refused_and_each_caller_hears_exactly_one_answer()
    {
        var ad = _f.Build(() => AdsFixture.Rewarded("Advert"));
        _f.WaitUntilLoaded();

        ad.TryShowAd(_f.Note("first shown"), _f.Note("first failed"));
        // The refusal comes within the call itself, while the first request is answered only in a
        // later step. That gives the order "second failed", then "first shown".
        ad.TryShowAd(_f.Note("second shown"), _f.Note("second failed"));
        Assert.Equal(new[] { "second failed" }, _f.Log);
        Assert.True(ad.IsWaiting);
        _f.Step();
        Assert.Equal(new[] { "second failed", "first shown" }, _f.Log);

        _f.CloseAdvert();
        // Runs past the two seconds a load takes, so a request wrongly kept waiting would have had
        // time to be shown and answered.
        _f.StepSeconds(3f);
        Assert.Equal(new[] { "second failed", "first shown" }, _f.Log);
        Assert.Equal(1, ad.adToUnlockProducts.PresentCount);
    }

    [Fact]
    public void A_request_answered_as_failed_calls_only_its_failure_and_the_next_request_is_served()
    {
        var ad = _f.Build(() => AdsFixture.Rewarded("Advert"));
        // Asked before anything has loaded, so it fails. The later request shows that the failure
        // does not leave the object stuck waiting.
        ad.TryShowAd(_f.Note("early shown"), _f.Note("early failed"));
        _f.Step();
        Assert.Equal(new[] { "early failed" }, _f.Log);

        _f.WaitUntilLoaded();
        ad.TryShowAd(_f.Note("shown"), _f.Note("failed"));
        _f.Step(3);
        Assert.Equal(new[] { "early failed", "shown" }, _f.Log);
    }

    [Fact]
    public void The_reward_is_paid_once_per_shown_advert_and_not_for_a_failed_one()
    {
        var reward = _f.Build(() =>
        {
            var money = new GameObject("Reward").AddComponent<MoneyOnInterstitial>();
            money.interstitial = AdsFixture.Rewarded("Reward Advert");
            money.moneyReward = 25;
            return money;
        });
        _f.Step();
        int start = _f.Wallet.GetBalance;

        reward.ShowAd();
        _f.Step();
        Assert.Equal(start, _f.Wallet.GetBalance);

        _f.WaitUntilLoaded();
        reward.ShowAd();
        // Pressed twice before a step: the second request is refused while the first waits, so the
        // balance rises by 25 and not by 50.
        reward.ShowAd();
        _f.Step(2);
        Assert.Equal(start + 25, _f.Wallet.GetBalance);
        _f.CloseAdvert();
        // The reward came when the advert was shown; closing it must not pay again.
        Assert.Equal(start + 25, _f.Wallet.GetBalance);

        // The next advert has to load first. Its reward brings the total to 50 for two shown
        // adverts.
        _f.WaitUntilLoaded();
        reward.ShowAd();
        _f.Step();
        Assert.Equal(start + 50, _f.Wallet.GetBalance);
    }

    [Fact]
    public void In_developer_mode_the_reward_is_paid_at_once_and_nothing_is_shown()
    {
        var reward = _f.Build(() =>
        {
            var money = new GameObject("Reward").AddComponent<MoneyOnInterstitial>();
            money.interstitial = AdsFixture.Rewarded("Reward Advert");
            money.moneyReward = 25;
            return money;
        });
        // An advert is ready to go, so its absence below is due to developer mode and not to a
        // missing load.
        _f.WaitUntilLoaded();
        DeveloperMode.SetDeveloperModeEnabled(true);
        int start = _f.Wallet.GetBalance;

        reward.ShowAd();
        // No step lies between the call and this check, so the money must arrive within the call.
        Assert.Equal(start + 25, _f.Wallet.GetBalance);
        _f.Step(3);
        Assert.Equal(0, reward.interstitial.adToUnlockProducts.PresentCount);
        Assert.False(_f.Panel.IsShowing);
        Assert.False(reward.interstitial.IsWaiting);
    }

    [Fact]
    public void An_advert_on_screen_holds_game_time_until_it_is_closed_and_closes_only_after_its_countdown()
    {
        var ad = _f.Build(() => AdsFixture.Rewarded("Advert"));
        _f.WaitUntilLoaded();
        // Both callbacks may be null; the advert is shown all the same.
        ad.TryShowAd(null, null);
        _f.Step();
        double gameTime = _f.Runtime.Clock.ScaledTime;

        _f.StepSeconds(2f);
        Assert.True(_f.Panel.closeButton.GameObject.ActiveSelf == false && _f.Panel.countdownText.GameObject.ActiveSelf);
        // Two of the five seconds have passed, which leaves 3. The countdown goes on while scaled
        // game time stands still, so it cannot depend on that time.
        Assert.Equal("Close in 3", _f.Panel.countdownText.Value);
        // Closing by code is ignored too while the countdown runs, not only the hidden button.
        _f.Panel.Close();
        Assert.True(_f.Panel.IsShowing);
        Assert.Equal(gameTime, _f.Runtime.Clock.ScaledTime);

        _f.CloseAdvert();
        _f.Step();
        // One step after closing is enough to see game time move again.
        Assert.True(_f.Runtime.Clock.ScaledTime > gameTime);
    }
}
