/// <summary>The fishing hint: tried at every start and stop of fishing until the display has shown it once, which is stored.</summary>
public sealed class FishingNotification : Behaviour
{
    public NotificationData notification = null!;
    public string saveKey = "";

    private bool _wasShown;

    protected override void OnEnabled()
    {
        _wasShown = Store.GetInt(saveKey, 0) == 1;
        FishingManager.OnFishInput += TryShowNotification;
    }

    protected override void OnDisabled() => FishingManager.OnFishInput -= TryShowNotification;

    private void TryShowNotification()
    {
        if (_wasShown) return;
        _wasShown = notification.TryDisplayWithResult();
        Store.SetInt(saveKey, _wasShown ? 1 : 0);
    }
}
