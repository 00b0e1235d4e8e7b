/// <summary>While on, lights its purchasable's highlightable only while the player aims at that purchasable.</summary>
public sealed class BuyPurchasableHighlighter : Highlighter
{
    public PurchasableInteractionsHandler? purchasableInteractionsHandler;
    public PurchasableObject? purchasableObject;
    public Highlightable? highlightable;

    [NonSerialized] private bool _isFollowingUpdates;

    public override void UpdateHighlighter()
    {
        // Runs before the highlightable is checked, so the subscription follows the on state even
        // when there is nothing to light.
        FollowAim(IsEnabled);
        if (!highlightable.Exists()) return;
        var aimed = purchasableInteractionsHandler.Exists()
            ? purchasableInteractionsHandler.GetCurrentInteractionObject?.GetPurchasableObject
            : null;
        // The null test keeps an unset purchasableObject from matching when the player aims at
        // nothing.
        highlightable.SetHighlightVisible(IsEnabled && aimed != null && ReferenceEquals(aimed, purchasableObject));
    }

    /// <summary>
    /// Without this the handler's event would go on calling a destroyed highlighter.
    /// </summary>
    protected override void OnDestroyed() => FollowAim(false);

    private void FollowAim(bool follow)
    {
        // An unchanged state returns early, so repeated updates never subscribe twice. With no
        // handler the flag stays put, letting a later update try again.
        if (follow == _isFollowingUpdates || !purchasableInteractionsHandler.Exists()) return;
        _isFollowingUpdates = follow;
        if (follow) purchasableInteractionsHandler.OnCurrentObjectChangedEvent += UpdateHighlighter;
        else purchasableInteractionsHandler.OnCurrentObjectChangedEvent -= UpdateHighlighter;
    }
}
