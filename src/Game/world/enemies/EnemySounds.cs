/// <summary>The enemies' sounds, made in code and registered by path: heavy steps, knocks on wood and two kill cries.</summary>
public static class EnemySounds
{
    public const string Step = "Sounds/EnemyStep";
    public const string Knock = "Sounds/Knock";
    public const string StalkerScreech = "Sounds/StalkerScreech";
    public const string BruteRoar = "Sounds/BruteRoar";
    /// <summary>
    /// The path of a sound preset, not of a clip, so Register does not add it; EnemyTemplate loads
    /// it for the knock.
    /// </summary>
    public const string KnockPreset = "SoundPresets/Knock";

    /// <summary>
    /// The clips are synthesised on the first Register and the same objects are handed out on later
    /// calls. The step is normalised to 0.6 and the rest to 0.9, which keeps the constant tread
    /// below the knocks and cries.
    /// </summary>
    private static readonly Lazy<AudioClip[]> Clips = new(() =>
    [
        new Synth(0.22f, seed: 41)
            .Tone(0, 0.16f, 95, Waveform.Sine, 0.9f, Envelope.Hit(0.14f), 60)
            .Noise(0, 0.12f, 0.6f, new Envelope(0.004f, 0.1f, 0, 0.01f), 1200)
            .Normalize(0.6f).ToClip(Step),
        new Synth(0.25f, seed: 42)
            .Tone(0, 0.18f, 150, Waveform.Sine, 1f, Envelope.Hit(0.14f), 110)
            .Tone(0, 0.06f, 520, Waveform.Triangle, 0.35f, Envelope.Hit(0.05f))
            .Noise(0, 0.04f, 0.7f, Envelope.Hit(0.03f), 3000)
            .Normalize(0.9f).ToClip(Knock),
        new Synth(0.9f, seed: 43)
            .Tone(0, 0.85f, 900, Waveform.Saw, 0.6f, new Envelope(0.03f, 0.3f, 0.5f, 0.3f), 420)
            .Tone(0, 0.85f, 1340, Waveform.Square, 0.25f, new Envelope(0.05f, 0.3f, 0.4f, 0.3f), 700)
            .Noise(0, 0.8f, 0.4f, Envelope.Pad(0.2f), 5000, 800)
            .Normalize(0.9f).ToClip(StalkerScreech),
        new Synth(1.1f, seed: 44)
            .Tone(0, 1.05f, 120, Waveform.Saw, 0.8f, new Envelope(0.08f, 0.4f, 0.6f, 0.35f), 70)
            .Tone(0, 1.05f, 181, Waveform.Square, 0.3f, new Envelope(0.08f, 0.4f, 0.5f, 0.35f), 100)
            .Noise(0, 1f, 0.5f, Envelope.Pad(0.25f), 1400, 120)
            .Normalize(0.9f).ToClip(BruteRoar),
    ]);

    public static void Register(AssetStore assets)
    {
        // The clip's name serves as its asset path, so each ToClip above must be given the path
        // constant that loaders use; with another name the clip would be registered where nobody
        // looks for it.
        foreach (var clip in Clips.Value) assets.Register(clip.Name, clip);
    }
}
