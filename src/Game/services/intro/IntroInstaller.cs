using System.Runtime.CompilerServices;

/// <summary>
/// Hangs every HUD canvas of the scene under one group, the whole-UI group of <see cref="UIManager"/>, and, when
/// the run plays the intro, builds it: a dawn flight round the farmhouse from the pond side to its door, a dip to
/// black, and the player waking in the bed. Install last, after every feature that makes a HUD canvas.
/// </summary>
public sealed class IntroInstaller : IFeatureInstaller
{
    public const string SaveKey = "IntroCutscenePlayed";
    public const float FlightSeconds = 9f, DipSeconds = 0.8f;
    public const int FadeSortingOrder = 900;

    private static readonly Vector3 HouseCentre = HomesteadLayout.FarmhousePosition + new Vector3(0f, 2f, 0f);
    private static readonly Vector3 FrontDoor = HomesteadLayout.FarmhousePosition + new Vector3(0f, 1.7f, -ModelLibrary.HouseDepth / 2);

    /// <summary>Whether the game scene plays the intro on a fresh install; only the full game turns it on.</summary>
    public static bool PlaysIntro
    {
        get => PlaysIntroSlot.Value?.Value ?? false;
        set => PlaysIntroSlot.GetOrCreate(static () => new StrongBox<bool>()).Value = value;
    }
    private static readonly Service<StrongBox<bool>> PlaysIntroSlot = new();

    public void Install(SceneBuild scene)
    {
        GatherUi();
        if (PlaysIntro) BuildIntro(scene);
    }

    /// <summary>The whole UI fades as one: every root canvas of the scene being built goes under one group.</summary>
    private static void GatherUi()
    {
        var root = new GameObject("UI");
        var group = root.AddComponent<CanvasGroup>();
        var roots = root.Scene?.Roots.ToArray() ?? [];
        UIManager? manager = null;
        foreach (var t in roots)
        {
            if (t.GameObject == root || t.GameObject.GetComponent<Canvas>() is null) continue;
            manager ??= t.GameObject.GetComponent<UIManager>();
            t.SetParent(root.Transform, false);
        }
        if (manager != null) manager.AllUiGroup = group;
    }

    private static void BuildIntro(SceneBuild scene)
    {
        var bed = scene.Require<SleepingBed>();
        var root = new GameObject("Intro Cutscene");
        var camera = new GameObject("Intro Camera").Transform;
        camera.SetParent(root.Transform, false);
        var fade = BuildFade();
        var timeline = Flight(camera);
        timeline.AddSignal(FlightSeconds - DipSeconds, () => fade.TweenAlpha(1f, DipSeconds));
        timeline.AddSignal(FlightSeconds, () =>
        {
            // The bed's wake-from-lying sequence: the view moves into the bed, then the player sits up.
            bed.RespawnInBed();
            fade.TweenAlpha(0f, 1.2f);
        });
        var player = root.AddComponent<CutscenePlayer>();
        player.Timeline = timeline;

        var cutscene = root.AddComponent<GameBeginningCutscene>();
        cutscene.cutsceneViewSetup = ViewSetup(root, camera, scene.Require<FarmhouseFurniture>().BedWakePoint);
        cutscene.cutsceneTimeline = player;
        var sleep = SceneBuild.Load<SleepTuning>(SleepInstaller.TuningPath);
        cutscene.sceneDuration = FlightSeconds + sleep.sleepingTime + sleep.wakeUpAnimationTime + 0.2f;
        cutscene.saveKey = SaveKey;
        cutscene.activeDuringCutscene.Add(fade.Transform.Parent!.GameObject);
        if (scene.Find<TutorialAd>() is { } tutorial) cutscene.activeDuringCutscene.Add(AdvertHold(root.Transform, tutorial));
    }

    /// <summary>
    /// A black screen above the hidden UI (and below any advert) for the dip between the flight and the bed; its
    /// canvas is the image's parent.
    /// </summary>
    private static Image BuildFade()
    {
        var canvas = new GameObject("Intro Fade").AddComponent<Canvas>();
        canvas.SortingOrder = FadeSortingOrder;
        var box = HudWidgets.Box("Fade", canvas.Transform, Color.Black.WithAlpha(0f));
        box.Stretch();
        var image = box.GameObject.GetComponent<Image>()!;
        image.RaycastTarget = false;
        canvas.GameObject.SetActive(false);
        return image;
    }

    /// <summary>While the intro plays, the tutorial switch holds the repeating adverts (and the start-up one) off.</summary>
    private static GameObject AdvertHold(Transform parent, TutorialAd tutorial)
    {
        var hold = new GameObject("Intro Advert Hold");
        hold.Transform.SetParent(parent, false);
        var toggle = hold.AddComponent<ToggleBasedOffActiveState>();
        toggle.toggleable = tutorial;
        toggle.toggleOnIfActive = false;
        hold.SetActive(false);
        return hold;
    }

    private static CustomViewSetup ViewSetup(GameObject root, Transform camera, Transform wakePoint)
    {
        var custom = root.AddComponent<CustomViewSetup>();
        custom.setup = new ViewSetup
        {
            disableInteractions = true,
            changePlayerPosition = true,
            targetPlayerPosition = wakePoint,
            changeParent = true,
            parent = camera,
            cameraLocked = true,
            cursorLocked = true,
            viewSetupID = Assets.Load<ViewSetupID>("ViewSetupIDs/IntroCutscene"),
            viewSetupEditorData = new ViewSetupEditorData { name = "Intro" },
        };
        return custom;
    }

    /// <summary>
    /// An eased sweep from high above the pond, round the east side and in to the front door, coming down as it goes
    /// and always looking at the house; keyed densely so the straight segments between keys read as a curve.
    /// </summary>
    private static CutsceneTimeline Flight(Transform camera)
    {
        const int keys = 48;
        var timeline = new CutsceneTimeline(FlightSeconds + 0.1f);
        var track = timeline.AddTransformTrack(camera);
        for (int i = 0; i <= keys; i++)
        {
            float s = i / (float)keys, eased = s * s * (3f - 2f * s);
            float angle = (125f - 125f * eased) * MathF.PI / 180f;
            float radius = Maths.Lerp(34f, 5.5f, eased), height = Maths.Lerp(16f, 1.8f, eased);
            var position = HouseCentre + new Vector3(MathF.Sin(angle) * radius, height - 2f, -MathF.Cos(angle) * radius);
            var target = Vector3.Lerp(HouseCentre, FrontDoor, eased * eased);
            track.Position(s * FlightSeconds, position).Rotation(s * FlightSeconds, LookAngles(target - position));
        }
        return timeline;
    }

    /// <summary>Pitch (down positive) and yaw (right positive) that look along a direction.</summary>
    private static Vector3 LookAngles(Vector3 direction)
    {
        float yaw = MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
        float pitch = MathF.Atan2(-direction.Y, MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z)) * 180f / MathF.PI;
        return new Vector3(pitch, yaw, 0f);
    }
}
