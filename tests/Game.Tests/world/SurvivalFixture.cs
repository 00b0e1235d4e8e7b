/*
 * Builds a small world in code for survival tests, with durations short enough to step through in
 * a few hundred frames. The constructor creates the runtime, the ground and then the parts, each
 * build method wiring its component to those made before it, and ends by running one frame. Tests
 * then move time with Step, StepSeconds or StepToNight and read the exposed parts. Passing the
 * store of an earlier fixture to a new one plays a relaunch with the saved values.
 */
using Game.Tests.progression.daytasks;
using Inventory;

namespace Game.Tests.world;

/// <summary>
/// The player with a wallet, a short day cycle, the death panel, the bed and the oven, stepped at a fixed
/// sixteenth of a second (exact in floats). Day 8 s, night 6 s, next-day delay 2 s; death: 3 s lying dead, panel
/// 1 s after a kill; bed: 1 s lying down, 2 s asleep, 1 s waking. The first day holds one open task.
/// </summary>
internal sealed class SurvivalFixture : IDisposable
{
    /// <summary>
    /// Durations in whole sixteenths take a whole number of steps: the 8 s day is 128, the 6 s
    /// night 96.
    /// </summary>
    public const float Dt = 1f / 16f;
    /// <summary>
    /// The save keys given to the wallet, the day cycle and the oven, shared so that tests can fill
    /// or inspect the store under the same names.
    /// </summary>
    public const string MoneyKey = "Money", DayKey = "Day", FuelKey = "Fuel";

    /// <summary>
    /// The balance counts only for a store without money in it. The configure callback can change
    /// the finished parts before their first frame.
    /// </summary>
    public SurvivalFixture(int balance = 1000, MemoryStore? store = null, Action<SurvivalFixture>? configure = null)
    {
        Store = store ?? new MemoryStore();
        // A store carried over from an earlier fixture keeps its own money; the balance argument
        // is then ignored.
        if (!Store.HasKey(MoneyKey)) Store.SetInt(MoneyKey, balance);
        Runtime = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = Store });
        // The ground below is put on one of these layers, so they are registered first.
        GameLayers.Register(Runtime.Physics.Layers);
        var ground = new GameObject("Ground") { Layer = GameLayers.Ground };
        // A box one unit high centred at -0.5 has its top at exactly 0; the player spawns 0.02
        // above it.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(60, 1, 60);
        // Parts refer to each other, so they are created and wired in one deferral that ends once
        // the references are set.
        using (Runtime.DeferCreation())
        {
            Wallet = new GameObject("Wallet").AddComponent<MoneyWallet>();
            Wallet.saveKey = MoneyKey;
            Wallet.textPrefix = "$";
            // The order matters: the bed takes the cycle and the fade image made with the death
            // screen, the life handler takes the player, cycle and bed, and the heat manager takes
            // the cycle and oven. Moving a build up would wire in a null.
            Cycle = BuildDayCycle();
            var spawn = new GameObject("Spawn");
            spawn.Transform.Position = new Vector3(0, 0.02f, 0);
            Parts = PlayerInstaller.BuildPlayerAt(spawn.Transform);
            Screen = BuildDeathScreen();
            Oven = BuildOven();
            Bed = BuildBed();
            Life = BuildLife();
            Heat = Parts.Player.AddComponent<PlayerHeatManager>();
            Heat.dayCycleContext = Cycle;
            Heat.heatingOven = Oven;
            // The installer has already put PlayerData on the player; it lacks only the two
            // handlers made here.
            var data = Parts.Player.GetComponent<PlayerData>()!;
            data.playerLifeHandler = Life;
            data.playerHeatManager = Heat;
            // Runs last inside the deferral, when the parts exist but the first frame has not run.
            configure?.Invoke(this);
        }
        // Handlers of static events go with the runtime.
        PlayerSleepManager.OnPlayerWentToSleepEvent += () => Sleeps++;
        // Tests therefore start one frame into the first day, not at time zero.
        Step();
    }

    /// <summary>How many times the player went to sleep.</summary>
    public int Sleeps { get; private set; }

    /// <summary>Runs to the night, fills the oven and uses the bed.</summary>
    public void GoToBedAtNight()
    {
        // Does nothing if it is already night.
        StepToNight();
        // A full oven keeps the player warm, as the bed refuses a cold one.
        Oven.FuelLeft = 100f;
        // Returns right after the interaction, without a step; the caller has to step through the
        // lying down and the sleep.
        Bed.OnInteraction(default);
    }

    public Runtime Runtime { get; }
    public MemoryStore Store { get; }
    public PlayerInstaller.PlayerParts Parts { get; }
    public MoneyWallet Wallet { get; }
    public DayCycleContext Cycle { get; private set; } = null!;
    /// <summary>
    /// Set inside BuildDayCycle along with Entities, not by the constructor itself. The other parts
    /// with a private setter are likewise filled by the build method that makes them and are null
    /// until it has run.
    /// </summary>
    public PlayerFainting Fainting { get; private set; } = null!;
    public EntitiesManager Entities { get; private set; } = null!;
    public DeathScreen Screen { get; }
    public Image KillerIcon { get; private set; } = null!;
    public Text FineText { get; private set; } = null!;
    public GameObject Panel { get; private set; } = null!;
    public PlayerLifeHandler Life { get; }
    public Transform RespawnPoint { get; private set; } = null!;
    public SleepingBed Bed { get; }
    public PlayerSleepManager Sleep { get; private set; } = null!;
    public DayTasksManager Tasks { get; private set; } = null!;
    public CustomViewSetup SleepView { get; private set; } = null!;
    public Image Fade { get; private set; } = null!;
    public SleepingBedAds Ads { get; private set; } = null!;
    public Text NotificationTitle { get; private set; } = null!;
    public Oven Oven { get; }
    public OvenTimeSimulationEvents OvenSimulation { get; private set; } = null!;
    public PlayerHeatManager Heat { get; }

    /// <summary>
    /// Its one second delay differs from the half second the death screen is given for deaths
    /// without a killer, so a test can tell the two apart.
    /// </summary>
    public KillerInfo Killer { get; } = new() { KillerIcon = Sprite.FromPixels("Fangs", 1, 1, [Color.White]), DeathSceenDelay = 1f };

    public void Step(int frames = 1) => Runtime.StepFrames(frames, Dt);

    /// <summary>
    /// Rounds to the nearest whole step: 0.1 s is 1.6 steps and runs 2, or 0.125 s. Less than half
    /// a step runs nothing.
    /// </summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Dt));

    /// <summary>Runs until the night has begun.</summary>
    public void StepToNight()
    {
        while (!Cycle.GetIsNight) Step();
    }

    /// <summary>
    /// Read from the motor and not from the player's transform.
    /// </summary>
    public Vector3 Position => Parts.Controller.Motor.TransientPosition;

    /// <summary>The player's stack of an item kind.</summary>
    public ItemsVolume? Stack(string item) =>
        PlayerData.InventoryPresenter.GetModel.Slots.Select(s => s.ItemsVolume).FirstOrDefault(v => !v.IsEmpty && v.ItemInstance!.Config.Name == item);

    /// <summary>
    /// Also sets Entities and Fainting, and makes the ad object that BuildBed later shares.
    /// </summary>
    private DayCycleContext BuildDayCycle()
    {
        var go = new GameObject("Day Cycle");
        var cycle = go.AddComponent<DayCycleContext>();
        cycle.saveKey = DayKey;
        cycle.dayDuration = 8f;
        cycle.nightDuration = 6f;
        cycle.startNextDayDelay = 2f;
        cycle.bloodMoonDuration = 3f;
        cycle.interstitialAdObject = go.AddComponent<InterstitialAdObject>();
        Entities = cycle.entitiesManager = go.AddComponent<EntitiesManager>();
        Fainting = cycle.playerFainting = go.AddComponent<PlayerFainting>();
        Fainting.faintingTime = 5f;
        Fainting.faintingIndicator = new GameObject("Fainting Indicator");
        // Starts hidden, so that an active indicator means fainting has begun.
        Fainting.faintingIndicator.SetActive(false);
        return cycle;
    }

    /// <summary>
    /// Also sets Panel, KillerIcon, FineText, Fade and NotificationTitle, since the HUD object
    /// carries the notifications as well.
    /// </summary>
    private DeathScreen BuildDeathScreen()
    {
        var canvas = new GameObject("HUD");
        var ui = canvas.AddComponent<UIManager>();
        Panel = new GameObject("Death Panel");
        Panel.Transform.SetParent(canvas.Transform, false);
        // Hidden from the start, so a test that finds it active knows a death opened it.
        Panel.SetActive(false);
        KillerIcon = new GameObject("Killer Icon").AddComponent<Image>();
        FineText = new GameObject("Fine").AddComponent<Text>();
        Fade = new GameObject("Fade").AddComponent<Image>();
        // Black but fully transparent: a fade changes only the alpha, and 0 means a clear view.
        Fade.Color = Color.Black.WithAlpha(0f);
        var screen = canvas.AddComponent<DeathScreen>();
        screen.deathPanelObject = Panel;
        screen.deathCauseIconImage = KillerIcon;
        screen.deathFineText = FineText;
        screen.noKillerDeathScreenDelay = 0.5f;
        ui.DeathPanel = screen;

        var notifications = canvas.AddComponent<NotificationsDisplay>();
        notifications.notificationPanel = new GameObject("Notification");
        NotificationTitle = notifications.titleText = new GameObject("Title").AddComponent<Text>();
        return screen;
    }

    /// <summary>
    /// Needs Bed, Cycle and Parts, so it comes after all three are built.
    /// </summary>
    private PlayerLifeHandler BuildLife()
    {
        var life = Parts.Player.AddComponent<PlayerLifeHandler>();
        life.respawnAfterDeathDelay = 3f;
        // With the default balance of 1000, a loss of 15 percent is 150.
        life.deathMoneyLossPercent = 0.15f;
        life.dayCycleContext = Cycle;
        life.characterController = Parts.Controller;
        life.respawnBed = Bed;
        RespawnPoint = new GameObject("Respawn Point").Transform;
        // Away from the spawn point and turned by 90 degrees, so a respawn shows in both the
        // position and the facing.
        RespawnPoint.SetPositionAndRotation(new Vector3(5f, 0.02f, 3f), Rotations.Euler(0f, 90f, 0f));
        life.playerRespawnPoint = RespawnPoint;
        return life;
    }

    /// <summary>
    /// Builds the bed together with the sleep manager, the day's tasks, the view, the fade and the
    /// ads, all on one object except the pillow.
    /// </summary>
    private SleepingBed BuildBed()
    {
        var go = new GameObject("Bed");
        var bed = go.AddComponent<SleepingBed>();
        Sleep = bed.playerSleepManager = go.AddComponent<PlayerSleepManager>();
        Sleep.dayCycleContext = Cycle;
        // Adds the first day's data to the cycle that was built earlier. Its task stays open until
        // a test completes it.
        Cycle.days.Add(DayTasksFixture.Day("Day 0", [1]));
        Tasks = Sleep.dayTasksManager = go.AddComponent<DayTasksManager>();
        Tasks.dayContext = Cycle;
        Sleep.tasksNotCompletedNotification = Assets.Load<NotificationData>("Notifications/TasksNotCompleted");
        Sleep.playerIsColdNotification = Assets.Load<NotificationData>("Notifications/PlayerIsCold");
        Sleep.cantSleepSound = Assets.Load<SoundPresetBase>("SoundPresets/CantSleep");
        var pillow = new GameObject("Pillow");
        pillow.Transform.SetParent(go.Transform, false);
        SleepView = bed.sleepViewSetup = go.AddComponent<CustomViewSetup>();
        // The camera hangs on the pillow and is locked there while the sleep view is in use.
        SleepView.setup = new ViewSetup { changeParent = true, parent = pillow.Transform, cameraLocked = true };
        // The three stages add up to 4 s, or 64 steps, from using the bed to being up again.
        bed.layDownAnimationTime = 1f;
        bed.sleepingTime = 2f;
        bed.wakeUpAnimationTime = 1f;
        var fade = go.AddComponent<SleepingBedFadeAnimations>();
        fade.sleepingBed = bed;
        fade.fadeImage = Fade;
        // Half a second each way fits inside the one second stages of lying down and waking.
        fade.fadeInTime = 0.5f;
        fade.fadeOutTime = 0.5f;
        Ads = go.AddComponent<SleepingBedAds>();
        Ads.sleepingBed = bed;
        // The same ad object as the day cycle's, so both act on one instance.
        Ads.adObject = Cycle.interstitialAdObject;
        Ads.showOnLayDownFinished = true;
        return bed;
    }

    /// <summary>
    /// Also sets OvenSimulation. The interactive is added here by hand, and the item types and
    /// notifications come from the game's own assets.
    /// </summary>
    private Oven BuildOven()
    {
        var go = new GameObject("Oven");
        var oven = go.AddComponent<Oven>();
        oven.interactive = go.AddComponent<Interactive>();
        oven.fuelType = Assets.Load<InteractionItemType>("InteractionItemTypes/Fuel");
        oven.logItemType = Assets.Load<InteractionItemType>("InteractionItemTypes/Log");
        oven.wrongItemNotification = Assets.Load<NotificationData>("Notifications/WrongOvenItem");
        oven.cantBurnLogNotification = Assets.Load<NotificationData>("Notifications/CantBurnLog");
        oven.saveKey = FuelKey;
        oven.maxFuel = 100f;
        oven.maxFuelWhenCanAddMore = 80f;
        oven.fuelPerInteraction = 30f;
        // At one unit a second, fuel reads directly as seconds: a full oven of 100 far outlasts
        // the 6 s night.
        oven.fuelConsumeSpeed = 1f;
        OvenSimulation = go.AddComponent<OvenTimeSimulationEvents>();
        OvenSimulation.oven = oven;
        // The two amounts differ, so the fuel left tells whether a sleep or a respawn was charged.
        OvenSimulation.fuelConsumeOnSleep = 20f;
        OvenSimulation.fuelConsumeOnRespawn = 10f;
        return oven;
    }

    public void Dispose()
    {
        // Developer mode is static and would carry over into the next test if one had switched it
        // on.
        DeveloperMode.SetDeveloperModeEnabled(false);
        // The store is left alone, so a later fixture can be built over it.
        Runtime.Dispose();
    }
}
