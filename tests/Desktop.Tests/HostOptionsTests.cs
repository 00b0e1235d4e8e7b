namespace Desktop.Tests;

public class HostOptionsTests
{
    [Fact]
    public void Every_switch_is_read()
    {
        var o = HostOptions.Parse(["--frames", "240", "--screenshot", "out.png", "--data-dir", "d", "--seed", "7", "--scene", "game"]);
        Assert.Equal(new HostOptions { Frames = 240, ScreenshotPath = "out.png", DataDir = "d", Seed = 7, Scene = "game" }, o);
    }

    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "many")]
    [InlineData("--seed", "1.5")]
    [InlineData("--fullscreen")]
    public void A_bad_command_line_names_the_switch(params string[] args)
    {
        var e = Assert.Throws<ArgumentException>(() => HostOptions.Parse(args));
        Assert.Contains(args[0], e.Message);
    }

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
        Assert.Equal("Homestead", Path.GetFileName(new HostOptions().ResolveDataDir()));
    }
}
