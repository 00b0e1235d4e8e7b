/*
 * Checks how SoundsPlayer plays presets through a rotating pool of audio sources, and how presets
 * choose their clip. Player builds the pool and the player on one object; a play takes the next
 * source, applies the preset, and attaches the source to the given parent or to none. Sources are
 * reused without being returned, so a test with a pool of one always looks at the same source.
 * Random presets are also tested alone, because choosing a clip needs no player.
 */
namespace Game.Tests.framework.sounds;

public sealed class SoundsPlayerTests : IDisposable
{
    private readonly Runtime _rt = new(new RuntimeOptions { RethrowHookExceptions = true });
    private readonly AudioClip _a = Clip("A"), _b = Clip("B"), _c = Clip("C");

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// 4410 mono samples at 44100 per second make a clip of 0.1 seconds.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClip.Create(name, new float[4410], 1, 44100);

    private static SoundsPlayer Player(int sources)
    {
        var template = new GameObject("Source template").AddComponent<AudioSource>();
        // Held until the method returns, so the pool knows its template, parent and size before it
        // makes its sources.
        using var _ = Runtime.Current.DeferCreation();
        var go = new GameObject("Sounds");
        var pool = go.AddComponent<AudioSourcesQueuePool>();
        pool.instanceTemplate = template;
        pool.poolParent = go.Transform;
        pool.poolSize = sources;
        var player = go.AddComponent<SoundsPlayer>();
        player.sourcesQueuePool = pool;
        player.defaultGroup = Runtime.Current.Audio.Mixer.Effects;
        return player;
    }

    private SoundPresetRandom RandomPreset(bool twice, bool allClips, params AudioClip[] clips) =>
        new() { clips = clips.ToList(), dontRepeatTwice = twice, dontRepeatBeforeUsingAllClips = allClips };

    [Fact]
    public void Sources_destroyed_with_the_parent_they_played_under_are_replaced_so_later_sounds_still_play()
    {
        var player = Player(2);
        var cart = new GameObject("Cart");
        var preset = new SoundPresetDefault { clip = _a };
        // Two plays use up the pool of two, so both sources hang under the cart and are destroyed
        // with it.
        var first = player.PlaySound(preset, Vector3.Zero, cart.Transform, 0f)!;
        var second = player.PlaySound(preset, Vector3.Zero, cart.Transform, 0f)!;
        GameObject.Destroy(cart);
        _rt.Step(0.02f);
        Assert.False(first.Exists());
        Assert.False(second.Exists());

        // 14 plays pass each of the two places in the rotation seven times, so a dead source left
        // in either would be met.
        for (int i = 0; i < 14; i++)
        {
            var source = player.PlaySound(preset, new Vector3(i, 0, 0), null, 0f);
            Assert.True(source.Exists(), $"play {i} found no live source");
            Assert.True(source.IsPlaying);
            _rt.Step(0.02f);
        }
        // Replacements take the places of the dead sources; the pool does not grow.
        Assert.Equal(2, player.sourcesQueuePool.GetAllPoolObjects.Count);
        Assert.All(player.sourcesQueuePool.GetAllPoolObjects, s => Assert.True(s.Exists()));
    }

    [Fact]
    public void Every_clip_plays_once_per_cycle()
    {
        var preset = RandomPreset(false, true, _a, _b, _c);
        // Reading GetClip draws a clip, so each read counts as a play. Only repeats within a group
        // of three are ruled out: with dontRepeatTwice off, one cycle may end with the clip that
        // starts the next.
        for (int cycle = 0; cycle < 4; cycle++)
            Assert.Equal(3, new[] { preset.GetClip, preset.GetClip, preset.GetClip }.Distinct().Count());
    }

    [Fact]
    public void Two_clips_without_repeats_alternate()
    {
        var preset = RandomPreset(true, false, _a, _b);
        // The first draw may be either clip; from then on the no-repeat rule leaves a single
        // choice each time.
        var first = preset.GetClip;
        var plays = Enumerable.Range(0, 6).Select(_ => preset.GetClip).ToList();
        var other = first == _a ? _b : _a;
        Assert.Equal(new[] { other, first, other, first, other, first }, plays);
    }

    [Fact]
    public void One_clip_without_repeats_plays_every_other_time()
    {
        var preset = RandomPreset(true, false, _a);
        // With only one clip the repeat is refused by returning null, and that empty draw lets the
        // clip play again.
        Assert.Equal(new AudioClip?[] { _a, null, _a, null }, new[] { preset.GetClip, preset.GetClip, preset.GetClip, preset.GetClip });
        // An empty clip list gives null instead of failing.
        Assert.Null(RandomPreset(false, false).GetClip);
    }

    [Fact]
    public void Sources_rotate_and_a_reused_source_cuts_its_sound()
    {
        var player = Player(2);
        var preset = new SoundPresetDefault { clip = _a };
        var first = player.PlaySound(preset)!;
        var second = player.PlaySound(preset)!;
        Assert.NotSame(first, second);
        Assert.True(first.IsPlaying && second.IsPlaying);
        // The third play on two sources comes back to the first and replaces its clip, although
        // nothing has stepped and that sound was still playing.
        Assert.Same(first, player.PlaySound(new SoundPresetDefault { clip = _b }));
        Assert.Same(_b, first.Clip);
    }

    [Fact]
    public void A_preset_sets_the_source_and_falls_back_to_the_default_group()
    {
        var player = Player(1);
        var preset = new SoundPresetDefault
        {
            clip = _a,
            soundPresetSettings = new SoundPresetSettings
            {
                volume = 0.5f, spatialBlend = 1f, pitch = 1f, randomizePitch = true, randomizePitchBounds = new Vector2(-0.1f, 0.1f),
            },
        };
        // The pitch is random, 1 plus an offset from -0.1 to 0.1, so 20 plays test the range. The
        // other values must come out the same each time.
        for (int i = 0; i < 20; i++)
        {
            var source = player.PlaySound(preset, Vector3.One, null, 0.5f)!;
            Assert.InRange(source.Pitch, 0.9f, 1.1f);
            Assert.Equal(0.5f, source.Volume);
            Assert.Equal(1f, source.SpatialBlend);
            // The preset names no mixer group here, so the player's defaultGroup applies.
            Assert.Same(_rt.Audio.Mixer.Effects, source.OutputGroup);
            Assert.Equal(0.5f, source.DelayRemaining, 4);
        }
        preset.soundPresetSettings.mixerGroup = "Music";
        Assert.Same(_rt.Audio.Mixer.Music, player.PlaySound(preset)!.OutputGroup);
    }

    [Fact]
    public void An_attached_sound_follows_its_parent_until_a_later_play_detaches_it()
    {
        var player = Player(1);
        var carrier = new GameObject("Carrier").Transform;
        var preset = new SoundPresetDefault { clip = _a };
        var source = SoundsPlayer.TryPlaySound(preset, new Vector3(1, 0, 0), carrier)!;
        // The sound started at (1, 0, 0) with the carrier at the origin. Moving the carrier by 5
        // along z carries it to (1, 0, 5), so the offset is kept.
        carrier.Position = new Vector3(0, 0, 5);
        Assert.Equal(new Vector3(1, 0, 5), source.Transform.Position);
        // The pool's only source is reused. A null parent detaches it completely and does not move
        // it back under the pool's parent.
        player.PlaySound(preset, Vector3.Zero, null, 0f);
        Assert.Null(source.Transform.Parent);

        var positioned = new GameObject("Bell").AddComponent<PositionSound>();
        positioned.soundPreset = preset;
        positioned.connectSoundToTransform = true;
        positioned.Transform.Position = new Vector3(3, 0, 0);
        positioned.TryPlay();
        Assert.Same(positioned.Transform, source.Transform.Parent);
    }

    [Fact]
    public void Missing_presets_and_a_missing_player_are_reported_not_played()
    {
        var preset = new SoundPresetDefault { clip = _a };
        // No player exists yet; both ways of playing must log a warning and return without
        // throwing.
        Assert.Null(SoundsPlayer.TryPlaySound(preset, Vector3.Zero));
        preset.TryPlay();
        Assert.True(_rt.Logger.Contains(LogLevel.Warning, "Playing attempt failed! SoundsPlayer instance doesnt exist!"));
        var player = Player(1);
        // The casts choose the overload, as a bare null would fit both. Each overload logs its own
        // warning.
        Assert.Null(player.PlaySound((SoundPresetBase?)null));
        Assert.Null(player.PlaySound((PositionSound?)null));
        Assert.True(_rt.Logger.Contains(LogLevel.Warning, "PlaySound called with no soundPreset selected!"));
        Assert.True(_rt.Logger.Contains(LogLevel.Warning, "PlaySound called with no positionSound selected!"));
    }
}
