/*
 * Drives the homestead's HUD through the real scenes: the constructor registers them, loads the
 * start scene and steps two seconds, by which time the game scene is active. Tests find components
 * by object name, inject keys and mouse input, step frames and read the visible state back. The
 * input helpers step after every change, so each press, move and release gets a frame of its own.
 */
namespace Game.Tests.Content;

/// <summary>The homestead's money counter, notification panel and pause panel, driven through the real scenes.</summary>
public sealed class ServicesHudTests : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public ServicesHudTests()
    {
        // Set before the scenes load, because the tests compare against English texts such as
        // "Paused".
        App.SystemLanguage = "en";
        HomesteadScenes.Register(_rt);
        _rt.Scenes.LoadScene(HomesteadScenes.StartSceneIndex);
        _rt.StepSeconds(2f, Dt);
    }

    public void Dispose()
    {
        _rt.RaiseQuit();
        _rt.Dispose();
    }

    /// <summary>
    /// Single throws on no match and on several, so a name must be unique for its component type.
    /// Inactive objects count too, which lets a test reach a hidden panel.
    /// </summary>
    private T Named<T>(string name) where T : Component =>
        _rt.FindObjectsOfType<T>(includeInactive: true).Single(c => c.Name == name);

    private void Tap(Key key)
    {
        _rt.Input.Press(key);
        _rt.Step(Dt);
        _rt.Input.Release(key);
        _rt.Step(Dt);
    }

    private void Click(string buttonName)
    {
        // The centre comes from corner plus half size: X 100 and width 40 give 120. The pointer
        // rests there for a frame before the button goes down.
        var rect = Named<Button>(buttonName).RectTransform.Rect;
        _rt.Input.SetMousePosition(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        _rt.Step(Dt);
        _rt.Input.SetMouseButton(MouseButton.Left, true);
        _rt.Step(Dt);
        _rt.Input.SetMouseButton(MouseButton.Left, false);
        _rt.Step(Dt);
    }

    [Fact]
    public void The_counter_shows_the_stored_balance_and_follows_it()
    {
        Assert.Equal(HomesteadScenes.GameSceneIndex, _rt.Scenes.ActiveSceneIndex);
        var balance = Named<Text>("Balance");
        Assert.Equal("$50", balance.Value);
        MoneyWallet.Instance!.Deposite(25);
        // No step lies between the deposit and these checks, so 50 + 25 must reach both the text
        // and the store within the call itself.
        Assert.Equal("$75", balance.Value);
        Assert.Equal(75, _rt.Store.GetInt(StartScene.MoneySaveKey));
    }

    [Fact]
    public void Escape_pauses_the_buttons_switch_every_text_and_resume_unpauses()
    {
        Tap(Key.Escape);
        Assert.Equal(0f, Time.TimeScale);
        var panel = Named<PausePanel>("Pause HUD").pausePanel!;
        Assert.True(panel.ActiveSelf);
        var title = Named<Text>("Pause Title");
        Assert.Equal("Paused", title.Value);

        Click("العربية");
        Assert.Equal(LanguageCode.Arabic, LocalizationManager.GetLanguage());
        Assert.Contains(_rt.Audio.PlayingSources, s => s.Clip?.Name == GameSounds.UiClick);
        Assert.Equal("متوقف مؤقتا", title.Value);
        Assert.Equal("استئناف", Named<Text>("Caption").Value);
        Assert.Equal(5, _rt.Store.GetInt("SelectedLanguage"));

        Click("Resume");
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(panel.ActiveSelf);
        // Escape toggles: the first tap pauses again and the second resumes. Frames are still
        // stepped while the time scale is 0, so input works during a pause.
        Tap(Key.Escape);
        Tap(Key.Escape);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Sums the drawn channels, each capped at 1, so the result is at most 3 here. A channel of 0.5
    /// tinted by 1.4 counts 0.7, while 0.9 tinted by 1.4 counts 1, not 1.26.
    /// </summary>
    private static float Brightness(Graphic g)
    {
        var c = g.Color * g.Tint;
        return Math.Min(c.R, 1f) + Math.Min(c.G, 1f) + Math.Min(c.B, 1f);
    }

    [Theory]
    [InlineData("Resume")]
    [InlineData("Settings")]
    [InlineData("Français")]
    public void Pause_panel_buttons_light_up_when_hovered_darken_when_pressed_and_grey_out_when_disabled(string name)
    {
        Tap(Key.Escape);
        var button = Named<Button>(name);
        var image = button.GetComponent<Image>()!;
        // The baseline is read before the pointer moves onto the button; both the hovered and the
        // pressed state are measured against it.
        float normal = Brightness(image);
        var centre = button.RectTransform.Rect.PointAt(new Vector2(0.5f, 0.5f));
        _rt.Input.SetMousePosition(centre);
        _rt.Step(Dt);
        Assert.True(Brightness(image) > normal * 1.25f, $"hovered {Brightness(image)} against {normal}");
        _rt.Input.SetMouseButton(MouseButton.Left, true);
        _rt.Step(Dt);
        Assert.True(Brightness(image) < normal * 0.85f, $"pressed {Brightness(image)} against {normal}");
        button.Interactable = false;
        _rt.Step(Dt);
        // The disabled look is judged by alpha, with the pointer still over the button and the
        // mouse button still held.
        Assert.True((image.Color * image.Tint).A < 0.7f, "a disabled button does not look it");
    }

    [Fact]
    public void The_no_money_notification_shows_with_its_icon_and_hides_again()
    {
        // With the constructor's two seconds this makes four since loading, past the cooldown that
        // would hold back the first notification.
        _rt.StepSeconds(2f, Dt);
        NoMoneyNotificationManger.ShowNoMoneyNotification();
        var display = NotificationsDisplay.Instance!;
        Assert.True(display.notificationPanel.ActiveSelf);
        Assert.Equal("Not enough money", display.titleText!.Value);
        Assert.Same(_rt.Assets.Load<Sprite>(GameIcons.Coin), display.iconImage!.Sprite);
        _rt.StepSeconds(4f, Dt);
        Assert.False(display.notificationPanel.ActiveSelf);
    }
}
