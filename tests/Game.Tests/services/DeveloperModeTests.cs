/*
 * Checks the global developer mode flag and the two components that use it. The constructor
 * subscribes Count to the change event, so _events tells how often the flag was set, while the
 * tests read the flag, the log or an indicator object. A fresh runtime per test is in place before
 * that subscription, because field initializers run ahead of the constructor body.
 */
namespace Game.Tests.services;

public sealed class DeveloperModeTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private int _events;

    public DeveloperModeTests() => DeveloperMode.OnIsEnabledChangedEvent += Count;

    public void Dispose() => _rt.Dispose();

    private void Count() => _events++;

    [Fact]
    public void Every_set_raises_the_change_event_also_without_a_change()
    {
        DeveloperMode.SetDeveloperModeEnabled(true);
        // Sets the same value again: the event reports calls, not changes, so the count reaches 2.
        DeveloperMode.SetDeveloperModeEnabled(true);
        Assert.Equal(2, _events);
        Assert.True(DeveloperMode.IsEnabled);
        Assert.False(DeveloperMode.IsDisabled);
    }

    [Fact]
    public void The_mediator_toggles_and_logs_the_flag()
    {
        var mediator = new GameObject("dev").AddComponent<DeveloperModeMediator>();
        mediator.ToggleDeveloperMode();
        mediator.DebugDevModeState();
        mediator.ToggleDeveloperMode();
        mediator.DebugDevModeState();
        Assert.Equal(2, _events);
        // The full log is compared, so an extra entry fails as well.
        Assert.Equal(new[] { "Dev Mode: True", "Dev Mode: False" }, _rt.Logger.Entries.Select(e => e.Message));
    }

    [Fact]
    public void The_indicator_follows_the_flag_while_enabled()
    {
        var shown = new GameObject("shown");
        var go = new GameObject("indicator");
        DeveloperModeIndicator indicator;
        using (_rt.DeferCreation())
        {
            indicator = go.AddComponent<DeveloperModeIndicator>();
            indicator.activeIndicator = shown;
        }
        Assert.False(shown.ActiveSelf);
        DeveloperMode.SetDeveloperModeEnabled(true);
        Assert.True(shown.ActiveSelf);
        // Once disabled, the indicator no longer hears the flag, so the object stays shown after
        // the flag is cleared.
        indicator.Enabled = false;
        DeveloperMode.SetDeveloperModeEnabled(false);
        Assert.True(shown.ActiveSelf);
    }
}
