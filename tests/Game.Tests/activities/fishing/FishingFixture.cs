using Inventory;

namespace Game.Tests.activities.fishing;

/// <summary>
/// The game's player with the start items and a rod in hand on flat ground, a pond of fishable water ahead
/// (z 2..12), an eye that looks down at it 2.77 m ahead (pitch 30°), the fishing manager and its bar built as the
/// homestead builds them, the notification panel, the sounds player, the pause service, a life handler and a base-HUD mark. Two fish: "Easy", whose bar zone
/// covers the whole bar (always caught), and "Lost", whose zone catches nothing (always lost). A bite comes 2 to
/// 4 s after a cast. Stepped at a sixteenth of a second (exact in floats).
/// </summary>
internal sealed class FishingFixture : IDisposable
{
    public const float Dt = 1f / 16f;
    public const string HintKey = "FishingHintShown";

    public FishingFixture(MemoryStore? store = null, Action<FishingTuning>? tune = null)
    {
        Store = store ?? new MemoryStore();
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = Store });
        HomesteadScenes.Register(Runtime);
        GameLayers.Register(Runtime.Physics.Layers);
        Easy = Fish("Easy", maxToFishDistance: 2f);
        Lost = Fish("Lost", maxToFishDistance: -1f);
        Tuning = new FishingTuning
        {
            waitForFishTimeRange = new Vector2(2f, 4f),
            maxToPlayerDistance = 6f,
            fishProbabilities = [new FishProbability { FishConfig = Easy, Probability = 100f }],
            baseConfiguration = Config(0.1f),
            playerMoveSpeed = 0.5f,
            initialCatchingProgress = 0.5f,
            releasedInput = -1f,
            hintNotification = new NotificationData { Title = "Fishing", MainText = "Fishing Hint", AffectedByCooldown = true },
            hintSaveKey = HintKey,
        };
        tune?.Invoke(Tuning);
        using (Runtime.DeferCreation())
        {
            var scene = new SceneBuild();
            new NotificationsInstaller().Install(scene);
            new SoundsInstaller().Install(scene);
            var pause = new GameObject("Pause");
            PauseToggle = pause.AddComponent<AToggleableDisabled>();
            pause.AddComponent<PauseManager>().pauseToggle = PauseToggle;
            var ground = new GameObject("Ground") { Layer = GameLayers.Ground };
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>().Size = new Vector3(60, 1, 60);
            var water = new GameObject("Water");
            water.Transform.Position = new Vector3(0, 0.05f, 7f);
            water.AddComponent<BoxCollider>().Size = new Vector3(6f, 0.1f, 10f);
            water.AddComponent<FishingArea>();
            var spawn = new GameObject("Spawn");
            spawn.Transform.Position = new Vector3(0, 0.02f, 0);
            Parts = PlayerInstaller.BuildPlayerAt(spawn.Transform);
            Eye = new GameObject("Eye").Transform;
            Eye.SetPositionAndRotation(new Vector3(0, PlayerInstaller.EyeHeight, 0), Rotations.Euler(30f, 0, 0));
            Interaction = InteractionRig.Build(Eye, Parts.ViewSetups.interactionSwitch, PlayerData.SelectedVolumeController, null);
            var hud = new GameObject("Base HUD Canvas").AddComponent<Canvas>();
            var ui = hud.GameObject.AddComponent<UIManager>();
            BaseHudMark = new GameObject("Base HUD Mark");
            ui.BaseHUD.Add(BaseHudMark);
            Life = Parts.Player.AddComponent<PlayerLifeHandler>();
            Life.respawnAfterDeathDelay = 1000f;
            Manager = FishingInstaller.Build(Tuning, Interaction.Crosshair, Parts.ViewSetups.interactionSwitch,
                new GameObject("Fishing HUD").AddComponent<Canvas>());
        }
        FishingManager.OnCaughtFishEvent += fish => Caught.Add(fish);
        FishingManager.OnFailedFishCatchEvent += () => Failed++;
        Step(0.25f);
        Rod = (FishingRodInstance)Assets.Load<ItemConfig>("ItemConfigs/FishingRod")!.CreateInstance();
        PlayerData.InventoryPresenter.AddOne(Rod);
        PlayerData.SelectedVolumeController.SetNewVolume(Inventory.Slots.First(s => s.ItemsVolume.ItemInstance == Rod).ItemsVolume);
        Step(Dt);
    }

    public MemoryStore Store { get; }
    public Runtime Runtime { get; }
    public FishingTuning Tuning { get; }
    public PlayerInstaller.PlayerParts Parts { get; }
    public Transform Eye { get; }
    public InteractionRig.Parts Interaction { get; }
    public GameObject BaseHudMark { get; }
    public AToggleableDisabled PauseToggle { get; }
    public PlayerLifeHandler Life { get; }
    public FishingManager Manager { get; }
    public FishingMiniGame Game => Manager.FishingMiniGame;
    public FishingRodInstance Rod { get; }
    public FishConfig Easy { get; }
    public FishConfig Lost { get; }
    public List<ItemConfig> Caught { get; } = [];
    public int Failed { get; private set; }

    public InventoryModel Inventory => PlayerData.InventoryPresenter.GetModel;
    public FishingRodItem3DView? RodView => Runtime.FindObjectsOfType<FishingRodItem3DView>().SingleOrDefault();
    public GameObject Panel => Runtime.FindObjectsOfType<FishingMiniGameUi>().Single().fishingUi;

    /// <summary>A fish whose bar moves at a fifth of the bar a second; the zone's half width decides the game.</summary>
    public static FishConfig Fish(string name, float maxToFishDistance) => new()
    {
        PublicName = name,
        UseCustomFishingConfig = true,
        CustomFishingConfig = Config(maxToFishDistance),
        HandViewTemplate = Assets.Load<Item3DView>("Items/Hand/Carp"),
    };

    public static FishingMiniGameConfiguration Config(float maxToFishDistance) => new()
    {
        PositiveProgressSpeed = 0.5f,
        NegativeProgressSpeed = -0.5f,
        MaxToFishDistance = maxToFishDistance,
        MinTimeBeforeChangeDirection = 1f,
        MaxTimeBeforeChangeDirection = 1f,
        FishSpeed = 0.2f,
    };

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Dt);

    public void Step(int frames = 1) => Runtime.StepFrames(frames, Dt);

    /// <summary>The use key pressed for one frame, then let go for one: the rod in hand is used once.</summary>
    public void UseRod()
    {
        Runtime.Input.Press(Key.F);
        Step();
        Runtime.Input.Release(Key.F);
        Step();
    }

    /// <summary>Casts and steps to the bite; the seconds it took.</summary>
    public float CastAndWaitForBite()
    {
        UseRod();
        Assert.True(Rod.IsFishing);
        float waited = 0f;
        while (!Rod.FishOnNuke && waited < 60f)
        {
            Step();
            waited += Dt;
        }
        return waited;
    }

    /// <summary>Casts, waits for the bite and strikes: the bar is running.</summary>
    public void HookFish()
    {
        CastAndWaitForBite();
        UseRod();
        Assert.True(Game.IsGameActive);
    }

    /// <summary>The clips of the one-shot sounds playing now.</summary>
    public List<string> Playing() => Runtime.FindObjectsOfType<AudioSource>().Where(s => s.IsPlaying && s.Clip != null).Select(s => s.Clip!.Name).ToList();

    public int FishIn(FishConfig fish) => Inventory.Slots.Where(s => s.ItemsVolume.ItemInstance?.Config == fish).Sum(s => s.ItemsVolume.Count);

    public List<string> Errors => Runtime.Logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();

    public void Dispose() => Runtime.Dispose();
}
