/// <summary>The fishing rod's sounds, made in code and registered by path: the float's plop, a bubbling loop while a fish bites, and the catch and the escape.</summary>
public static class FishingSounds
{
    public const string FloatLand = "Sounds/FloatLand";
    public const string Bubbles = "Sounds/Bubbles";
    public const string CatchSuccess = "Sounds/CatchSuccess";
    public const string CatchFailed = "Sounds/CatchFailed";

    private static readonly Lazy<AudioClip[]> Clips = new(() =>
    [
        new Synth(0.35f, seed: 61)
            .Tone(0, 0.12f, 520, Waveform.Sine, 0.8f, Envelope.Hit(0.1f), 260)
            .Noise(0, 0.25f, 0.4f, Envelope.Hit(0.2f), 2500, 300)
            .Normalize(0.7f).ToClip(FloatLand),
        Bubbling(),
        new Synth(0.7f)
            .Tone(0, 0.15f, 660, Waveform.Triangle, 0.5f, Envelope.Hit(0.13f))
            .Tone(0.12f, 0.15f, 880, Waveform.Triangle, 0.5f, Envelope.Hit(0.13f))
            .Tone(0.24f, 0.4f, 1320, Waveform.Triangle, 0.5f, Envelope.Hit(0.38f))
            .Normalize(0.6f).ToClip(CatchSuccess),
        new Synth(0.6f, seed: 62)
            .Tone(0, 0.5f, 330, Waveform.Triangle, 0.5f, new Envelope(0.01f, 0.45f, 0, 0.04f), 180)
            .Noise(0, 0.3f, 0.3f, Envelope.Hit(0.25f), 1800, 200)
            .Normalize(0.55f).ToClip(CatchFailed),
    ]);

    public static void Register(AssetStore assets)
    {
        foreach (var clip in Clips.Value) assets.Register(clip.Name, clip);
    }

    /// <summary>Two seconds of small rising blips over a soft hiss; it loops without a seam you would hear.</summary>
    private static AudioClip Bubbling()
    {
        var s = new Synth(2f, seed: 63).Noise(0, 2f, 0.15f, Envelope.Pad(0.05f), 1500, 200);
        var random = new Random(63);
        for (int i = 0; i < 18; i++)
        {
            float at = 0.05f + (float)random.NextDouble() * 1.85f;
            float f = 300 + (float)random.NextDouble() * 500;
            s.Tone(at, 0.06f, f, Waveform.Sine, 0.4f, Envelope.Hit(0.05f), f * 2f);
        }
        return s.Normalize(0.5f).ToClip(Bubbles);
    }
}
