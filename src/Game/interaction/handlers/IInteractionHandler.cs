using Inventory;

/// <summary>Drives one kind of interaction between an input's start and stop; the item is the one in hand, or none.</summary>
public interface IInteractionHandler
{
    void StartHandling(Interactive target, ItemInstance? item);
    void ContinueHandling(Interactive target, ItemInstance? item);
    void StopHandling(Interactive target, ItemInstance? item);
}
