/*
 * Checks how command-line arguments become HostOptions and how bad ones are refused. Parse and the
 * scene lookup throw an ArgumentException whose message must help the user, while Program.Main
 * reports a bad switch as exit code 2. The tests that touch the disk work in a fresh temporary
 * folder and delete it in a finally block, so a failed assertion leaves nothing behind.
 */
namespace Desktop.Tests;

public class HostOptionsTests
{
    [Fact]
    public void Every_switch_is_read()
    {
        // Comparing whole options by value also catches a switch that lands in the wrong property.
        var o = HostOptions.Parse(["--frames", "240", "--screenshot", "out.png", "--data-dir", "d", "--seed", "7", "--scene", "game"]);
        Assert.Equal(new HostOptions { Frames = 240, ScreenshotPath = "out.png", DataDir = "d", Seed = 7, Scene = "game" }, o);
    }

    /// <summary>
    /// Covers a missing value, text and a fraction where a whole number belongs, an unknown switch,
    /// a negative count and empty paths. The switch at fault comes first in each row, as the test
    /// looks for args[0] in the message.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "many")]
    [InlineData("--seed", "1.5")]
    [InlineData("--fullscreen")]
    [InlineData("--frames", "-1")]
    [InlineData("--data-dir", "")]
    [InlineData("--screenshot", "")]
    public void A_bad_command_line_names_the_switch(params string[] args)
    {
        var e = Assert.Throws<ArgumentException>(() => HostOptions.Parse(args));
        Assert.Contains(args[0], e.Message);
    }

    /// <summary>
    /// A seed or data folder leaves the game full, as does naming the "game" scene; a frame limit
    /// or another scene does not, and the limit wins even beside "--scene game".
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(true, "--scene", "game")]
    [InlineData(true, "--data-dir", "d", "--seed", "3")]
    [InlineData(false, "--frames", "240")]
    [InlineData(false, "--scene", "game", "--frames", "1")]
    [InlineData(false, "--scene", "yard")]
    [InlineData(false, "--scene", "farmhouse")]
    public void Only_the_plain_game_plays_the_intro_and_shows_adverts(bool full, params string[] args) =>
        Assert.Equal(full, HostOptions.Parse(args).IsFullGame);

    [Fact]
    public void An_unknown_scene_lists_the_known_ones()
    {
        var e = Assert.Throws<ArgumentException>(() => StartScenes.Find("nowhere"));
        Assert.Contains("game", e.Message);
    }

    [Fact]
    public void The_data_folder_is_the_switch_or_the_per_user_homestead_folder()
    {
        Assert.Equal(Path.GetFullPath("mine"), new HostOptions { DataDir = "mine" }.ResolveDataDir());
        // Only the last folder is compared, because its parent depends on the user and the system.
        Assert.Equal("Homestead", Path.GetFileName(new HostOptions().ResolveDataDir()));
    }

    // A bad switch ends the game at once with code 2, before any window opens or any frame runs.
    [Theory]
    [InlineData("--frames", "-1")]
    [InlineData("--data-dir", "")]
    [InlineData("--screenshot", "/proc/homestead/shot.png")]
    [InlineData("--screenshot", "{file}/shot.png")]
    [InlineData("--screenshot", "{dir}")]
    public void A_bad_switch_exits_with_code_two_before_the_run(string name, string value)
    {
        var dir = Directory.CreateTempSubdirectory("homestead-switch-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(dir, "file"), "");
            // Attribute arguments must be constants, so the temporary paths are filled in here.
            // "{file}/shot.png" asks for a folder where a plain file stands, and "{dir}" names an
            // existing folder as the picture.
            value = value.Replace("{file}", Path.Combine(dir, "file")).Replace("{dir}", dir);
            // In the empty "--data-dir" row a valid one follows, and the run must still be
            // refused.
            Assert.Equal(2, Program.Main([name, value, "--data-dir", Path.Combine(dir, "data")]));
            Assert.False(Directory.Exists(Path.Combine(dir, "data")));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void A_writable_screenshot_path_is_tried_and_left_as_it_was()
    {
        var dir = Directory.CreateTempSubdirectory("homestead-switch-").FullName;
        try
        {
            // The "new" folder does not exist yet, so the check must accept a path whose parent is
            // missing.
            var shot = Path.Combine(dir, "new", "shot.png");
            new HostOptions { ScreenshotPath = shot }.CheckScreenshotPath();
            Assert.False(File.Exists(shot));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
