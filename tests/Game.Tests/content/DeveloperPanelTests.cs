/*
 * Drives developer mode with simulated mouse and keyboard input in a fully launched game. The
 * helpers find a control by name, move the pointer to its centre and press, advancing frames in
 * between so the game sees each change. The tests then read static game state such as the time
 * scale, wallet and language, which belongs to whichever runtime was launched last. The wiping
 * test therefore closes its first game before it starts another on the same store file.
 */
using Inventory;

namespace Game.Tests.Content;

/// <summary>The hidden way into developer mode, the developer panel and its keys, in the real homestead.</summary>
public sealed class DeveloperPanelTests
{
    private const float Dt = 1f / 60f;

    private static Runtime Launch(IKeyValueStore store)
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true, Store = store });
        App.SystemLanguage = "en";
        HomesteadScenes.Register(rt);
        rt.LoadThroughStartScene(Dt);
        rt.StepSeconds(0.5f, Dt);
        return rt;
    }

    /// <summary>
    /// Inactive objects are included because the panel starts hidden. Single throws when no object,
    /// or more than one, has the name.
    /// </summary>
    private static T Named<T>(Runtime rt, string name) where T : Component =>
        rt.FindObjectsOfType<T>(includeInactive: true).Single(c => c.Name == name);

    /// <summary>
    /// Moving, pressing and releasing each get a frame of their own, so the pointer is already over
    /// the control when the button goes down. One click takes three frames.
    /// </summary>
    private static void ClickAt(Runtime rt, RectTransform rect)
    {
        var r = rect.Rect;
        rt.Input.SetMousePosition(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        rt.Step(Dt);
        rt.Input.SetMouseButton(MouseButton.Left, true);
        rt.Step(Dt);
        rt.Input.SetMouseButton(MouseButton.Left, false);
        rt.Step(Dt);
    }

    /// <summary>Holds Left Alt to free the cursor, as a player would, and clicks the clock quickly.</summary>
    private static void ClickTheClock(Runtime rt, int times)
    {
        rt.Input.Press(Key.LeftAlt);
        rt.StepFrames(2, Dt);
        var clock = Named<RectTransform>(rt, "Day And Time");
        // Three frames of clicking plus 0.15 seconds of waiting put the clicks about 0.2 seconds
        // apart. Left Alt stays down afterwards, which keeps the cursor free for the clicks on the
        // panel that follow.
        for (int i = 0; i < times; i++)
        {
            ClickAt(rt, clock);
            rt.StepSeconds(0.15f, Dt);
        }
    }

    /// <summary>
    /// Hidden buttons are found too, and the click then lands wherever their rectangle lies, so the
    /// asserts after a click are what show that it took effect.
    /// </summary>
    private static void Click(Runtime rt, string button) => ClickAt(rt, Named<Button>(rt, button).RectTransform);

    [Fact]
    public void Five_quick_clicks_on_the_clock_open_the_panel_and_five_more_close_it()
    {
        using var rt = Launch(new MemoryStore());
        var panel = Named<DeveloperPanelView>(rt, "Developer Panel").GameObject;
        Assert.False(panel.ActiveSelf);

        // Two runs of four make eight clicks, more than the five needed, yet the second between
        // them must make the count start again.
        ClickTheClock(rt, 4);
        rt.StepSeconds(1f, Dt);
        ClickTheClock(rt, 4);
        Assert.False(DeveloperMode.IsEnabled);

        rt.StepSeconds(1f, Dt);
        ClickTheClock(rt, 5);
        Assert.True(DeveloperMode.IsEnabled);
        Assert.True(panel.ActiveSelf);
        Assert.Contains(rt.Logger.Entries, e => e.Message == "Dev Mode: True");

        rt.StepSeconds(1f, Dt);
        ClickTheClock(rt, 5);
        Assert.False(DeveloperMode.IsEnabled);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void The_panel_s_buttons_and_keys_change_the_speed_add_money_and_drop_a_log()
    {
        using var rt = Launch(new MemoryStore());
        ClickTheClock(rt, 5);
        var speed = Named<Text>(rt, "Speed Text");
        Assert.Equal("Speed ×1", speed.Value);

        // Two clicks take the speed from 1 to 4 and one press of Minus brings it back to 2, so a
        // step doubles or halves it.
        Click(rt, "Faster");
        Click(rt, "Faster");
        Assert.Equal(4f, Time.TimeScale);
        Assert.Equal("Speed ×4", speed.Value);
        rt.Input.Press(Key.Minus);
        rt.Step(Dt);
        rt.Input.Release(Key.Minus);
        rt.Step(Dt);
        Assert.Equal(2f, Time.TimeScale);
        Click(rt, "Top Speed");
        Assert.Equal(10f, Time.TimeScale);
        // At the top speed of 10 a further step up must change nothing.
        Click(rt, "Faster");
        Assert.Equal(10f, Time.TimeScale);
        Click(rt, "Normal Speed");
        Assert.Equal(1f, Time.TimeScale);

        Click(rt, "Add Money");
        Assert.Equal(150, MoneyWallet.Instance!.GetBalance);
        // A new game starts with 50, so the button's 100 made 150. The keys add another 100, and
        // once only, although they are held for three frames.
        rt.Input.Press(Key.LeftControl);
        rt.Input.Press(Key.M);
        rt.StepFrames(3, Dt);
        rt.Input.Release(Key.M);
        rt.Input.Release(Key.LeftControl);
        rt.Step(Dt);
        Assert.Equal(250, MoneyWallet.Instance!.GetBalance);

        // The items already lying in the world are noted first, so that Except leaves just the
        // dropped one and Single fails if two appear.
        var before = rt.FindObjectsOfType<WorldItemObject>();
        Click(rt, "Drop Log");
        rt.StepSeconds(1f, Dt);
        var log = Assert.Single(rt.FindObjectsOfType<WorldItemObject>().Except(before));
        Assert.Equal("Log", log.GetStoredInstance!.Config.Name);
        Assert.False(log.ShouldBeSaved);
        Assert.True(Vector3.Distance(log.Transform.Position, PlayerData.PlayerTransform.Position) < 2.5f);

        Click(rt, "Leave Developer Mode");
        Assert.False(DeveloperMode.IsEnabled);
        Assert.False(Named<DeveloperPanelView>(rt, "Developer Panel").GameObject.ActiveSelf);
        // With developer mode off, the Equals key must leave the time scale at 1.
        rt.Input.Press(Key.Equals);
        rt.StepFrames(2, Dt);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Wiping_progress_makes_the_next_launch_start_afresh()
    {
        var folder = Directory.CreateTempSubdirectory("homestead-wipe-").FullName;
        string path = Path.Combine(folder, FileStore.FileName);
        // A store on disk lets the later checks open the same path afresh, instead of trusting
        // what this object holds in memory.
        var store = new FileStore(path);
        using (var rt = Launch(store))
        {
            MoneyWallet.Instance!.Deposite(500);
            LocalizationManager.SetLanguage(LanguageCode.German);
            // Gives the game three seconds to save. Without stored keys at this point, finding
            // none after the wipe would prove nothing.
            rt.StepSeconds(3f, Dt);
            Assert.NotEmpty(StoredKeys(store));

            ClickTheClock(rt, 5);
            Click(rt, "Wipe Progress");
            Assert.True(Named<Text>(rt, "Wiped Notice").GameObject.ActiveSelf);
            // The running game goes on as it was, and its saves at pause and quit change nothing.
            Assert.Equal(550, MoneyWallet.Instance!.GetBalance);
            rt.Input.Press(Key.Escape);
            rt.StepFrames(2, Dt);
            rt.RaiseQuit();
        }
        Assert.Empty(StoredKeys(new FileStore(path)));

        var relaunched = new FileStore(path);
        using var again = Launch(relaunched);
        Assert.Equal(50, MoneyWallet.Instance!.GetBalance);
        Assert.Equal(0, DayCycleContext.Instance!.CurrentDayIndex);
        Assert.Equal(LanguageCode.English, LocalizationManager.GetLanguage());
        Assert.False(DeveloperMode.IsEnabled);
        // The block on saving must end with the game that was wiped: after three seconds the new
        // one has stored keys again.
        again.StepSeconds(3f, Dt);
        Assert.NotEmpty(StoredKeys(relaunched));
        // Closed by hand so that the folder is deleted after the game has ended. The using
        // declaration disposes it again at the end of the method, so Dispose must bear a second
        // call.
        again.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Looks at these four keys and no others, so an empty result says nothing about the rest of
    /// the store.
    /// </summary>
    private static IEnumerable<string> StoredKeys(IKeyValueStore store) =>
        new[] { StartScene.MoneySaveKey, "SelectedLanguage", "PlayerInventory", "WorldItems" }.Where(store.HasKey);
}
