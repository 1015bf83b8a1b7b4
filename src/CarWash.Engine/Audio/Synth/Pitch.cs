/*
 * Turns a note name into a MIDI number and that into a frequency, with malformed names ending in a
 * FormatException.
 */
namespace CarWash.Engine;

/// <summary>Note names to frequencies, equal temperament with A4 = 440 Hz.</summary>
public static class Pitch
{
    /// <summary>Parses "C4", "F#3" or "Bb5" (sharps '#', flats 'b').</summary>
    public static float Hz(string note) => MidiToHz(Midi(note));

    public static int Midi(string note)
    {
        if (note.Length < 2) throw new FormatException($"not a note name: '{note}'");
        var semitone = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"not a note name: '{note}'"),
        };
        var rest = note.AsSpan(1);
        if (rest[0] == '#') { semitone++; rest = rest[1..]; }
        else if (rest[0] == 'b') { semitone--; rest = rest[1..]; }
        // An accidental with no octave, such as "C#", leaves nothing to parse and is rejected
        // here.
        if (!int.TryParse(rest, out var octave)) throw new FormatException($"not a note name: '{note}'");
        // A4 gives (4 + 1) * 12 + 9 = 69, and Cb4 gives 59, the same as B3.
        return (octave + 1) * 12 + semitone;
    }

    public static float MidiToHz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
