/// <summary>Writes a shared price from how many followed purchasables have reached a state.</summary>
public sealed class CountDependentDynamicPurchasablePrice : Behaviour
{
    public IntContainer priceContainer = null!;
    public List<PurchasableObject> followedObjects = [];
    public IntValueConfig priceConfig = null!;
    /// <summary>
    /// Inclusive: an object standing exactly at this index counts as reached.
    /// </summary>
    public int stateIndexThreshold;

    protected override void OnStart()
    {
        foreach (var followed in followedObjects)
            if (followed.Exists()) followed.OnUpdatedEvent += UpdatePrice;
        // States set before the subscription raised no call here, so the first price is written at
        // once.
        UpdatePrice();
    }

    protected override void OnDestroyed()
    {
        foreach (var followed in followedObjects)
            if (followed.Exists()) followed.OnUpdatedEvent -= UpdatePrice;
    }

    public void UpdatePrice()
    {
        // Counted afresh on each call, so repeated events cannot add up. With threshold 1 and
        // indices 0, 1 and 2, two have reached it; missing objects do not count.
        int reached = followedObjects.Count(o => o.Exists() && o.GetCurrentStateIndex >= stateIndexThreshold);
        priceContainer.SetValue(priceConfig.GetValueForLevel(reached));
    }
}
