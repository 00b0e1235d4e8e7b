/// <summary>
/// The homestead's adverts, from "Tuning/Ads": the start-up and repeating adverts with their advert-break notice,
/// held off by the tutorial switch, and the pause panel's button that shows an advert for money.
/// Provides the <see cref="TutorialAd"/> switch.
/// </summary>
public sealed class AdsInstaller : IFeatureInstaller
{
    public const string WatchAdvertKey = "Watch Advert";

    public void Install(SceneBuild scene)
    {
        var tuning = SceneBuild.Load<AdsTuning>(AdsAppService.TuningPath);
        var root = new GameObject("Adverts");
        var repeating = root.AddComponent<RepeatingInterstitialAds>();
        repeating.adsEnabled = tuning.adsEnabled;
        repeating.adsFrequency = tuning.adsFrequency;
        repeating.showAdOnStart = tuning.showAdOnStart;
        // Each user of adverts gets its own presenter. One presenter takes a single waiting
        // request and fails a second at once, so sharing it would let a waiting repeating advert
        // turn down the pause panel's button.
        repeating.interstitialAdObject = Interstitial(new GameObject("Repeating Advert"), root.Transform);
        var tutorial = scene.Provide(root.AddComponent<TutorialAd>());
        tutorial.repeatingInterstitialAds = repeating;
        tutorial.showAdDuringTutorial = tuning.showAdDuringTutorial;
        BuildBreakNotice(scene, root, repeating, tuning);
        BuildRewardButton(scene.Require<PauseWindow>().Window, root.Transform, tuning);
    }

    /// <summary>
    /// Puts the presenter and the advert it presents on the same object and moves that object under
    /// the parent; the caller keeps only the presenter.
    /// </summary>
    private static InterstitialAdAsRewarded Interstitial(GameObject go, Transform parent)
    {
        go.Transform.SetParent(parent, false);
        var rewarded = go.AddComponent<InterstitialAdAsRewarded>();
        rewarded.adToUnlockProducts = go.AddComponent<InterstitialAdObject>();
        return rewarded;
    }

    private static void BuildBreakNotice(SceneBuild scene, GameObject root, RepeatingInterstitialAds repeating, AdsTuning tuning)
    {
        var box = HudWidgets.Box("Advert Break Notice", scene.Canvas(HudWidgets.ServicesHud).Transform, HudWidgets.Shade);
        box.Place(new Vector2(0.5f, 0f), new Vector2(360f, 52f), new Vector2(0f, 90f));
        // The game goes on while the notice counts down, so the box must let clicks through to
        // what lies under it.
        box.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        var text = HudWidgets.Label("Notice Text", box.Transform, "", 28f, TextAnchor.MiddleCenter, HudWidgets.Accent);
        text.RectTransform.Stretch();
        box.GameObject.SetActive(false);
        // Added to the adverts' root and not to the notice: the notice is inactive between breaks,
        // and the prompt must stay enabled to hear the next request and run its countdown.
        var prompt = root.AddComponent<AdBreakPrompt>();
        prompt.repeatingInterstitialAds = repeating;
        prompt.notice = box.GameObject;
        prompt.noticeText = text;
        prompt.noticeSeconds = tuning.breakNoticeSeconds;
    }

    /// <summary>Under the pause window, so it shows and hides with it.</summary>
    private static void BuildRewardButton(RectTransform window, Transform root, AdsTuning tuning)
    {
        var money = new GameObject("Advert For Money").AddComponent<MoneyOnInterstitial>();
        // This also moves the reward object under the adverts' root. Only the button belongs to
        // the pause window, so closing the window does not disable the object that waits for the
        // advert's answer and pays.
        money.interstitial = Interstitial(money.GameObject, root);
        money.moneyReward = tuning.moneyReward;
        var button = HudWidgets.Button("Watch Advert", window.Transform, Color.FromHex("#7A5A2E"), new Vector2(420f, 56f), money.ShowAd);
        button.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(420f, 56f), new Vector2(0f, 76f));
        var caption = HudWidgets.LocalizedLabel("Watch Advert Caption", button.Transform, WatchAdvertKey, 26f, TextAnchor.MiddleCenter);
        caption.RectTransform.Stretch();
        // Worked out once, at install. Without a wallet the bare number is used, so a reward of 50
        // gives the caption the ending " (+50)". Later changes to the reward on the component do
        // not reach this text.
        string amount = MoneyWallet.Instance?.GetStringForAmount(tuning.moneyReward, true) ?? tuning.moneyReward.ToString();
        caption.GameObject.GetComponent<TextLocalization>()!._resultPostfix = $" (+{amount})";
    }
}
