/*
 * Starts the game from its command line and turns the outcome into an exit code: 0 after a normal
 * end, 2 for bad arguments, 1 after a crash. Run checks the arguments, sets up the runtime, then
 * hands it with the modules and start scene to Host.Run, which returns when the frame loop ends.
 */
namespace Desktop;

public static class Program
{
    public static int Main(string[] args) => Run(args, frameShown: null);

    /// <summary>The game as launched from the command line; the bench's launch timing watches each frame shown.</summary>
    internal static int Run(IReadOnlyList<string> args, Action<Runtime>? frameShown)
    {
        HostOptions options;
        Action<Runtime> start;
        try
        {
            // All checks come before the runtime exists, so a refused command line opens no window
            // and no data folder.
            options = HostOptions.Parse(args);
            start = StartScenes.Find(options.Scene);
            options.CheckScreenshotPath();
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"Homestead: {e.Message}");
            return 2;
        }

        string? dataDir = options.ResolveDataDir();
        using var runtime = new Runtime(new RuntimeOptions { LogToConsole = true });
        if (dataDir != null) runtime.UseDataFolder(dataDir);
        else runtime.UseNoDataFolder("there is no absolute home folder (HOME) to keep it in");
        runtime.Analytics.ConfiguredApiKey = AnalyticsKeySetting.Read();
        if (dataDir != null) runtime.Analytics.EventsFile = Path.Combine(dataDir, AnalyticsService.EventsFileName);
        // Seeding comes before Host.Run, so the start scene already draws from the seeded
        // sequence.
        if (options.Seed is int seed) Rand.Seed(seed);
        runtime.Web.AllowsInternet = true;
        runtime.Ads.ServesAdverts = options.IsFullGame;
        IntroInstaller.PlaysIntro = options.IsFullGame;
        try
        {
            new Host(runtime, options, Modules(), frameShown).Run(start);
            return 0;
        }
        catch (Exception e)
        {
            // Console logging goes off first, so the full exception stays out of the terminal and
            // just the short message below appears there.
            runtime.Logger.ToConsole = false;
            Log.Error($"Crash: {e}");
            string details = dataDir != null ? $" (details in {Path.Combine(dataDir, Runtime.LogFileName)})" : "";
            Console.Error.WriteLine($"Homestead stopped after an error: {e.Message}{details}");
            return 1;
        }
    }

    /// <summary>The host's device and overlay parts, in the order they open and draw.</summary>
    private static List<IHostModule> Modules() => [new Audio.AudioModule(), new Ui.UiModule()];
}
