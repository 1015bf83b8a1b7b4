/*
 * Scripts a Song into a 16-bar loopable sample buffer. Render plays the written-out lead, repeats
 * one stab rhythm over Progression, and has BassBar expand a root letter into each bar of bass.
 * Drums follow, and Song.Render comes last because it levels the finished mix.
 */
namespace CarWash.Engine;

/// <summary>The upbeat workshop tune: 16 bars at 126 BPM in C major, chip lead over off-beat stabs.</summary>
internal static class GarageTune
{
    static readonly Instrument Lead = new(Waveform.Square, new Adsr(0.005f, 0.1f, 0.6f, 0.08f))
    {
        pulseWidth = 0.25f, cutoffHz = 3800f, cutoffAttackHz = 2000f, filterTau = 0.06f, vibratoHz = 5.5f, vibratoCents = 10f, gain = 0.3f,
    };

    static readonly Instrument Stab = new(Waveform.Square, new Adsr(0.003f, 0.12f, 0.3f, 0.06f))
    {
        detuneCents = 8f, cutoffHz = 1600f, cutoffAttackHz = 1800f, filterTau = 0.05f, gain = 0.12f,
    };

    static readonly Instrument Bass = new(Waveform.Square, new Adsr(0.003f, 0.1f, 0.7f, 0.04f))
    {
        cutoffHz = 650f, cutoffAttackHz = 900f, filterTau = 0.05f, gain = 0.42f,
    };

    static readonly string[] Progression =
    {
        "E4 G4 C5", "E4 A4 C5", "F4 A4 C5", "D4 G4 B4", "E4 G4 C5", "E4 A4 C5", "D4 F4 A4", "D4 G4 B4",
        "F4 A4 C5", "D4 G4 B4", "E4 G4 B4", "E4 A4 C5", "D4 F4 A4", "D4 G4 B4", "E4 G4 C5", "D4 G4 B4",
    };

    /// <summary>
    /// Each row is four bars of eight tokens, 128 in all for 256 steps; Song throws on any other
    /// total. The space ending a row keeps its last token apart from the next row's first.
    /// </summary>
    const string Melody =
        "E5 . G5 E5 C5 . D5 E5   C5 - A4 - . . C5 D5   F5 . A5 F5 C5 . D5 E5   D5 - - - B4 . . . " +
        "E5 . G5 E5 C5 . D5 E5   A5 - G5 - E5 . C5 D5   F5 . E5 D5 A4 . D5 E5   D5 - - - . . . . " +
        "A5 - - G5 F5 - C5 -     B4 - D5 - G5 - F5 E5   E5 - - D5 E5 - G5 -     A5 - G5 - E5 - C5 - " +
        "D5 - F5 - A5 - G5 F5    D5 - B4 - G4 - B4 D5   C5 - E5 - G5 - E5 G5    D6 - B5 - G5 - . . ";

    public static float[] Render()
    {
        var song = new Song(bpm: 126f, bars: 16);
        song.Melody(Lead, Melody, stepsPerToken: 2);
        song.Chords(Stab, Progression, "..x-..x-..x-..x-");
        // The sixteen letters are the roots of Progression in the same order, so a chord change
        // must be made in both places.
        song.Melody(Bass, string.Concat(new[] { "C", "A", "F", "G", "C", "A", "D", "G", "F", "G", "E", "A", "D", "G", "C", "G" }.Select(BassBar)), stepsPerToken: 2);

        song.Drum(DrumKit.Kick(), "X...X...X...X...");
        // Four bars long, so the closing fill returns every fourth bar; the spaces are dropped
        // before steps are counted.
        song.Drum(DrumKit.Snare(), "....X.......X... " + "....X.......X... " + "....X.......X... " + "....X.......X.xX", 0.7f);
        song.Drum(DrumKit.Hat(0.02f), "x.X.x.X.x.X.x.X.", 0.22f);
        return song.Render(roomSize: 0.4f, reverbWet: 0.12f, peak: 0.7f);
    }

    // Root, root, octave, root, rest, root, octave, fifth: a bouncy chip bass line.
    static string BassBar(string root)
    {
        // Any letter not listed, not just "E", falls through to the E notes.
        var (low, high, fifth) = root switch
        {
            "C" => ("C2", "C3", "G2"), "A" => ("A1", "A2", "E2"), "F" => ("F1", "F2", "C2"),
            "G" => ("G1", "G2", "D2"), "D" => ("D2", "D3", "A2"), _ => ("E2", "E3", "B2"),
        };
        // Eight tokens fill one bar: "C" gives "C2 C2 C3 C2 . C2 C3 G2 ". The trailing space
        // matters because the bars are concatenated without a separator.
        return $"{low} {low} {high} {low} . {low} {high} {fifth} ";
    }
}
