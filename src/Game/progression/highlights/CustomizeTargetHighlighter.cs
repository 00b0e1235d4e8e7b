/// <summary>While on, lights its object's highlightable only while the player aims at that object.</summary>
public sealed class CustomizeTargetHighlighter : Highlighter
{
    public CustomizableInteractionsHandler? customizableInteractionsHandler;
    public Customizable? customizable;
    public Highlightable? highlightable;

    [NonSerialized] private bool _isFollowingUpdates;

    public override void UpdateHighlighter()
    {
        // Brings the subscription in line with the on state first; the aim event then calls this
        // same method again whenever the target changes.
        FollowAim(IsEnabled);
        if (!highlightable.Exists()) return;
        var aimed = customizableInteractionsHandler.Exists() ? customizableInteractionsHandler.GetCurrentInteractionObject?.Customizable : null;
        // Matches by reference, and only with something aimed at, so two unset values do not count
        // as a match.
        highlightable.SetHighlightVisible(IsEnabled && aimed != null && ReferenceEquals(aimed, customizable));
    }

    /// <summary>
    /// Lets go of the aim event, which would otherwise keep a reference to this highlighter.
    /// </summary>
    protected override void OnDestroyed() => FollowAim(false);

    private void FollowAim(bool follow)
    {
        // The flag changes only together with the subscription, so each removal pairs with one
        // earlier addition.
        if (follow == _isFollowingUpdates || !customizableInteractionsHandler.Exists()) return;
        _isFollowingUpdates = follow;
        if (follow) customizableInteractionsHandler.OnCurrentObjectChangedEvent += UpdateHighlighter;
        else customizableInteractionsHandler.OnCurrentObjectChangedEvent -= UpdateHighlighter;
    }
}
