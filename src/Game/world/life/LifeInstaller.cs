/// <summary>
/// Death and respawn, from "Tuning/Death": the HUD-group registry with the death panel on the survival HUD, the
/// fainting mark, and the player's life handler with its death sound, waking in the bed beside the wake point.
/// Install after the bed and the oven, whose HUD pieces share the survival HUD beneath the panel.
/// </summary>
public sealed class LifeInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Death";
    public const string HudCanvas = "Survival HUD";
    public const int HudSortingOrder = 50;

    /// <summary>
    /// Reads the player, day cycle, bed and furniture with Require, so those must already be
    /// provided; the HUD pieces come through Find and may be absent. The life handler is given no
    /// reference to the panel and reaches it through UIManager.Instance when a death begins.
    /// </summary>
    public void Install(SceneBuild scene)
    {
        var player = scene.Require<PlayerInstaller.PlayerParts>().Player;
        var cycle = scene.Require<DayCycleContext>();
        var tuning = SceneBuild.Load<DeathTuning>(TuningPath);
        BuildHud(scene, cycle, tuning);
        player.GetComponent<PlayerData>()!.playerLifeHandler =
            BuildLife(player, cycle, scene.Require<SleepingBed>(), scene.Require<FarmhouseFurniture>().BedWakePoint, tuning);
    }

    private static void BuildHud(SceneBuild scene, DayCycleContext cycle, DeathTuning tuning)
    {
        var canvas = scene.Canvas(HudCanvas, HudSortingOrder);
        var ui = scene.Provide(canvas.GameObject.AddComponent<UIManager>());
        ui.AllUiGroup = canvas.GameObject.AddComponent<CanvasGroup>();
        ui.DeathPanel = BuildDeathPanel(canvas, tuning);
        var heatMark = scene.Find<PlayerHeatedIndicator>()?.GameObject;
        // The lookups happen once, here, so HUD pieces provided later do not join the list; OfType
        // drops those that were not found, which would otherwise be stored as nulls.
        ui.BaseHUD.AddRange(new[] { scene.Find<WalletUI>()?.GameObject, scene.Find<DayTimeText>()?.GameObject, heatMark }.OfType<GameObject>());
        var fainting = HudWidgets.LocalizedLabel("Fainting Indicator", canvas.Transform, "Fainting", 30f, TextAnchor.MiddleCenter, HudWidgets.Accent);
        fainting.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(600f, 44f), new Vector2(0f, 100f));
        // Starts hidden; PlayerFainting shows it for the countdown and StopFainting hides it
        // again.
        fainting.GameObject.SetActive(false);
        // Without a PlayerFainting the label stays hidden and the tuned fainting time goes unused.
        if (cycle.playerFainting.Exists())
        {
            cycle.playerFainting.faintingIndicator = fainting.GameObject;
            cycle.playerFainting.faintingTime = tuning.faintingTime;
        }
    }

    private static DeathScreen BuildDeathPanel(Canvas canvas, DeathTuning tuning)
    {
        var panel = HudWidgets.Box("Death Panel", canvas.Transform, new Color(0.22f, 0.02f, 0.02f, 0.82f));
        panel.Stretch();
        HudWidgets.LocalizedLabel("Death Title", panel.Transform, "You Died", 64f, TextAnchor.MiddleCenter, Color.FromHex("#F2D2C4"))
            .RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(900f, 90f), new Vector2(0f, -120f));
        var icon = RectTransform.Create("Killer Icon", panel.Transform);
        icon.Place(new Vector2(0.5f, 0.5f), new Vector2(128f, 128f), new Vector2(0f, 10f));
        // ShowDeathScreen supplies the sprite for each killer and switches the image off for a
        // death without one.
        var iconImage = icon.GameObject.AddComponent<Image>();
        iconImage.RaycastTarget = false;
        HudWidgets.LocalizedLabel("Fine Caption", panel.Transform, "Death Fine", 26f, TextAnchor.MiddleCenter)
            .RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(900f, 36f), new Vector2(0f, 110f));
        var fine = HudWidgets.Label("Fine Text", panel.Transform, "", 44f, TextAnchor.MiddleCenter, Color.FromHex("#FF6B5A"));
        fine.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(600f, 56f), new Vector2(0f, 156f));
        panel.GameObject.SetActive(false);

        // Sits on the canvas object rather than on the panel, so hiding the panel does not
        // deactivate the component whose routine must later show it.
        var screen = canvas.GameObject.AddComponent<DeathScreen>();
        screen.deathPanelObject = panel.GameObject;
        screen.deathCauseIconImage = iconImage;
        screen.deathFineText = fine;
        screen.noKillerDeathScreenDelay = tuning.noKillerDeathScreenDelay;
        return screen;
    }

    private static PlayerLifeHandler BuildLife(GameObject player, DayCycleContext cycle, SleepingBed bed, Transform wakePoint, DeathTuning config)
    {
        var life = player.AddComponent<PlayerLifeHandler>();
        // Counted from the moment of death, as are the panel's and the sound's delays.
        // RespawnPlayer cancels a pending panel, so with a respawn delay shorter than the panel's
        // the panel is not seen.
        life.respawnAfterDeathDelay = config.respawnAfterDeathDelay;
        // Used as a fraction, not a percentage: 0.25 of a balance of 130 is 32.5, taken as 32, and
        // 1 or more takes the whole balance.
        life.deathMoneyLossPercent = config.deathMoneyLossPercent;
        life.playerRespawnPoint = wakePoint;
        life.dayCycleContext = cycle;
        life.playerMovementInput = player.GetComponent<PlayerMovementInput>();
        life.characterController = player.GetComponent<ExampleCharacterController>();
        life.respawnBed = bed;

        // It listens to the static death event and reads its source and delay when that fires, so
        // they must be filled in before the first death.
        var sound = player.AddComponent<PlayerDeathSound>();
        sound.playerLifeHandler = life;
        sound.soundDelay = config.deathSoundDelay;
        sound.deathSource = player.AddComponent<AudioSource>();
        sound.deathSource.Clip = Assets.Load<AudioClip>(GameSounds.Death);
        sound.deathSource.OutputGroup = Runtime.Current.Audio.Mixer.Effects;
        return life;
    }
}
