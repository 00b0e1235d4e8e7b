/*
 * Checks the life of an interstitial advert in the ads service: loading, showing, closing and
 * refusal. The constructor sets a one-second load and a Presenter that just records what it is
 * asked to show, so a test closes an advert by calling Close on the recorded presentation. Events
 * from the manager and the advert object go into one shared _log, which lets the tests check their
 * order. Time passes when a test steps the runtime, and xUnit makes a new instance for each test,
 * so nothing carries over.
 */
namespace Engine.Tests.Ads;

public sealed class AdsServiceTests : IDisposable
{
    private const float Dt = 0.1f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly List<string> _log = new();
    private readonly Presenter _presenter = new();
    private readonly InterstitialAdObject _ad;

    private sealed class Presenter : IInterstitialPresenter
    {
        public readonly List<InterstitialPresentation> Shown = new();
        public void Show(InterstitialPresentation presentation) => Shown.Add(presentation);
    }

    public AdsServiceTests()
    {
        _rt.Ads.LoadSeconds = 1f;
        _rt.Ads.Presenter = _presenter;
        _ad = new GameObject("Ad").AddComponent<InterstitialAdObject>();
        _ad.OnAdShown += () => _log.Add("shown");
        _ad.OnAdFailedToShow += reason => _log.Add($"failed: {reason}");
    }

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// Subscribes before Initialize, so the loaded event cannot be missed. ServesAdverts is set
    /// first too, as it decides whether the load brings an advert.
    /// </summary>
    private MediationManager Initialized(bool serves = true)
    {
        _rt.Ads.ServesAdverts = serves;
        var manager = new MediationManagerBuilder("local").AddMediationExtra(MediationExtraKeys.DataProcessingOptions, "LDU").Build();
        manager.OnInterstitialLoaded += () => _log.Add("loaded");
        manager.Initialize();
        return manager;
    }

    [Fact]
    public void A_manager_is_built_with_its_id_and_extras_and_is_ready_only_after_the_load()
    {
        var manager = Initialized();
        Assert.Equal("local", manager.ManagerId);
        Assert.Equal("LDU", manager.Extras[MediationExtraKeys.DataProcessingOptions]);
        Assert.Same(manager, _rt.Ads.ActiveManager);
        // 0.9 s is short of the one-second load and the further 0.2 s passes it; stopping at
        // exactly 1 s would hang on float rounding.
        _rt.StepSeconds(0.9f, Dt);
        Assert.False(manager.IsReady(AdType.Interstitial));
        Assert.Empty(_log);
        _rt.StepSeconds(0.2f, Dt);
        Assert.True(manager.IsReady(AdType.Interstitial));
        Assert.Equal(new[] { "loaded" }, _log);
    }

    [Fact]
    public void A_shown_advert_reports_shown_on_the_next_frame_holds_game_time_and_frees_the_cursor_until_closed()
    {
        var manager = Initialized();
        _rt.StepSeconds(1.1f, Dt);
        _rt.Input.CursorLocked = true;
        // Present reaches the presenter at once and uses up the loaded advert, while the shown
        // event waits for the next step.
        _ad.Present();
        Assert.Single(_presenter.Shown);
        Assert.False(manager.IsReady(AdType.Interstitial));
        Assert.DoesNotContain("shown", _log);
        _rt.Step(Dt);
        Assert.Equal(new[] { "loaded", "shown" }, _log);
        Assert.True(_rt.Ads.IsCovering);
        Assert.Equal(0f, _rt.Clock.DeltaTime);
        Assert.False(_rt.Input.CursorLocked);
        Assert.True(_rt.Input.CursorVisible);

        // After this the cursor returns to the lock set above, and a new advert loads without
        // another Initialize.
        _presenter.Shown[0].Close();
        _rt.Step(Dt);
        Assert.False(_rt.Ads.IsCovering);
        Assert.Equal(Dt, _rt.Clock.DeltaTime, 5);
        Assert.True(_rt.Input.CursorLocked);
        _rt.StepSeconds(1.1f, Dt);
        Assert.True(manager.IsReady(AdType.Interstitial));
    }

    /// <summary>
    /// 0.5 s is less than the load time. 2 s is enough, so in the third case the lack of an advert
    /// is down to serves being false.
    /// </summary>
    public static TheoryData<string, bool, float, bool, string> Refusals => new()
    {
        // case, initialize, seconds loaded, serves adverts, reason
        { "no manager", false, 2f, true, "Ads are not initialized." },
        { "still loading", true, 0.5f, true, "No advert is loaded yet." },
        { "no fill in this run", true, 2f, false, "No advert is loaded yet." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void An_advert_that_cannot_show_reports_failed_once_on_the_next_frame(string _, bool initialize, float loaded, bool serves, string reason)
    {
        if (initialize) Initialized(serves);
        _rt.StepSeconds(loaded, Dt);
        _log.Clear();
        _ad.Present();
        Assert.Empty(_log);
        // One frame would deliver the report; three show that it is not repeated.
        _rt.StepFrames(3, Dt);
        Assert.Equal(new[] { $"failed: {reason}" }, _log);
        Assert.Empty(_presenter.Shown);
        Assert.False(_rt.Ads.IsCovering);
    }

    [Fact]
    public void A_second_present_while_one_is_on_screen_fails_and_leaves_the_first_showing()
    {
        Initialized();
        _rt.StepSeconds(1.1f, Dt);
        var other = new GameObject("Other").AddComponent<InterstitialAdObject>();
        other.OnAdFailedToShow += reason => _log.Add($"other failed: {reason}");
        _ad.Present();
        // Comes in the same frame as the first, before its shown event has gone out. The reports
        // then follow in the order of the Present calls.
        other.Present();
        _rt.Step(Dt);
        Assert.Equal(new[] { "loaded", "shown", "other failed: Another advert is on screen." }, _log);
        Assert.Single(_presenter.Shown);
        Assert.True(_presenter.Shown[0].IsOpen);
    }

    [Fact]
    public void Without_a_presenter_nothing_is_shown_and_the_game_is_never_covered()
    {
        Initialized();
        // Loading does not need a presenter, so "loaded" still arrives and the refusal comes at
        // Present.
        _rt.Ads.Presenter = null;
        _rt.StepSeconds(1.1f, Dt);
        _ad.Present();
        _rt.Step(Dt);
        Assert.Equal(new[] { "loaded", "failed: Nothing can show adverts." }, _log);
        Assert.False(_rt.Ads.IsCovering);
    }
}
