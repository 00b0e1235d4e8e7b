namespace Game.Tests.services.ads;

/// <summary>
/// The kept ads initializer with its real panel (2 s to load, 5 s before it can be closed, from "Tuning/Ads"), a
/// wallet, and whatever a test adds; stepped at a tenth of a second.
/// </summary>
internal sealed class AdsFixture : IDisposable
{
    public const float Dt = 0.1f;
    public readonly List<string> Log = new();

    public AdsFixture()
    {
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        HomesteadScenes.Register(Runtime);
        Runtime.Ads.ServesAdverts = true;
        using (Runtime.DeferCreation())
        {
            Initializer = AdsAppService.Build();
            Wallet = new GameObject("Wallet").AddComponent<MoneyWallet>();
            Wallet.saveKey = "Money";
        }
        Panel = Initializer.adPanel!;
    }

    public Runtime Runtime { get; }
    public AdInitializer Initializer { get; }
    public InterstitialAdPanel Panel { get; }
    public MoneyWallet Wallet { get; }

    public static InterstitialAdAsRewarded Rewarded(string name)
    {
        var go = new GameObject(name);
        var rewarded = go.AddComponent<InterstitialAdAsRewarded>();
        rewarded.adToUnlockProducts = go.AddComponent<InterstitialAdObject>();
        return rewarded;
    }

    public T Build<T>(Func<T> build)
    {
        using (Runtime.DeferCreation()) return build();
    }

    public Action Note(string entry) => () => Log.Add(entry);

    public void Step(int frames = 1) => Runtime.StepFrames(frames, Dt);

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Dt));

    /// <summary>Steps until an advert can be presented (the load takes 2 s).</summary>
    public void WaitUntilLoaded()
    {
        for (int i = 0; i < 100 && Initializer.GetMediationManager?.IsReady(AdType.Interstitial) != true; i++) Step();
        Assert.True(Initializer.GetMediationManager!.IsReady(AdType.Interstitial));
    }

    /// <summary>Waits out the panel's countdown and presses its close button.</summary>
    public void CloseAdvert()
    {
        Assert.True(Panel.IsShowing);
        StepSeconds(5.1f);
        var rect = Panel.closeButton.RectTransform.Rect;
        Runtime.Input.SetMousePosition(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        Step();
        Runtime.Input.SetMouseButton(MouseButton.Left, true);
        Step();
        Runtime.Input.SetMouseButton(MouseButton.Left, false);
        Step();
        Assert.False(Panel.IsShowing);
    }

    public void Dispose() => Runtime.Dispose();
}
