/// <summary>
/// Fishing at the pond, from "Tuning/Fishing": the pond's water becomes a fishing area; the fishing manager with its
/// fish table, the fishing bar with its input and panel, the one-time hint, and the interaction switched off while
/// a cast is out (the rod itself is used to strike or reel in). Runs after the crops (the pond's water), the player
/// and the interaction; provides the manager.
/// </summary>
public sealed class FishingInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Fishing";
    public const string HudCanvas = "Fishing HUD";
    public const int HudSortingOrder = 45;

    private static readonly Color BarWater = Color.FromHex("#2C5E82");
    private static readonly Color ZoneGreen = new(0.45f, 0.85f, 0.35f, 0.55f);

    public void Install(SceneBuild scene)
    {
        var player = scene.Require<PlayerInstaller.PlayerParts>();
        var interaction = scene.Require<InteractionRig.Parts>();
        scene.Require<CropsInstaller.WaterSources>().Pond.GameObject.AddComponent<FishingArea>();
        scene.Provide(Build(SceneBuild.Load<FishingTuning>(TuningPath), interaction.Crosshair, player.ViewSetups.interactionSwitch,
            scene.Canvas(HudCanvas, HudSortingOrder)));
    }

    /// <summary>The manager and its bar; also what scene tests build beside their own water.</summary>
    internal static FishingManager Build(FishingTuning tuning, PlayerCrosshair crosshair, AToggleable interactionSwitch, Canvas canvas)
    {
        var go = new GameObject("Fishing");
        // Before the mini-game, so the zone moves on this frame's input.
        var input = go.AddComponent<FishingMiniGameInput>();
        var game = go.AddComponent<FishingMiniGame>();
        input.fishingMiniGame = game;
        input.releasedInput = tuning.releasedInput;
        game.baseConfiguration = tuning.baseConfiguration;
        game.playerMoveSpeed = tuning.playerMoveSpeed;
        game.initialCatchingProgress = tuning.initialCatchingProgress;

        var manager = go.AddComponent<FishingManager>();
        manager.playerCrosshair = crosshair;
        manager.fishingMiniGame = game;
        manager.waitForFishTimeRange = tuning.waitForFishTimeRange;
        manager.maxToPlayerDistance = tuning.maxToPlayerDistance;
        manager.fishProbabilities = new FishProbabilities { ProbabilitiesList = tuning.fishProbabilities };
        // What the editor does to a table whose chances add up to more than 100.
        manager.fishProbabilities.ClampSumOfProbabilities();

        if (tuning.hintNotification != null)
        {
            var hint = go.AddComponent<FishingNotification>();
            hint.notification = tuning.hintNotification;
            hint.saveKey = tuning.hintSaveKey;
        }
        var noInteraction = go.AddComponent<SetEnabledWhileFishing>();
        noInteraction.enabledWhileFishing = false;
        noInteraction.targetObjects.Add(interactionSwitch);

        BuildPanel(canvas, game, input);
        return manager;
    }

    /// <summary>
    /// Above the hotbar: the caption, the bar with the zone and the fish, the progress under it, and the held button.
    /// The whole screen behind it is held like the button, so a press anywhere steers and nothing else under it is hit.
    /// </summary>
    private static void BuildPanel(Canvas canvas, FishingMiniGame game, FishingMiniGameInput input)
    {
        var screen = HudWidgets.Box("Fishing Bar", canvas.Transform, Color.Clear);
        screen.Stretch();
        HoldArea(screen.GameObject, input, null);
        var panel = HudWidgets.Box("Fishing Panel", screen.Transform, HudWidgets.Shade);
        panel.Place(new Vector2(0.5f, 1f), new Vector2(720f, 170f), new Vector2(0f, -130f));
        var caption = HudWidgets.LocalizedLabel("Fishing Caption", panel.Transform, "Fishing Bar Hint", 18f, TextAnchor.MiddleCenter);
        caption.RectTransform.Place(Vector2.Zero, new Vector2(560f, 52f), new Vector2(16f, 6f));

        var bar = HudWidgets.Box("Fishing Bar", panel.Transform, BarWater);
        bar.Place(new Vector2(0f, 0.5f), new Vector2(560f, 44f), new Vector2(16f, 8f));
        bar.GetComponent<Image>()!.RaycastTarget = false;
        var min = Mark("Bar Left End", bar.Transform, -268f);
        var max = Mark("Bar Right End", bar.Transform, 268f);
        var zone = HudWidgets.Box("Player Zone", bar.Transform, ZoneGreen);
        zone.Place(new Vector2(0.5f, 0.5f), new Vector2(100f, 44f));
        zone.GetComponent<Image>()!.RaycastTarget = false;
        var fish = RectTransform.Create("Fish Icon", bar.Transform);
        fish.Place(new Vector2(0.5f, 0.5f), new Vector2(40f, 40f));
        var fishImage = fish.GameObject.AddComponent<Image>();
        fishImage.Sprite = Assets.Load<Sprite>(FishingAssets.BarFishIcon);
        fishImage.RaycastTarget = false;

        var track = HudWidgets.Box("Progress Track", panel.Transform, new Color(0f, 0f, 0f, 0.5f));
        track.Place(new Vector2(0f, 1f), new Vector2(560f, 14f), new Vector2(16f, -18f));
        track.GetComponent<Image>()!.RaycastTarget = false;
        var fill = HudWidgets.Box("Progress", track.Transform, Color.White);
        fill.Stretch();
        var progress = fill.GetComponent<Image>()!;
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Horizontal;
        progress.RaycastTarget = false;

        BuildHoldButton(panel.Transform, input);

        var ui = canvas.GameObject.AddComponent<FishingMiniGameUi>();
        ui.fishingMiniGame = game;
        ui.fishingUi = screen.GameObject;
        ui.playerZoneImage = zone;
        ui.fishIcon = fish;
        ui.fishMinPoint = min;
        ui.fishMaxPoint = max;
        ui.fishingProgressImage = progress;
        ui.colorOverProgress = new Gradient(
            [new GradientColorKey(Color.FromHex("#D8402F"), 0f), new GradientColorKey(Color.FromHex("#E8B04B"), 0.5f), new GradientColorKey(Color.FromHex("#6BC24A"), 1f)],
            [new GradientAlphaKey(1f, 0f)]);
    }

    /// <summary>The phone's control, which the mouse can hold too: the zone goes right while it is held.</summary>
    private static void BuildHoldButton(Transform panel, FishingMiniGameInput input)
    {
        var box = HudWidgets.Box("Reel Button", panel, new Color(1f, 1f, 1f, 0.16f));
        box.Place(new Vector2(1f, 0.5f), new Vector2(116f, 116f), new Vector2(-14f, 8f));
        var icon = RectTransform.Create("Hook", box.Transform);
        icon.Place(new Vector2(0.5f, 0.5f), new Vector2(56f, 56f), new Vector2(0f, -12f));
        var iconImage = icon.GameObject.AddComponent<Image>();
        iconImage.Sprite = Assets.Load<Sprite>(FishingAssets.CatchFishIcon);
        iconImage.RaycastTarget = false;
        HudWidgets.LocalizedLabel("Reel Label", box.Transform, "Reel", 20f, TextAnchor.MiddleCenter, HudWidgets.Accent)
            .RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(112f, 28f), new Vector2(0f, -6f));
        HoldArea(box.GameObject, input, box.GetComponent<Image>());
    }

    private static void HoldArea(GameObject area, FishingMiniGameInput input, Image? lightsUp)
    {
        var button = area.AddComponent<FishingMiniGameInputButton>();
        button.fishingMiniGameInput = input;
        button.inputOnPress = 1f;
        button.image = lightsUp;
    }

    private static RectTransform Mark(string name, Transform bar, float x)
    {
        var mark = RectTransform.Create(name, bar);
        mark.Place(new Vector2(0.5f, 0.5f), new Vector2(2f, 44f), new Vector2(x, 0f));
        return mark;
    }
}
