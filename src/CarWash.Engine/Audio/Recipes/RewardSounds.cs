/*
 * Renders one-shot reward sounds, from a single coin to a level fanfare. Each public method places
 * bells, clinks, instrument notes or noise at set times in a dry buffer, passes that through
 * reverb, and normalises last so the peak level applies to the finished sound. Clink is the shared
 * coin hit, while the static instruments voice the two jingles. Noise and random choices start
 * from fixed seeds.
 */
namespace CarWash.Engine;

/// <summary>Coins, chimes and jingles: bright, major and a little sparkly.</summary>
internal static class RewardSounds
{
    static readonly Instrument Chip = new(Waveform.Square, new Adsr(0.004f, 0.08f, 0.55f, 0.15f))
    {
        pulseWidth = 0.25f, cutoffHz = 3200f, cutoffAttackHz = 2500f, filterTau = 0.08f, gain = 0.5f,
    };

    static readonly Instrument Brass = new(Waveform.Saw, new Adsr(0.025f, 0.12f, 0.8f, 0.14f))
    {
        detuneCents = 7f, cutoffHz = 1700f, cutoffAttackHz = 2200f, filterTau = 0.12f, vibratoHz = 5.5f, vibratoCents = 8f, gain = 0.5f,
    };

    static readonly Instrument Pad = new(Waveform.Triangle, new Adsr(0.03f, 0.2f, 0.7f, 0.3f)) { gain = 0.35f };

    public static float[] CoinSingle()
    {
        // A clink followed by the classic two-step "ding" a fifth up.
        var buf = Synth.Buffer(0.55f);
        Mix.Add(buf, Clink(2400f, 31), 0, 0.6f);
        Mix.AddAt(buf, Sfx.Bell(1976f, 0.1f, 0.04f), 0.015f, 0.5f);
        // 2637 / 1976 is about 1.33, so this bell sits a perfect fourth above the first. It enters
        // 60 ms later, while the first is still sounding.
        Mix.AddAt(buf, Sfx.Bell(2637f, 0.45f, 0.14f), 0.075f, 0.6f);
        var wet = Reverb.Apply(buf, 0.35f, 0.5f, 0.18f, 0.2f);
        Mix.Normalise(wet, 0.7f);
        return wet;
    }

    public static float[] Coins()
    {
        var buf = Synth.Buffer(0.7f);
        (float at, float hz, float gain)[] clinks = { (0f, 2300f, 1f), (0.085f, 2650f, 0.8f), (0.19f, 2150f, 0.9f), (0.3f, 2500f, 0.7f) };
        // Seeds 40 to 43 give each clink its own tick noise, so the four differ in more than
        // pitch.
        for (var i = 0; i < clinks.Length; i++) Mix.AddAt(buf, Clink(clinks[i].hz, 40u + (uint)i), clinks[i].at, clinks[i].gain);
        var wet = Reverb.Apply(buf, 0.4f, 0.5f, 0.2f, 0.2f);
        Mix.Normalise(wet, 0.75f);
        return wet;
    }

    public static float[] Sparkle()
    {
        // Quick high chimes from a pentatonic scale, rising overall, over a breath of shimmer.
        float[] scale = { 1047f, 1175f, 1319f, 1568f, 1760f, 2093f, 2349f, 2637f, 3136f, 3520f };
        var buf = Synth.Buffer(1f);
        var rng = new SynthRandom(51);
        const int Notes = 14;
        for (var i = 0; i < Notes; i++)
        {
            // Dividing by Notes - 1 makes k run from exactly 0 to exactly 1, so Notes must stay
            // above 1.
            var k = i / (float)(Notes - 1);
            // The base index climbs from 0 to 7 and the random part adds up to 3: the first note
            // picks from entries 0 to 2, the last from 7 to 9. The clamp keeps the index inside
            // the scale.
            var step = Math.Clamp((int)(k * (scale.Length - 3) + rng.NextFloat() * 3f), 0, scale.Length - 1);
            // The latest start is 0.62 + 0.03 = 0.65 s, so a 0.35 s bell just fits the one-second
            // buffer. Each note draws pitch, time and gain from the same generator in that order;
            // an added draw changes every later note.
            Mix.AddAt(buf, Sfx.Bell(scale[step], 0.35f, 0.1f), k * 0.62f + rng.Range(0f, 0.03f), rng.Range(0.25f, 0.4f));
        }
        var shimmer = Sfx.BandNoise(NoiseColor.White, 0.9f, 52, 7000f, 0.8f);
        Envelope.Shape(shimmer, Envelope.Hump(0.4f));
        Modulation.Tremolo(shimmer, 18f, 0.7f);
        Mix.Add(buf, shimmer, 0, 0.08f);
        var wet = Reverb.Apply(buf, 0.6f, 0.35f, 0.35f, 0.45f);
        Mix.Normalise(wet, 0.7f);
        return wet;
    }

    public static float[] TaskComplete()
    {
        // C-E-G up to the octave, the top note held over a soft chord.
        var buf = Synth.Buffer(0.9f);
        float[] arpeggio = { 523.25f, 659.25f, 783.99f };
        for (var i = 0; i < arpeggio.Length; i++) Mix.AddAt(buf, Chip.Note(arpeggio[i], 0.07f), 0.09f * i);
        // 0.27 s is the fourth 0.09 s slot, straight after the three arpeggio notes; the pad chord
        // and bell share this start.
        Mix.AddAt(buf, Chip.Note(1046.5f, 0.4f), 0.27f);
        foreach (var hz in arpeggio) Mix.AddAt(buf, Pad.Note(hz, 0.3f), 0.27f);
        Mix.AddAt(buf, Sfx.Bell(2093f, 0.4f, 0.12f), 0.27f, 0.2f);
        // A short chip-style echo, then a touch of room.
        var echoed = Echo.Apply(buf, 0.12f, 0.3f, 0.25f, 0f);
        var wet = Reverb.Apply(echoed, 0.45f, 0.4f, 0.2f, 0.2f);
        Mix.Normalise(wet, 0.75f);
        return wet;
    }

    public static float[] LevelComplete()
    {
        // Brass pickup "ta-ta-ta taaa", a turn, then the held tonic over a full chord and a cymbal.
        var buf = Synth.Buffer(2.25f);
        (float at, float hz, float gate)[] melody =
        {
            (0f, 523.25f, 0.09f), (0.12f, 659.25f, 0.09f), (0.24f, 783.99f, 0.09f), (0.36f, 1046.5f, 0.42f),
            (0.9f, 880f, 0.1f), (1.04f, 987.77f, 0.1f), (1.18f, 1046.5f, 0.85f),
        };
        foreach (var (at, hz, gate) in melody) Mix.AddAt(buf, Brass.Note(hz, gate), at);
        // Everything at 1.18 s lands with the last melody note: this chord, the second thump and
        // the crash. Move them together. The 0.45 gain keeps the chord under the melody.
        foreach (var hz in new[] { 261.63f, 329.63f, 392f, 523.25f }) Mix.AddAt(buf, Brass.Note(hz, 0.85f), 1.18f, 0.45f);
        foreach (var hz in new[] { 261.63f, 392f }) Mix.AddAt(buf, Pad.Note(hz, 0.4f), 0.36f);

        Mix.AddAt(buf, Sfx.Thump(110f, 55f, 0.4f, 0.12f), 0.36f, 0.6f);
        Mix.AddAt(buf, Sfx.Thump(110f, 55f, 0.5f, 0.15f), 1.18f, 0.7f);
        // Lasts 0.28 s from 0.9 s, so its rising swell ends exactly where the crash begins.
        var roll = Sfx.BandNoise(NoiseColor.White, 0.28f, 61, 2500f, 0.7f);
        Modulation.Tremolo(roll, 24f, 0.8f);
        Envelope.Shape(roll, k => 0.2f + 0.8f * k);
        Mix.AddAt(buf, roll, 0.9f, 0.18f);
        var crash = Noise.Render(NoiseColor.White, 1.05f, 62);
        Biquad.HighPass(5000f).Process(crash);
        Envelope.Strike(crash, 0.002f, 0.35f);
        // The buffer is only three times the 0.35 s decay, so the noise is still audible near its
        // end; the fade avoids an abrupt cut.
        Envelope.FadeOut(crash, 0.4f);
        Mix.AddAt(buf, crash, 1.18f, 0.2f);

        var wet = Reverb.Apply(buf, 0.55f, 0.4f, 0.25f, 0.35f);
        Mix.Normalise(wet, 0.8f);
        return wet;
    }

    /// <summary>One coin hitting another: a tick and a few inharmonic partials ringing briefly.</summary>
    static float[] Clink(float hz, uint seed)
    {
        // Higher partials are quieter and die sooner. For 2400 Hz they fall at 2400, 5568, 9264
        // and 12240 Hz, not whole multiples, which gives the metallic ring.
        var buf = Sfx.Partials(0.35f, (hz, 1f, 0.11f), (hz * 2.32f, 0.55f, 0.07f), (hz * 3.86f, 0.3f, 0.045f), (hz * 5.1f, 0.15f, 0.03f));
        Mix.Add(buf, Sfx.Tick(seed, 5000f, 0.008f, 0.0015f), 0, 0.6f);
        return buf;
    }
}
