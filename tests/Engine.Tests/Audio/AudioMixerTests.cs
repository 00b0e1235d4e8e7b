/*
 * Covers the path of a volume setting: linear value to decibels, decibels to a group's gain, and
 * gains multiplied down to a source's effective volume. It also holds the mixer to its edge cases,
 * namely silence, NaN, unknown names and lookups that must not allocate.
 */
namespace Engine.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// The conversion is 20 · log10(linear), so 0.1 gives -20. Zero, negative values and NaN have
    /// no usable logarithm and map to Silence.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0.25f, -12.0412f)]
    [InlineData(0.1f, -20f)]
    [InlineData(0f, AudioDecibels.Silence)]
    [InlineData(-1f, AudioDecibels.Silence)]
    [InlineData(float.NaN, AudioDecibels.Silence)]
    public void Linear_volumes_map_to_decibels_with_zero_as_silence(float linear, float db)
    {
        Assert.Equal(db, AudioDecibels.FromLinear(linear), 3);
    }

    /// <summary>
    /// The reverse is 10^(db / 20), so -20 gives 0.1. At -200 the result is so small that it equals
    /// 0 to the four decimals compared.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(-200f, 0f)]
    public void Mixer_parameters_take_any_decibel_value_and_never_yield_nan(float db, float gain)
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var mixer = rt.Audio.Mixer;
        Assert.True(mixer.SetFloat("MasterVolume", db));
        Assert.Equal(gain, mixer.Master.Gain, 4);
        Assert.True(mixer.GetFloat("MasterVolume", out float stored));
        Assert.False(float.IsNaN(stored));
    }

    [Fact]
    public void Groups_multiply_down_to_the_source_and_unknown_parameters_are_refused()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var mixer = rt.Audio.Mixer;
        // -6.0206 dB is a gain of 0.5. Without an output group only the master applies, giving 0.5
        // · 0.5; routed through Music, both gains count and the result is 0.125.
        mixer.SetFloat("MasterVolume", -6.0206f);
        mixer.SetFloat("MusicVolume", -6.0206f);
        var source = new GameObject("Music").AddComponent<AudioSource>();
        source.Volume = 0.5f;

        Assert.Equal(0.5f * 0.5f, source.EffectiveVolume, 3);
        source.OutputGroup = mixer.Music;
        Assert.Equal(0.5f * 0.25f, source.EffectiveVolume, 3);
        Assert.False(mixer.SetFloat("Loudness", 0f));
        Assert.Same(mixer.Effects, mixer.FindGroup("Effects"));
    }

    [Fact]
    public void Groups_are_found_by_name_without_allocating_as_every_played_sound_asks()
    {
        using var rt = new Runtime(new RuntimeOptions { RethrowHookExceptions = true });
        var mixer = rt.Audio.Mixer;
        // These lookups come before the measurement, so one-time work on first use is not counted.
        // The counter covers this thread only, which keeps tests running elsewhere out of it.
        Assert.Same(mixer.Music, mixer.FindGroup("Music"));
        Assert.Null(mixer.FindGroup("Voices"));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) mixer.FindGroup("Effects");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
