/*
 * While enabled, it listens to the interactive and passes each interaction through the tool check,
 * then the single-use latch, before raising the list and optionally destroying itself.
 */
using Inventory;

/// <summary>Relays an object's interactions to an authored list, optionally only once and only with one tool in hand.</summary>
public sealed class OnInteractionEvent : Behaviour
{
    public Interactive interactive = null!;
    public BoundEvent onInteraction = new();
    public bool singleUse;
    public bool destroyComponentOnInteraction;
    public bool requiresSpecificTool;
    public ItemConfig? specificTool;

    [NonSerialized] private bool _interacted;

    protected override void OnEnabled() => interactive.OnInteraction += Relay;

    protected override void OnDisabled()
    {
        if (interactive.Exists()) interactive.OnInteraction -= Relay;
    }

    private void Relay(InteractionData data)
    {
        // Comes before the latch, so a wrong tool or an empty hand does not spend the single use.
        if (requiresSpecificTool && (data.InteractionItem == null || !ReferenceEquals(data.InteractionItem.Config, specificTool))) return;
        if (singleUse)
        {
            // Enabling the component again resubscribes it, so the flag, not the unsubscription
            // below, keeps a spent one silent.
            if (_interacted) return;
            _interacted = true;
            interactive.OnInteraction -= Relay;
        }
        onInteraction.Invoke();
        if (destroyComponentOnInteraction) GameObject.Destroy(this);
    }
}
