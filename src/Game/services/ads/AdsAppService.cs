/// <summary>
/// The start scene's part of the adverts, from "Tuning/Ads": the ads SDK's settings, the kept
/// <see cref="AdInitializer"/> and the full-screen panel adverts are drawn on (kept with it, above every HUD).
/// </summary>
public static class AdsAppService
{
    public const string TuningPath = "Tuning/Ads";
    public const int PanelSortingOrder = 1000;

    /// <summary>
    /// Fills the runtime's ad settings before creating the initializer, because its start step
    /// builds the mediation manager from the manager ids found there.
    /// </summary>
    public static AdInitializer Build()
    {
        var tuning = SceneBuild.Load<AdsTuning>(TuningPath);
        var ads = Runtime.Current.Ads;
        // Emptied first because the manager is built from the first id alone: ids left over from
        // an earlier build would win over the tuned ones, and repeats would pile up.
        ads.ManagerIds.Clear();
        ads.ManagerIds.AddRange(tuning.managerIds);
        ads.LoadSeconds = tuning.loadSeconds;

        var root = new GameObject("Ad Initializer");
        var initializer = root.AddComponent<AdInitializer>();
        // The panel hangs under the initializer's own object, so it lives as long as the instance
        // that hands it to the SDK.
        initializer.adPanel = BuildPanel(root.Transform, tuning);
        return initializer;
    }

    private static InterstitialAdPanel BuildPanel(Transform parent, AdsTuning tuning)
    {
        var canvasObject = new GameObject("Advert HUD");
        canvasObject.Transform.SetParent(parent, false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = PanelSortingOrder;

        // The backdrop takes every click, so nothing under the advert is pressed through it.
        var backdrop = HudWidgets.Box("Advert Panel", canvas.Transform, new Color(0.04f, 0.05f, 0.06f, 0.97f));
        backdrop.Stretch();
        HudWidgets.LocalizedLabel("Advert Label", backdrop.Transform, "Advertisement", 22f, TextAnchor.MiddleLeft, Color.FromHex("#9AA3A8"))
            .RectTransform.Place(Vector2.Zero, new Vector2(400f, 40f), new Vector2(24f, 14f));

        var card = RectTransform.Create("Advert Card", backdrop.Transform);
        // Two and a half times the picture's pixel size, 320 by 180, which gives a card of 800 by
        // 450 with the picture's proportions kept.
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(AdvertArt.Width * 2.5f, AdvertArt.Height * 2.5f), new Vector2(0f, 10f));
        var art = card.GameObject.AddComponent<Image>();
        art.Sprite = AdvertArt.Draw();
        art.RaycastTarget = false;
        var ribbon = HudWidgets.Box("Headline Ribbon", card.Transform, new Color(0.1f, 0.08f, 0.05f, 0.55f));
        ribbon.Place(new Vector2(0.5f, 0f), new Vector2(AdvertArt.Width * 2.5f, 110f), new Vector2(0f, 0f));
        ribbon.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        // The ribbon is 110 high: the headline keeps the 50 left between its insets of 8 and 52,
        // and the tagline below starts at 60 and keeps 42, so the two lines do not overlap.
        HudWidgets.LocalizedLabel("Headline", ribbon.Transform, "Advert Headline", 44f, TextAnchor.MiddleCenter, HudWidgets.Accent)
            .RectTransform.Stretch(top: 8f, bottom: 52f);
        HudWidgets.LocalizedLabel("Tagline", ribbon.Transform, "Advert Tagline", 26f, TextAnchor.MiddleCenter)
            .RectTransform.Stretch(top: 60f, bottom: 8f);

        var countdown = HudWidgets.Label("Countdown", backdrop.Transform, "", 26f, TextAnchor.MiddleRight, HudWidgets.Ink);
        countdown.RectTransform.Place(new Vector2(1f, 0f), new Vector2(420f, 48f), new Vector2(-24f, 14f));
        // The click action is empty because the panel component adds its own close handler when it
        // is created. Button and countdown share the bottom right corner; the panel shows the
        // countdown while time is left and the button once it has run out, never both.
        var close = HudWidgets.Button("Close Advert", backdrop.Transform, Color.FromHex("#4F8A3C"), new Vector2(180f, 52f), () => { });
        close.RectTransform.Place(new Vector2(1f, 0f), new Vector2(180f, 52f), new Vector2(-24f, 12f));
        HudWidgets.LocalizedLabel("Close Caption", close.Transform, "Close Advert", 26f, TextAnchor.MiddleCenter).RectTransform.Stretch();

        // The component sits on the canvas object and not on the backdrop it switches on and off,
        // so hiding the advert does not deactivate the component that has to show the next one.
        var panel = canvasObject.AddComponent<InterstitialAdPanel>();
        panel.panel = backdrop.GameObject;
        panel.countdownText = countdown;
        panel.closeButton = close;
        panel.closeAfterSeconds = tuning.closeAfterSeconds;
        return panel;
    }
}
