/// <summary>
/// Wood chopping on the homestead's stump, from "Tuning/WoodChopping": a log in hand goes on the stump, the view
/// moves beside it, the axe comes down, the log splits into four pieces that fly apart, and the firewood goes to
/// the player. Install after the layout, the player and the HUD groups.
/// </summary>
public sealed class WoodChoppingInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/WoodChopping";

    // In the place's own space: the stump's top, where the axe is held, and where it leans when idle.
    private static readonly Vector3 StumpTop = new(0f, 0.515f, 0f);
    // The axe swings in the place's YZ plane, grip on the -Z side; the camera watches from the side.
    private static readonly Vector3 Grip = new(0f, 0.95f, -0.78f), IdleGrip = new(0f, 0f, -0.58f);
    private static readonly Vector3 IdleAngles = new(-14f, 0f, 0f), RaisedAngles = new(-45f, 0f, 0f), StruckAngles = new(82f, 0f, 0f);
    private static readonly Vector3 CameraPosition = new(1.9f, 1.55f, -0.35f);

    public void Install(SceneBuild scene)
    {
        var stump = scene.Require<ChoppingStumpPlace>().Stump;
        var place = stump.Transform.Parent!;
        var tuning = SceneBuild.Load<WoodChoppingTuning>(TuningPath);
        var log = BuildLog(place, tuning);
        var axe = Props.Model("Chopping Axe", ModelLibrary.Axe, IdleGrip, 0, place);
        axe.Transform.LocalRotation = Rotations.Euler(IdleAngles);

        var chopping = stump.AddComponent<ChoppingWoodPlace>();
        chopping.interactive = stump.AddComponent<Interactive>();
        chopping.choppingLog = log;
        chopping.viewSetup = BuildViewSetup(stump, place);
        chopping.animationDirector = BuildCutScene(stump, axe.Transform, log, tuning);
        chopping.cutSceneDuration = tuning.cutSceneDuration;
        chopping.usesItemConfig = tuning.usesItemConfig;
        chopping.givesItems = [.. tuning.givesItems];
        chopping.wrongItemNotification = Assets.Load<NotificationData>("Notifications/WrongChoppingItem");
        scene.Provide(chopping);
    }

    private static ChoppingLogController BuildLog(Transform place, WoodChoppingTuning tuning)
    {
        var root = Props.Group("Chopping Log", StumpTop, 0, place);
        var controller = root.AddComponent<ChoppingLogController>();
        controller.solidLogObject = Props.Model("Solid Log", ModelLibrary.ChopLog, Vector3.Zero, 0, root.Transform);
        controller.solidLogObject.SetActive(false);
        controller.forceCenter = Props.Anchor("Split Centre", new Vector3(0f, 0.08f, 0f), 0, root.Transform).Transform;
        controller.forceRange = tuning.forceRange;
        float half = ModelLibrary.ChopLogRadius / 2;
        for (int i = 0; i < 4; i++)
        {
            var slot = new Vector3(i % 2 == 0 ? -half : half, ModelLibrary.ChopLogHeight / 2, i < 2 ? -half : half);
            var anchor = Props.Anchor("Log Piece Place", slot, i * 90f, root.Transform);
            var piece = Props.Model("Log Piece", ModelLibrary.ChopLogPiece, Vector3.Zero, 0, anchor.Transform);
            piece.Layer = GameLayers.Item;
            piece.AddComponent<BoxCollider>().Size = new Vector3(ModelLibrary.ChopLogRadius, ModelLibrary.ChopLogHeight, ModelLibrary.ChopLogRadius);
            var body = piece.AddComponent<Rigidbody>();
            body.Mass = tuning.pieceMass;
            body.IsKinematic = true;
            piece.SetActive(false);
            controller.logParts.Add(body);
        }
        return controller;
    }

    /// <summary>Beside the stump, a couple of steps off, looking at the log.</summary>
    private static CustomViewSetup BuildViewSetup(GameObject stump, Transform place)
    {
        var camera = Props.Anchor("Chopping Camera", CameraPosition, 0, place);
        camera.Transform.Rotation = Rotations.LookRotation(place.TransformPoint(StumpTop + new Vector3(0f, 0.35f, 0f)) - camera.Transform.Position);
        var custom = stump.AddComponent<CustomViewSetup>();
        custom.setup = new ViewSetup
        {
            disableInteractions = true,
            changeParent = true,
            parent = camera.Transform,
            cameraLocked = true,
            cursorLocked = true,
            viewSetupID = Assets.Load<ViewSetupID>("ViewSetupIDs/WoodChopping"),
            viewSetupEditorData = new ViewSetupEditorData { name = "Wood Chopping" },
        };
        return custom;
    }

    /// <summary>The axe is lifted from where it leans, held up, brought down on the log (the chop cue), and put back.</summary>
    private static CutscenePlayer BuildCutScene(GameObject stump, Transform axe, ChoppingLogController log, WoodChoppingTuning tuning)
    {
        float chop = tuning.chopTime, end = tuning.cutSceneDuration;
        var timeline = new CutsceneTimeline(end);
        timeline.AddTransformTrack(axe)
            .Position(0f, IdleGrip).Rotation(0f, IdleAngles)
            .Position(chop * 0.45f, Grip).Rotation(chop * 0.45f, RaisedAngles)
            .Position(chop * 0.8f, Grip + new Vector3(0f, 0.1f, -0.05f)).Rotation(chop * 0.8f, RaisedAngles + new Vector3(-15f, 0f, 0f))
            .Position(chop, Grip).Rotation(chop, StruckAngles)
            .Position(chop + 0.5f, Grip).Rotation(chop + 0.5f, StruckAngles)
            .Position(end - 0.2f, IdleGrip).Rotation(end - 0.2f, IdleAngles);
        var chopSound = Assets.Load<SoundPresetBase>("SoundPresets/Chop");
        timeline.AddSignal(chop, () =>
        {
            log.OnChopFeedback();
            SoundsPlayer.TryPlaySound(chopSound, log.Transform.Position);
        });
        var player = stump.AddComponent<CutscenePlayer>();
        player.Timeline = timeline;
        return player;
    }
}
