namespace CarWash.Engine;

/// <summary>Interface feedback: taps, panels, camera moves. Short, soft and never shrill.</summary>
internal static class UiSounds
{
    public static float[] Click()
    {
        // A rounded "tock": a sine that drops fast, with a faint brighter tick on top for definition.
        var body = Oscillator.Render(Waveform.Sine, Oscillator.PitchSweep(1000f, 380f, 0.025f), 0.09f);
        Envelope.Strike(body, 0.0015f, 0.018f);
        var tick = Oscillator.Render(Waveform.Triangle, Oscillator.PitchSweep(2400f, 1200f, 0.01f), 0.09f);
        Envelope.Strike(tick, 0.0005f, 0.004f);
        Mix.Add(body, tick, 0, 0.25f);
        OnePole.LowPass(5000f).Process(body);
        Mix.Normalise(body, 0.6f);
        return body;
    }

    /// <summary>A dial turning: soft wooden ticks, eight a second, made to loop seamlessly while a slider moves.</summary>
    public static float[] Scroller()
    {
        const float length = 0.5f, step = 0.0625f;
        var buf = new float[(int)(length * Synth.SampleRate)];
        for (var k = 0; k < 8; k++)
        {
            var tick = Oscillator.Render(Waveform.Triangle, Oscillator.PitchSweep(k % 2 == 0 ? 1800f : 1500f, 900f, 0.008f), 0.03f);
            Envelope.Strike(tick, 0.0005f, 0.006f);
            Mix.AddAt(buf, tick, k * step, 0.8f);
        }
        OnePole.LowPass(4200f).Process(buf);
        Mix.Normalise(buf, 0.4f);
        return buf;
    }

    public static float[] Pop()
    {
        // Bubbles pop upward in pitch; a second, smaller blip makes it sound wet.
        var buf = Oscillator.Render(Waveform.Sine, Oscillator.PitchSweep(320f, 1300f, 0.05f), 0.14f);
        Envelope.Strike(buf, 0.002f, 0.03f);
        var blip = Oscillator.Render(Waveform.Sine, Oscillator.PitchSweep(900f, 2200f, 0.02f), 0.05f);
        Envelope.Strike(blip, 0.001f, 0.01f);
        Mix.AddAt(buf, blip, 0.025f, 0.35f);
        Mix.Normalise(buf, 0.7f);
        return buf;
    }

    public static float[] PanelShow() => Whoosh(0.4f, 350f, 3000f, peakAt: 0.55f, seed: 11);

    public static float[] PanelClose()
    {
        // The reverse glide, settling with a soft thump as the panel lands.
        var buf = Whoosh(0.36f, 2600f, 320f, peakAt: 0.35f, seed: 12);
        Mix.AddAt(buf, Sfx.Thump(150f, 70f, 0.09f, 0.03f), 0.26f, 0.5f);
        Mix.Normalise(buf, 0.55f);
        return buf;
    }

    public static float[] Zoom()
    {
        var buf = Whoosh(0.28f, 700f, 4000f, peakAt: 0.7f, seed: 13);
        var tone = Oscillator.Sweep(Waveform.Sine, 250f, 700f, 0.28f);
        Envelope.Shape(tone, Envelope.Hump(0.7f));
        Mix.Add(buf, tone, 0, 0.12f);
        Mix.Normalise(buf, 0.5f);
        return buf;
    }

    public static float[] Error()
    {
        // A gentle "uh-oh": two falling, muffled square notes with a slight buzz.
        var buzz = new Instrument(Waveform.Square, new Adsr(0.006f, 0.05f, 0.7f, 0.05f)) { cutoffHz = 900f, filterQ = 0.9f };
        var buf = Synth.Buffer(0.42f);
        Mix.AddAt(buf, buzz.Note(196f, 0.11f), 0f);
        Mix.AddAt(buf, buzz.Note(147f, 0.19f), 0.16f);
        Modulation.Tremolo(buf, 28f, 0.3f);
        Mix.Normalise(buf, 0.5f);
        return buf;
    }

    public static float[] Unlock()
    {
        // A latch clicks open, then a rising chime.
        var buf = Synth.Buffer(0.85f);
        Mix.Add(buf, Sfx.Tick(21, 3200f, 0.02f, 0.004f), 0, 0.8f);
        Mix.Add(buf, Sfx.Thump(320f, 160f, 0.06f, 0.015f), 0, 0.5f);
        float[] notes = { 784f, 1047f, 1319f, 1568f, 2093f };
        for (var i = 0; i < notes.Length; i++)
            Mix.AddAt(buf, Sfx.Bell(notes[i], 0.55f, i == notes.Length - 1 ? 0.25f : 0.12f), 0.08f + 0.065f * i, 0.45f);
        var wet = Reverb.Apply(buf, 0.5f, 0.4f, 0.3f, 0.4f);
        Mix.Normalise(wet, 0.7f);
        return wet;
    }

    static float[] Whoosh(float seconds, float fromHz, float toHz, float peakAt, uint seed)
    {
        var buf = Sfx.SweptNoise(NoiseColor.Pink, seconds, seed, fromHz, toHz, 1.8f);
        Envelope.Shape(buf, Envelope.Hump(peakAt));
        Mix.Normalise(buf, 0.55f);
        return buf;
    }
}
