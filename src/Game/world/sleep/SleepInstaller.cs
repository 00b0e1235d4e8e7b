/// <summary>
/// The bed, from "Tuning/Sleep": lying down swings the camera from sitting on the bed's edge to the pillow, looking
/// up; waking swings it back. The sleep manager, the screen fade, the sounds and the bedtime advert hang on it.
/// Provides the bed.
/// </summary>
public sealed class SleepInstaller : IFeatureInstaller
{
    public const string TuningPath = "Tuning/Sleep";
    /// <summary>
    /// The bed fires the two triggers through its own trigger fields, while a respawn plays the
    /// Laying state directly by name. These strings must therefore match both the transitions and
    /// the state added in BuildSleepAnimator.
    /// </summary>
    private const string LayDownTrigger = "LayDown", WakeUpTrigger = "WakeUp", LayingState = "Laying";

    // In the bed's own space: the headboard is at +Z, the room at +X.
    private static readonly Vector3 SittingPosition = new(0.35f, 1.15f, -0.1f), SittingAngles = new(12f, 90f, 0f);
    /// <summary>
    /// Yaw 90 looks along +X into the room; yaw 180 looks along -Z, from the headboard towards the
    /// foot, and the negative pitch tips the view up. Lying down thus lowers the camera by 0.35
    /// (1.15 to 0.8), moves it 0.72 towards the headboard (-0.1 to 0.62) and turns it by 90
    /// degrees.
    /// </summary>
    private static readonly Vector3 LyingPosition = new(0f, 0.8f, 0.62f), LyingAngles = new(-62f, 180f, 0f);

    /// <summary>
    /// Needs the day cycle and the farmhouse furniture to have been provided to the scene before it
    /// runs. The day tasks are only looked up and may be absent: sleep is then allowed at night
    /// alone, since TimeAllowsSleep treats a missing task manager as tasks not done.
    /// </summary>
    public void Install(SceneBuild scene)
    {
        var cycle = scene.Require<DayCycleContext>();
        var fade = HudWidgets.Box("Sleep Fade", scene.Canvas(LifeInstaller.HudCanvas, LifeInstaller.HudSortingOrder).Transform, Color.Black.WithAlpha(0f));
        fade.Stretch();
        var fadeImage = fade.GameObject.GetComponent<Image>()!;
        // The box covers the whole canvas even while fully transparent, so it must not catch the
        // pointer, or it would block whatever lies beneath it.
        fadeImage.RaycastTarget = false;
        scene.Provide(BuildBed(scene.Require<FarmhouseFurniture>().Bed, cycle, scene.Find<DayTasksManager>(), fadeImage));
    }

    private static SleepingBed BuildBed(GameObject bedObject, DayCycleContext cycle, DayTasksManager? dayTasks, Image fade)
    {
        var config = SceneBuild.Load<SleepTuning>(TuningPath);
        var bed = bedObject.AddComponent<SleepingBed>();
        bed.playerSleepManager = BuildSleepManager(bedObject, cycle, dayTasks);
        bed.interactive = bedObject.AddComponent<Interactive>();
        bed.sleepAnimator = BuildSleepAnimator(bedObject, config, out var camera);
        bed.sleepViewSetup = BuildSleepViewSetup(bedObject, camera);
        bed.layDownAnimationTrigger = LayDownTrigger;
        bed.wakeUpAnimationTrigger = WakeUpTrigger;
        bed.layingAnimationName = LayingState;
        // The same tuning value sets the length of the LayDown clip, and the waking time is shared
        // likewise. The bed waits by these numbers and does not ask the animator, so a clip of
        // another length would let the events, fade and view reset come before or after the end of
        // the swing.
        bed.layDownAnimationTime = config.layDownAnimationTime;
        bed.sleepingTime = config.sleepingTime;
        bed.wakeUpAnimationTime = config.wakeUpAnimationTime;

        var fading = bedObject.AddComponent<SleepingBedFadeAnimations>();
        fading.sleepingBed = bed;
        fading.fadeImage = fade;
        fading.fadeInTime = config.fadeInTime;
        fading.fadeOutTime = config.fadeOutTime;
        var sounds = bedObject.AddComponent<SleepingBedSounds>();
        sounds.sleepingBed = bed;
        sounds.sighSound = Assets.Load<SoundPresetBase>("SoundPresets/Sigh");
        sounds.yawnSound = Assets.Load<SoundPresetBase>("SoundPresets/Yawn");
        var ads = bedObject.AddComponent<SleepingBedAds>();
        ads.sleepingBed = bed;
        ads.adObject = bedObject.AddComponent<InterstitialAdObject>();
        // Only the ordinary way to bed is switched on; showOnInstantLayDown keeps its default of
        // false, so a respawn brings no advert.
        ads.showOnLayDownFinished = true;
        return bed;
    }

    private static PlayerSleepManager BuildSleepManager(GameObject bed, DayCycleContext cycle, DayTasksManager? dayTasks)
    {
        var manager = bed.AddComponent<PlayerSleepManager>();
        manager.dayCycleContext = cycle;
        manager.dayTasksManager = dayTasks;
        manager.tasksNotCompletedNotification = Assets.Load<NotificationData>("Notifications/TasksNotCompleted");
        manager.playerIsColdNotification = Assets.Load<NotificationData>("Notifications/PlayerIsCold");
        manager.cantSleepSound = Assets.Load<SoundPresetBase>("SoundPresets/CantSleep");
        return manager;
    }

    /// <summary>
    /// Builds the camera's stand and the four states it passes through: Sitting, LayDown, Laying,
    /// WakeUp and back to Sitting. The clips find the camera by the name "Sleep Camera" beneath the
    /// animator's object, so renaming that child means renaming it in each clip too. The camera is
    /// handed out because the view setup needs it as a parent.
    /// </summary>
    private static Animator BuildSleepAnimator(GameObject bed, SleepTuning config, out Transform camera)
    {
        var view = Props.Group("Sleep View", Vector3.Zero, 0, bed.Transform);
        camera = Props.Group("Sleep Camera", SittingPosition, 0, view.Transform).Transform;
        camera.LocalRotation = Rotations.Euler(SittingAngles);
        var animator = view.AddComponent<Animator>();
        // A single key at time zero holds the pose for as long as the state lasts; Laying does the
        // same at the pillow.
        animator.AddState("Sitting", new AnimationClip("Sitting").Position("Sleep Camera", 0f, SittingPosition).Rotation("Sleep Camera", 0f, SittingAngles));
        animator.AddState("LayDown", Swing("LayDown", config.layDownAnimationTime, SittingPosition, SittingAngles, LyingPosition, LyingAngles));
        animator.AddState(LayingState, new AnimationClip(LayingState).Position("Sleep Camera", 0f, LyingPosition).Rotation("Sleep Camera", 0f, LyingAngles));
        animator.AddState("WakeUp", Swing("WakeUp", config.wakeUpAnimationTime, LyingPosition, LyingAngles, SittingPosition, SittingAngles));
        // With no source state named, the trigger works wherever the animator stands. That matters
        // because the bed can stop one sequence midway and start another, leaving the animator in
        // any of its states.
        animator.AddTransition(null, "LayDown").WhenTrigger(LayDownTrigger);
        animator.AddTransition("LayDown", LayingState).AtEnd();
        animator.AddTransition(null, "WakeUp").WhenTrigger(WakeUpTrigger);
        animator.AddTransition("WakeUp", "Sitting").AtEnd();
        return animator;
    }

    /// <summary>
    /// Keys the start pose at 0 and the end pose at the clip's length. LayDown and WakeUp use the
    /// same two poses in opposite order, so each swing ends exactly where the following held state
    /// stands, without a jump.
    /// </summary>
    private static AnimationClip Swing(string name, float length, Vector3 fromPosition, Vector3 fromAngles, Vector3 toPosition, Vector3 toAngles) =>
        new AnimationClip(name, length)
            .Position("Sleep Camera", 0f, fromPosition).Position("Sleep Camera", length, toPosition)
            .Rotation("Sleep Camera", 0f, fromAngles).Rotation("Sleep Camera", length, toAngles);

    /// <summary>
    /// Hangs the player's view on the animated camera, so the view follows the swing. The bed
    /// applies this setup as a sequence begins and resets it only after the waking time has passed;
    /// in between, interactions are disabled, which keeps the bed from being used again and
    /// restarting the sequence.
    /// </summary>
    private static CustomViewSetup BuildSleepViewSetup(GameObject bed, Transform camera)
    {
        var custom = bed.AddComponent<CustomViewSetup>();
        custom.setup = new ViewSetup
        {
            disableInteractions = true,
            changeParent = true,
            parent = camera,
            cameraLocked = true,
            cursorLocked = true,
            viewSetupID = Assets.Load<ViewSetupID>("ViewSetupIDs/Bed"),
            viewSetupEditorData = new ViewSetupEditorData { name = "Sleep" },
        };
        return custom;
    }
}
