using CarWash.Engine;

namespace CarWash.Engine.Tests.Audio;

public class EnvelopeTests
{
    static readonly Adsr Note = new(attack: 0.1f, decay: 0.2f, sustain: 0.5f, release: 0.4f);

    [Theory]
    [InlineData(-0.1f, 1f, 0f)]
    [InlineData(0.05f, 1f, 0.5f)]     // halfway up the attack
    [InlineData(0.1f, 1f, 1f)]        // peak
    [InlineData(0.2f, 1f, 0.75f)]     // halfway down the decay
    [InlineData(0.6f, 1f, 0.5f)]      // sustaining
    [InlineData(1.2f, 1f, 0.25f)]     // halfway through the release
    [InlineData(1.5f, 1f, 0f)]        // over
    [InlineData(0.05f, 0.05f, 0.5f)]  // released mid-attack: starts from where it got to...
    [InlineData(0.25f, 0.05f, 0.25f)] // ...and fades from there
    public void AdsrFollowsItsStages(float t, float gate, float expected) =>
        Assert.Equal(expected, Note.Level(t, gate), 3);

    [Fact]
    public void StrikeRisesThenDecaysByTau()
    {
        var buf = Enumerable.Repeat(1f, Synth.SampleRate).ToArray();
        Envelope.Strike(buf, attack: 0.01f, tau: 0.1f);
        Assert.Equal(0f, buf[0], 3);
        Assert.Equal(MathF.Exp(-1f), buf[Synth.Samples(0.1f)], 2);
        Assert.True(buf[^1] < 1e-3f);
    }
}
