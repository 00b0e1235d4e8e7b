/// <summary>Recipes of the death, bed and oven sounds.</summary>
internal static class SurvivalSoundEffects
{
    /// <summary>A falling groan over a dull thud.</summary>
    public static AudioClip Death(string name) => new Synth(1.6f, seed: 31)
        .Tone(0, 1.2f, 220, Waveform.Saw, 0.45f, new Envelope(0.05f, 0.9f, 0.3f, 0.25f), 70)
        .LowPass(1200)
        .Noise(0.9f, 0.3f, 0.9f, Envelope.Hit(0.25f), 400)
        .Tone(0.9f, 0.4f, 55, Waveform.Sine, 0.8f, Envelope.Hit(0.35f))
        .Normalize(0.8f).ToClip(name);

    /// <summary>A breath let out: soft noise that falls in pitch.</summary>
    public static AudioClip Sigh(string name) => new Synth(1.1f, seed: 32)
        .Noise(0, 1f, 0.7f, new Envelope(0.15f, 0.5f, 0.4f, 0.35f), 1400, 200)
        .Tone(0, 0.9f, 180, Waveform.Sine, 0.15f, Envelope.Pad(0.3f), 120)
        .Normalize(0.5f).ToClip(name);

    /// <summary>A voice rising and falling through an open breath.</summary>
    public static AudioClip Yawn(string name) => new Synth(1.5f, seed: 33)
        .Tone(0, 0.7f, 160, Waveform.Triangle, 0.4f, new Envelope(0.2f, 0, 1, 0.05f), 300)
        .Tone(0.7f, 0.7f, 300, Waveform.Triangle, 0.4f, new Envelope(0.02f, 0.3f, 0.5f, 0.3f), 140)
        .LowPass(1600)
        .Noise(0, 1.4f, 0.25f, Envelope.Pad(0.3f), 2000, 300)
        .Normalize(0.5f).ToClip(name);

    /// <summary>Two low notes, the second lower: "uh-uh".</summary>
    public static AudioClip CantSleep(string name) => new Synth(0.6f)
        .Tone(0, 0.22f, 330, Waveform.Triangle, 0.5f, Envelope.Hit(0.2f))
        .Tone(0.26f, 0.3f, 247, Waveform.Triangle, 0.5f, Envelope.Hit(0.28f))
        .LowPass(2500).Normalize(0.55f).ToClip(name);
}
