namespace Inventory;

/// <summary>
/// An item lying loose in the world, carrying one runtime item that it gives to the player on pick-up. One placed
/// in the scene makes its own item and is never stored; one the game made is stored with the loose items.
/// </summary>
public sealed class WorldItemObject : Behaviour
{
    /// <summary>Once per unit given to the player.</summary>
    public static event Action? OnWorldItemObjectPickUpEvent { add => PickUpSignal.Add(value); remove => PickUpSignal.Remove(value); }
    private static readonly RuntimeEvent<Action> PickUpSignal = new();

    public Interactive interactive = null!;
    public Rigidbody? physicsBody;
    public int itemsAmount = 1;
    public bool initializeOnAwake;
    public ItemConfig? configOnAwake;

    private ItemInstance? _storedInstance;

    public Rigidbody? GetPhysicsBody => physicsBody;
    public ItemInstance? GetStoredInstance => _storedInstance;
    public bool ShouldBeSaved => !initializeOnAwake;

    protected override void OnCreated()
    {
        if (initializeOnAwake && configOnAwake != null) _storedInstance = configOnAwake.CreateInstance();
        interactive.OnInteraction += OnInteraction;
    }

    protected override void OnDestroyed() => interactive.OnInteraction -= OnInteraction;

    /// <summary>Whatever the interaction carries, the item is picked up.</summary>
    private void OnInteraction(InteractionData data) => PickUp();

    public void Initialize(ItemInstance storedInstance) => _storedInstance = storedInstance;

    /// <summary>Gives every unit (the same runtime item each time) to the player, then goes.</summary>
    public void PickUp()
    {
        if (_storedInstance != null)
        {
            for (int i = 0; i < itemsAmount; i++)
            {
                PlayerData.InventoryPresenter.AddOne(_storedInstance);
                PickUpSignal.Handlers?.Invoke();
            }
        }
        GameObject.Destroy(GameObject);
    }

    public string GetSaveData() => RecordJson.ToJson(new WorldItemSaveData
    {
        InstanceData = _storedInstance?.GetSaveData() ?? "",
        Position = Transform.Position,
        Rotation = Transform.EulerAngles,
    });
}
