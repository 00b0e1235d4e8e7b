using Inventory;

/// <summary>A handler scene component; each step does nothing unless the kind needs it.</summary>
public abstract class BaseInteractionHandler : Behaviour, IInteractionHandler
{
    public virtual void StartHandling(Interactive target, ItemInstance? item) { }
    public virtual void ContinueHandling(Interactive target, ItemInstance? item) { }
    public virtual void StopHandling(Interactive target, ItemInstance? item) { }
}
