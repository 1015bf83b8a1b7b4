namespace CarWash.Engine;

/// <summary>
/// A small step sequencer for the background tunes. Time is counted in sixteenth notes; the tempo
/// must give a whole number of samples per step so bars line up exactly and the loop is
/// sample-accurate. Notes are rendered at half rate (they carry little above 10 kHz, and it halves
/// the start-up cost), then doubled; drums stay at full rate for crisp hats. Notes and hits are
/// rendered once and reused wherever they repeat.
/// </summary>
internal sealed class Song
{
    const int StepsPerBar = 16;
    const int ToneRate = Synth.SampleRate / 2;
    const float TailSeconds = 3f;

    readonly int toneStep;
    readonly float[] tones;
    readonly float[] drums;
    readonly Dictionary<(Instrument, float, int), float[]> notes = new();

    readonly int bars;
    int steps => bars * StepsPerBar;

    public Song(float bpm, int bars)
    {
        var exact = 60f * ToneRate / (bpm * 4f);
        toneStep = (int)MathF.Round(exact);
        if (MathF.Abs(exact - toneStep) > 1e-3f) throw new ArgumentException($"{bpm} BPM does not give whole-sample steps", nameof(bpm));
        this.bars = bars;
        tones = new float[steps * toneStep + Synth.Samples(TailSeconds, ToneRate)];
        drums = new float[tones.Length * 2];
    }

    /// <summary>
    /// Plays whitespace-separated tokens, each lasting <paramref name="stepsPerToken"/> sixteenths:
    /// a note ("E5"), a chord ("C4+E4+G4"), "." for a rest or "-" to hold the previous note longer.
    /// </summary>
    public void Melody(Instrument instrument, string tokens, int stepsPerToken, float gain = 1f)
    {
        var list = tokens.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (list.Length * stepsPerToken != steps)
            throw new ArgumentException($"melody covers {list.Length * stepsPerToken} steps but the song has {steps}", nameof(tokens));
        for (var i = 0; i < list.Length; i++)
        {
            if (list[i] is "." or "-") continue;
            var held = 1;
            while (i + held < list.Length && list[i + held] == "-") held++;
            foreach (var note in list[i].Split('+'))
                PlayNote(instrument, Pitch.Hz(note), i * stepsPerToken, held * stepsPerToken, gain);
        }
    }

    /// <summary>
    /// Plays a chord per bar with the same rhythm in every bar: one character per sixteenth, 'x' to
    /// strike, '-' to hold, '.' to rest.
    /// </summary>
    public void Chords(Instrument instrument, IReadOnlyList<string> chordPerBar, string barRhythm, float gain = 1f)
    {
        var rhythm = Steps(barRhythm);
        for (var bar = 0; bar < bars; bar++)
        {
            var chord = chordPerBar[bar % chordPerBar.Count].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var s = 0; s < rhythm.Length; s++)
            {
                if (rhythm[s] != 'x') continue;
                var held = 1;
                while (s + held < rhythm.Length && rhythm[s + held] == '-') held++;
                foreach (var note in chord) PlayNote(instrument, Pitch.Hz(note), bar * StepsPerBar + s, held, gain);
            }
        }
    }

    /// <summary>
    /// Triggers a drum hit: one character per sixteenth, 'x' a hit, 'X' an accented one, anything
    /// else silent. A pattern shorter than the song repeats.
    /// </summary>
    public void Drum(float[] hit, string pattern, float gain = 1f)
    {
        var hits = Steps(pattern);
        for (var s = 0; s < steps; s++)
        {
            var c = hits[s % hits.Length];
            if (c is 'x' or 'X') Mix.Add(drums, hit, s * toneStep * 2, c == 'X' ? gain : gain * 0.55f);
        }
    }

    /// <summary>Applies the room to the notes, adds the drums, folds every tail over the start so the loop joins seamlessly, and sets the level.</summary>
    public float[] Render(float roomSize, float reverbWet, float peak)
    {
        var full = Resample.Double(Reverb.Apply(tones, roomSize, 0.45f, reverbWet, 0f, ToneRate), ToneRate);
        Mix.Add(full, drums);
        var loop = Looping.FoldTail(full, steps * toneStep * 2);
        // Round off the few kick-on-bass peaks first so the tune can sit at a fuller level.
        Mix.Normalise(loop, 1f);
        Mix.SoftClip(loop, 0.6f);
        Mix.Normalise(loop, peak);
        return loop;
    }

    void PlayNote(Instrument instrument, float hz, int step, int held, float gain)
    {
        // Notes release a little before the next step so repeated notes stay distinct.
        var gate = held * toneStep - toneStep / 5;
        if (!notes.TryGetValue((instrument, hz, gate), out var buf))
            notes[(instrument, hz, gate)] = buf = instrument.Note(hz, gate / (float)ToneRate, ToneRate);
        Mix.Add(tones, buf, step * toneStep, gain);
    }

    static char[] Steps(string pattern) => pattern.Where(c => !char.IsWhiteSpace(c) && c != '|').ToArray();
}
