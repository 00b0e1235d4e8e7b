/*
 * Assembles an enemy as one object tree from an EnemyKind's numbers. Build puts the agent,
 * movement, behaviour and animation components on the root and wires their references by hand,
 * then KillView adds the camera point for the kill and AddSounds the steps, knock and cry. Later
 * steps use what earlier ones made, so the order matters: the model comes before its animator, and
 * both before the kill view and the sounds. Assets are loaded by path during the build, so they
 * must be registered before it.
 */
using EnemiesAI;

/// <summary>Builds one enemy kind's template: figure and animator, agent and movement, behaviour, kill view and sounds.</summary>
public static class EnemyTemplate
{
    private const float KillViewDistance = 1.15f;

    public static GameObject Build(EnemyKind kind)
    {
        // A kind without a display name is called by its asset path.
        var root = new GameObject(kind.displayName.Length > 0 ? kind.displayName : kind.AssetPath);
        // Entity sits on the root because EntitiesManager destroys the object that carries it, and
        // the whole enemy has to go with it.
        root.AddComponent<Entity>();
        var agent = root.AddComponent<NavMeshAgent>();
        agent.speed = kind.speed;
        agent.acceleration = kind.acceleration;
        agent.angularSpeed = kind.angularSpeed;
        agent.radius = kind.radius;
        agent.height = kind.height;
        agent.stoppingDistance = kind.stoppingDistance;
        // The hop is scripted by the movement, so the agent waits on a link instead of crossing it.
        agent.autoTraverseOffMeshLink = false;
        var movement = root.AddComponent<AIMovement>();
        movement.navMeshAgent = agent;
        movement.jumpTime = kind.jumpTime;
        movement.jumpHeight = kind.jumpHeight;

        var model = EnemyModels.Build(kind, root.Transform);
        // The knock animation and the context below take the same knockingTime, so the animation
        // and the time WalkingAroundPlayerState spends knocking are tuned together.
        var animator = EnemyAnimations.Add(model, kind.knockingTime);
        var context = root.AddComponent<EnemyContext>();
        context.aiMovement = movement;
        context.attackDistance = kind.attackDistance;
        context.walkAroundPlayerRadius = kind.walkAroundPlayerRadius;
        context.selfTransform = root.Transform;
        context.knockingTime = kind.knockingTime;
        context.knockingChance = kind.knockingChance;
        context.killerInfo = kind.killerInfo;

        var contextAnimator = root.AddComponent<EnemyContextAnimator>();
        contextAnimator.enemyContext = context;
        contextAnimator.allAnimators.Add(animator);
        contextAnimator.isMovingParameter = EnemyAnimations.IsMoving;
        contextAnimator.attackTrigger = EnemyAnimations.Attack;
        contextAnimator.startJumpTrigger = EnemyAnimations.StartJump;
        contextAnimator.finishJumpTrigger = EnemyAnimations.FinishJump;
        contextAnimator.knockingTrigger = EnemyAnimations.Knock;
        contextAnimator.fatalityTrigger = EnemyAnimations.Fatality;
        contextAnimator.useEnemyBasedFatalityAnimation = true;
        // The head is found by the path EnemyModels declares, so a part renamed in its Build must
        // be renamed in that constant too.
        contextAnimator.fatalityViewSetup = KillView(root, model.Transform.Find(EnemyModels.Head)!, kind);
        // Context and animator refer to each other, so this half waits until the animator exists.
        // KillPlayerState reaches the kill animation through it and would otherwise kill without
        // showing anything.
        context.contextAnimator = contextAnimator;

        AddSounds(kind, root, movement, contextAnimator, animator);
        return root;
    }

    /// <summary>
    /// The player's camera taken to a point before the enemy's face and held there looking at it, so the kill is
    /// seen whole wherever the player stood (a camera left at his eyes would end up inside the enemy).
    /// </summary>
    private static CustomViewSetup KillView(GameObject root, Transform head, EnemyKind kind)
    {
        var face = new Vector3(0, kind.height * 0.9f, 0);
        // For height 2 and bulk 1 the camera stands at y 1.64 and z 1.3 and looks at y 1.8,
        // slightly up into the face. Bulk pushes it further out, since the head widens with it.
        var eye = new Vector3(0, kind.height * 0.82f, KillViewDistance + 0.15f * kind.bulk);
        var camera = Props.Anchor("Kill Camera", eye, 0, root.Transform);
        camera.Transform.LocalRotation = Rotations.LookRotation(face - eye);
        var view = Props.Group("Kill View", Vector3.Zero, 0, root.Transform).AddComponent<CustomViewSetup>();
        view.setup.changeParent = true;
        // The camera point is a child of the enemy's root, so the view stays before the face
        // wherever the enemy stands or turns.
        view.setup.parent = camera.Transform;
        view.setup.useLookAtObject = true;
        view.setup.lookAtObject = head;
        view.setup.cameraLocked = true;
        view.setup.disableInteractions = true;
        view.setup.viewSetupID = Assets.Load<ViewSetupID>("ViewSetupIDs/EnemyKill");
        return view;
    }

    private static void AddSounds(EnemyKind kind, GameObject root, AIMovement movement, EnemyContextAnimator contextAnimator, Animator animator)
    {
        var stepConfig = Assets.Load<StepSoundConfig>("StepSoundConfigs/EnemyStep");
        var raycaster = root.AddComponent<StepSurfaceRaycaster>();
        raycaster.raycastPoint = root.Transform;
        // Enemies tread heavily whatever the ground: their own step, not the surface's.
        raycaster.raycastMask = 0;
        raycaster.defaultStepSoundConfig = stepConfig;
        var steps = root.AddComponent<AIMovementStepsSounds>();
        steps.movement = movement;
        steps.stepSurfaceRaycaster = raycaster;
        steps.soundPositionTransform = root.Transform;
        steps.soundPreset = stepConfig?.GetStepSound;
        steps.timeBetweenSteps = kind.stepInterval;

        // The knock sounds on the animation's own event, not on EnemyContext.OnKnock, which only
        // triggers the animation; so the sound falls in with the movement.
        var knock = animator.GameObject.AddComponent<AnimationEventSound>();
        knock.animator = animator;
        knock.eventName = EnemyAnimations.KnockEvent;
        knock.sound = Assets.Load<SoundPresetBase>(EnemySounds.KnockPreset);

        var cry = Props.Group("Fatality Sound", new Vector3(0, kind.height * 0.85f, 0), 0, root.Transform).AddComponent<AudioSource>();
        cry.Clip = Assets.Load<AudioClip>(kind.fatalitySound);
        // Fully spatial, so the cry comes from its place near the enemy's head.
        cry.SpatialBlend = 1f;
        cry.OutputGroup = Runtime.Current.Audio.Mixer.FindGroup("Effects");
        var fatality = root.AddComponent<EnemyContextFatalitySound>();
        fatality.enemyContextAnimator = contextAnimator;
        fatality.fatalitySource = cry;
        fatality.fatalitySoundDelay = kind.fatalitySoundDelay;
    }
}
