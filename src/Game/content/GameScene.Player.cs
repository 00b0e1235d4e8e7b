/*
 * Builds the player in code and connects it to a scene that already exists. BuildPlayer is the
 * entry for the real game: it picks a spawn point, lets BuildPlayerAt assemble the player, and
 * then adds the parts that need the rest of the scene, such as step surfaces, markers and the
 * interaction rig. BuildPlayerAt works from body to camera, input, view setups and finally
 * PlayerData, and each step reads references set by the ones before, so the order matters.
 * PlayerParts carries the results back to the caller.
 */
using System.Runtime.CompilerServices;

/// <summary>
/// The player: a capsule character standing in the farmhouse, its first-person camera rig, the view setups, the
/// cursor switches and the input router, all wired together as the player's registry expects.
/// </summary>
public static partial class GameScene
{
    public const string DefaultViewSetupIdPath = "ViewSetupIDs/Default";
    /// <summary>
    /// Measured from the player's origin at the feet; 0.4 below the top of the 2-high standing
    /// capsule.
    /// </summary>
    public const float EyeHeight = 1.6f;

    /// <summary>The player's pieces, as the scene wired them.</summary>
    internal sealed record PlayerParts(GameObject Player, ExampleCharacterController Controller, ExampleCharacterCamera Camera,
        PlayerCameraInput CameraInput, PlayerMovementInput Movement, ViewSetupController ViewSetups);

    /// <summary>Set by the host's "yard" start switch: the player starts in the yard, facing the farmhouse.</summary>
    public static bool StartInYard
    {
        // Reads as false until someone has set it. BuildPlayer reads it once, so it must be set
        // before the player is built.
        get => StartInYardSlot.Value?.Value ?? false;
        set => StartInYardSlot.GetOrCreate(static () => new StrongBox<bool>()).Value = value;
    }
    /// <summary>
    /// The box makes the bool a reference the slot can hold, so the setter changes the value in
    /// place.
    /// </summary>
    private static readonly Service<StrongBox<bool>> StartInYardSlot = new();

    /// <summary>
    /// Needs a scene that already holds the chosen spawn point and the homestead area. Both are
    /// looked up by name with no fallback, so a renamed or missing one stops the build with a null
    /// reference.
    /// </summary>
    private static void BuildPlayer()
    {
        BuildVolumeSetting();
        var parts = BuildPlayerAt(FindInScene(StartInYard ? "Yard Spawn" : "PlayerSpawn")!.Transform);
        BuildTouchControls();
        BuildStepSurfaces();
        var markers = MarkersHud.Build(parts.Camera.Camera);
        // PlayerData is filled at the end of BuildPlayerAt, so the hand can be read only after
        // that call.
        var hand = parts.Player.GetComponent<PlayerData>()!.selectedVolumeController;
        // Hands over the same interaction switch that the view setups hold, so a change of view
        // can turn interaction off.
        InteractionRig.Build(parts.Camera.Transform, parts.ViewSetups.interactionSwitch, hand, markers);
        FindInScene("Homestead Area")!.GetComponent<HomesteadAreaTrigger>()!.SetTarget(parts.Player.GetComponent<CapsuleCollider>());
    }

    /// <summary>The whole player standing at a spawn point; also what scene tests build on their own ground.</summary>
    internal static PlayerParts BuildPlayerAt(Transform spawn)
    {
        // Needs only a spawn transform, and looks nothing up by name in the scene.
        new GameObject("Mobile Input").AddComponent<MobileInputMediator>();
        var cursor = new GameObject("Cursor");
        cursor.AddComponent<CursorLocked>();
        cursor.AddComponent<CursorVisible>();

        var (player, controller) = BuildCharacter(spawn);
        var rig = BuildCameraRig(controller);
        var camera = rig.GetComponent<ExampleCharacterCamera>()!;
        var movement = player.AddComponent<PlayerMovementInput>();
        // Both fields must be set before BuildViewSetups, which takes its camera from
        // movement.characterCamera.
        movement.character = controller;
        movement.characterCamera = camera;
        var interactions = new GameObject("Interaction Switch").AddComponent<AToggleableEnabled>();
        var viewSetups = BuildViewSetups(controller, movement, interactions);
        // Comes last because it collects the movement and camera components with GetComponent and
        // expects them to be there.
        BuildRegistry(player, rig);
        return new PlayerParts(player, controller, camera, rig.GetComponent<PlayerCameraInput>()!, movement, viewSetups);
    }

    /// <summary>
    /// Builds the body at the spawn's position and rotation. The controller drives the motor, while
    /// the mesh root and the eye point hang below the player object.
    /// </summary>
    private static (GameObject, ExampleCharacterController) BuildCharacter(Transform spawn)
    {
        // The layer matters beyond this object: it is the one that ignores hand and loose items,
        // and the one the camera's obstruction mask leaves out.
        var player = new GameObject("Player") { Layer = GameLayers.Player };
        player.Transform.SetPositionAndRotation(spawn.Position, spawn.Rotation);
        player.AddComponent<CapsuleCollider>();
        var motor = player.AddComponent<CharacterMotor>();
        motor.MaxStepHeight = 0.35f;
        player.AddComponent<PlayerCollider>();
        var meshRoot = Props.Group("Body", Vector3.Zero, 0, player.Transform);
        // Under the body, so the eye drops with it when crouching.
        var followPoint = Props.Anchor("Camera Follow Point", new Vector3(0, EyeHeight, 0), 0, meshRoot.Transform);

        var c = player.AddComponent<ExampleCharacterController>();
        c.Motor = motor;
        c.MeshRoot = meshRoot.Transform;
        c.CameraFollowPoint = followPoint.Transform;
        // Ground and air limits are equal, so a jump gives no higher top speed than running.
        c.MaxStableMoveSpeed = 4.5f;
        c.MaxAirMoveSpeed = 4.5f;
        c.AirAccelerationSpeed = 12f;
        c.JumpUpSpeed = 8f;
        c.JumpScalableForwardSpeed = 1f;
        c.JumpPreGroundingGraceTime = 0.15f;
        c.JumpPostGroundingGraceTime = 0.1f;
        c.DefaultCapsuleHeight = 2f;
        c.CrouchedCapsuleHeight = 1.2f;
        c.maxSpeedMultiplier = Assets.Load<FloatContainer>("Values/MaxSpeedMultiplier");
        BuildFootsteps(player, c);
        return (player, c);
    }

    /// <summary>
    /// Makes the camera a root object of its own, not a child of the player. It starts at the eye
    /// point, so the character must be built first.
    /// </summary>
    private static GameObject BuildCameraRig(ExampleCharacterController character)
    {
        var rig = new GameObject("Player Camera") { Tag = Camera.MainCameraTag };
        rig.Transform.Position = character.CameraFollowPoint.Position;
        var camera = rig.AddComponent<Camera>();
        camera.FieldOfView = 70f;
        // A close near plane, since held items hang only 0.6 in front of the camera.
        camera.NearClipPlane = 0.05f;
        camera.FarClipPlane = 400f;
        rig.AddComponent<AudioListener>();
        var rigCamera = rig.AddComponent<ExampleCharacterCamera>();
        rigCamera.Camera = camera;
        // Both distances are zero, which keeps the camera at the eye point: first person with no
        // zooming out.
        rigCamera.DefaultDistance = 0f;
        rigCamera.MaxDistance = 0f;
        rigCamera.MinVerticalAngle = -85f;
        rigCamera.MaxVerticalAngle = 85f;
        // The mask is inverted: every layer obstructs except the player, triggers and what is in
        // the hand.
        rigCamera.ObstructionLayers = ~((1 << GameLayers.Player) | (1 << GameLayers.Trigger) | (1 << GameLayers.Hand));
        var init = rig.AddComponent<PlayerCameraInitializer>();
        init.character = character;
        init.characterCamera = rigCamera;
        var input = rig.AddComponent<PlayerCameraInput>();
        input.character = character;
        input.characterCamera = rigCamera;
        return rig;
    }

    /// <summary>
    /// Gathers what a view may change: movement, character, camera and interaction. The default
    /// setup is the normal walking view, with the camera at the eye, movement allowed and the
    /// cursor locked.
    /// </summary>
    private static ViewSetupController BuildViewSetups(ExampleCharacterController character, PlayerMovementInput movement, AToggleable interactions)
    {
        var go = new GameObject("View Setups");
        var controller = go.AddComponent<ViewSetupController>();
        controller.playerMovementController = movement;
        controller.playerCharacterController = character;
        controller.interactionSwitch = interactions;
        controller.cameraController = movement.characterCamera;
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

    /// <summary>
    /// Fills the PlayerData that other code reads the player's parts from. The safe area and the
    /// inventory are built here as well, as their results go straight into it.
    /// </summary>
    private static void BuildRegistry(GameObject player, GameObject cameraRig)
    {
        var data = player.AddComponent<PlayerData>();
        data.playerTransform = player.Transform;
        data.playerCollider = player.GetComponent<PlayerCollider>()!;
        data.playerCamera = cameraRig.GetComponent<Camera>()!;
        data.playerInSafeAreaStatusProvider = BuildSafeArea();
        data.movementInput = player.GetComponent<PlayerMovementInput>()!;
        data.cameraInput = cameraRig.GetComponent<PlayerCameraInput>()!;
        data.cameraController = cameraRig.GetComponent<ExampleCharacterCamera>()!;
        // A child of the camera, so held items follow the view: 0.35 to the right, 0.35 down and
        // 0.6 ahead.
        data.itemsHandObject = Props.Anchor("Items Hand", new Vector3(0.35f, -0.35f, 0.6f), 0, cameraRig.Transform);
        var inventory = Inventory.PlayerInventoryBuilder.Build(cameraRig.Transform);
        data.inventoryPresenter = inventory.Presenter;
        data.selectedVolumeController = inventory.Hand;
    }

    /// <summary>Inside the farmhouse the player is safe.</summary>
    private static PlayerInSafeAreaStatusProvider BuildSafeArea()
    {
        // Raised by 1.4, half the box's height of 2.8, so the box stands on the farmhouse's base.
        var go = Props.Group("Farmhouse Safe Area", FarmhousePosition + new Vector3(0, 1.4f, 0));
        var volume = Props.Group("Farmhouse Interior", Vector3.Zero, 0, go.Transform);
        volume.Layer = GameLayers.Trigger;
        var box = volume.AddComponent<BoxCollider>();
        // 0.4 less than the house in width and depth keeps the box 0.2 inside each outer face, so
        // leaning on a wall from outside does not reach the middle of it.
        box.Size = new Vector3(ModelLibrary.HouseWidth - 0.4f, 2.8f, ModelLibrary.HouseDepth - 0.4f);
        box.IsTrigger = true;
        var trigger = go.AddComponent<PlayerCompositeTrigger>();
        trigger.setFromPlayerInstance = true;
        // The container shares an object with the box collider, while the composite sits on the
        // parent. The list allows more volumes to be added to the same safe area.
        trigger.containers = new List<BaseInAreaContainer<PlayerCollider>> { volume.AddComponent<PlayerInAreaContainer>() };
        var provider = go.AddComponent<PlayerInSafeAreaStatusProvider>();
        provider.safeAreaTrigger = trigger;
        return provider;
    }

    /// <summary>
    /// Searches the active scene root by root and returns the first object with exactly this name,
    /// or null.
    /// </summary>
    private static GameObject? FindInScene(string name)
    {
        foreach (var root in Runtime.Current.Scenes.ActiveScene.Roots)
            if (FindInTree(root, name) is { } found) return found.GameObject;
        return null;
    }

    /// <summary>
    /// Checks a parent before its children and goes deep before wide, so of several equal names the
    /// earliest in that order wins.
    /// </summary>
    private static Transform? FindInTree(Transform t, string name)
    {
        if (t.Name == name) return t;
        foreach (var child in t.Children)
            if (FindInTree(child, name) is { } hit) return hit;
        return null;
    }
}
