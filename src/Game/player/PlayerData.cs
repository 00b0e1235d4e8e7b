using Inventory;

/// <summary>
/// The player's registry: publishes the player's services as statics when the player object is created, so the
/// rest of the game reads them instead of searching. A later player overwrites them; nothing clears them.
/// References of systems not in the game yet stay unset.
/// </summary>
public sealed class PlayerData : Behaviour
{
    public Transform playerTransform = null!;
    public PlayerCollider playerCollider = null!;
    public InventoryPresenter inventoryPresenter = null!;
    public SelectedVolumeController selectedVolumeController = null!;
    public ContainersManager containersManager = null!;
    public Camera playerCamera = null!;
    public PlayerLifeHandler playerLifeHandler = null!;
    public PlayerInSafeAreaStatusProvider playerInSafeAreaStatusProvider = null!;
    public PlayerMovementInput movementInput = null!;
    public PlayerCameraInput cameraInput = null!;
    public ExampleCharacterCamera cameraController = null!;
    public GameObject itemsHandObject = null!;
    public PlayerHeatManager playerHeatManager = null!;

    public static PlayerData Instance { get; private set; } = null!;
    public static Transform PlayerTransform { get; private set; } = null!;
    public static PlayerCollider PlayerCollider { get; private set; } = null!;
    public static InventoryPresenter InventoryPresenter { get; private set; } = null!;
    public static SelectedVolumeController SelectedVolumeController { get; private set; } = null!;
    public static ContainersManager ContainersManager { get; private set; } = null!;
    public static Camera PlayerCamera { get; private set; } = null!;
    public static PlayerLifeHandler PlayerLifeHandler { get; private set; } = null!;
    public static PlayerInSafeAreaStatusProvider PlayerInSafeAreaStatusProvider { get; private set; } = null!;
    public static PlayerMovementInput MovementInput { get; private set; } = null!;
    public static PlayerCameraInput CameraInput { get; private set; } = null!;
    public static ExampleCharacterCamera CameraController { get; private set; } = null!;
    public static GameObject ItemsHandObject { get; private set; } = null!;
    public static PlayerHeatManager PlayerHeatManager { get; private set; } = null!;

    protected override void OnCreated()
    {
        Instance = this;
        PlayerTransform = playerTransform;
        PlayerCollider = playerCollider;
        InventoryPresenter = inventoryPresenter;
        SelectedVolumeController = selectedVolumeController;
        ContainersManager = containersManager;
        PlayerCamera = playerCamera;
        PlayerLifeHandler = playerLifeHandler;
        PlayerInSafeAreaStatusProvider = playerInSafeAreaStatusProvider;
        MovementInput = movementInput;
        CameraInput = cameraInput;
        CameraController = cameraController;
        ItemsHandObject = itemsHandObject;
        PlayerHeatManager = playerHeatManager;
    }
}
