/*
 * Starts the real game in a child process through WindowSmokeTests.RunGame with an awkward home or
 * data folder. Each test then checks the exit code first, with the game's output as the failure
 * text, and after that the messages and the files left behind. The temp folder is made anew for
 * each test and deleted with all it holds.
 */
namespace Desktop.Tests;

/// <summary>The game started on machines set up in unusual ways; each run must start, play its frames and end cleanly.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("homestead-startup-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    [DisplayFact]
    public void A_home_that_names_a_missing_folder_gets_the_saves_under_it_not_in_the_current_folder()
    {
        string home = Path.Combine(_dir, "missing", "home");
        // XDG_DATA_HOME is removed from the child's environment because, when set, it takes the
        // place of .local/share under HOME.
        var (code, output) = WindowSmokeTests.RunGame(new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = null }, "--frames", "90");

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        string folder = Path.Combine(home, ".local", "share", "Homestead");
        Assert.True(File.Exists(Path.Combine(folder, "Homestead.log")), output);
        Assert.True(File.Exists(Path.Combine(folder, "store.json")), output);
    }

    [DisplayFact]
    public void A_relative_home_keeps_nothing_and_says_so()
    {
        var (code, output) = WindowSmokeTests.RunGame(new Dictionary<string, string?> { ["HOME"] = "relative-home", ["XDG_DATA_HOME"] = null }, "--frames", "30");

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.Contains("No data folder", output);
        // The child inherits this process's current folder, so a relative home taken at its word
        // would have appeared here.
        Assert.False(Directory.Exists(Path.Combine(Environment.CurrentDirectory, "relative-home")));
    }

    [DisplayFact]
    public void A_full_disk_under_the_log_sends_the_log_to_the_console_and_the_game_still_runs()
    {
        string data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(data);
        // /dev/full opens normally but fails on writing for lack of space, so the log breaks while
        // store.json beside it can still be saved.
        File.CreateSymbolicLink(Path.Combine(data, "Homestead.log"), "/dev/full");
        var (code, output) = WindowSmokeTests.RunGame("--frames", "30", "--data-dir", data);

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.Contains("logging to the console instead", output);
        Assert.True(File.Exists(Path.Combine(data, "store.json")), output);
    }
}
