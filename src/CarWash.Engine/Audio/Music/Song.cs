namespace CarWash.Engine;

/// <summary>
/// A small step sequencer for the background tunes. Time is counted in sixteenth notes; the tempo
/// must give a whole number of samples per step so bars line up exactly and the loop is
/// sample-accurate. Notes and drum hits are rendered once and reused wherever they repeat.
/// </summary>
internal sealed class Song
{
    const int StepsPerBar = 16;
    const float TailSeconds = 3f;

    readonly int stepSamples;
    readonly float[] mix;
    readonly Dictionary<(Instrument, float, int), float[]> notes = new();

    public int bars { get; }
    public int loopSamples => bars * StepsPerBar * stepSamples;

    public Song(float bpm, int bars)
    {
        var exact = 60f * Synth.SampleRate / (bpm * 4f);
        stepSamples = (int)MathF.Round(exact);
        if (MathF.Abs(exact - stepSamples) > 1e-3f) throw new ArgumentException($"{bpm} BPM does not give whole-sample steps", nameof(bpm));
        this.bars = bars;
        mix = new float[loopSamples + Synth.Samples(TailSeconds)];
    }

    /// <summary>
    /// Plays whitespace-separated tokens, each lasting <paramref name="stepsPerToken"/> sixteenths:
    /// a note ("E5"), a chord ("C4+E4+G4"), "." for a rest or "-" to hold the previous note longer.
    /// </summary>
    public void Melody(Instrument instrument, string tokens, int stepsPerToken, float gain = 1f)
    {
        var list = tokens.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (list.Length * stepsPerToken != bars * StepsPerBar)
            throw new ArgumentException($"melody covers {list.Length * stepsPerToken} steps but the song has {bars * StepsPerBar}", nameof(tokens));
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
        var steps = Steps(pattern);
        for (var s = 0; s < bars * StepsPerBar; s++)
        {
            var c = steps[s % steps.Length];
            if (c is 'x' or 'X') Mix.Add(mix, hit, s * stepSamples, c == 'X' ? gain : gain * 0.55f);
        }
    }

    /// <summary>Applies the room, folds the tails over the start so the loop joins seamlessly, and sets the level.</summary>
    public float[] Render(float roomSize, float reverbWet, float peak)
    {
        var wet = Reverb.Apply(mix, roomSize, 0.45f, reverbWet, 0f);
        var loop = Looping.FoldTail(wet, loopSamples);
        // Round off the few kick-on-bass peaks first so the tune can sit at a fuller level.
        Mix.Normalise(loop, 1f);
        Mix.SoftClip(loop, 0.6f);
        Mix.Normalise(loop, peak);
        return loop;
    }

    void PlayNote(Instrument instrument, float hz, int step, int steps, float gain)
    {
        // Notes release a little before the next step so repeated notes stay distinct.
        var gateSamples = steps * stepSamples - stepSamples / 5;
        if (!notes.TryGetValue((instrument, hz, gateSamples), out var buf))
            notes[(instrument, hz, gateSamples)] = buf = instrument.Note(hz, gateSamples / (float)Synth.SampleRate);
        Mix.Add(mix, buf, step * stepSamples, gain);
    }

    static char[] Steps(string pattern) => pattern.Where(c => !char.IsWhiteSpace(c) && c != '|').ToArray();
}
