/// <summary>
/// Shows further objects for chosen states of a purchasable: for objects that must stay through several states,
/// which a state's own list cannot do (it hides its objects in every other state).
/// </summary>
public sealed class PurchasableRemoteVisuals : Behaviour
{
    public PurchasableObject purchasableObject = null!;
    public List<PurchasableVisuals> visuals = [];

    protected override void OnStart()
    {
        purchasableObject.OnVisibilityUpdatedEvent += UpdateVisibilityOfTargets;
        UpdateVisibilityOfTargets();
    }

    protected override void OnDestroyed()
    {
        if (purchasableObject.Exists()) purchasableObject.OnVisibilityUpdatedEvent -= UpdateVisibilityOfTargets;
    }

    public void UpdateVisibilityOfTargets()
    {
        int state = purchasableObject.GetCurrentStateIndex;
        foreach (var entry in visuals) StaticFunctions.SetActive(entry.ShowTargets, entry.StatesWhenVisible.Contains(state));
    }
}
