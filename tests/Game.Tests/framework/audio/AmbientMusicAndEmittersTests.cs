/*
 * Runs the ambient music player, the sound repeater and the fall sound on simulated time and
 * checks volumes or play counts after a known number of seconds. Music tests build two layers and
 * read their volumes directly. Repeater and fall tests first set up a sounds player with pooled
 * sources, then count plays through a preset that is asked for a clip once per play. Each test
 * owns a Runtime that is disposed at its end.
 */
namespace Game.Tests.framework.audio;

public sealed class AmbientMusicAndEmittersTests : IDisposable
{
    private const float Dt = 0.05f;
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });

    public void Dispose() => _rt.Dispose();

    /// <summary>Counts every clip the sound player asks it for, which is one per play.</summary>
    private sealed class CountingPreset : SoundPresetBase
    {
        public int Plays;
        public override AudioClip? GetClip
        {
            get
            {
                // Counting the request is enough for these tests, so no clip is handed back.
                Plays++;
                return null;
            }
        }
    }

    /// <summary>
    /// 441 samples at 44100 Hz make a silent mono clip of 10 ms; the music tests use clips only to
    /// tell layers apart.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClip.Create(name, new float[441], 1, 44100);

    private static void SoundsPlayerWithSources(int sources)
    {
        var template = new GameObject("Source template").AddComponent<AudioSource>();
        // The deferral lasts until the method returns, so the pool's template, parent and size and
        // the player's pool are all assigned before it ends. The template is made earlier, outside
        // it.
        using var _ = Runtime.Current.DeferCreation();
        var go = new GameObject("Sounds");
        var pool = go.AddComponent<AudioSourcesQueuePool>();
        pool.instanceTemplate = template;
        pool.poolParent = go.Transform;
        pool.poolSize = sources;
        go.AddComponent<SoundsPlayer>().sourcesQueuePool = pool;
    }

    private (AmbientMusicPlayer Player, AudioSource Day, AudioSource Night) Music(AudioClip day, AudioClip night)
    {
        var player = new GameObject("Music").AddComponent<AmbientMusicPlayer>();
        // At 0.5 volume per second, a full fade from 0 to the maximum of 1 takes two seconds; the
        // expected volumes below follow from this.
        player.fadeSpeed = 0.5f;
        AudioSource Layer(AudioClip clip)
        {
            var source = new GameObject(clip.Name).AddComponent<AudioSource>();
            source.Clip = clip;
            source.Volume = 0f;
            player.sources.Add(new AmbientMusicSource { Source = source, MaxVolume = 1f });
            return source;
        }
        return (player, Layer(day), Layer(night));
    }

    [Fact]
    public void A_request_fades_its_layer_up_and_the_others_down_at_the_fade_speed()
    {
        var (player, day, night) = Music(Clip("day"), Clip("night"));
        night.Volume = 0.5f;
        player.RequestAmbientSound(day.Clip);

        _rt.StepSeconds(1f, Dt);
        // One second moves each layer by 0.5: day rises from 0 to 0.5 while night falls from 0.5
        // to 0. The tolerance absorbs rounding over the many small steps.
        Assert.Equal(0.5f, day.Volume, 1e-3f);
        Assert.Equal(0f, night.Volume, 1e-3f);
        _rt.StepSeconds(1f, Dt);
        Assert.Equal(1f, day.Volume);
    }

    [Fact]
    public void A_second_request_stops_the_first_fades_where_they_stand()
    {
        var (player, day, night) = Music(Clip("day"), Clip("night"));
        player.RequestAmbientSound(day.Clip);
        _rt.StepSeconds(1f, Dt);
        player.RequestAmbientSound(night.Clip);
        _rt.StepSeconds(0.5f, Dt);
        // Day had reached 0.5 and loses 0.25 in half a second, while night gains the same from 0.
        // Were the first fade still running, it would push day up against the new one.
        Assert.Equal(0.25f, day.Volume, 1e-3f);
        Assert.Equal(0.25f, night.Volume, 1e-3f);

        // No layer has this clip, so both fade out; from 0.25 that takes half a second, and the
        // rest of the second shows they stop at 0.
        player.RequestAmbientSound(Clip("nobody's"));
        _rt.StepSeconds(1f, Dt);
        Assert.Equal(0f, day.Volume);
        Assert.Equal(0f, night.Volume);
    }

    [Fact]
    public void A_repeater_plays_at_once_then_after_every_wait_and_restarts_when_started_again()
    {
        SoundsPlayerWithSources(2);
        var preset = new CountingPreset();
        var repeater = new GameObject("Crickets").AddComponent<SoundRepeater>();
        repeater.soundPreset = preset;
        // Equal ends make the random wait exactly two seconds, so plays can be counted.
        repeater.inBetweenRepeatsDelayRange = new Vector2(2f, 2f);
        repeater.playOnStart = true;

        _rt.Step(Dt);
        Assert.Equal(1, preset.Plays);
        _rt.StepSeconds(4f, Dt);
        // One play at the start plus repeats after two and four seconds gives 3.
        Assert.Equal(3, preset.Plays);

        repeater.StartLoop();
        // Starting again plays within the call itself, before any step, and the wait begins anew,
        // so one second later the count is still 4.
        Assert.Equal(4, preset.Plays);
        _rt.StepSeconds(1f, Dt);
        Assert.Equal(4, preset.Plays);
        repeater.StopLoop();
        _rt.StepSeconds(3f, Dt);
        Assert.Equal(4, preset.Plays);
    }

    [Fact]
    public void A_copy_of_a_running_loop_shares_nothing_with_it_stopping_the_copy_leaves_the_original_playing()
    {
        SoundsPlayerWithSources(2);
        var preset = new CountingPreset();
        var original = new GameObject("Crickets").AddComponent<SoundRepeater>();
        original.soundPreset = preset;
        original.inBetweenRepeatsDelayRange = new Vector2(1f, 1f);
        original.StartLoop();
        Assert.Equal(1, preset.Plays);

        var copy = GameObject.Instantiate(original);
        Assert.Same(preset, copy.soundPreset);
        Assert.Equal(new Vector2(1f, 1f), copy.inBetweenRepeatsDelayRange);
        copy.StopLoop();
        _rt.StepSeconds(2.01f, Dt);
        // Both loops would count into the same preset. The original adds two repeats to its first
        // play, making 3; a stop that reached it through the copy would leave the count at 1.
        Assert.Equal(3, preset.Plays);

        copy.StartLoop();
        original.StopLoop();
        _rt.StepSeconds(2.01f, Dt);
        // The copy plays once on starting and twice more in just over two seconds, taking 3 to 6,
        // with the original now silent.
        Assert.Equal(6, preset.Plays);
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.4f, 2)]
    public void A_fall_sound_waits_out_its_cooldown_between_hits(float apart, int sounds)
    {
        SoundsPlayerWithSources(2);
        var preset = new CountingPreset();
        var fall = new GameObject("Crate").AddComponent<FallSound>();
        fall.soundPreset = preset;

        fall.Play();
        // A hit right after creation is silent too, so half a second passes before the first one
        // that sounds.
        Assert.Equal(0, preset.Plays);
        _rt.StepSeconds(0.5f, Dt);
        fall.Play();
        _rt.StepSeconds(apart, Dt);
        fall.Play();
        // The rows bracket the cooldown: a second hit 0.2 s later is swallowed, one 0.4 s later is
        // heard.
        Assert.Equal(sounds, preset.Plays);
    }
}
