/*
 * Tests AudioSource in time and in space. Scene builds a runtime and a source holding a one-second
 * clip; the timing tests step the runtime by 0.1 s and watch IsPlaying, Time and the calls
 * reaching a recording backend. The spatial tests add a listener at the origin and read the
 * computed volume and pan without playing anything.
 */
namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Notes each call with the frame it came in, so a test can check when the device was started
    /// or stopped. Update leaves no entry, which keeps the list to those events.
    /// </summary>
    private sealed class RecordingBackend : IAudioBackend
    {
        public readonly List<string> Calls = new();
        public void Start(AudioSource source, AudioClip clip) => Calls.Add($"start {clip.Name} @{Time.FrameCount}");
        public void Stop(AudioSource source) => Calls.Add($"stop @{Time.FrameCount}");
        public void Update(AudioSource source, float volume, float pan, float pitch) { }
        public void Release(AudioSource source) => Calls.Add("release");
    }

    /// <summary>
    /// 100 mono samples at 100 per second last one second, or ten steps of 0.1 s.
    /// </summary>
    private static AudioClip Second(string name = "beep") => AudioClip.Create(name, new float[100], 1, 100);

    /// <summary>
    /// The caller owns the returned runtime and must dispose it. A deconstructed tuple cannot be
    /// declared with using, hence the extra line in the tests.
    /// </summary>
    private static (Runtime rt, AudioSource source) Scene(Vector3 at = default)
    {
        var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var go = new GameObject("Source");
        go.Transform.Position = at;
        var source = go.AddComponent<AudioSource>();
        source.Clip = Second();
        return (rt, source);
    }

    [Fact]
    public void A_source_plays_on_the_silent_backend_for_the_clip_length()
    {
        var (rt, source) = Scene();
        using var _ = rt;
        source.Play();
        Assert.True(source.IsPlaying);
        rt.StepSeconds(0.9f, 0.1f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.9f, source.Time, 3);
        rt.StepSeconds(0.2f, 0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_delayed_play_reads_as_playing_and_starts_the_device_after_the_delay()
    {
        var (rt, source) = Scene();
        using var _ = rt;
        var backend = new RecordingBackend();
        rt.Audio.UseBackend(backend);
        // The delay takes five steps, so the device starts in frame 5, and the one-second clip
        // ends ten steps later, in frame 15. IsPlaying is true throughout, including the wait.
        source.PlayDelayed(0.5f);
        rt.StepFrames(4, 0.1f);
        Assert.True(source.IsPlaying);
        Assert.Empty(backend.Calls);
        rt.StepFrames(1, 0.1f);
        Assert.Equal(new[] { "start beep @5" }, backend.Calls);
        rt.StepFrames(9, 0.1f);
        Assert.True(source.IsPlaying);
        rt.StepFrames(1, 0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal("stop @15", backend.Calls[^1]);
    }

    [Fact]
    public void Pausing_the_game_does_not_hold_sound_but_stopping_disabling_or_a_missing_clip_do()
    {
        var (rt, source) = Scene();
        using var _ = rt;
        rt.Clock.TimeScale = 0f;
        source.Loop = true;
        source.Play();
        // Even at time scale zero the sound advances: 2.5 s of a looping one-second clip is two
        // full rounds plus 0.5 s.
        rt.StepSeconds(2.5f, 0.1f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 3);

        source.Enabled = false;
        Assert.False(source.IsPlaying);
        // Enabled again so that the last check fails to play because of the missing clip, not
        // because the source is off.
        source.Enabled = true;
        source.Clip = null;
        source.Play();
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Logarithmic volume is 1 / distance: 4 gives 0.25, and a blend of 0.5 averages that with full
    /// volume to 0.625. Below distance 1 it stays at 1, and beyond the maximum it holds at 1/50 =
    /// 0.02. Linear volume falls to zero instead, and a blend of 0 ignores distance.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloff.Logarithmic, 1f, 4f, 0.25f)]
    [InlineData(AudioRolloff.Logarithmic, 0.5f, 4f, 0.625f)]
    [InlineData(AudioRolloff.Logarithmic, 1f, 0.5f, 1f)]
    [InlineData(AudioRolloff.Logarithmic, 1f, 1000f, 0.02f)]
    [InlineData(AudioRolloff.Linear, 1f, 26f, 0.5f)]
    [InlineData(AudioRolloff.Linear, 1f, 80f, 0f)]
    [InlineData(AudioRolloff.Linear, 0f, 80f, 1f)]
    public void Positional_sound_fades_with_distance_by_its_spatial_blend(AudioRolloff rolloff, float blend, float distance, float expected)
    {
        var (rt, source) = Scene(new Vector3(0, 0, distance));
        using var _ = rt;
        new GameObject("Ears").AddComponent<AudioListener>();
        source.Rolloff = rolloff;
        source.SpatialBlend = blend;
        // With 51 the linear fade from distance 1 spans 50 units, so distance 26 is exactly
        // halfway.
        source.MaxDistance = rolloff == AudioRolloff.Linear ? 51f : 50f;
        Assert.Equal(expected, source.EffectiveVolume, 3);
    }

    /// <summary>
    /// Pan is the sideways part of the direction to the source, as the listener faces, times the
    /// blend: (3, 3) gives 0.7071 · 0.5 = 0.35355. At yaw 90 the listener looks along +x, so a
    /// source there is centred and one at -z is fully right.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f, 1f, 1f)]
    [InlineData(0f, -5f, 0f, 1f, -1f)]
    [InlineData(0f, 0f, 5f, 1f, 0f)]
    [InlineData(0f, 3f, 3f, 0.5f, 0.35355f)]
    [InlineData(90f, 5f, 0f, 1f, 0f)]
    [InlineData(90f, 0f, -5f, 1f, 1f)]
    public void Pan_follows_the_side_of_the_listener_the_source_is_on(float listenerYaw, float x, float z, float blend, float pan)
    {
        var (rt, source) = Scene(new Vector3(x, 0, z));
        using var _ = rt;
        var ears = new GameObject("Ears").AddComponent<AudioListener>();
        ears.Transform.EulerAngles = new Vector3(0, listenerYaw, 0);
        source.SpatialBlend = blend;
        Assert.Equal(pan, source.Pan, 3);
    }

    [Fact]
    public void Falling_back_to_silence_warns_once()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        rt.Audio.UseSilentBackend("no device");
        rt.Audio.UseSilentBackend("no device");
        Assert.Single(rt.Logger.Entries, e => e.Level == LogLevel.Warning);
    }
}
