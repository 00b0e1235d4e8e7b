/// <summary>Holds shared switches on (or off) while the player fishes, as this component's own requests.</summary>
public sealed class SetEnabledWhileFishing : Behaviour
{
    public bool enabledWhileFishing;
    public List<AToggleable> targetObjects = [];

    protected override void OnEnabled() => FishingManager.OnIsFishingUpdatedEvent += UpdateIsActive;

    protected override void OnDisabled()
    {
        FishingManager.OnIsFishingUpdatedEvent -= UpdateIsActive;
        // Requests are kept per requester, so leaving them behind would let this disabled
        // component go on holding the switches.
        foreach (var target in targetObjects)
            if (target.Exists()) target.DiscardClientRequests(this);
    }

    private void UpdateIsActive()
    {
        if (FishingManager.Instance is not { } manager) return;
        // Two equal flags ask for on: with enabledWhileFishing false, a target is asked on while
        // IsFishing is false and off once it is true.
        foreach (var target in targetObjects)
            if (target.Exists()) target.SetEnabled(manager.IsFishing == enabledWhileFishing, this);
    }
}
