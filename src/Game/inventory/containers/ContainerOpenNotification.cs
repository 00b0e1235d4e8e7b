/*
 * Counts down from the scene's start under a single flag. The first opening or the end of the
 * countdown clears it, and nothing sets it again.
 */
namespace Inventory;

/// <summary>Reminds the player of a container once, a while after the scene starts, unless it was opened first.</summary>
public sealed class ContainerOpenNotification : Behaviour
{
    public NotificationData? notificationData;
    public ItemsContainer itemsContainer = null!;
    public float waitTimeForNotification;

    private float _timeUntilNotification;
    private bool _shouldShowNotification = true;

    protected override void OnCreated() => itemsContainer.OnOpenedEvent += OnOpened;

    protected override void OnDestroyed()
    {
        // The container may be gone before this reminder, so it is checked first.
        if (itemsContainer.Exists()) itemsContainer.OnOpenedEvent -= OnOpened;
    }

    protected override void OnStart() => _timeUntilNotification = waitTimeForNotification;

    protected override void OnUpdate()
    {
        if (!_shouldShowNotification) return;
        _timeUntilNotification -= Time.DeltaTime;
        if (_timeUntilNotification > 0f) return;
        notificationData?.TryDisplay();
        // Cleared whatever came of the display, even with no notification set, so there is no
        // second try.
        _shouldShowNotification = false;
    }

    private void OnOpened() => _shouldShowNotification = false;
}
