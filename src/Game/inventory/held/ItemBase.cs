/*
 * Carries the authored hand pose, handle kind and use of a carriable object, and reports to
 * listeners when it is taken, let go or used on something. OnCreated finds the Interactive and
 * ItemPhysics on the same object, and either may be absent. The interaction handler stays attached
 * between OnEnabled and OnDisabled but only logs, so an interaction alone never marks the object
 * as carried. That flag changes through OnPickUp and OnRelease.
 */
namespace _Scripts.Inventory;

/// <summary>A physical object the player can carry in the hand: its pose there, its handle kind and its use.</summary>
public sealed class ItemBase : Behaviour
{
    public ItemHandleType? itemHandleType;
    public Vector3 inHandLocalPosition;
    public Vector3 inHandLocalEulerAngles;
    public bool useScaleMultiplier;
    public float inHandScaleMultiplier = 1f;
    public ItemUse? itemUse;
    public AnimationNameContainer? handInteractAnimation;

    private Interactive? _interactive;
    private ItemPhysics? _itemPhysics;
    private bool _isPickedUp;

    public event Action<ItemBase>? OnInteractedWithItemEvent;
    public event Action? OnPickUpEvent;
    public event Action? OnReleaseEvent;

    public ItemHandleType? GetHandleType => itemHandleType;
    public Vector3 InHandLocalPosition => inHandLocalPosition;
    public Vector3 InHandLocalEulerAngles => inHandLocalEulerAngles;
    public bool UseScaleMultiplier => useScaleMultiplier;
    public float InHandScaleMultiplier => inHandScaleMultiplier;
    public ItemUse? GetUse => itemUse;
    public AnimationNameContainer? GetHandInteractAnimation => handInteractAnimation;
    public ItemPhysics? GetItemPhysics => _itemPhysics;
    public bool GetIsPickedUp => _isPickedUp;

    protected override void OnCreated()
    {
        _interactive = GetComponent<Interactive>();
        _itemPhysics = GetComponent<ItemPhysics>();
    }

    protected override void OnEnabled()
    {
        if (_interactive != null) _interactive.OnInteraction += OnInteraction;
    }

    protected override void OnDisabled()
    {
        if (_interactive != null) _interactive.OnInteraction -= OnInteraction;
    }

    // Taking the object goes through the holder's authored pick-up, not through here.
    private void OnInteraction(InteractionData data) => Log.Warning("Logic not finished! {Pick Up}", this);

    public void OnPickUp()
    {
        // Listeners run before the flag is set, so GetIsPickedUp still reads false inside
        // OnPickUpEvent.
        OnPickUpEvent?.Invoke();
        _isPickedUp = true;
    }

    public void OnRelease()
    {
        // Here too the event comes first: a release listener still sees GetIsPickedUp as true.
        OnReleaseEvent?.Invoke();
        _isPickedUp = false;
    }

    /// <summary>
    /// ItemInteractionSound ignores this event unless the object is marked as picked up, so
    /// OnPickUp has to come first for the sound to play.
    /// </summary>
    public void OnInteractedWithItem() => OnInteractedWithItemEvent?.Invoke(this);

    public bool CanPickUpOnInteraction(InteractionData data) => true;
}
