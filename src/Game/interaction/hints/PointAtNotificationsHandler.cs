/// <summary>
/// Feeds looking time to the hint on the object under the crosshair, within reach. Looking away starts the hint
/// left behind from nothing again, so only continuous looking counts.
/// </summary>
public sealed class PointAtNotificationsHandler : Behaviour
{
    public PlayerCrosshair playerCrosshair = null!;

    [NonSerialized] private PointAtNotification? _currentInteractionObject;

    public PointAtNotification? Current => _currentInteractionObject.Exists() ? _currentInteractionObject : null;

    protected override void OnUpdate()
    {
        playerCrosshair.TryGetReachablePointedAtObjectOfType(out PointAtNotification? pointed);
        if (pointed != _currentInteractionObject)
        {
            if (_currentInteractionObject.Exists()) _currentInteractionObject.OnStoppedPointing();
            _currentInteractionObject = pointed;
        }
        _currentInteractionObject?.OnPointingAt();
    }
}
