using Inventory;

/// <summary>
/// Anything the player can use under the crosshair. Its switch says whether it may be used now; its type picks
/// the handler; it may require a hand item of one of the accepted tool kinds. An interaction runs the object's
/// own reaction, the authored list, the three events and then the hand item's reaction, in that order.
/// </summary>
public class Interactive : AToggleableEnabled
{
    public BoundEvent onInteraction = new();
    public InteractionType interactionType = InteractionType.SingleClick;
    public HoldToInteractSettings holdToInteractSettings;
    public HoldBeforeInteractSettings holdBeforeInteractSettings;
    public MultipleFastClicksSettings multipleFastClicksSettings;
    /// <summary>A running interaction stops as soon as this is no longer the possible target under the crosshair.</summary>
    public bool shouldAlwaysPointedToInteract;
    public bool disableAfterInteraction;
    public bool requiresItemToInteract;
    public List<InteractionItemType> requiredItemTypes = new();

    [NonSerialized] private bool _isHoveredOver;

    public event Action<InteractionData>? OnInteraction;
    public event Action<Interactive>? OnInteractionWith;
    public event Action? OnInteractionNoData;
    public event Action? OnIsHoveredUpdatedEvent;

    public bool InteractionsEnabled => IsEnabled;
    public InteractionType GetInteractionType => interactionType;
    public HoldToInteractSettings GetHoldToInteractSettings => holdToInteractSettings;
    public HoldBeforeInteractSettings GetHoldBeforeInteractSettings => holdBeforeInteractSettings;
    public MultipleFastClicksSettings GetMultipleFastClicksSettings => multipleFastClicksSettings;
    public bool GetShouldAlwaysPointedToInteract => shouldAlwaysPointedToInteract;
    public bool GetRequiresItemToInteract => requiresItemToInteract;
    public bool GetIsHoveredOver => _isHoveredOver;
    public IReadOnlyList<InteractionItemType> GetRequiredItemTypes => requiredItemTypes;

    /// <summary>Runs the interaction whatever the switch says; the handlers test it first.</summary>
    public virtual void ExecuteInteraction(InteractionData data)
    {
        InteractBehaviour(data);
        onInteraction.Invoke();
        OnInteractionNoData?.Invoke();
        OnInteractionWith?.Invoke(this);
        OnInteraction?.Invoke(data);
        data.InteractionItem?.OnInteractedWithItem();
        if (disableAfterInteraction) Disable();
    }

    public void TryToInteract(InteractionData data)
    {
        if (InteractionsEnabled) ExecuteInteraction(data);
    }

    /// <summary>The object's own reaction; runs first.</summary>
    protected virtual void InteractBehaviour(InteractionData data) { }

    public virtual void OnIsHoveredUpdated() => OnIsHoveredUpdatedEvent?.Invoke();

    public void SetIsHovered(bool isHovered)
    {
        _isHoveredOver = isHovered;
        OnIsHoveredUpdated();
    }

    public bool RequiresThisType(InteractionItemType kind)
    {
        foreach (var required in requiredItemTypes)
            if (ReferenceEquals(required, kind)) return true;
        return false;
    }

    /// <summary>True when one of the item's tool kinds is accepted here.</summary>
    public bool AcceptsItem(ItemInstance? item)
    {
        if (item == null) return false;
        foreach (var kind in item.InteractionItemTypes)
            if (RequiresThisType(kind)) return true;
        return false;
    }

    public void SetRequiresItemToInteract(bool requires) => requiresItemToInteract = requires;

    /// <summary>Accept exactly one kind; no kind with requires set accepts nothing at all.</summary>
    public void SetRequiredType(InteractionItemType? kind, bool requires)
    {
        requiresItemToInteract = requires;
        requiredItemTypes = kind != null ? new List<InteractionItemType> { kind } : new List<InteractionItemType>();
    }

    /// <summary>Keeps the very list, so a later change to it changes what is accepted.</summary>
    public void SetRequiredTypes(List<InteractionItemType> kinds, bool requires)
    {
        requiredItemTypes = kinds;
        requiresItemToInteract = requires;
    }

    public void SetInteractionType(InteractionType type) => interactionType = type;
}
