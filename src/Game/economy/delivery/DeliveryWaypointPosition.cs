using Inventory;

/// <summary>An anchor for a screen marker: it follows the car while it drives, then the package it dropped.</summary>
public sealed class DeliveryWaypointPosition : Behaviour
{
    public DeliveryCar deliveryCar = null!;

    [NonSerialized] private Transform? _followTarget;

    public Transform? FollowTarget => _followTarget;

    protected override void OnCreated()
    {
        _followTarget = deliveryCar.GetCarObject.Transform;
        deliveryCar.OnPackageDeliveredEvent += OnPackageDelivered;
        deliveryCar.OnDeliveryCarSentEvent += OnDeliveryCarSet;
    }

    protected override void OnDestroyed()
    {
        if (!deliveryCar.Exists()) return;
        deliveryCar.OnPackageDeliveredEvent -= OnPackageDelivered;
        deliveryCar.OnDeliveryCarSentEvent -= OnDeliveryCarSet;
    }

    public void OnDeliveryCarSet() => _followTarget = deliveryCar.GetCarObject.Transform;

    public void OnPackageDelivered(ItemsContainer package) => _followTarget = package.Transform;

    public void SetFollowTarget(Transform target) => _followTarget = target;

    protected override void OnUpdate()
    {
        // A package taken empty is gone: the anchor stays where it last was.
        if (_followTarget.Exists()) Transform.Position = _followTarget.Position;
    }
}
