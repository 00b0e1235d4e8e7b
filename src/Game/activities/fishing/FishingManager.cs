using Inventory;

/// <summary>
/// The scene's fishing service, as the rod talks to it. Until fishing is in the game nothing publishes an
/// instance, so a rod cannot cast.
/// </summary>
public sealed class FishingManager : Behaviour
{
    public static FishingManager? Instance { get => InstanceSlot.Value; private set => InstanceSlot.Value = value; }
    private static readonly Service<FishingManager> InstanceSlot = new();

    public bool CanStartFishingWith(FishingRodInstance rod) => false;
    public void TryStartFishingWith(FishingRodInstance rod) { }
    public void StopFishing(FishingRodInstance rod) => rod.StopFishing();
    public void MakeCatchInput() { }
}
