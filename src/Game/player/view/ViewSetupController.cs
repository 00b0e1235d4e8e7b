/// <summary>
/// Applies view setups and keeps their history: the top of the stack is the current setup. Going back de-applies
/// the current one and applies the one before it, or the default when none is left.
/// </summary>
public sealed class ViewSetupController : Behaviour
{
    public PlayerMovementInput playerMovementController = null!;
    public ExampleCharacterController playerCharacterController = null!;
    public AToggleable interactionSwitch = null!;
    public ExampleCharacterCamera cameraController = null!;
    /// <summary>
    /// Consulted only when ApplyNewSetup replaces a setup: a matching transition keeps the outgoing
    /// setup's OnDeApplied from being raised.
    /// </summary>
    public List<ViewSetupTransition> doNotCallOnDeApplyTransitions = new();
    public ViewSetup defaultSetup = new();

    [NonSerialized] private Stack<ViewSetup> _setupHistory = new();

    public static ViewSetupController Instance { get => InstanceSlot.Value!; private set => InstanceSlot.Value = value; }
    private static readonly Service<ViewSetupController> InstanceSlot = new();

    private ViewSetup? CurrentSetup => _setupHistory.Count > 0 ? _setupHistory.Peek() : null;

    public int HistoryCount => _setupHistory.Count;

    protected override void OnCreated()
    {
        Instance = this;
        _setupHistory = new Stack<ViewSetup>();
    }

    protected override void OnStart()
    {
        // A setup applied before this start stays in force; the default is pushed only onto an
        // empty history.
        if (CurrentSetup != null) return;
        _setupHistory.Clear();
        ApplyNewSetup(defaultSetup);
    }

    protected override void OnDestroyed()
    {
        // The cursor switches are kept for the whole run, so requests made in this controller's
        // name must be withdrawn when it goes.
        if (CursorVisible.Instance is { } visible) visible.DiscardClientRequests(this);
        if (CursorLocked.Instance is { } locked) locked.DiscardClientRequests(this);
    }

    public void ApplyNewSetup(ViewSetup setup)
    {
        // Built before the push, while CurrentSetup is still the outgoing setup; its ID is null
        // when the history is empty.
        var transition = new ViewSetupTransition(setup.GetSetupID, CurrentSetup?.GetSetupID);
        DeApplyCurrent(transition);
        Apply(setup);
        // Pushed after Apply, so OnApplied listeners still see the old HistoryCount.
        _setupHistory.Push(setup);
    }

    public void GoToPreviousSetup()
    {
        DeApplyCurrent(null);
        // With A then B on the stack, B is popped and A is applied again without a second push.
        // With only A, the stack empties and the default is applied but not pushed, leaving
        // HistoryCount at 0.
        if (_setupHistory.Count > 0) _setupHistory.Pop();
        Apply(CurrentSetup ?? defaultSetup);
    }

    public void TryExitCurrentSetup()
    {
        if (CurrentSetup is { GetCanExitManually: true }) GoToPreviousSetup();
    }

    public void ResetSetup()
    {
        // Clearing first leaves no current setup, so the outgoing one gets no OnDeApplied, and the
        // history ends up holding just the default.
        ResetSetupHistory();
        ApplyNewSetup(defaultSetup);
    }

    public void ResetSetupHistory() => _setupHistory = new Stack<ViewSetup>();

    public void OnAppliedSetup(ViewSetup setup) => setup.InvokeOnApplied();

    private void DeApplyCurrent(ViewSetupTransition? transition)
    {
        if (CurrentSetup is not { } current) return;
        // Going back passes null, which skips this filter, so the setup being left is always
        // notified.
        if (transition != null && doNotCallOnDeApplyTransitions.Exists(transition.Matches)) return;
        current.InvokeOnDeApplied();
    }

    private void Apply(ViewSetup setup)
    {
        playerMovementController.SetEnabled(setup.GetAllowPlayerMovement, this);
        interactionSwitch.SetEnabled(!setup.GetDisableInteractions, this);
        if (setup.GetChangePlayerPosition && setup.GetTargetPlayerPosition is { } target) Teleport(target);
        cameraController.ApplyViewSetupData(setup);
        CursorVisible.Instance?.SetEnabled(setup.GetCursorVisible, this);
        CursorLocked.Instance?.SetEnabled(setup.GetCursorLocked, this);
        // Raised last, so listeners find movement, position, camera and cursor already switched.
        setup.InvokeOnApplied();
    }

    private void Teleport(Transform target)
    {
        var motor = playerCharacterController.Motor;
        // Stops the body carrying its old speed into the new place; only position is set, not
        // facing.
        motor.BaseVelocity = Vector3.Zero;
        motor.SetPosition(target.Position, bypassInterpolation: true);
    }
}
