/// <summary>
/// Death and respawn, sleeping and the oven's warmth: the death panel and the survival HUD, the player's life and
/// heat, the bed with its camera, fade, sounds and advert, and the burning oven. Numbers come from
/// content/Resources/Survival.
/// </summary>
public sealed partial class SurvivalInstaller : IFeatureInstaller
{
    /// <summary>
    /// The oven's stored fuel is saved under this key, so with a changed key an earlier save would
    /// not be found.
    /// </summary>
    public const string OvenFuelSaveKey = "OvenFuel";
    private const string LayDownTrigger = "LayDown", WakeUpTrigger = "WakeUp", LayingState = "Laying";

    /// <summary>
    /// The order follows what each piece needs: the HUD comes first because the bed takes its fade
    /// and the heat display its box, and the bed precedes the life handler, which wakes the player
    /// in it. Require needs its services provided earlier; DayTasksManager comes through Find and
    /// may be absent.
    /// </summary>
    public void Install(SceneBuild scene)
    {
        var player = scene.Require<PlayerInstaller.PlayerParts>().Player;
        var data = player.GetComponent<PlayerData>()!;
        var cycle = scene.Require<DayCycleContext>();
        var furniture = scene.Require<FarmhouseFurniture>();
        var hud = BuildSurvivalHud(scene, cycle);
        var bed = BuildBed(furniture.Bed, cycle, scene.Find<DayTasksManager>(), hud.Fade);
        data.playerLifeHandler = BuildLife(player, cycle, bed, furniture.BedWakePoint);
        // BuildOven runs first, as an argument, so the heat manager gets an oven that is already
        // filled in.
        data.playerHeatManager = BuildHeat(player, cycle, BuildOven(furniture.Oven), hud.HeatMark);
    }

    private sealed record SurvivalHud(Image Fade, RectTransform HeatMark);

    private static SurvivalHud BuildSurvivalHud(SceneBuild scene, DayCycleContext cycle)
    {
        var canvas = scene.Canvas("Survival HUD", sortingOrder: 50);
        // OnCreated makes this the UIManager.Instance through which PlayerLifeHandler finds the
        // death panel; while DeathPanel is unset, a death shows nothing.
        var ui = canvas.GameObject.AddComponent<UIManager>();
        ui.AllUiGroup = canvas.GameObject.AddComponent<CanvasGroup>();
        var heat = HudWidgets.Box("Heat Indicator", canvas.Transform, HudWidgets.Shade);
        heat.Place(Vector2.Zero, new Vector2(56f, 56f), new Vector2(230f, 18f));
        // Starts transparent and covers the whole canvas. With siblings drawn in creation order it
        // lies over the heat box and under the death panel and fainting label.
        var fade = HudWidgets.Box("Sleep Fade", canvas.Transform, Color.Black.WithAlpha(0f));
        fade.Stretch();
        var fadeImage = fade.GameObject.GetComponent<Image>()!;
        // The unseen full-screen sheet would otherwise catch pointer input meant for what lies
        // beneath it.
        fadeImage.RaycastTarget = false;
        ui.DeathPanel = BuildDeathPanel(canvas);
        // The wallet and clock may be missing from the scene, and OfType then skips them; the heat
        // box was just built, so it is in the list either way.
        ui.BaseHUD.AddRange(new[] { scene.Find<WalletUI>()?.GameObject, scene.Find<DayTimeText>()?.GameObject, heat.GameObject }.OfType<GameObject>());
        var fainting = HudWidgets.LocalizedLabel("Fainting Indicator", canvas.Transform, "Fainting", 30f, TextAnchor.MiddleCenter, HudWidgets.Accent);
        fainting.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(600f, 44f), new Vector2(0f, 100f));
        fainting.GameObject.SetActive(false);
        if (cycle.playerFainting.Exists())
        {
            cycle.playerFainting.faintingIndicator = fainting.GameObject;
            cycle.playerFainting.faintingTime = Assets.Load<DeathConfig>(DeathConfigPath)!.faintingTime;
        }
        return new SurvivalHud(fadeImage, heat);
    }

    /// <summary>
    /// Read by three methods here, each asserting that the load is not null, so a missing asset
    /// ends the install with a null reference error.
    /// </summary>
    private const string DeathConfigPath = "Survival/Death";

    private static DeathScreen BuildDeathPanel(Canvas canvas)
    {
        var panel = HudWidgets.Box("Death Panel", canvas.Transform, new Color(0.22f, 0.02f, 0.02f, 0.82f));
        panel.Stretch();
        HudWidgets.LocalizedLabel("Death Title", panel.Transform, "You Died", 64f, TextAnchor.MiddleCenter, Color.FromHex("#F2D2C4"))
            .RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(900f, 90f), new Vector2(0f, -120f));
        var icon = RectTransform.Create("Killer Icon", panel.Transform);
        icon.Place(new Vector2(0.5f, 0.5f), new Vector2(128f, 128f), new Vector2(0f, 10f));
        var iconImage = icon.GameObject.AddComponent<Image>();
        iconImage.RaycastTarget = false;
        HudWidgets.LocalizedLabel("Fine Caption", panel.Transform, "Death Fine", 26f, TextAnchor.MiddleCenter)
            .RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(900f, 36f), new Vector2(0f, 110f));
        var fine = HudWidgets.Label("Fine Text", panel.Transform, "", 44f, TextAnchor.MiddleCenter, Color.FromHex("#FF6B5A"));
        fine.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(600f, 56f), new Vector2(0f, 156f));
        panel.GameObject.SetActive(false);

        var screen = canvas.GameObject.AddComponent<DeathScreen>();
        screen.deathPanelObject = panel.GameObject;
        screen.deathCauseIconImage = iconImage;
        screen.deathFineText = fine;
        // Applies just to deaths without a killer, such as fainting; otherwise ShowDeathScreen
        // takes the delay from the KillerInfo.
        screen.noKillerDeathScreenDelay = Assets.Load<DeathConfig>(DeathConfigPath)!.noKillerDeathScreenDelay;
        return screen;
    }

    /// <summary>
    /// Wires what RespawnPlayer uses in turn: it ends the day through cycle, moves the character to
    /// wakePoint, then calls on the bed.
    /// </summary>
    private static PlayerLifeHandler BuildLife(GameObject player, DayCycleContext cycle, SleepingBed bed, Transform wakePoint)
    {
        var config = Assets.Load<DeathConfig>(DeathConfigPath)!;
        var life = player.AddComponent<PlayerLifeHandler>();
        life.respawnAfterDeathDelay = config.respawnAfterDeathDelay;
        // Multiplied by the balance and truncated: 0.1 of 57 is 5.7, so 5 is taken; zero or less
        // takes nothing.
        life.deathMoneyLossPercent = config.deathMoneyLossPercent;
        life.playerRespawnPoint = wakePoint;
        life.dayCycleContext = cycle;
        life.playerMovementInput = player.GetComponent<PlayerMovementInput>();
        life.characterController = player.GetComponent<ExampleCharacterController>();
        life.respawnBed = bed;

        var sound = player.AddComponent<PlayerDeathSound>();
        sound.playerLifeHandler = life;
        sound.soundDelay = config.deathSoundDelay;
        sound.deathSource = player.AddComponent<AudioSource>();
        sound.deathSource.Clip = Assets.Load<AudioClip>(GameSounds.Death);
        sound.deathSource.OutputGroup = Runtime.Current.Audio.Mixer.Effects;
        return life;
    }
}
