using Inventory;

/// <summary>
/// The player's registry: publishes the player's services as statics when the player object is created, so the
/// rest of the game reads them instead of searching. A later player replaces them. They are held by the current
/// runtime: each reads as null once its object (or the registry) is destroyed or the runtime is disposed.
/// References of systems not in the game yet stay unset.
/// </summary>
public sealed class PlayerData : Behaviour
{
    public Transform playerTransform = null!;
    public PlayerCollider playerCollider = null!;
    public InventoryPresenter inventoryPresenter = null!;
    public SelectedVolumeController selectedVolumeController = null!;
    public ContainersManager? containersManager;
    public Camera playerCamera = null!;
    public PlayerLifeHandler playerLifeHandler = null!;
    public PlayerInSafeAreaStatusProvider playerInSafeAreaStatusProvider = null!;
    public PlayerMovementInput movementInput = null!;
    public PlayerCameraInput cameraInput = null!;
    public ExampleCharacterCamera cameraController = null!;
    public GameObject itemsHandObject = null!;
    public PlayerHeatManager playerHeatManager = null!;

    private static readonly Service<PlayerData> InstanceSlot = new();

    /// <summary>The last player created in the current runtime; null once it is destroyed.</summary>
    public static PlayerData Instance => InstanceSlot.Value!;
    public static Transform PlayerTransform => Live(InstanceSlot.Value?.playerTransform);
    public static PlayerCollider PlayerCollider => Live(InstanceSlot.Value?.playerCollider);
    public static InventoryPresenter InventoryPresenter => Live(InstanceSlot.Value?.inventoryPresenter);
    public static SelectedVolumeController SelectedVolumeController => Live(InstanceSlot.Value?.selectedVolumeController);
    public static ContainersManager ContainersManager => Live(InstanceSlot.Value?.containersManager);
    public static Camera PlayerCamera => Live(InstanceSlot.Value?.playerCamera);
    public static PlayerLifeHandler PlayerLifeHandler => Live(InstanceSlot.Value?.playerLifeHandler);
    public static PlayerInSafeAreaStatusProvider PlayerInSafeAreaStatusProvider => Live(InstanceSlot.Value?.playerInSafeAreaStatusProvider);
    public static PlayerMovementInput MovementInput => Live(InstanceSlot.Value?.movementInput);
    public static PlayerCameraInput CameraInput => Live(InstanceSlot.Value?.cameraInput);
    public static ExampleCharacterCamera CameraController => Live(InstanceSlot.Value?.cameraController);
    public static GameObject ItemsHandObject => Live(InstanceSlot.Value?.itemsHandObject);
    public static PlayerHeatManager PlayerHeatManager => Live(InstanceSlot.Value?.playerHeatManager);

    protected override void OnCreated() => InstanceSlot.Value = this;

    // The types stay non-nullable for their callers; a destroyed reference still reads as null.
    private static T Live<T>(T? reference) where T : EngineObject => reference.Exists() ? reference : null!;
}
