/*
 * Builds the player as one connected set of objects while the scene is installed. Install reads
 * the spawn points from the scene, has BuildPlayerAt assemble everything at the chosen one, then
 * offers the resulting parts to later installers such as LaddersInstaller. BuildPlayerAt goes in
 * dependency order: the character, the camera rig that follows its eye point, movement, the view
 * setups, and last the registry. The later builders fetch components with GetComponent or read
 * fields set earlier, so a component has to be added and wired before the step that looks it up.
 */
using System.Runtime.CompilerServices;

/// <summary>
/// The player: a capsule character standing at its spawn point, its first-person camera rig, the view setups, the
/// cursor switches and the input router, all wired together as the player's registry expects; its numbers come
/// from "Tuning/Player". Provides the player's parts and makes the player the homestead area's target.
/// </summary>
public sealed class PlayerInstaller : IFeatureInstaller
{
    public const string DefaultViewSetupIdPath = "ViewSetupIDs/Default";
    public const string TuningPath = "Tuning/Player";
    /// <summary>
    /// Measured from the origin of the body group, which sits at zero offset on the player, so it
    /// is also the standing eye's height above the player's origin.
    /// </summary>
    public const float EyeHeight = 1.6f;

    /// <summary>The player's pieces, as the scene wired them.</summary>
    internal sealed record PlayerParts(GameObject Player, ExampleCharacterController Controller, ExampleCharacterCamera Camera,
        PlayerCameraInput CameraInput, PlayerMovementInput Movement, ViewSetupController ViewSetups);

    /// <summary>Set by the host's "yard" start switch: the player starts in the yard, facing the farmhouse.</summary>
    public static bool StartInYard
    {
        // An empty slot reads as false, and reading does not fill it; only the setter creates the
        // box.
        get => StartInYardSlot.Value?.Value ?? false;
        set => StartInYardSlot.GetOrCreate(static () => new StrongBox<bool>()).Value = value;
    }
    /// <summary>
    /// The bool sits in a StrongBox so the slot can hold a mutable object and still tell "nothing
    /// stored" apart as null.
    /// </summary>
    private static readonly Service<StrongBox<bool>> StartInYardSlot = new();

    public void Install(SceneBuild scene)
    {
        var spawns = scene.Require<PlayerSpawnPoints>();
        // The switch is read once, here, so setting StartInYard after this call does not move the
        // player.
        var parts = scene.Provide(BuildPlayerAt(StartInYard ? spawns.InYard : spawns.InFarmhouse));
        // The capsule was added in BuildCharacter, so the area's target can only be set once the
        // player is built.
        scene.Require<HomesteadAreaTrigger>().SetTarget(parts.Player.GetComponent<CapsuleCollider>());
    }

    /// <summary>The whole player standing at a spawn point; also what scene tests build on their own ground.</summary>
    internal static PlayerParts BuildPlayerAt(Transform spawn)
    {
        var tuning = SceneBuild.Load<PlayerTuning>(TuningPath);
        new GameObject("Mobile Input").AddComponent<MobileInputMediator>();
        var cursor = new GameObject("Cursor");
        cursor.AddComponent<CursorLocked>();
        cursor.AddComponent<CursorVisible>();

        // The character comes first because the rig starts at its CameraFollowPoint and both the
        // rig and the view setups keep a reference to it.
        var (player, controller) = BuildCharacter(spawn, tuning);
        var rig = BuildCameraRig(controller, tuning);
        var camera = rig.GetComponent<ExampleCharacterCamera>()!;
        var movement = player.AddComponent<PlayerMovementInput>();
        movement.character = controller;
        // Must be set before BuildViewSetups, which takes its camera from movement.characterCamera
        // instead of a parameter of its own.
        movement.characterCamera = camera;
        var interactions = new GameObject("Interaction Switch").AddComponent<AToggleableEnabled>();
        var viewSetups = BuildViewSetups(controller, movement, interactions);
        // Comes last because it looks up PlayerMovementInput, PlayerCollider and the rig's
        // components by type; one added later would be stored as null.
        BuildRegistry(player, rig);
        return new PlayerParts(player, controller, camera, rig.GetComponent<PlayerCameraInput>()!, movement, viewSetups);
    }

    private static (GameObject, ExampleCharacterController) BuildCharacter(Transform spawn, PlayerTuning tuning)
    {
        var player = new GameObject("Player") { Layer = GameLayers.Player };
        player.Transform.SetPositionAndRotation(spawn.Position, spawn.Rotation);
        player.AddComponent<CapsuleCollider>();
        var motor = player.AddComponent<CharacterMotor>();
        motor.MaxStepHeight = tuning.maxStepHeight;
        player.AddComponent<PlayerCollider>();
        // The body hangs under the player at zero offset, and the controller receives it as
        // MeshRoot, apart from the object that carries the capsule and motor.
        var meshRoot = Props.Group("Body", Vector3.Zero, 0, player.Transform);
        // Under the body, so the eye drops with it when crouching.
        var followPoint = Props.Anchor("Camera Follow Point", new Vector3(0, EyeHeight, 0), 0, meshRoot.Transform);

        var c = player.AddComponent<ExampleCharacterController>();
        c.Motor = motor;
        c.MeshRoot = meshRoot.Transform;
        c.CameraFollowPoint = followPoint.Transform;
        c.MaxStableMoveSpeed = tuning.maxStableMoveSpeed;
        c.MaxAirMoveSpeed = tuning.maxAirMoveSpeed;
        c.AirAccelerationSpeed = tuning.airAccelerationSpeed;
        c.JumpUpSpeed = tuning.jumpUpSpeed;
        c.JumpScalableForwardSpeed = tuning.jumpScalableForwardSpeed;
        c.JumpPreGroundingGraceTime = tuning.jumpPreGroundingGraceTime;
        c.JumpPostGroundingGraceTime = tuning.jumpPostGroundingGraceTime;
        c.DefaultCapsuleHeight = tuning.defaultCapsuleHeight;
        c.CrouchedCapsuleHeight = tuning.crouchedCapsuleHeight;
        c.maxSpeedMultiplier = Assets.Load<FloatContainer>("Values/MaxSpeedMultiplier");
        FootstepsInstaller.AddTo(player, c, tuning);
        return (player, c);
    }

    private static GameObject BuildCameraRig(ExampleCharacterController character, PlayerTuning tuning)
    {
        var rig = new GameObject("Player Camera") { Tag = Camera.MainCameraTag };
        // Starts the rig at the eye, so it is already in place before the first camera update
        // moves it.
        rig.Transform.Position = character.CameraFollowPoint.Position;
        var camera = rig.AddComponent<Camera>();
        camera.FieldOfView = tuning.fieldOfView;
        camera.NearClipPlane = tuning.nearClipPlane;
        camera.FarClipPlane = tuning.farClipPlane;
        rig.AddComponent<AudioListener>();
        var rigCamera = rig.AddComponent<ExampleCharacterCamera>();
        rigCamera.Camera = camera;
        // With both distances at zero and MinDistance left at its default of zero, UpdateWithInput
        // clamps TargetDistance to the range 0 to 0. Neither the scroll wheel nor the right mouse
        // toggle can then pull the view out of the head. Raising MaxDistance alone would let the
        // wheel zoom out.
        rigCamera.DefaultDistance = 0f;
        rigCamera.MaxDistance = 0f;
        rigCamera.MinVerticalAngle = tuning.minVerticalAngle;
        rigCamera.MaxVerticalAngle = tuning.maxVerticalAngle;
        // Each layer is one bit; the three are joined and the whole mask inverted, so all layers
        // except Player, Trigger and Hand can obstruct the view.
        rigCamera.ObstructionLayers = ~((1 << GameLayers.Player) | (1 << GameLayers.Trigger) | (1 << GameLayers.Hand));
        // Its OnStart hands the follow point to the camera. Until a follow transform exists,
        // UpdateWithInput returns without doing anything.
        var init = rig.AddComponent<PlayerCameraInitializer>();
        init.character = character;
        init.characterCamera = rigCamera;
        var input = rig.AddComponent<PlayerCameraInput>();
        input.character = character;
        input.characterCamera = rigCamera;
        return rig;
    }

    private static ViewSetupController BuildViewSetups(ExampleCharacterController character, PlayerMovementInput movement, AToggleable interactions)
    {
        var go = new GameObject("View Setups");
        var controller = go.AddComponent<ViewSetupController>();
        controller.playerMovementController = movement;
        controller.playerCharacterController = character;
        controller.interactionSwitch = interactions;
        controller.cameraController = movement.characterCamera;
        // The parent is the eye point, so applying this setup gives the camera back to the
        // character. ApplyViewSetupData turns a limit of 85 on X into a vertical range of -85 to
        // 85, which then replaces the angles BuildCameraRig took from the tuning.
        controller.defaultSetup = new ViewSetup
        {
            allowPlayerMovement = true,
            changeParent = true,
            parent = character.CameraFollowPoint,
            cameraLimited = true,
            rotationLimits = new Vector3(85f, 0f, 0f),
            cursorLocked = true,
            viewSetupID = Assets.Load<ViewSetupID>(DefaultViewSetupIdPath),
            viewSetupEditorData = new ViewSetupEditorData { name = "Default" },
        };
        var exit = go.AddComponent<ViewSetupExitInput>();
        exit.viewSetupController = controller;
        exit.exitKey = Key.Q;
        go.AddComponent<PauseFreesCursor>();
        return controller;
    }

    private static void BuildRegistry(GameObject player, GameObject cameraRig)
    {
        // PlayerData's static properties read these fields on each access, so they can be filled
        // after the component is added; a field not yet assigned reads as null.
        var data = player.AddComponent<PlayerData>();
        data.playerTransform = player.Transform;
        data.playerCollider = player.GetComponent<PlayerCollider>()!;
        data.playerCamera = cameraRig.GetComponent<Camera>()!;
        data.playerInSafeAreaStatusProvider = BuildSafeArea();
        data.movementInput = player.GetComponent<PlayerMovementInput>()!;
        data.cameraInput = cameraRig.GetComponent<PlayerCameraInput>()!;
        data.cameraController = cameraRig.GetComponent<ExampleCharacterCamera>()!;
        // Hangs under the camera rig, so the held item turns with the view: to the right, below
        // the eye and in front of it.
        data.itemsHandObject = Props.Anchor("Items Hand", new Vector3(0.35f, -0.35f, 0.6f), 0, cameraRig.Transform);
        // Needs the hand anchor from the step above, since the inventory is built against its
        // transform.
        var inventory = Inventory.PlayerInventoryBuilder.Build(cameraRig.Transform, data.itemsHandObject.Transform);
        data.inventoryPresenter = inventory.Presenter;
        data.selectedVolumeController = inventory.Hand;
    }

    /// <summary>Inside the farmhouse the player is safe.</summary>
    private static PlayerInSafeAreaStatusProvider BuildSafeArea()
    {
        // Raised by 1.4, half the box's height of 2.8, so the volume reaches from the farmhouse
        // position's own height up to 2.8 above it.
        var go = Props.Group("Farmhouse Safe Area", HomesteadLayout.FarmhousePosition + new Vector3(0, 1.4f, 0));
        var volume = Props.Group("Farmhouse Interior", Vector3.Zero, 0, go.Transform);
        volume.Layer = GameLayers.Trigger;
        var box = volume.AddComponent<BoxCollider>();
        // Taking 0.4 off the width and the depth draws the volume in by 0.2 on each side, so
        // standing against the outer edge of the house does not place a point inside it.
        box.Size = new Vector3(ModelLibrary.HouseWidth - 0.4f, 2.8f, ModelLibrary.HouseDepth - 0.4f);
        box.IsTrigger = true;
        var trigger = go.AddComponent<PlayerCompositeTrigger>();
        // The trigger takes its target from PlayerData.PlayerCollider in OnStart, not here, so the
        // registry must be published with its playerCollider set by then.
        trigger.setFromPlayerInstance = true;
        // The container goes on the same object as the trigger box, while the composite trigger
        // and the provider sit on the parent.
        trigger.containers = new List<BaseInAreaContainer<PlayerCollider>> { volume.AddComponent<PlayerInAreaContainer>() };
        var provider = go.AddComponent<PlayerInSafeAreaStatusProvider>();
        provider.safeAreaTrigger = trigger;
        return provider;
    }
}
