/*
 * Maps the engine's audio sources onto raylib sounds with two caches keyed by object identity:
 * _clips holds the loaded sound of a clip, _voices the alias a source plays through. Start fills
 * both on demand, Update and Stop act on an existing voice and ignore unknown sources, and Release
 * drops one voice but leaves the clip loaded. Dispose frees the rest and must run while the audio
 * device is still open.
 */
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// Plays sources through raylib: one sound per clip, loaded the first time it plays, and one alias of it per
/// source, so sources of the same clip overlap. A looping source restarts its alias when it runs out.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, (AudioClip Clip, Sound Voice)> _voices = new(ReferenceEqualityComparer.Instance);

    public void Start(AudioSource source, AudioClip clip)
    {
        // An alias is tied to one clip's sound, so a source that changed clip needs a new one;
        // with the same clip the alias is reused.
        if (_voices.TryGetValue(source, out var v) && v.Clip != clip)
        {
            Raylib.UnloadSoundAlias(v.Voice);
            _voices.Remove(source);
        }
        if (!_voices.TryGetValue(source, out v))
        {
            v = (clip, Raylib.LoadSoundAlias(SoundOf(clip)));
            _voices[source] = v;
        }
        Raylib.PlaySound(v.Voice);
    }

    public void Stop(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var v)) Raylib.StopSound(v.Voice);
    }

    /// <summary>
    /// Restarts any looping voice that is not playing, so a stopped looping source must not be
    /// updated further.
    /// </summary>
    public void Update(AudioSource source, float volume, float pan, float pitch)
    {
        if (!_voices.TryGetValue(source, out var v)) return;
        Raylib.SetSoundVolume(v.Voice, volume);
        // Pan runs from -1 to 1: -1 gives 1, 0 gives 0.5, 1 gives 0.
        Raylib.SetSoundPan(v.Voice, 0.5f - 0.5f * pan); // raylib: 1 is the left speaker, 0 the right
        // A negative pitch plays forwards at the same speed, and 0 becomes 0.01.
        Raylib.SetSoundPitch(v.Voice, Math.Max(0.01f, Math.Abs(pitch)));
        if (source.Loop && !Raylib.IsSoundPlaying(v.Voice)) Raylib.PlaySound(v.Voice);
    }

    public void Release(AudioSource source)
    {
        if (!_voices.Remove(source, out var v)) return;
        Raylib.UnloadSoundAlias(v.Voice);
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var sound)) return sound;
        sound = clip.Samples != null ? FromSamples(clip) : Raylib.LoadSound(clip.Path!);
        _clips[clip] = sound;
        return sound;
    }

    private static Sound FromSamples(AudioClip clip)
    {
        var samples = clip.Samples!;
        var pcm = new short[samples.Length];
        // Clamped before the cast, which would otherwise wrap: 1.2 scales to 39320 and is stored
        // as 32767.
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)Math.Clamp((int)MathF.Round(samples[i] * 32767f), -32768, 32767);
        // The array stays pinned only for this call; raylib copies the samples into its own
        // buffer.
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Frames, SampleRate = (uint)clip.Frequency, SampleSize = 16,
                Channels = (uint)clip.Channels, Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    public void Dispose()
    {
        // Aliases go first because they share the sample data of the sounds unloaded next.
        foreach (var (_, voice) in _voices.Values) Raylib.UnloadSoundAlias(voice);
        foreach (var sound in _clips.Values) Raylib.UnloadSound(sound);
        _voices.Clear();
        _clips.Clear();
    }
}
