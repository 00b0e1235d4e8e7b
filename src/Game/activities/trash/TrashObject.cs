using Inventory;

/// <summary>
/// One piece of trash. Gathered by interacting with it while holding an empty trash bag: the bag is used up, a full
/// one goes into the inventory (or is dropped beside the piece) and the piece is gone for good.
/// </summary>
public sealed class TrashObject : Behaviour
{
    private static readonly RuntimeEvent<Action<TrashObject>> SpecificGathered = new();
    private static readonly RuntimeEvent<Action> Gathered = new();

    public static event Action<TrashObject>? OnSpecificTrashGatheredEvent { add => SpecificGathered.Add(value); remove => SpecificGathered.Remove(value); }
    public static event Action? OnTrashGatheredEvent { add => Gathered.Add(value); remove => Gathered.Remove(value); }
    public event Action? OnGatheredEvent;

    public Interactive interactive = null!;
    public bool spawnTrashBagInWorld;
    public Vector3 inWorldOffset;

    private bool _isGoingToBeDestroyed;

    public bool GetIsGoingToBeDestroyed => _isGoingToBeDestroyed;

    protected override void OnCreated()
    {
        if (interactive.Exists()) interactive.OnInteraction += OnInteraction;
    }

    protected override void OnDestroyed()
    {
        if (interactive.Exists()) interactive.OnInteraction -= OnInteraction;
    }

    public void OnInteraction(InteractionData data)
    {
        if (_isGoingToBeDestroyed || data.InteractionItem is not TrashBagInstance bag) return;
        PlayerData.InventoryPresenter.RemoveOne(bag);
        var fullBag = bag.GetFullBagItemConfig.CreateInstance();
        if (spawnTrashBagInWorld) WorldItemsFactory.CreateFor(fullBag, Transform.Position + inWorldOffset, Quaternion.Identity, null);
        else PlayerData.InventoryPresenter.AddOne(fullBag);
        // Marked before the events, so a save made by a listener already leaves this piece out.
        _isGoingToBeDestroyed = true;
        OnGatheredEvent?.Invoke();
        Gathered.Handlers?.Invoke();
        SpecificGathered.Handlers?.Invoke(this);
        GameObject.Destroy(GameObject);
    }
}
