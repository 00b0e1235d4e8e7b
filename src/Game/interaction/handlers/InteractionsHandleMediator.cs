/// <summary>
/// Turns the interaction input into handler calls: at the input's start it takes the object that can be used under
/// the crosshair and, every frame until the input stops, drives the handler of that object's interaction type.
/// </summary>
public sealed class InteractionsHandleMediator : Behaviour
{
    public InteractionInput input = null!;
    public InteractionPossibilityProvider interactionPossibilityProvider = null!;

    [NonSerialized] private Interactive? _currentTarget;
    [NonSerialized] private bool _interactionGoing;

    public Interactive? CurrentTarget => _currentTarget;

    protected override void OnEnabled()
    {
        input.OnInputStartedEvent += StartHandling;
        input.OnInputStoppedEvent += StopHandling;
    }

    protected override void OnDisabled()
    {
        input.OnInputStartedEvent -= StartHandling;
        input.OnInputStoppedEvent -= StopHandling;
    }

    public static IInteractionHandler? GetHandlerForTarget(Interactive target) => target.GetInteractionType switch
    {
        InteractionType.SingleClick => SingleClickInteractionHandler.Instance,
        InteractionType.MultipleFastClicks => MultipleClicksInteractionHandler.Instance,
        InteractionType.HoldToInteract => HoldToInteractionHandler.Instance,
        InteractionType.HoldBeforeInteract => HoldBeforeInteractionHandler.Instance,
        _ => null,
    };

    protected override void OnUpdate()
    {
        if (!TargetStillValid()) StopHandling();
        if (_interactionGoing && _currentTarget.Exists())
            GetHandlerForTarget(_currentTarget)?.ContinueHandling(_currentTarget, interactionPossibilityProvider.GetInteractionItem);
    }

    private void StartHandling()
    {
        _currentTarget = interactionPossibilityProvider.CanInteract(out var target) ? target : null;
        if (_currentTarget == null) return;
        _interactionGoing = true;
        GetHandlerForTarget(_currentTarget)?.StartHandling(_currentTarget, interactionPossibilityProvider.GetInteractionItem);
    }

    private void StopHandling()
    {
        _interactionGoing = false;
        if (_currentTarget == null) return;
        var target = _currentTarget;
        _currentTarget = null;
        // A target destroyed mid-interaction only ends it; its handler is not called with a dead object.
        if (target.Exists()) GetHandlerForTarget(target)?.StopHandling(target, interactionPossibilityProvider.GetInteractionItem);
    }

    /// <summary>
    /// A target that was destroyed or switched off ends the interaction at once, so no hold keeps filling for an
    /// object that can no longer be used; one that must stay pointed at ends when it leaves the crosshair.
    /// </summary>
    private bool TargetStillValid()
    {
        if (!_currentTarget.Exists() || !_currentTarget.InteractionsEnabled || GetHandlerForTarget(_currentTarget) == null) return false;
        if (!_currentTarget.GetShouldAlwaysPointedToInteract) return true;
        return interactionPossibilityProvider.CanInteract(out var pointed) && ReferenceEquals(pointed, _currentTarget);
    }
}
