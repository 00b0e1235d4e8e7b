/*
 * Passes an interaction on to the ContainersManager found through PlayerData, which replaces
 * whichever container was open; with no manager there, the interaction does nothing.
 */
namespace Inventory;

/// <summary>Opens its container when the player interacts with it.</summary>
public sealed class InteractiveItemsContainer : Behaviour
{
    public ItemsContainer itemsContainer = null!;
    public Interactive interactive = null!;

    protected override void OnCreated() => interactive.OnInteraction += Open;

    protected override void OnDestroyed()
    {
        if (interactive.Exists()) interactive.OnInteraction -= Open;
    }

    private void Open(InteractionData data) => PlayerData.ContainersManager?.SetCurrentContainer(itemsContainer);
}
