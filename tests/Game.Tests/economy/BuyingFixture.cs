namespace Game.Tests.Economy;

/// <summary>
/// What every purchase needs: a wallet (1000 to start), the notification panel with the shared not-enough-money
/// notification, and a sounds player, over a store that a second fixture can open again (a relaunch), in English.
/// Stepped at 60 frames a second.
/// </summary>
internal class BuyingFixture : IDisposable
{
    public const float Dt = 1f / 60f;
    private readonly GameObject _panel;
    private readonly Text _title;

    public BuyingFixture(MemoryStore? store = null)
    {
        Store = store ?? new MemoryStore();
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = Store });
        HomesteadScenes.Register(Runtime);
        LocalizationManager.SetLanguage(LanguageCode.English);
        _panel = new GameObject("Panel");
        _panel.SetActive(false);
        _title = new GameObject("Title").AddComponent<Text>();
        using (Runtime.DeferCreation())
        {
            Wallet = new GameObject("Wallet").AddComponent<MoneyWallet>();
            Wallet.saveKey = "Money";
            Wallet.defaultBalance = 1000;
            Wallet.textPrefix = "$";
            var display = new GameObject("Notifications").AddComponent<NotificationsDisplay>();
            display.notificationPanel = _panel;
            display.titleText = _title;
            new GameObject("No Money").AddComponent<NoMoneyNotificationManger>().notificationData =
                Assets.Load<NotificationData>(NotificationsInstaller.NoMoneyNotificationPath);
            var sounds = new GameObject("Sounds");
            var pool = sounds.AddComponent<AudioSourcesQueuePool>();
            var template = new GameObject("Source");
            template.Transform.SetParent(sounds.Transform, false);
            pool.instanceTemplate = template.AddComponent<AudioSource>();
            pool.poolParent = sounds.Transform;
            pool.poolSize = 4;
            Sounds = sounds.AddComponent<SoundsPlayer>();
            Sounds.sourcesQueuePool = pool;
        }
    }

    public MemoryStore Store { get; }
    public Runtime Runtime { get; }
    public MoneyWallet Wallet { get; }
    public SoundsPlayer Sounds { get; }

    /// <summary>The notification's title while it shows, else "".</summary>
    public string Shown => _panel.ActiveSelf ? _title.Value : "";

    public IEnumerable<AudioSource> Playing => Sounds.sourcesQueuePool.GetAllPoolObjects.Where(s => s.IsPlaying);

    public List<string> Errors => Runtime.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();

    /// <summary>Past the notification's cooldown, so the next notice shows.</summary>
    public void Wait(float seconds = 3.5f) => Runtime.StepSeconds(seconds, Dt);

    public void Dispose() => Runtime.Dispose();
}
