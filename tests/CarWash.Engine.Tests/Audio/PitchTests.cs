/*
 * Checks that Pitch.Hz turns a note letter in either case, an optional accidental and an octave
 * into a frequency tuned to A4 = 440 Hz, and throws FormatException for other text.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Audio;

public class PitchTests
{
    /// <summary>
    /// F#3 and Gb3 are the same pitch under two names, so they share one frequency.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.626f)]
    [InlineData("F#3", 184.997f)]
    [InlineData("Gb3", 184.997f)]
    [InlineData("Bb1", 58.270f)]
    [InlineData("c5", 523.251f)]
    public void NamesMapToFrequencies(string note, float hz) => Assert.Equal(hz, Pitch.Hz(note), 2);

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("Cx4")]
    public void RejectsWhatIsNotANote(string note) => Assert.Throws<FormatException>(() => Pitch.Hz(note));
}
