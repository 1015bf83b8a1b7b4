namespace CarWash.Engine;

/// <summary>The burning wreck and the snip of a bolt cutter.</summary>
internal static class FireSounds
{
    public static float[] FireCrackle() => Sfx.Loop(3f, 0.25f, seconds =>
    {
        // A low roar of the flames with dry twigs of sound popping in it at random.
        var buf = Sfx.BandNoise(NoiseColor.Brown, seconds, 740, 300f, 0.7f);
        Mix.Add(buf, Sfx.BandNoise(NoiseColor.Pink, seconds, 741, 1200f, 0.9f), 0, 0.25f);
        Sfx.Scatter(buf, 22f, 742, rng => Sfx.Tick(rng.NextUInt(), rng.Range(1500f, 5000f), 0.015f, rng.Range(0.002f, 0.006f)));
        Mix.Normalise(buf, 0.6f);
        return buf;
    });

    public static float[] Snip()
    {
        // Two steel jaws meeting on a clip: a bright click and a short metallic ring.
        var buf = Sfx.Partials(0.25f, (2100f, 0.4f, 0.05f), (3400f, 0.25f, 0.03f));
        Mix.Add(buf, Sfx.Tick(750, 4000f, 0.012f, 0.003f), 0, 1f);
        Mix.Add(buf, Sfx.Thump(240f, 120f, 0.06f, 0.02f), 0, 0.5f);
        Mix.Normalise(buf, 0.8f);
        return buf;
    }
}
