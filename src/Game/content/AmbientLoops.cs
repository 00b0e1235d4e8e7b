/// <summary>
/// The three ambient music layers, synthesised once: a calm major day loop, a slow minor night loop and a tense
/// blood-moon loop with a heartbeat. Every note ends inside its loop, so each clip repeats without a seam.
/// </summary>
public static class AmbientLoops
{
    /// <summary>
    /// Samples per second for all three loops, which keeps synthesis cheap. The highest frequency
    /// it can hold is 11025 Hz, far above the steepest low-pass used here, 3000 Hz.
    /// </summary>
    private const int Rate = 22050;
    private static AudioClip? _day, _night, _bloodMoon;

    /// <summary>
    /// The first read synthesises the clip and stores it; later reads return that same object, so a
    /// change made to the clip reaches all its users.
    /// </summary>
    public static AudioClip Day => _day ??= MakeDay();
    public static AudioClip Night => _night ??= MakeNight();
    public static AudioClip BloodMoon => _bloodMoon ??= MakeBloodMoon();

    private static AudioClip MakeDay()
    {
        const float beat = 0.5f;
        var s = new Synth(16f, Rate, seed: 3);
        // One chord per bar: four bars of 4 s fill the 16 s loop. Each chord sounds for 3.9 s, so
        // the last one ends at 15.9 s.
        float[][] chords = [[261.6f, 329.6f, 392f], [220f, 261.6f, 329.6f], [174.6f, 220f, 261.6f], [196f, 246.9f, 293.7f]];
        float[] melody = [523.3f, 587.3f, 659.3f, 784f, 659.3f, 587.3f, 523.3f, 440f];
        for (int bar = 0; bar < 4; bar++)
        {
            foreach (float f in chords[bar]) s.Tone(bar * 4f, 3.9f, f, Waveform.Sine, 0.12f, Envelope.Pad(0.8f));
            // Eight half-second steps per bar. Each bar starts the melody three notes further on
            // and wraps: bar 1 begins at index 3 (784 Hz), bar 3 at 9 % 8 = 1. The last note ends
            // at 12 + 3.5 + 0.45 = 15.95 s.
            for (int i = 0; i < 8; i++)
                s.Tone(bar * 4f + i * beat, 0.45f, melody[(i + bar * 3) % melody.Length], Waveform.Triangle, 0.07f, Envelope.Hit(0.42f));
        }
        return s.LowPass(3000f).Normalize(0.5f).ToClip("Day loop");
    }

    private static AudioClip MakeNight()
    {
        var s = new Synth(16f, Rate, seed: 5);
        float[][] chords = [[110f, 220f, 261.6f, 329.6f], [87.3f, 174.6f, 220f, 261.6f]];
        for (int half = 0; half < 2; half++)
            foreach (float f in chords[half]) s.Tone(half * 8f, 7.9f, f, Waveform.Sine, 0.12f, Envelope.Pad(2.5f));
        float[] bells = [659.3f, 523.3f, 587.3f, 493.9f, 440f];
        // Bells start 3 s apart from 1.5 s on; the fifth starts at 13.5 s and ends at 15.7 s, so a
        // sixth would not fit.
        for (int i = 0; i < bells.Length; i++) s.Tone(1.5f + i * 3f, 2.2f, bells[i], Waveform.Sine, 0.06f, Envelope.Hit(2.1f));
        s.Noise(0f, 16f, 0.015f, Envelope.Pad(3f), lowPassHz: 600f, highPassHz: 150f);
        return s.LowPass(2000f).Normalize(0.45f).ToClip("Night loop");
    }

    private static AudioClip MakeBloodMoon()
    {
        const float beat = 0.6f;
        var s = new Synth(9.6f, Rate, seed: 7);
        s.Tone(0f, 9.55f, 55f, Waveform.Saw, 0.08f, Envelope.Pad(0.5f));
        s.Tone(0f, 9.55f, 77.8f, Waveform.Saw, 0.06f, Envelope.Pad(0.5f));
        // Sixteen beats of 0.6 s make exactly 9.6 s, so the pulse stays even across the repeat.
        // Each beat is a strong thump and, 0.2 s later, a weaker one, both sliding down in pitch.
        for (int i = 0; i < 16; i++)
        {
            s.Tone(i * beat, 0.18f, 70f, Waveform.Sine, 0.5f, Envelope.Hit(0.17f), toFrequency: 40f);
            s.Tone(i * beat + 0.2f, 0.15f, 60f, Waveform.Sine, 0.35f, Envelope.Hit(0.14f), toFrequency: 35f);
        }
        float[] stabs = [466.2f, 440f, 493.9f, 415.3f];
        // Stabs fall on every fourth beat, offset by two: 1.2, 3.6, 6 and 8.4 s. The last ends at
        // 9.5 s.
        for (int i = 0; i < stabs.Length; i++) s.Tone(i * 2.4f + 1.2f, 1.1f, stabs[i], Waveform.Square, 0.04f, Envelope.Hit(1f));
        return s.LowPass(1400f).Normalize(0.6f).ToClip("Blood moon loop");
    }
}
