/// <summary>
/// The app-wide owner of the ads SDK's mediation manager: kept across scene loads (a later copy removes itself),
/// it builds the manager once before its first frame and relays the manager's interstitial-loaded signal.
/// </summary>
public sealed class AdInitializer : Behaviour
{
    /// <summary>Limited data use: the ad networks may not use the player's data for more than serving the advert.</summary>
    public const string DataProcessingOption = "LDU";

    private static readonly Service<AdInitializer> InstanceSlot = new();

    /// <summary>The panel adverts are drawn on; the kept instance hands it to the SDK.</summary>
    public InterstitialAdPanel? adPanel;

    [NonSerialized] private MediationManager? _manager;

    public static AdInitializer? Instance => KeptService.Live(InstanceSlot);

    /// <summary>No listener in the game itself; for presentations that wait for an advert.</summary>
    public static event Action? OnInterstitialAdLoadedEvent { add => InterstitialAdLoaded.Add(value); remove => InterstitialAdLoaded.Remove(value); }
    private static readonly RuntimeEvent<Action> InterstitialAdLoaded = new();

    public MediationManager? GetMediationManager => _manager;

    protected override void OnCreated()
    {
        if (!KeptService.TryRegister(this, InstanceSlot)) return;
        if (adPanel.Exists()) Runtime.Current.Ads.Presenter = adPanel;
    }

    protected override void OnStart()
    {
        _manager = GetAdManager();
        if (_manager != null) _manager.OnInterstitialLoaded += OnInterstitialAdLoaded;
    }

    /// <summary>Builds and initializes a manager for the first configured manager id, with limited data use.</summary>
    public static MediationManager? GetAdManager()
    {
        var ids = Runtime.Current.Ads.ManagerIds;
        if (ids.Count == 0)
        {
            Log.Warning("No ads manager id is configured: adverts stay off.");
            return null;
        }
        var manager = new MediationManagerBuilder(ids[0])
            .AddMediationExtra(MediationExtraKeys.DataProcessingOptions, DataProcessingOption)
            .Build();
        manager.Initialize();
        return manager;
    }

    public static void OnInterstitialAdLoaded() => InterstitialAdLoaded.Handlers?.Invoke();
}
