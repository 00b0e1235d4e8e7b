using Inventory;

/// <summary>
/// Points a screen marker at the delivery: at the car from the moment it is sent until it drops its package, then at
/// the package until it is taken empty.
/// </summary>
public sealed class DeliveryMarker : Behaviour
{
    public DeliveryCar deliveryCar = null!;
    public WaypointPlacer waypointPlacer = null!;
    public Transform anchor = null!;

    [NonSerialized] private ItemsContainer? _package;

    protected override void OnCreated()
    {
        deliveryCar.OnDeliveryCarSentEvent += OnSent;
        deliveryCar.OnPackageDeliveredEvent += OnDelivered;
        deliveryCar.carAi.OnLapFinished += OnLapFinished;
    }

    protected override void OnDestroyed()
    {
        if (deliveryCar.Exists())
        {
            deliveryCar.OnDeliveryCarSentEvent -= OnSent;
            deliveryCar.OnPackageDeliveredEvent -= OnDelivered;
        }
        if (deliveryCar.carAi.Exists()) deliveryCar.carAi.OnLapFinished -= OnLapFinished;
        Forget();
    }

    private void OnSent()
    {
        Forget();
        waypointPlacer.SetWaypointTarget(anchor);
    }

    private void OnDelivered(ItemsContainer package)
    {
        Forget();
        _package = package;
        package.OnContainerDestroyEvent += OnPackageGone;
    }

    // A lap that dropped nothing leaves nothing to point at.
    private void OnLapFinished()
    {
        if (!_package.Exists() && waypointPlacer.Exists()) waypointPlacer.ReSetWaypointTarget();
    }

    private void OnPackageGone(ItemsContainer package)
    {
        Forget();
        // Also when the scene unloads, by which time the marker may be gone first.
        if (waypointPlacer.Exists()) waypointPlacer.ReSetWaypointTarget();
    }

    private void Forget()
    {
        if (_package != null) _package.OnContainerDestroyEvent -= OnPackageGone;
        _package = null;
    }
}
