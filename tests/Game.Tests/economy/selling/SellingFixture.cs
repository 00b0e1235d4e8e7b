using DayTasks;
using Inventory;

namespace Game.Tests.Economy;

/// <summary>
/// The game's player (starting with a hoe, a can and two packets of seeds) on a flat slab, a wallet, a day cycle
/// whose one day holds a sell task (for the fish bonus) tracked by the day-task manager, and a sell stall ten
/// metres east built as the homestead builds it: the station's area, the auto-sell volume over the counter and
/// the floating income texts. Stepped at 60 frames a second.
/// </summary>
internal sealed class SellingFixture : IDisposable
{
    public const float Dt = 1f / 60f;
    public const string MoneyKey = "Money";
    public static readonly Vector3 StallPosition = new(10f, 0f, 0f);

    public SellingFixture(int incomeTexts = 4)
    {
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = Store });
        HomesteadScenes.Register(Runtime);
        GameLayers.Register(Runtime.Physics.Layers);
        LocalizationManager.SetLanguage(LanguageCode.English);
        Tuning = SceneBuild.Load<SellingTuning>(SellingInstaller.TuningPath);
        using (Runtime.DeferCreation())
        {
            var ground = new GameObject("Ground") { Layer = GameLayers.Ground };
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>().Size = new Vector3(60, 1, 60);
            Wallet = new GameObject("Wallet").AddComponent<MoneyWallet>();
            Wallet.saveKey = MoneyKey;
            Wallet.textPrefix = "$";
            Manager = BuildDayTasks();
            var spawn = new GameObject("Spawn");
            spawn.Transform.Position = new Vector3(0, 0.02f, 0);
            Player = PlayerInstaller.BuildPlayerAt(spawn.Transform);
            var stall = Props.Group("Stall", StallPosition);
            Station = SellingInstaller.BuildStation(stall.Transform, Tuning, Manager);
            AutoSell = SellingInstaller.BuildAutoSell(stall.Transform, Tuning, Station);
            Seller = SellingInstaller.AddSeller(Player.Player);
            var canvas = new GameObject("HUD").AddComponent<Canvas>();
            var texts = new SellingTuning { incomeTextCount = incomeTexts, textAnimationTime = 1f, textFlyHeight = 1f };
            Texts = SellingInstaller.BuildIncomeTexts(canvas.Transform, AutoSell, texts);
        }
        SellStation.OnAnyStationSellAnythingEvent += () => Events.Add("any");
        Station.OnSellAnythingEvent += () => Events.Add("station");
        SellStation.OnSoldItemCountEvent += (config, count) => Events.Add($"{config.Name} x{count}");
        Runtime.StepSeconds(0.3f, Dt);
    }

    public MemoryStore Store { get; } = new();
    public Runtime Runtime { get; }
    public SellingTuning Tuning { get; }
    public MoneyWallet Wallet { get; }
    public DayTasksManager Manager { get; }
    public SellSomethingDayTask SellTask { get; private set; } = null!;
    public PlayerInstaller.PlayerParts Player { get; }
    public SellStation Station { get; }
    public AutoSellItemTrigger AutoSell { get; }
    public PlayerSeller Seller { get; }
    public TextSlotsPool Texts { get; }

    /// <summary>Every sold event in order: "any", "station", then "item xcount".</summary>
    public List<string> Events { get; } = [];

    public InventoryModel Inventory => PlayerData.InventoryPresenter.GetModel;
    public CharacterMotor Motor => PlayerData.PlayerTransform.GameObject.GetComponent<CharacterMotor>()!;

    public static ItemConfig Item(string name) => Assets.Load<ItemConfig>("ItemConfigs/" + name)!;

    /// <summary>A stack of an authored item, outside any inventory.</summary>
    public static ItemsVolume Stack(string item, int count) => new(Item(item).CreateInstance(), count);

    /// <summary>An item made here, for prices the content does not author.</summary>
    public static ItemConfig Made(string name, int price, bool fish = false, bool canBeSold = true, bool dontSellOnSellAll = false)
    {
        ItemConfig config = fish ? new FishConfig() : new ItemConfig();
        config.Name = name;
        config.PublicName = name;
        config.PriceConfig = new ItemPriceConfig { CanBeSold = canBeSold, BasePrice = price, DontSellOnSellAll = dontSellOnSellAll };
        return config;
    }

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Dt);

    /// <summary>Puts stacks of an item in the player's inventory; returns the slot of the first one.</summary>
    public int Give(ItemConfig config, int count)
    {
        var item = config.CreateInstance();
        PlayerData.InventoryPresenter.PutItems(new ItemsVolume(item, count));
        return Inventory.Slots.ToList().FindIndex(s => !s.ItemsVolume.IsEmpty && s.ItemsVolume.ItemInstance!.Config == config);
    }

    /// <summary>A key pressed for one frame, then let go for one.</summary>
    public void Tap(Key key)
    {
        Runtime.Input.Press(key);
        Runtime.Step(Dt);
        Runtime.Input.Release(key);
        Runtime.Step(Dt);
    }

    public void WalkToTheStall() => StandAt(StallPosition + new Vector3(-2f, 0.05f, 0f));

    public void WalkAway() => StandAt(new Vector3(0f, 0.05f, 0f));

    private void StandAt(Vector3 spot)
    {
        Motor.SetPosition(spot);
        Step(0.2f);
    }

    public void Dispose() => Runtime.Dispose();

    private DayTasksManager BuildDayTasks()
    {
        var go = new GameObject("Day Cycle");
        var cycle = go.AddComponent<DayCycleContext>();
        cycle.saveKey = "Day";
        cycle.dayDuration = 600f;
        cycle.nightDuration = 600f;
        var day = new GameObject("Day").AddComponent<DayData>();
        SellTask = new GameObject("Sell Perch").AddComponent<SellSomethingDayTask>();
        SellTask.Transform.SetParent(day.Transform, false);
        SellTask.canSellAnything = false;
        SellTask.expectedItems.Add(Item("Perch"));
        SellTask.expectedItems.Add(Item("Carrot"));
        SellTask.targetSellCount = 5;
        day.dayTasks.Add(SellTask);
        cycle.days.Add(day);
        var manager = go.AddComponent<DayTasksManager>();
        manager.dayContext = cycle;
        return manager;
    }
}
