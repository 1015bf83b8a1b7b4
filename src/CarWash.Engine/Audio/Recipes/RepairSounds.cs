namespace CarWash.Engine;

/// <summary>The body-shop tools: heat gun, the dent popping out and creaking back, filler, sander and polisher.</summary>
internal static class RepairSounds
{
    public static float[] HeatGun() => Sfx.Loop(2.5f, 0.25f, seconds =>
    {
        // A small fan's whirr under a breathy rush of hot air.
        var buf = Sfx.BandNoise(NoiseColor.Pink, seconds, 760, 1400f, 0.7f);
        var whirr = Oscillator.Render(Waveform.Saw, Modulation.PitchWobble(_ => 320f, 3f, 6f), seconds);
        Biquad.LowPass(1200f).Process(whirr);
        Mix.Add(buf, whirr, 0, 0.12f);
        Modulation.Tremolo(buf, 0.8f, 0.1f);
        Mix.Normalise(buf, 0.45f);
        return buf;
    });

    public static float[] DentPop()
    {
        // The panel snapping back: a low "bonk" with a short metallic ring.
        var buf = Sfx.Thump(140f, 320f, 0.18f, 0.05f);
        Mix.Add(buf, Sfx.Partials(0.35f, (610f, 0.4f, 0.08f), (1470f, 0.25f, 0.05f), (2310f, 0.12f, 0.03f)));
        Mix.Normalise(buf, 0.8f);
        return buf;
    }

    public static float[] DentCreak() => Sfx.Loop(2f, 0.2f, seconds =>
    {
        // Sheet metal easing back: slow groaning partials and small ticks as it gives.
        var buf = Oscillator.Render(Waveform.Triangle, Modulation.PitchWobble(_ => 95f, 0.7f, 18f), seconds);
        Biquad.LowPass(900f).Process(buf);
        Mix.Gain(buf, 0.5f);
        Sfx.Scatter(buf, 6f, 770, rng => Sfx.Partials(0.06f, (rng.Range(900f, 1800f), 0.4f, 0.015f)));
        Mix.Normalise(buf, 0.45f);
        return buf;
    });

    public static float[] FillerSpread() => Sfx.Loop(2f, 0.2f, seconds =>
    {
        // A spatula dragging paste: a soft, wet scrape rising and falling with the strokes.
        var buf = Sfx.BandNoise(NoiseColor.Brown, seconds, 780, 700f, 0.9f);
        Mix.Add(buf, Sfx.BandNoise(NoiseColor.White, seconds, 781, 2600f, 2f), 0, 0.25f);
        Modulation.Tremolo(buf, 1.5f, 0.6f);
        Mix.Normalise(buf, 0.4f);
        return buf;
    });

    public static float[] Sander() => Sfx.Loop(2f, 0.15f, seconds =>
    {
        // An orbital sander: a motor buzz with the paper's gritty rasp over it.
        var motor = Oscillator.Render(Waveform.Square, Modulation.PitchWobble(_ => 150f, 9f, 8f), seconds, pulseWidth: 0.4f);
        Biquad.LowPass(1600f).Process(motor);
        var grit = Sfx.BandNoise(NoiseColor.White, seconds, 790, 4200f, 1.2f);
        Modulation.Tremolo(grit, 25f, 0.4f);
        Mix.Add(motor, grit, 0, 0.8f);
        Mix.Normalise(motor, 0.5f);
        return motor;
    });

    public static float[] Polisher() => Sfx.Loop(3f, 0.3f, seconds =>
    {
        // A rotary buffer: a low, smooth hum and the pad's swish going round.
        var hum = Oscillator.Tone(Waveform.Sine, 110f, seconds);
        Mix.Add(hum, Oscillator.Tone(Waveform.Sine, 220f, seconds), 0, 0.4f);
        var swish = Sfx.BandNoise(NoiseColor.Pink, seconds, 800, 1800f, 0.8f);
        Modulation.Tremolo(swish, 3f, 0.5f);
        Mix.Add(hum, swish, 0, 0.6f);
        Mix.Normalise(hum, 0.45f);
        return hum;
    });
}
