/*
 * Drives a NotificationsDisplay through simulated time and checks when it accepts a notification
 * and what it writes to the panel. The constructor builds the display inside a fresh Runtime, Note
 * makes the message data, and StepTo moves the clock to the moment each check needs. The
 * notifications reach the display without being handed a reference to it, so each test relies on
 * the one built in the constructor.
 */
namespace Game.Tests.framework.notifications;

public sealed class NotificationsTests : IDisposable
{
    private const float Dt = 0.1f;
    /// <summary>
    /// Field initializers run in textual order, so the runtime exists before the objects below are
    /// created.
    /// </summary>
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly NotificationsDisplay _display;
    private readonly GameObject _panel = new("Panel");
    private readonly Text _title = new GameObject("Title").AddComponent<Text>();
    private readonly Text _main = new GameObject("Main").AddComponent<Text>();

    public NotificationsTests()
    {
        _panel.SetActive(false);
        // The deferral lasts until the constructor returns, so every field of the display is set
        // before its creation completes.
        using var _ = _rt.DeferCreation();
        _display = new GameObject("Notifications").AddComponent<NotificationsDisplay>();
        _display.notificationPanel = _panel;
        _display.titleText = _title;
        _display.mainText = _main;
        _display.iconImage = new GameObject("Icon").AddComponent<Image>();
        _display.notificationCooldown = 3f;
    }

    public void Dispose() => _rt.Dispose();

    private static NotificationData Note(bool cooldown) =>
        new() { Title = "Not Enough Money", MainText = "Unknown Key", Prefix = "> ", Postfix = " <", AffectedByCooldown = cooldown };

    /// <summary>
    /// The 1e-6 tolerance keeps rounding in the summed 0.1 steps from adding one extra frame.
    /// </summary>
    private void StepTo(double seconds)
    {
        while (_rt.Clock.ScaledTime + 1e-6 < seconds) _rt.Step(Dt);
    }

    [Fact]
    public void The_shared_cooldown_refuses_marked_notifications_and_any_shown_one_restarts_it()
    {
        var marked = Note(true);
        Assert.False(marked.TryDisplayWithResult());
        StepTo(10.0);
        Assert.True(marked.TryDisplayWithResult());
        StepTo(12.9);
        Assert.False(marked.TryDisplayWithResult());
        StepTo(13.0);
        Assert.True(marked.TryDisplayWithResult());

        // The unmarked note at 14.0 ignores the cooldown but restarts it: at 16.5 only 2.5 of the
        // 3 seconds have passed, although the marked one was shown 3.5 seconds earlier.
        StepTo(14.0);
        Assert.True(Note(false).TryDisplayWithResult());
        StepTo(16.5);
        Assert.False(marked.TryDisplayWithResult());
    }

    [Fact]
    public void A_shown_notification_fills_the_panel_with_localized_texts()
    {
        StepTo(5.0);
        Note(false).TryDisplay();
        Assert.True(_panel.ActiveSelf);
        Assert.Equal(LocalizationManager.GetText("Not Enough Money", true), _title.Value);
        Assert.Equal("> Unknown Key <", _main.Value);
    }

    [Fact]
    public void A_pause_holds_the_cooldown()
    {
        StepTo(5.0);
        Assert.True(Note(false).TryDisplayWithResult());
        _rt.Clock.TimeScale = 0f;
        // 100 frames of 0.1 would be 10 seconds, well past the cooldown of 3, but scaled time
        // stands still.
        _rt.StepFrames(100, Dt);
        Assert.False(Note(true).TryDisplayWithResult());
    }

    [Fact]
    public void The_no_money_call_raises_its_hook_even_when_the_cooldown_refuses()
    {
        int hooks = 0;
        NoMoneyNotificationManger manager;
        using (_rt.DeferCreation())
        {
            manager = new GameObject("No money").AddComponent<NoMoneyNotificationManger>();
            manager.notificationData = Note(true);
        }
        manager.onNotification.AddListener(() => hooks++);
        // The clock is still at zero, where a marked notification is refused, so the hook fires
        // while the panel stays off.
        NoMoneyNotificationManger.ShowNoMoneyNotification();
        Assert.Equal(1, hooks);
        Assert.False(_panel.ActiveSelf);
    }
}
