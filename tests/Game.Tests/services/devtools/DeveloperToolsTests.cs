/*
 * Checks the developer tools by feeding simulated input and frames to a fresh runtime per test:
 * multi-click buttons, key binds, time scale control, developer money and the store wipe. Small
 * builders (ClickArea, Binds, Wallet) set up one component each and hand back something to
 * observe, such as a live counter or a list of fired names. Input is read per frame, so a test
 * sets keys or buttons first and steps afterwards.
 */
namespace Game.Tests.services.devtools;

public sealed class DeveloperToolsTests : IDisposable
{
    private const float Dt = 0.05f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public void Dispose() => _rt.Dispose();

    private void Tap(Key key)
    {
        _rt.Input.Press(key);
        _rt.Step(Dt);
        _rt.Input.Release(key);
        _rt.Step(Dt);
    }

    // A button of the whole screen, clicked through the pointer like a player would.
    private (MultipleClicksButton button, Func<int> fired) ClickArea(int required, float delay)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var rect = RectTransform.Create("Entry", canvas.Transform);
        rect.Stretch();
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<MultipleClicksButton>();
        button.clicksRequired = required;
        button.maxDelayBetweenClicks = delay;
        int fired = 0;
        // The listener and the returned function share this local, so fired() gives the current
        // count rather than the one at return time.
        button.onAction.AddListener(() => fired++);
        _rt.Input.SetMousePosition(new Vector2(100, 100));
        _rt.Step(Dt);
        return (button, () => fired);
    }

    /// <summary>
    /// One frame down and one frame up, 0.1 s in all at this Dt.
    /// </summary>
    private void Click()
    {
        _rt.Input.SetMouseButton(MouseButton.Left, true);
        _rt.Step(Dt);
        _rt.Input.SetMouseButton(MouseButton.Left, false);
        _rt.Step(Dt);
    }

    [Theory]
    // five taps 0.3 s apart fire once
    [InlineData(new[] { 0.3f, 0.3f, 0.3f, 0.3f }, 1, 0)]
    // a pause of 0.6 s after the third tap starts the count again: two taps counted after it
    [InlineData(new[] { 0.3f, 0.3f, 0.6f, 0.3f }, 0, 2)]
    // and five more after the pause fire
    [InlineData(new[] { 0.3f, 0.3f, 0.6f, 0.3f, 0.3f, 0.3f, 0.3f }, 1, 0)]
    // ten quick taps fire twice
    [InlineData(new[] { 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f }, 2, 0)]
    public void A_multi_click_button_fires_only_after_its_taps_within_the_delay(float[] gaps, int fires, int counted)
    {
        var (button, fired) = ClickArea(5, 0.5f);
        Click();
        foreach (var gap in gaps)
        {
            // a click takes two frames; the rest of the gap passes idle
            _rt.StepSeconds(gap - 2 * Dt, Dt);
            Click();
        }
        Assert.Equal(fires, fired());
        // Firing sets the count back to zero, which is why the rows that fire on their last tap
        // expect 0 here.
        Assert.Equal(counted, button.ClicksMade);
    }

    [Fact]
    public void While_the_game_is_paused_the_count_waits()
    {
        var (button, fired) = ClickArea(3, 0.5f);
        Click();
        Click();
        Time.TimeScale = 0f;
        // Three unscaled seconds are far beyond the 0.5 s limit, yet the count stays at two
        // because the delay runs on game time. Clicks themselves still register at scale 0, so the
        // third one fires.
        _rt.StepSeconds(3f, Dt);
        Assert.Equal(2, button.ClicksMade);
        Click();
        Assert.Equal(1, fired());
    }

    /// <summary>
    /// Each bind adds its name to one shared list when it fires, so the list shows both the order
    /// and the number of firings. The step at the end lets the component run a frame before any key
    /// is pressed.
    /// </summary>
    private (FastBinds binds, List<string> fired) Binds(params (string Name, FastBind Bind)[] binds)
    {
        var fired = new List<string>();
        var component = new GameObject("Binds").AddComponent<FastBinds>();
        foreach (var (name, bind) in binds)
        {
            bind.boundEvent.AddListener(() => fired.Add(name));
            component.binds.Add(bind);
        }
        _rt.Step(Dt);
        return (component, fired);
    }

    [Fact]
    public void A_combination_fires_once_when_its_last_key_goes_down_while_the_others_are_held()
    {
        var (_, fired) = Binds(("money", new FastBind { isUsingCombination = true, keyCodes = [Key.LeftControl, Key.M], keyCode = Key.M }));

        // M comes last in keyCodes, so it must be the key that goes down while LeftControl is
        // held. Pressing M first and LeftControl second completes the set but fires nothing.
        _rt.Input.Press(Key.M);
        _rt.Step(Dt);
        _rt.Input.Press(Key.LeftControl);
        _rt.StepFrames(3, Dt);
        Assert.Empty(fired);

        _rt.Input.Release(Key.M);
        _rt.Step(Dt);
        // LeftControl is still held, so this new press of M fires; the five held frames add no
        // repeat.
        _rt.Input.Press(Key.M);
        _rt.StepFrames(5, Dt);
        Assert.Equal(["money"], fired);
    }

    [Fact]
    public void A_three_key_combination_needs_every_key_and_an_empty_one_never_fires()
    {
        // The second bind has no keyCodes, only keyCode set to Delete. In combination mode that
        // single key is not used instead, so both Delete taps leave it silent.
        var (_, fired) = Binds(
            ("wipe", new FastBind { isUsingCombination = true, keyCodes = [Key.LeftControl, Key.LeftShift, Key.Delete] }),
            ("empty", new FastBind { isUsingCombination = true, keyCode = Key.Delete }));

        // Without LeftShift the combination is incomplete, so Delete does nothing yet.
        _rt.Input.Press(Key.LeftControl);
        Tap(Key.Delete);
        Assert.Empty(fired);
        _rt.Input.Press(Key.LeftShift);
        Tap(Key.Delete);
        Assert.Equal(["wipe"], fired);
    }

    [Fact]
    public void Single_keys_any_key_and_further_keys_fire_in_list_order()
    {
        var (_, fired) = Binds(
            ("any", new FastBind { anyKey = true, keyCode = Key.Backspace }),
            ("minus", new FastBind { keyCode = Key.Minus, otherKeyCodes = [Key.Minus] }),
            ("others", new FastBind { keyCode = Key.None, otherKeyCodes = [Key.Equals, Key.Period] }));

        // An idle frame fires nothing, not even the bind whose keyCode is None.
        _rt.Step(Dt);
        Assert.Empty(fired);

        _rt.Input.Press(Key.Equals);
        _rt.Input.Press(Key.Period);
        _rt.Step(Dt);
        // Two keys going down in one frame fire the any-key bind once, but the further-keys bind
        // once for each of its keys.
        Assert.Equal(["any", "others", "others"], fired);

        fired.Clear();
        _rt.Input.ReleaseAll();
        _rt.Step(Dt);
        Tap(Key.Minus);
        // Minus stands both in keyCode and in otherKeyCodes, yet one press fires that bind once.
        Assert.Equal(["any", "minus"], fired);
    }

    [Fact]
    public void An_any_key_bind_with_no_key_pressed_falls_through_to_its_single_keys()
    {
        var bind = new FastBind { anyKey = true, keyCode = Key.Backspace };
        var (_, fired) = Binds(("reset", bind));
        _rt.Input.Press(Key.Backspace);
        _rt.StepFrames(4, Dt);
        // Backspace matches both the any-key rule and the single key, but one press gives one
        // firing, and holding it for four frames adds none.
        Assert.Equal(["reset"], fired);
    }

    /// <summary>
    /// Values out of range are refused, not clamped, and the scale keeps its starting 1. Increasing
    /// by 10 would give 11 and by -0.98 would give 0.02, so both leave 1, while 1.5 gives 2.5.
    /// Setting accepts 10 and 0.025 but not 10.01, 0 or NaN.
    /// </summary>
    [Theory]
    [InlineData("increase", 10f, 1f)]
    [InlineData("increase", -0.98f, 1f)]
    [InlineData("increase", 1.5f, 2.5f)]
    [InlineData("set", 10f, 10f)]
    [InlineData("set", 0.025f, 0.025f)]
    [InlineData("set", 10.01f, 1f)]
    [InlineData("set", 0f, 1f)]
    [InlineData("set", float.NaN, 1f)]
    public void The_time_scale_changes_only_within_its_bounds(string operation, float value, float expected)
    {
        var speed = new GameObject("Speed").AddComponent<TimescaleController>();
        if (operation == "increase") speed.IncreaseTimeScale(value);
        else speed.SetTimeScale(value);
        Assert.Equal(expected, Time.TimeScale);
        speed.ResetTimeScale();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Speed_changes_wait_while_the_game_is_paused()
    {
        var pause = new GameObject("Pause Manager");
        // Inactive while it is put together, so pauseToggle is assigned before the manager wakes.
        pause.SetActive(false);
        pause.AddComponent<PauseManager>().pauseToggle = pause.AddComponent<AToggleableDisabled>();
        pause.SetActive(true);
        var speed = new GameObject("Speed").AddComponent<TimescaleController>();
        _rt.Step(Dt);
        speed.SetTimeScale(4f);
        Assert.Equal(4f, Time.TimeScale);

        PauseManager.Instance!.PauseToggle.Enable();
        // All three calls are refused during the pause, so the scale stays at 0 and a warning is
        // logged.
        speed.SetTimeScale(2f);
        speed.IncreaseTimeScale(1f);
        speed.ResetTimeScale();
        Assert.Equal(0f, Time.TimeScale);
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("paused"));

        PauseManager.Instance!.PauseToggle.Disable();
        // Play resumes at 1, not at the 4 set before the pause or the 2 asked for during it.
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// saveKey is set before the balance, so that the balance is stored under "Money".
    /// </summary>
    private static MoneyWallet Wallet(int balance)
    {
        var wallet = new GameObject("Wallet").AddComponent<MoneyWallet>();
        wallet.saveKey = "Money";
        wallet.SetBalance(balance);
        return wallet;
    }

    /// <summary>
    /// Zero changes nothing and logs no error, while a negative amount is refused with one.
    /// int.MinValue is included because it has no positive counterpart, so negating it overflows.
    /// </summary>
    [Theory]
    [InlineData(100, 150)]
    [InlineData(0, 50)]
    [InlineData(-100, 50)]
    [InlineData(int.MinValue, 50)]
    public void Developer_money_is_added_and_a_negative_amount_never_taken(int count, int balance)
    {
        var wallet = Wallet(50);
        new GameObject("Dev").AddComponent<DeveloperModeFunctions>().GetMoney(count);
        Assert.Equal(balance, wallet.GetBalance);
        Assert.Equal(balance, _rt.Store.GetInt("Money"));
        Assert.Equal(count < 0, _rt.Logger.Entries.Any(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void Adding_money_with_no_wallet_does_nothing()
    {
        new GameObject("Dev").AddComponent<DeveloperModeFunctions>().GetMoney(100);
        Assert.False(_rt.Store.HasKey("Money"));
    }

    [Fact]
    public void Wiping_clears_every_key_and_keeps_the_running_game_from_writing_them_back()
    {
        var wallet = Wallet(70);
        _rt.Store.SetString("PlayerPose", "{}");
        _rt.Store.SetInt("SelectedLanguage", 3);

        new GameObject("Dev").AddComponent<DeveloperModeFunctions>().ClearPP();
        // Only the store is wiped; the wallet in memory keeps its 70. The deposit and the quit
        // that follow are moments when a save could bring the keys back.
        Assert.Equal(70, wallet.GetBalance);
        wallet.Deposite(5);
        _rt.RaiseQuit();

        Assert.False(_rt.Store.HasKey("Money") || _rt.Store.HasKey("PlayerPose") || _rt.Store.HasKey("SelectedLanguage"));
    }
}
