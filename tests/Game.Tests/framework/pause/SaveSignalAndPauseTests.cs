/*
 * Checks how pausing, saving and application events work together, using the time scale, the
 * recorded pause events and a count of save signals. Services builds a pause manager and a saver,
 * and most tests then step a few frames so both have started before anything is toggled. Pauses
 * are requested through a PauseMediator, which holds no reference to the manager and does nothing
 * when there is none. The constructor subscribes to the static events before any service exists,
 * so the event raised at start-up is recorded too.
 */
namespace Game.Tests.framework.pause;

public sealed class SaveSignalAndPauseTests : IDisposable
{
    private const float Dt = 0.1f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly List<bool> _pauseEvents = new();
    private int _saves;

    public SaveSignalAndPauseTests()
    {
        GameSaveLoadManager.OnSaveEvent += CountSave;
        PauseManager.OnPausedToggledEvent += _pauseEvents.Add;
    }

    public void Dispose()
    {
        _rt.RaiseQuit();
        _rt.Dispose();
    }

    private void CountSave() => _saves++;

    /// <summary>The start scene's pause and save services: a switch that is off unless asked on.</summary>
    private static (PauseManager Pause, GameSaveLoadManager Saver) Services(float saveDelay)
    {
        // The deferral ends when the method returns, so the toggle and the save delay are in place
        // before the components finish being created.
        using var _ = Runtime.Current.DeferCreation();
        var go = new GameObject("Services");
        var toggle = go.AddComponent<AToggleableDisabled>();
        var pause = go.AddComponent<PauseManager>();
        pause.pauseToggle = toggle;
        var saver = new GameObject("Saver").AddComponent<GameSaveLoadManager>();
        saver.initialSaveDelay = saveDelay;
        return (pause, saver);
    }

    private static PauseMediator Mediator() => new GameObject("Mediator").AddComponent<PauseMediator>();

    [Fact]
    public void Each_pause_change_after_the_delay_sets_the_time_scale_and_raises_one_save()
    {
        var (pause, _) = Services(0.5f);
        // One second takes the saver past its delay of 0.5, so both changes below count as saves.
        _rt.StepSeconds(1f, Dt);
        var mediator = Mediator();

        mediator.TogglePauseState();
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(pause.PauseToggle.IsEnabled);
        mediator.TogglePauseState();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(2, _saves);
        // The leading false comes from start-up with the toggle off. It adds a pause event but no
        // save, which is why three events go with two saves.
        Assert.Equal(new[] { false, true, false }, _pauseEvents);
    }

    [Fact]
    public void A_pause_inside_the_initial_delay_is_not_saved_and_a_pause_holds_the_delay()
    {
        var (_, saver) = Services(1f);
        // Only 0.2 of the 1 second delay has passed when the pause begins. The 5 paused seconds
        // add nothing to it, and the 2 seconds after unpausing complete it.
        _rt.StepFrames(2, Dt);
        var mediator = Mediator();
        mediator.SetPauseEnabled(true);
        Assert.Equal(0f, Time.TimeScale);
        _rt.StepSeconds(5f, Dt);
        Assert.False(saver.IsSavePermitted);
        mediator.SetPauseEnabled(false);
        _rt.StepSeconds(2f, Dt);
        Assert.True(saver.IsSavePermitted);
        Assert.Equal(0, _saves);
    }

    [Fact]
    public void Going_to_the_background_saves_once_coming_back_never_and_quitting_saves()
    {
        Services(0f);
        _rt.StepFrames(3, Dt);
        _rt.RaiseAppBackground(true);
        _rt.RaiseAppBackground(false);
        // One save for two calls: entering the background raises it, returning does not.
        Assert.Equal(1, _saves);
        _rt.RaiseQuit();
        Assert.Equal(2, _saves);
    }

    [Fact]
    public void Second_services_in_a_loaded_scene_remove_only_their_own_component()
    {
        var (pause, saver) = Services(0f);
        _rt.StepFrames(2, Dt);
        var copy = new GameObject("Copy");
        PauseManager copyPause;
        AToggleableEnabled copyToggle;
        GameSaveLoadManager copySaver;
        using (_rt.DeferCreation())
        {
            // The copy's toggle starts enabled, so if the second manager took over, the time scale
            // would drop to 0 instead of staying at 1.
            copyToggle = copy.AddComponent<AToggleableEnabled>();
            copyPause = copy.AddComponent<PauseManager>();
            copyPause.pauseToggle = copyToggle;
            copySaver = copy.AddComponent<GameSaveLoadManager>();
        }
        _rt.StepFrames(2, Dt);

        Assert.Same(pause, PauseManager.Instance);
        Assert.Same(saver, GameSaveLoadManager.Instance);
        Assert.False(copyPause.Exists());
        Assert.False(copySaver.Exists());
        // Only the duplicate manager and saver go; the object carrying them and its toggle
        // survive.
        Assert.True(copy.Exists() && copyToggle.Exists());
        Assert.Equal(1f, Time.TimeScale);
        Mediator().TogglePauseState();
        // A second live saver would also answer this toggle and make the count 2.
        Assert.Equal(1, _saves);
    }

    [Fact]
    public void The_panel_follows_the_pause_and_a_new_scene_clears_a_leftover_pause()
    {
        Services(0f);
        var panel = new GameObject("Panel");
        panel.SetActive(false);
        new GameObject("Pause Panel").AddComponent<PausePanel>().pausePanel = panel;
        _rt.StepFrames(2, Dt);
        Mediator().SetPauseEnabled(true);
        Assert.True(panel.ActiveSelf);

        // No frame is stepped afterwards, so the pause must be cleared while the component is
        // being added.
        new GameObject("Scene start").AddComponent<UnPauseOnAwake>();
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Escape_opens_and_closes_the_pause_and_still_works_while_time_stands()
    {
        Services(0f);
        var keys = new GameObject("Keys").AddComponent<PauseOnEscape>();
        keys.mediator = Mediator();
        _rt.StepFrames(2, Dt);
        // The first round expects a pause (0) and the second its end (1). That second press
        // arrives at time scale 0, so key handling must not depend on scaled time. Releasing and
        // stepping in between makes it a new press.
        foreach (float expected in new[] { 0f, 1f })
        {
            _rt.Input.Press(Key.Escape);
            _rt.Step(Dt);
            _rt.Input.Release(Key.Escape);
            _rt.Step(Dt);
            Assert.Equal(expected, Time.TimeScale);
        }
    }

    [Fact]
    public void Without_a_pause_service_the_mediator_and_unpause_do_nothing()
    {
        Mediator().TogglePauseState();
        new GameObject("Scene start").AddComponent<UnPauseOnAwake>();
        Assert.Empty(_pauseEvents);
        Assert.Equal(1f, Time.TimeScale);
    }
}
