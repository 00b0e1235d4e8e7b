/// <summary>Shows its indicator exactly while interaction is possible.</summary>
public sealed class InteractionPossibilityVisualizer : Behaviour
{
    public InteractionPossibilityProvider interactionPossibilityProvider = null!;
    public GameObject interactionIndicator = null!;

    /// <summary>
    /// The state last applied. It starts false, so OnStart hides the indicator whatever state it
    /// was built in, and later SetActive runs only when the answer changes.
    /// </summary>
    [NonSerialized] private bool _indicatorIsActive;

    protected override void OnStart() => interactionIndicator.SetActive(_indicatorIsActive);

    protected override void OnUpdate()
    {
        // The provider caches its answer per frame, so asking here adds no second ray.
        bool can = interactionPossibilityProvider.CanInteract(out _);
        if (can == _indicatorIsActive) return;
        _indicatorIsActive = can;
        interactionIndicator.SetActive(can);
    }
}
