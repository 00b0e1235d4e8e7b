/*
 * Runs the homestead from its start scene against real folders that cannot be written, and checks
 * the notice, the wallet and what is left on disk. Each test picks a data folder first and then
 * calls Start, which loads the scene and steps through two seconds. All stepping goes through
 * StepWatching, which keeps the simulated full disk in place and counts notices in _shown. The
 * expected texts are English, so the constructor sets the static system language and Dispose puts
 * it back.
 */
namespace Game.Tests.framework.notifications;

/// <summary>
/// The homestead started on data folders a player's machine may have, where progress cannot reach the disk: the
/// game plays on, and the player reads why once (and again when saving works once more).
/// </summary>
public sealed class SaveProblemNoticeTests : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly string _dir = Directory.CreateTempSubdirectory("homestead-notice-").FullName;
    /// <summary>
    /// Read before the constructor body overwrites it, so Dispose can restore the value other tests
    /// expect.
    /// </summary>
    private readonly string _systemLanguage = App.SystemLanguage;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private int _shown;
    private bool _diskFull;
    private string _lastTitle = "";

    public SaveProblemNoticeTests() => App.SystemLanguage = "en";

    /// <summary>
    /// The folder is deleted last, after quitting and disposing have ended the runtime whose store
    /// may lie in it.
    /// </summary>
    public void Dispose()
    {
        App.SystemLanguage = _systemLanguage;
        _rt.RaiseQuit();
        _rt.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    private string StorePath => Path.Combine(_dir, FileStore.FileName);

    private void Start()
    {
        HomesteadScenes.Register(_rt);
        _rt.Scenes.LoadScene(HomesteadScenes.StartSceneIndex);
        for (int i = 0; i < 120; i++) StepWatching();
    }

    /// <summary>One frame, counting each time the notification panel is switched on with a new text.</summary>
    private void StepWatching()
    {
        // A full disk stays full: the temp file the store writes first always meets it.
        if (_diskFull && !File.Exists(StorePath + ".tmp")) File.CreateSymbolicLink(StorePath + ".tmp", "/dev/full");
        _rt.Step(Dt);
        var display = NotificationsDisplay.Instance;
        if (display == null || !display.notificationPanel.ActiveSelf || display.titleText!.Value == _lastTitle) return;
        _lastTitle = display.titleText.Value;
        _shown++;
    }

    private void StepSecondsWatching(float seconds)
    {
        // The cast drops a partial frame; 10 seconds come to about 600 frames.
        for (int i = 0; i < (int)(seconds / Dt); i++) StepWatching();
    }

    /// <summary>
    /// Single throws unless exactly one text has this name, so a missing or doubled balance label
    /// fails the test.
    /// </summary>
    private Text Balance => _rt.FindObjectsOfType<Text>(includeInactive: true).Single(t => t.Name == "Balance");

    [Theory]
    [InlineData("a folder in the way of the store")]
    [InlineData("the data folder is a file")]
    [InlineData("a read-only system folder")]
    [InlineData("a store that cannot be read")]
    [InlineData("no home folder")]
    public void Progress_that_cannot_be_kept_is_told_once_and_play_goes_on(string machine)
    {
        switch (machine)
        {
            case "a folder in the way of the store":
                // A directory now occupies the very path where the store file belongs.
                Directory.CreateDirectory(StorePath);
                _rt.UseDataFolder(_dir);
                break;
            case "the data folder is a file":
                File.WriteAllText(Path.Combine(_dir, "file"), "");
                // The path leads through a regular file, so no directory can be created there.
                _rt.UseDataFolder(Path.Combine(_dir, "file", "Homestead"));
                break;
            case "a read-only system folder":
                _rt.UseDataFolder("/proc/homestead-saves");
                break;
            case "a store that cannot be read":
                // The L suffix matters: 3 << 30 as an int wraps to a negative length, while the
                // long is 3,221,225,472 bytes.
                using (var big = File.Create(StorePath)) big.SetLength(3L << 30); // too long to read, sparse on disk
                _rt.UseDataFolder(_dir);
                break;
            default:
                _rt.UseNoDataFolder("no home folder");
                break;
        }
        Start();

        var display = NotificationsDisplay.Instance!;
        Assert.True(display.notificationPanel.ActiveSelf);
        Assert.Equal("Progress not saved", display.titleText!.Value);
        Assert.Equal("The save folder cannot be written. Your progress may be lost.", display.mainText!.Value);
        Assert.NotNull(_rt.Store.WriteProblem);

        // The wallet starts at 50, so the label must read $75 even though nothing can be stored.
        MoneyWallet.Instance!.Deposite(25);
        StepSecondsWatching(10f);
        Assert.Equal("$75", Balance.Value);
        Assert.False(display.notificationPanel.ActiveSelf);
        Assert.Equal(1, _shown);
        Assert.Contains(_rt.Logger.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_disk_that_fills_up_is_told_and_so_is_its_recovery_and_nothing_is_lost()
    {
        _rt.UseDataFolder(_dir);
        Start();
        Assert.Equal(0, _shown);

        _diskFull = true;
        MoneyWallet.Instance!.Deposite(25);
        StepSecondsWatching(1f);
        Assert.Equal("Progress not saved", NotificationsDisplay.Instance!.titleText!.Value);
        // Reads the disk through a separate store. The fallback is also 50, so the check holds
        // whether the old balance or no balance was stored; only the deposit of 25 must be absent.
        Assert.Equal(50, FileStore.InFolder(_dir).GetInt(StartScene.MoneySaveKey, 50));

        // The flag is cleared before the link is deleted, otherwise the next watched frame would
        // create it again. Deleting removes the link and not the device behind it.
        _diskFull = false;
        File.Delete(StorePath + ".tmp");
        MoneyWallet.Instance.Deposite(5);
        StepSecondsWatching(1f);
        Assert.Equal("Saving again", NotificationsDisplay.Instance.titleText.Value);
        Assert.Equal("The save folder can be written again. Your progress is kept.", NotificationsDisplay.Instance.mainText!.Value);
        Assert.Equal(2, _shown);
        // 50 + 25 + 5: the deposit made while the disk was full is stored along with the later
        // one.
        Assert.Equal(80, FileStore.InFolder(_dir).GetInt(StartScene.MoneySaveKey));
    }
}
