namespace Game.Tests.Economy;

/// <summary>
/// A wallet, the notification panel with the shared not-enough-money notification, a sounds player, and a buying
/// handler over purchasables made to order (one shown object per state, named "Name/state i"), over a store that a
/// second fixture can open again (a relaunch). Stepped at 60 frames a second.
/// </summary>
internal sealed class PurchasablesFixture : IDisposable
{
    public const float Dt = 1f / 60f;
    public const string SaveKey = "Purchasables";
    private readonly GameObject _panel;
    private readonly Text _title;

    public PurchasablesFixture(MemoryStore? store = null)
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
        PurchasableBuyingHandler.OnPurchasedEvent += () => Purchases++;
    }

    public MemoryStore Store { get; }
    public Runtime Runtime { get; }
    public MoneyWallet Wallet { get; }
    public SoundsPlayer Sounds { get; }
    public PurchasableBuyingHandler Handler { get; private set; } = null!;
    public int Purchases { get; private set; }

    /// <summary>The notification's title while it shows, else "".</summary>
    public string Shown => _panel.ActiveSelf ? _title.Value : "";

    public List<string> Errors => Runtime.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();

    /// <summary>A purchasable whose state i costs prices[i] (made without hooks; <see cref="Start"/> creates them).</summary>
    public static PurchasableObject Object(string name, params int[] prices)
    {
        var purchasable = new GameObject(name).AddComponent<PurchasableObject>();
        for (int i = 0; i < prices.Length; i++)
        {
            var shown = new GameObject($"{name}/state {i}");
            shown.SetActive(false);
            purchasable.states.Add(new PurchasableState { Price = prices[i], StateName = $"{name} {i}", ShowIfThisState = [shown] });
        }
        return purchasable;
    }

    /// <summary>The handler over the objects, created with them in one scope (it loads then), and one frame run.</summary>
    public PurchasableBuyingHandler Start(params PurchasableObject?[] objects)
    {
        using (Runtime.DeferCreation())
        {
            Handler = new GameObject("Purchasables").AddComponent<PurchasableBuyingHandler>();
            Handler.saveKey = SaveKey;
            Handler.allPurchasableObjects = [.. objects.Select(o => o!)];
        }
        Runtime.Step(Dt);
        return Handler;
    }

    /// <summary>Past the notification's cooldown, so the next notice shows.</summary>
    public void Wait(float seconds = 3.5f) => Runtime.StepSeconds(seconds, Dt);

    public void Dispose() => Runtime.Dispose();
}
