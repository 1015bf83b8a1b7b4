namespace CarWash.Engine;

/// <summary>Washing loops: pressure jets, soap, sponge and brush.</summary>
internal static class WaterSounds
{
    /// <summary>How one pressure-washer nozzle sounds: where its hiss sits and tops out, how much pump rumble and droplet spatter.</summary>
    readonly record struct Jet(float centreHz, float highPassHz, float topHz, float rumble, float spatterPerSecond, float peak, uint seed);

    public static float[] WaterJet() => JetLoop(new Jet(centreHz: 3200f, highPassHz: 1100f, topHz: 8000f, rumble: 0.12f, spatterPerSecond: 70f, peak: 0.6f, seed: 100));
    public static float[] WaterJetStrong() => JetLoop(new Jet(centreHz: 1700f, highPassHz: 450f, topHz: 5500f, rumble: 0.45f, spatterPerSecond: 120f, peak: 0.8f, seed: 110));
    public static float[] WaterJetSoft() => JetLoop(new Jet(centreHz: 4200f, highPassHz: 2000f, topHz: 7000f, rumble: 0f, spatterPerSecond: 30f, peak: 0.35f, seed: 120));

    static float[] JetLoop(Jet jet) => Sfx.Loop(3f, 0.3f, seconds =>
    {
        // A band of hiss for the body of the spray, plus some high end for the "sss" of the nozzle.
        var buf = Sfx.BandNoise(NoiseColor.Pink, seconds, jet.seed, jet.centreHz, 0.6f);
        var air = Noise.Render(NoiseColor.White, seconds, jet.seed + 1);
        Biquad.HighPass(jet.highPassHz).Process(air);
        Mix.Add(buf, air, 0, 0.2f);
        if (jet.rumble > 0f)
        {
            var rumble = Noise.Render(NoiseColor.Brown, seconds, jet.seed + 2);
            Biquad.LowPass(180f).Process(rumble);
            Mix.Add(buf, rumble, 0, jet.rumble);
        }
        // Real spray never holds still: a slow flutter and droplets spattering on the car body.
        buf = Mix.Multiply(buf, Sfx.Flutter(seconds, jet.seed + 3, 9f, 0.75f, 1.05f));
        Sfx.Scatter(buf, jet.spatterPerSecond, jet.seed + 4, rng => Sfx.Tick(rng.NextUInt(), rng.Range(2500f, 7000f), 0.006f, 0.0012f));
        // Rolling off the top keeps it a hiss rather than a screech on small speakers.
        Biquad.LowPass(jet.topHz, 0.6f).Process(buf);
        Mix.Normalise(buf, jet.peak);
        return buf;
    });

    public static float[] SoapSpray() => Sfx.Loop(3f, 0.3f, seconds =>
    {
        // Softer, airier hiss than water, full of tiny rising foam bubbles.
        var buf = Sfx.BandNoise(NoiseColor.Pink, seconds, 200, 3000f, 0.7f);
        var fizz = Noise.Render(NoiseColor.White, seconds, 201);
        OnePole.HighPass(5000f).Process(fizz);
        Mix.Add(buf, fizz, 0, 0.08f);
        buf = Mix.Multiply(buf, Sfx.Flutter(seconds, 202, 6f, 0.8f, 1.05f));
        Sfx.Scatter(buf, 90f, 203, rng =>
        {
            var from = rng.Range(1500f, 3500f);
            var bubble = Oscillator.Render(Waveform.Sine, Oscillator.PitchSweep(from, from * 1.6f, 0.01f), 0.014f);
            Envelope.Strike(bubble, 0.001f, 0.005f);
            Mix.Gain(bubble, rng.Range(0.05f, 0.18f));
            return bubble;
        });
        Biquad.LowPass(8000f, 0.6f).Process(buf);
        Mix.Normalise(buf, 0.45f);
        return buf;
    });

    public static float[] SpongeSqueak() => Sfx.Loop(2f, 0.02f, seconds =>
    {
        // Rubbery squeaks with silence between, so the loop can start at any moment.
        var buf = Synth.Buffer(seconds);
        (float at, float length, float hz)[] squeaks = { (0.1f, 0.28f, 720f), (0.72f, 0.22f, 880f), (1.32f, 0.3f, 650f) };
        for (var i = 0; i < squeaks.Length; i++) Mix.AddAt(buf, Squeak(squeaks[i].length, squeaks[i].hz, 300u + (uint)i), squeaks[i].at);
        Mix.Normalise(buf, 0.5f);
        return buf;
    });

    static float[] Squeak(float seconds, float hz, uint seed)
    {
        // Stick-slip friction: the pitch bends up then back, the level chatters ~40 times a second.
        var pitch = Modulation.PitchWobble(t => hz * (1f + 0.35f * MathF.Sin(MathF.PI * t / seconds)), 11f, 40f);
        var rubber = Oscillator.Render(Waveform.Saw, pitch, seconds);
        var formant = rubber.ToArray();
        Biquad.BandPass(hz * 2f, 3f).Process(formant);
        Biquad.LowPass(2500f).Process(rubber);
        Mix.Add(rubber, formant, 0, 1.5f);
        Modulation.Tremolo(rubber, 38f, 0.45f);
        Mix.Add(rubber, Sfx.BandNoise(NoiseColor.Brown, seconds, seed, 600f, 1f), 0, 0.3f);
        new Adsr(0.03f, 0.05f, 0.85f, 0.07f).Apply(rubber, seconds - 0.07f);
        return rubber;
    }

    public static float[] Brush() => Sfx.Loop(2f, 0.25f, seconds =>
    {
        // Four back-and-forth strokes per loop; each stroke swells and the bristles tick.
        const float Stroke = 0.5f;
        var buf = Sfx.BandNoise(NoiseColor.White, seconds, 400, 5000f, 0.8f);
        Sfx.Scatter(buf, 500f, 401, rng => Sfx.Tick(rng.NextUInt(), rng.Range(3000f, 8000f), 0.004f, 0.0008f));
        var strokes = new float[buf.Length];
        for (var i = 0; i < strokes.Length; i++)
        {
            var phase = i / (float)Synth.SampleRate / Stroke;
            strokes[i] = 0.3f + 0.7f * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * phase)), 1.5f);
        }
        buf = Mix.Multiply(buf, strokes);
        Biquad.HighPass(1200f).Process(buf);
        Biquad.LowPass(9000f, 0.6f).Process(buf);
        Mix.Normalise(buf, 0.5f);
        return buf;
    });
}
