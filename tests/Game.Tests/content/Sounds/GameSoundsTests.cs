/*
 * Measures the sound clips as sample data instead of playing them. Each test registers the sounds
 * in a fresh runtime, loads clips by path through the static Assets and checks peak, length or
 * loop seam.
 */
namespace Game.Tests.Content.Sounds;

public class GameSoundsTests
{
    private static readonly string[] Loops = [GameSounds.DayMusic, GameSounds.NightMusic, GameSounds.BloodMoonMusic];

    [Fact]
    public void Every_sound_loads_by_its_path_and_is_audible_without_clipping()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        GameSounds.Register(rt.Assets);
        Assert.Equal(GameSounds.Paths.Count, GameSounds.Paths.Distinct().Count());
        foreach (var path in GameSounds.Paths)
        {
            var clip = Assets.Load<AudioClip>(path);
            Assert.True(clip != null, $"{path} is not registered");
            Assert.Equal(path, clip.Name);
            float peak = clip.Samples!.Max(MathF.Abs);
            Assert.True(peak is > 0.3f and <= 1f, $"{path} peaks at {peak}");
            // Loops must last at least 8 seconds and other sounds less than 2, so a new music path
            // has to be added to Loops as well.
            Assert.True(Loops.Contains(path) ? clip.Length >= 8f : clip.Length < 2f, $"{path} lasts {clip.Length} s");
        }
    }

    [Fact]
    public void Music_loops_start_and_end_quietly_so_they_join_without_a_click()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        GameSounds.Register(rt.Assets);
        foreach (var path in Loops)
        {
            var s = Assets.Load<AudioClip>(path)!.Samples!;
            // When looping, s[0] follows s[^1] directly, so their difference is the jump: 0.01 to
            // -0.02 gives 0.03 and passes.
            float seam = MathF.Abs(s[^1] - s[0]);
            Assert.True(seam < 0.05f, $"{path} jumps by {seam} where it loops");
        }
    }
}
