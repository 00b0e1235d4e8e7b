/*
 * Plays the game in a child process and judges its screenshot: the size, a blue sky unlike the
 * ground, and enough different colours to rule out a blank picture. The other RunGame overloads
 * and RunGameAt all end in the private RunGame, which starts the program, gathers its output and
 * returns it with the exit code. Other test classes start the game through them too.
 */
using System.Diagnostics;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace Desktop.Tests;

public class WindowSmokeTests
{
    [DisplayFact]
    public void The_window_shows_the_homestead_with_sky_ground_and_many_colours()
    {
        Assert.True(DisplayFactAttribute.HasDisplay, "CI=true but no display: run the tests under xvfb-run -a.");
        var dir = Directory.CreateTempSubdirectory("homestead-smoke-").FullName;
        var shot = Path.Combine(dir, "shot.png");

        // The player wakes indoors; the yard start shows the sky and the ground.
        var (code, output) = RunGame("--scene", "yard", "--frames", "120", "--screenshot", shot, "--data-dir", Path.Combine(dir, "data"));

        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.True(File.Exists(shot), $"no screenshot:\n{output}");
        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            var sky = Raylib.GetImageColor(image, 640, 20);
            var ground = Raylib.GetImageColor(image, 640, 700);
            Assert.True(Distance(sky, ground) > 60, $"sky {sky} and ground {ground} look alike");
            Assert.True(sky.B > sky.G && sky.B > sky.R, $"the sky {sky} is not blue");
            int colours = CountColours(image);
            Assert.True(colours > 500, $"only {colours} colours");
        }
        finally
        {
            Raylib.UnloadImage(image);
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Sum of the channel differences, from 0 to 765. Bytes become int before the subtraction, so a
    /// negative difference does not wrap.
    /// </summary>
    private static int Distance(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    /// <summary>
    /// Samples every third pixel both ways, 427 x 240 = 102,480 for a 1280 x 720 shot, and packs
    /// red, green and blue into one int: (1, 2, 3) becomes 66051. Alpha is left out.
    /// </summary>
    private static int CountColours(Image image)
    {
        var seen = new HashSet<int>();
        for (int y = 0; y < image.Height; y += 3)
            for (int x = 0; x < image.Width; x += 3)
            {
                var c = Raylib.GetImageColor(image, x, y);
                seen.Add(c.R << 16 | c.G << 8 | c.B);
            }
        return seen.Count;
    }

    private static string Exe => Path.Combine(AppContext.BaseDirectory, "Homestead.dll");

    internal static (int Code, string Output) RunGame(params string[] args) => RunGame(Exe, new Dictionary<string, string?>(), args);

    internal static (int Code, string Output) RunGame(Dictionary<string, string?> environment, params string[] args) =>
        RunGame(Exe, environment, args);

    /// <summary>Runs the game installed at exe (a copy of the build, say) instead of this build's.</summary>
    internal static (int Code, string Output) RunGameAt(string exe, params string[] args) => RunGame(exe, new Dictionary<string, string?>(), args);

    /// <summary>Runs the game at exe in its own process with these environment variables changed (null removes one).</summary>
    private static (int Code, string Output) RunGame(string exe, Dictionary<string, string?> environment, string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // The child's environment starts as a copy of this process's, so variables not named here
        // are inherited.
        foreach (var (name, value) in environment) psi.Environment[name] = value;
        psi.ArgumentList.Add(exe);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        // Both streams are read while the child runs. Read after the wait instead, a full pipe
        // would block the child and it would never exit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000))
        {
            // Takes down the processes the game started as well. The -1 then fails the callers'
            // check for code 0, with this message as the output.
            p.Kill(true);
            return (-1, "the game did not finish within two minutes");
        }
        // Result waits until each stream has closed. All of stdout comes before stderr, so the
        // text is not in order of time.
        return (p.ExitCode, stdout.Result + stderr.Result);
    }
}
