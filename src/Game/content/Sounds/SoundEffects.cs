/// <summary>Recipes of the one-shot sounds: short tones and filtered noise, shaped to read as what they are.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// A 10 ms burst of noise above 3000 Hz gives the 2200 Hz tone its hard edge; both end before
    /// the 0.06 s buffer does.
    /// </summary>
    public static AudioClip UiClick(string name) => new Synth(0.06f)
        .Tone(0, 0.04f, 2200, Waveform.Sine, 0.6f, Envelope.Hit(0.035f))
        .Noise(0, 0.01f, 0.3f, Envelope.Hit(0.008f), highPassHz: 3000)
        .Normalize(0.6f).ToClip(name);

    /// <summary>
    /// Two noise layers make one step: the second starts 0.03 s late and darker, and ends at 0.12
    /// s, inside the first.
    /// </summary>
    public static AudioClip FootstepGrass(string name) => new Synth(0.18f, seed: 11)
        .Noise(0, 0.14f, 0.8f, new Envelope(0.01f, 0.12f, 0, 0.01f), 5500, 1800)
        .Noise(0.03f, 0.09f, 0.5f, Envelope.Hit(0.07f), 3000, 900)
        .Normalize(0.5f).ToClip(name);

    /// <summary>
    /// Knock in three layers: a sine sliding from 190 to 150 Hz for the board's body, a shorter 420
    /// Hz overtone and 30 ms of noise for the contact.
    /// </summary>
    public static AudioClip FootstepWood(string name) => new Synth(0.2f, seed: 12)
        .Tone(0, 0.15f, 190, Waveform.Sine, 0.8f, Envelope.Hit(0.12f), 150)
        .Tone(0, 0.08f, 420, Waveform.Triangle, 0.3f, Envelope.Hit(0.06f))
        .Noise(0, 0.03f, 0.4f, Envelope.Hit(0.025f), 2500)
        .Normalize(0.6f).ToClip(name);

    /// <summary>
    /// Noise held to 900 Hz over an 85 Hz thump keeps this step duller than the grass one, whose
    /// noise starts at 5500 Hz.
    /// </summary>
    public static AudioClip FootstepDirt(string name) => new Synth(0.18f, seed: 13)
        .Noise(0, 0.16f, 0.9f, new Envelope(0.005f, 0.14f, 0, 0.01f), 900)
        .Tone(0, 0.1f, 85, Waveform.Sine, 0.5f, Envelope.Hit(0.09f))
        .Normalize(0.5f).ToClip(name);

    /// <summary>
    /// Two stages: a scrape that darkens from 2500 to 400 Hz, then from 0.22 s a low thud. The
    /// scrape lasts until 0.25 s, so the two overlap by 0.03 s and leave no gap.
    /// </summary>
    public static AudioClip Dig(string name) => new Synth(0.45f, seed: 14)
        .Noise(0, 0.25f, 0.6f, new Envelope(0.03f, 0.2f, 0.2f, 0.05f), 2500, 400)
        .Noise(0.22f, 0.2f, 0.9f, Envelope.Hit(0.18f), 600)
        .Tone(0.22f, 0.15f, 70, Waveform.Sine, 0.6f, Envelope.Hit(0.13f))
        .Normalize(0.8f).ToClip(name);

    /// <summary>
    /// A steady hiss fills the whole clip and 40 drops are strewn over it. A drop starts before 1.1
    /// s and lasts 0.03 s, so the last one ends inside the 1.2 s buffer.
    /// </summary>
    public static AudioClip Watering(string name)
    {
        var s = new Synth(1.2f, seed: 15).Noise(0, 1.2f, 0.5f, Envelope.Pad(0.15f), 4500, 900);
        return Droplets(s, 40, 0.05f, 1.1f, 0.15f, seed: 15).Normalize(0.6f).ToClip(name);
    }

    /// <summary>
    /// A long wash closing from 3500 to 200 Hz carries the splash, with a short low burst as the
    /// impact. The 12 drops start from 0.1 s on, so they follow the hit instead of blurring it.
    /// </summary>
    public static AudioClip Splash(string name)
    {
        var s = new Synth(0.8f, seed: 16)
            .Noise(0, 0.7f, 1f, new Envelope(0.005f, 0.6f, 0, 0.05f), 3500, 200)
            .Noise(0, 0.15f, 0.8f, Envelope.Hit(0.12f), 1200);
        return Droplets(s, 12, 0.1f, 0.6f, 0.25f, seed: 16).Normalize(0.8f).ToClip(name);
    }

    /// <summary>
    /// The bite is 20 ms of noise above 1500 Hz; the wood's answer is a tone dropping from 260 to
    /// 140 Hz over noise kept below 800 Hz.
    /// </summary>
    public static AudioClip Chop(string name) => new Synth(0.35f, seed: 17)
        .Noise(0, 0.02f, 1f, Envelope.Hit(0.015f), highPassHz: 1500)
        .Tone(0, 0.2f, 260, Waveform.Triangle, 0.7f, Envelope.Hit(0.18f), 140)
        .Noise(0, 0.25f, 0.5f, Envelope.Hit(0.2f), 800)
        .Normalize(0.85f).ToClip(name);

    /// <summary>Three hammer blows on timber, the last one harder: something built.</summary>
    public static AudioClip Hammer(string name)
    {
        var s = new Synth(0.75f, seed: 20);
        // Blows fall at 0, 0.22 and 0.44 s, starting at 420, 390 and 360 Hz and each sliding to
        // 260 Hz. The last ends at 0.58 s, so more blows or wider spacing would need a longer
        // buffer than 0.75 s.
        for (int i = 0; i < 3; i++)
            s.Noise(i * 0.22f, 0.015f, 0.9f, Envelope.Hit(0.012f), highPassHz: 2000)
             .Tone(i * 0.22f, 0.14f, 420 - i * 30, Waveform.Triangle, i == 2 ? 0.9f : 0.6f, Envelope.Hit(0.12f), 260);
        return s.Normalize(0.8f).ToClip(name);
    }

    /// <summary>
    /// The second note enters at 0.08 s while the first lasts until 0.09 s, so the pair runs
    /// together as one chime. LowPass follows both notes because it has to soften the harsh upper
    /// partials of each square wave.
    /// </summary>
    public static AudioClip Coin(string name) => new Synth(0.5f)
        .Tone(0, 0.09f, 988, Waveform.Square, 0.25f, new Envelope(0.002f, 0.05f, 0.5f, 0.01f))
        .Tone(0.08f, 0.4f, 1319, Waveform.Square, 0.25f, new Envelope(0.002f, 0.3f, 0, 0.05f))
        .LowPass(6000).Normalize(0.55f).ToClip(name);

    /// <summary>Plastic rustle, then the bag's knot pulled tight.</summary>
    public static AudioClip TrashPack(string name) => new Synth(0.5f, seed: 18)
        .Noise(0, 0.3f, 0.7f, new Envelope(0.02f, 0.25f, 0.3f, 0.05f), 7000, 2500)
        .Noise(0.05f, 0.2f, 0.5f, Envelope.Hit(0.15f), 4000, 1200)
        .Tone(0.34f, 0.1f, 300, Waveform.Triangle, 0.4f, Envelope.Hit(0.08f), 520)
        .Normalize(0.6f).ToClip(name);

    /// <summary>A lid's creaking hinge and the knock of it falling open.</summary>
    public static AudioClip ChestOpen(string name) => new Synth(0.6f, seed: 19)
        .Tone(0, 0.35f, 340, Waveform.Saw, 0.25f, new Envelope(0.05f, 0.25f, 0.4f, 0.05f), 520)
        .LowPass(2200)
        .Tone(0.38f, 0.18f, 150, Waveform.Sine, 0.8f, Envelope.Hit(0.15f), 110)
        .Noise(0.38f, 0.05f, 0.4f, Envelope.Hit(0.04f), 1800)
        .Normalize(0.7f).ToClip(name);

    /// <summary>
    /// The quieter tone stays an octave above the main one throughout the slide: 840 against 420 Hz
    /// at the start, 1800 against 900 Hz at the end.
    /// </summary>
    public static AudioClip Pickup(string name) => new Synth(0.2f)
        .Tone(0, 0.18f, 420, Waveform.Sine, 0.6f, new Envelope(0.005f, 0.15f, 0, 0.02f), 900)
        .Tone(0, 0.18f, 840, Waveform.Sine, 0.2f, Envelope.Hit(0.15f), 1800)
        .Normalize(0.6f).ToClip(name);

    /// <summary>A hinge creak, then the door meeting its frame.</summary>
    /// <summary>A creaking hinge: the sound of a door starting to swing.</summary>
    public static AudioClip Door(string name) => new Synth(0.7f, seed: 18)
        .Tone(0, 0.65f, 95, Waveform.Saw, 0.35f, new Envelope(0.08f, 0, 1, 0.1f), 130)
        .Tone(0, 0.65f, 190, Waveform.Saw, 0.15f, Envelope.Pad(0.1f), 260)
        .LowPass(1800)
        .Normalize(0.6f).ToClip(name);

    /// <summary>A dull knock of wood on wood and the latch: a door falling shut.</summary>
    public static AudioClip DoorShut(string name) => new Synth(0.3f, seed: 19)
        .Noise(0, 0.12f, 0.5f, Envelope.Hit(0.1f), 500)
        .Tone(0, 0.2f, 60, Waveform.Sine, 0.9f, Envelope.Hit(0.18f))
        .Tone(0.05f, 0.05f, 1400, Waveform.Triangle, 0.15f, Envelope.Hit(0.04f))
        .Normalize(0.7f).ToClip(name);

    /// <summary>Two bell notes a fifth apart rising to a sixth: the sound of a message.</summary>
    public static AudioClip Notification(string name) => new Synth(1.2f)
        .Tone(0, 1f, 880, Waveform.Sine, 0.5f, Envelope.Hit(0.9f))
        .Tone(0, 1f, 1760, Waveform.Sine, 0.12f, Envelope.Hit(0.5f))
        .Tone(0.14f, 1f, 1318.5f, Waveform.Sine, 0.45f, Envelope.Hit(0.95f))
        .Tone(0.14f, 1f, 2637, Waveform.Sine, 0.1f, Envelope.Hit(0.5f))
        .Normalize(0.6f).ToClip(name);

    /// <summary>Little rising blips scattered over a span: water drops.</summary>
    private static Synth Droplets(Synth s, int count, float from, float to, float amplitude, int seed)
    {
        // A fixed seed repeats the same scatter on every run. Each drop takes two draws, time and
        // then pitch, so swapping or adding a draw changes the whole pattern.
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            // A draw of 0.5 over the span 0.05 to 1.1 gives 0.575 s. Only the start is kept below
            // the upper bound; the drop rings 0.03 s longer, which callers must leave room for.
            float at = from + (float)random.NextDouble() * (to - from);
            // Pitches run from 1200 up to 2800 Hz, and each drop climbs by half again: one that
            // starts at 2000 Hz ends at 3000 Hz.
            float f = 1200 + (float)random.NextDouble() * 1600;
            s.Tone(at, 0.03f, f, Waveform.Sine, amplitude, Envelope.Hit(0.025f), f * 1.5f);
        }
        return s;
    }
}
