/// <summary>
/// Recipes of the three music loops. Every note ends inside the loop, so the loops join without a click.
/// Notes are MIDI numbers (69 is the A at 440 Hz).
/// </summary>
internal static class MusicLoops
{
    private const int Rate = 22050;

    /// <summary>Sixteen calm seconds in C major: soft chords, a plucked tune and a bass on the strong beats.</summary>
    public static AudioClip Day(string name)
    {
        var s = new Synth(16f, Rate, seed: 21);
        int[][] chords = [[48, 52, 55], [45, 48, 52], [41, 45, 48], [43, 47, 50]];
        int[] tune = [72, 74, 76, 79, 81, 79, 76, 74];
        var random = new Random(21);
        for (int c = 0; c < 4; c++)
        {
            float at = c * 4f;
            foreach (int n in chords[c]) s.Tone(at, 4f, Hz(n + 12), Waveform.Triangle, 0.1f, Envelope.Pad(0.6f));
            for (int beat = 0; beat < 8; beat++)
            {
                float t = at + beat * 0.5f;
                if (beat % 2 == 0) s.Tone(t, 0.45f, Hz(chords[c][0] - 12), Waveform.Sine, 0.35f, Envelope.Hit(0.42f));
                if (random.NextDouble() < 0.7) s.Tone(t, 0.48f, Hz(tune[random.Next(tune.Length)]), Waveform.Sine, 0.18f, Envelope.Hit(0.45f));
            }
        }
        return s.Normalize(0.6f).ToClip(name);
    }

    /// <summary>Sixteen slow seconds in A minor: dark chords, a far bell now and then, and wind.</summary>
    public static AudioClip Night(string name)
    {
        var s = new Synth(16f, Rate, seed: 22);
        int[][] chords = [[45, 48, 52], [40, 43, 47], [41, 45, 48], [40, 44, 47]];
        int[] bells = [69, 72, 74, 76, 79];
        var random = new Random(22);
        for (int c = 0; c < 4; c++)
        {
            float at = c * 4f;
            foreach (int n in chords[c])
            {
                s.Tone(at, 4f, Hz(n), Waveform.Sine, 0.14f, Envelope.Pad(1.2f));
                s.Tone(at, 4f, Hz(n + 12), Waveform.Triangle, 0.04f, Envelope.Pad(1.2f));
            }
            s.Tone(at + 0.5f + (float)random.NextDouble(), 2.2f, Hz(bells[random.Next(bells.Length)]), Waveform.Sine, 0.12f, Envelope.Hit(2f));
        }
        s.LowPass(2500);
        return s.Noise(0, 16f, 0.06f, Envelope.Pad(4f), 400).Normalize(0.5f).ToClip(name);
    }

    /// <summary>Eight tense seconds: a pulsing low A, a tritone drone, a heartbeat and a fast tick.</summary>
    public static AudioClip BloodMoon(string name)
    {
        var s = new Synth(8f, Rate, seed: 23);
        s.Tone(0, 8f, Hz(45), Waveform.Saw, 0.12f, Envelope.Pad(1f));
        s.Tone(0, 8f, Hz(51), Waveform.Saw, 0.09f, Envelope.Pad(1f));
        for (int i = 0; i < 32; i++) s.Tone(i * 0.25f, 0.2f, Hz(33), Waveform.Square, 0.25f, Envelope.Hit(0.18f));
        for (int beat = 0; beat < 8; beat++)
        {
            s.Tone(beat, 0.15f, 55, Waveform.Sine, 0.6f, Envelope.Hit(0.14f));
            s.Tone(beat + 0.22f, 0.15f, 50, Waveform.Sine, 0.45f, Envelope.Hit(0.14f));
        }
        s.LowPass(2200);
        for (int i = 0; i < 64; i++) s.Noise(i * 0.125f, 0.04f, i % 2 == 0 ? 0.12f : 0.06f, Envelope.Hit(0.03f), highPassHz: 6000);
        return s.Normalize(0.6f).ToClip(name);
    }

    private static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
