/*
 * Scripts a Song into one loopable sample buffer. The instruments and note strings are fixed data;
 * Render adds chords, lead, bass and drums, and calls Song.Render last because that folds and
 * levels whatever has been mixed by then. Eight bars are 128 sixteenths, so at two steps per token
 * Melody and BassLine each need exactly 64 tokens, or Song throws.
 */
namespace CarWash.Engine;

/// <summary>The relaxed tune: 8 bars at 90 BPM in F major, soft keys and a breathy lead.</summary>
internal static class ChillTune
{
    static readonly Instrument Keys = new(Waveform.Triangle, new Adsr(0.01f, 0.8f, 0.35f, 0.4f))
    {
        detuneCents = 5f, cutoffHz = 2200f, cutoffAttackHz = 1500f, filterTau = 0.2f, gain = 0.14f,
    };

    static readonly Instrument Lead = new(Waveform.Square, new Adsr(0.03f, 0.2f, 0.6f, 0.2f))
    {
        cutoffHz = 1400f, cutoffAttackHz = 600f, filterTau = 0.15f, vibratoHz = 5f, vibratoCents = 14f, gain = 0.24f,
    };

    static readonly Instrument Bass = new(Waveform.Triangle, new Adsr(0.01f, 0.2f, 0.8f, 0.1f)) { cutoffHz = 500f, gain = 0.6f };

    /// <summary>
    /// One chord per bar, each leaving out the root that BassLine plays under it: bar one is A C E
    /// over an F, so change the two together.
    /// </summary>
    static readonly string[] Progression =
    {
        "A3 C4 E4", "G3 B3 D4", "F3 A3 C4", "G3 B3 E4", "A3 D4 F4", "G3 C4 E4", "F3 Bb3 D4", "G3 Bb3 E4",
    };

    const string Melody =
        "C5 - A4 - C5 E5 - .   D5 - - B4 - - . .   A4 - C5 - F5 - E5 -   E5 - - - . . G4 - " +
        "F5 - D5 - A4 - D5 -   E5 - - C5 - - . .   D5 - Bb4 - G4 - A4 Bb4   C5 - - - - - . . ";

    const string BassLine =
        "F2 - - . F2 - C3 -   E2 - - . E2 - B2 -   D2 - - . D2 - A2 -   C2 - - . C2 - G2 - " +
        "Bb1 - - . Bb1 - F2 -   A1 - - . A1 - E2 -   G1 - - . G1 - D2 -   C2 - - . C2 - G2 - ";

    public static float[] Render()
    {
        var song = new Song(bpm: 90f, bars: 8);
        song.Chords(Keys, Progression, "x-------x-------");
        song.Melody(Lead, Melody, stepsPerToken: 2);
        song.Melody(Bass, BassLine, stepsPerToken: 2);

        song.Drum(DrumKit.Kick(punch: 0.3f), "X.....x...X.....", 0.8f);
        song.Drum(DrumKit.Rim(), "....X.......X...", 0.45f);
        song.Drum(DrumKit.Shaker(), "x.X.x.X.x.X.x.X.", 0.12f);
        return song.Render(roomSize: 0.7f, reverbWet: 0.3f, peak: 0.6f);
    }
}
