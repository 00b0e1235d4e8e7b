/*
 * Checks that log calls end up as formatted lines in a file, and that the engine keeps logging
 * when that file cannot be used. The tests start a runtime, give it a folder or path, trigger log
 * output and then look at the file, the in-memory entries or a captured console. xUnit builds a
 * new instance per test case, so each case gets its own temporary folder, which Dispose deletes
 * with its contents.
 */
namespace Engine.Tests.Core;

public sealed class LogTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("homestead-log-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Each_level_reaches_the_log_file_with_its_context()
    {
        string file = Path.Combine(_dir, Runtime.LogFileName);
        using (var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true }))
        {
            rt.UseDataFolder(_dir);
            var go = new GameObject("Oven");
            Log.Info("Saved tasks day 3");
            Log.Warning("No free objects available!", go);
            Log.Error(null);
            Assert.True(rt.Logger.Contains(LogLevel.Warning, "No free objects available!"));
            Assert.Same(go, rt.Logger.Entries[1].Context);
        }
        // Read after the using block, once disposal has finished with the file. A context object
        // is appended in brackets, and a null message is written as Null.
        Assert.Equal(new[] { "[Info] Saved tasks day 3", "[Warning] No free objects available! (Oven (GameObject))", "[Error] Null" },
            File.ReadAllLines(file));
    }

    [Fact]
    public void A_line_logged_now_and_then_reaches_the_file_without_allocating_once_warm()
    {
        string file = Path.Combine(_dir, Runtime.LogFileName);
        using (var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true }))
        {
            rt.UseDataFolder(_dir);
            // Warm-up: one-time allocations must happen before the counter is read, or they would
            // count against the loop below.
            for (int i = 0; i < 3; i++) Log.Info("Internet: True");
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Constant strings, so the test itself allocates nothing here. The last index, 29, is
            // odd, which makes the final line False; 3 warm-up lines plus 30 give 33.
            for (int i = 0; i < 30; i++) Log.Info(i % 2 == 0 ? "Internet: True" : "Internet: False");
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        var lines = File.ReadAllLines(file).Where(l => l.Contains("Internet")).ToArray();
        Assert.Equal(33, lines.Length);
        Assert.Equal("[Info] Internet: False", lines[^1]);
    }

    // Places a player's log can end up unwritable: a full disk, a folder or a file in the way, a read-only system folder.
    [Theory]
    [InlineData("/dev/full", true)]
    [InlineData("{dir}", false)]
    [InlineData("{dir}/file/Homestead.log", false)]
    [InlineData("/proc/homestead/Homestead.log", false)]
    public void A_log_that_cannot_be_written_falls_back_to_the_console_and_never_throws(string path, bool opens)
    {
        // Attribute arguments must be constants, so the per-test folder is filled in here.
        path = path.Replace("{dir}", _dir);
        // A plain file where a path needs a folder makes the third case impossible to open.
        File.WriteAllText(Path.Combine(_dir, "file"), "");
        var console = new StringWriter();
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        rt.Logger.ConsoleError = () => console;
        rt.Logger.ConsoleOut = () => console;

        // /dev/full opens normally and fails on writing, so there the fallback has to come from a
        // later write rather than from OpenFile.
        Assert.Equal(opens, rt.Logger.OpenFile(path));
        Log.Error("Crash: the first");
        Log.Info("after it");

        Assert.True(rt.Logger.ToConsole);
        Assert.Contains("logging to the console instead", console.ToString());
        Assert.Contains("[Error] Crash: the first", console.ToString());
        Assert.Contains("[Info] after it", console.ToString());
        // The fallback notice goes to the console without becoming an entry.
        Assert.Equal(2, rt.Logger.Entries.Count);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_still_starts_with_the_log_on_the_console_and_the_store_saying_why()
    {
        string folder = Path.Combine(_dir, "file", "Homestead");
        File.WriteAllText(Path.Combine(_dir, "file"), "");
        var console = new StringWriter();
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        rt.Logger.ConsoleError = () => console;

        rt.UseDataFolder(folder);
        Store.SetInt("Money", 5);
        rt.Step(1f / 60f);

        Assert.NotNull(rt.Store.WriteProblem);
        // The value is still readable although it could not be stored on disk.
        Assert.Equal(5, Store.GetInt("Money"));
        Assert.Contains(rt.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("Could not create the data folder"));
        Assert.Contains("Could not open the log file", console.ToString());
    }
}
