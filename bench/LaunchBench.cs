using System.Diagnostics;
using Desktop;

namespace Bench;

/// <summary>
/// Launch to the first playable frame: the game started as a player starts it (a fresh process, the start scene,
/// the homestead loaded) until the window shows the homestead's first frame. Once over a new data folder (the first
/// launch, whose intro then plays over the homestead) and again over the folder that launch left. Needs a display.
/// </summary>
public static class LaunchBench
{
    public const string ChildSwitch = "launch-child";
    private const string Shown = "FIRST PLAYABLE FRAME";
    private const int Rounds = 3;

    public static void Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("launch: skipped, no display (run under xvfb-run -a -s \"-screen 0 1280x720x24\")");
            return;
        }
        double first = double.MaxValue, later = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            string folder = Directory.CreateTempSubdirectory("homestead-launch-").FullName;
            try
            {
                first = Math.Min(first, Launch(folder));
                later = Math.Min(later, Launch(folder));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        Report.Row("launch", "first launch to the homestead's first frame", first, "ms", "< 2000");
        Report.Row("launch", "later launch to the homestead's first frame", later, "ms", "< 2000");
    }

    /// <summary>Milliseconds from starting the process to its word that the homestead is on screen.</summary>
    private static double Launch(string folder)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(ChildSwitch);
        info.ArgumentList.Add(folder);
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(info)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        double shownAt = double.NaN;
        for (string? line; (line = child.StandardOutput.ReadLine()) != null;)
            if (line == Shown && double.IsNaN(shownAt)) shownAt = watch.Elapsed.TotalMilliseconds;
        child.WaitForExit();
        if (double.IsNaN(shownAt)) throw new InvalidOperationException($"The launched game never showed the homestead (exit code {child.ExitCode}).");
        return shownAt;
    }

    /// <summary>In the launched process: the game over the folder, quitting once the homestead's first frame is shown.</summary>
    public static int Child(string folder)
    {
        bool told = false;
        return Desktop.Program.Run(["--data-dir", folder], runtime =>
        {
            if (told || runtime.Scenes.ActiveSceneIndex != HomesteadScenes.GameSceneIndex || runtime.Scenes.ActiveScene.FramesRun == 0) return;
            told = true;
            Console.WriteLine(Shown);
            runtime.QuitRequested = true;
        });
    }
}
