/// <summary>
/// One authored view setup (the bed, the chopping place, a cut-scene) with its own applied and de-applied
/// notifications. Applying raises the applied notification once at once and again when the controller has applied
/// the setup, so listeners run twice.
/// </summary>
public sealed class CustomViewSetup : Behaviour
{
    public event Action? OnApplied;
    public event Action? OnDeApplied;

    public BoundEvent onApplied = new();
    public BoundEvent onDeApplied = new();
    public ViewSetup setup = new();

    public ViewSetup GetSetup => setup;

    protected override void OnStart()
    {
        setup.OnApplied += NotifyApplied;
        setup.OnDeApplied += NotifyDeApplied;
    }

    public void ApplySetup()
    {
        NotifyApplied();
        ViewSetupController.Instance.ApplyNewSetup(setup);
    }

    public void ResetSetup()
    {
        var controller = ViewSetupController.Instance;
        controller.ResetSetupHistory();
        controller.ApplyNewSetup(controller.defaultSetup);
    }

    private void NotifyApplied()
    {
        OnApplied?.Invoke();
        onApplied.Invoke();
    }

    private void NotifyDeApplied()
    {
        OnDeApplied?.Invoke();
        onDeApplied.Invoke();
    }
}
