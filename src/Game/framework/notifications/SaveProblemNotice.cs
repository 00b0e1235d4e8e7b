/// <summary>
/// Tells the player, once, when progress stops reaching the disk (a read-only or full data folder, a folder in the
/// way, a store unreadable at start, no home folder), and once more when it can be kept again. Kept across scene
/// loads; a notice waits until the scene has a notification display to show it on.
/// </summary>
public sealed class SaveProblemNotice : Behaviour
{
    private static readonly Service<SaveProblemNotice> InstanceSlot = new();

    public NotificationData? cannotSaveNotification;
    public NotificationData? savingAgainNotification;

    private bool _failing, _toldFailing;
    private NotificationData? _pending;

    public static SaveProblemNotice? Instance => KeptService.Live(InstanceSlot);

    protected override void OnCreated() => KeptService.TryRegister(this, InstanceSlot);

    protected override void OnUpdate()
    {
        bool failing = Store.WriteProblem != null;
        if (failing != _failing)
        {
            _failing = failing;
            _pending = failing ? cannotSaveNotification : _toldFailing ? savingAgainNotification : null;
        }
        if (_pending == null || !_pending.TryDisplayWithResult()) return;
        _toldFailing = _pending == cannotSaveNotification;
        _pending = null;
    }
}
