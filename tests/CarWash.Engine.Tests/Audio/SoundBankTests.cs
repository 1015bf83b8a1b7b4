/*
 * Checks the complete set of synthesised clips: names, loudness, lengths, loop seams,
 * repeatability and export to WAV. BuiltSoundBank builds the bank once and the tests share it. The
 * names to expect are read by reflection from the constants of SoundNames, and they feed the
 * theories through AllNames, while LoopNames comes from SoundNames.loops. Tests that measure
 * loudness or steps first turn the stored 16-bit samples into floats with Levels.
 */
using System.Reflection;
using CarWash.Engine;

namespace CarWash.Engine.Tests.Audio;

/// <summary>
/// As a class fixture, this is created once by xUnit and passed to the constructor for each test
/// case, so the bank is not synthesised anew for every theory row. The clips are shared, so a test
/// must not change their samples.
/// </summary>
public sealed class BuiltSoundBank
{
    public IReadOnlyDictionary<string, AudioClip> clips { get; } = SoundBank.BuildAll();
}

public sealed class SoundBankTests(BuiltSoundBank bank) : IClassFixture<BuiltSoundBank>
{
    /// <summary>
    /// IsLiteral picks the constants and passes over other static fields, for which
    /// GetRawConstantValue would throw. A new constant therefore joins the name-driven tests by
    /// itself, and fails them until SoundBank builds a clip for it. The cast requires the public
    /// constants to be strings.
    /// </summary>
    static readonly string[] Names = typeof(SoundNames)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral)
        .Select(f => (string)f.GetRawConstantValue()!)
        .ToArray();

    public static TheoryData<string> AllNames => new(Names);
    public static TheoryData<string> LoopNames => new(SoundNames.loops);

    [Fact]
    public void BuildsExactlyTheNamedClips()
    {
        // Both sides are sorted, so the comparison does not depend on dictionary or declaration
        // order, and it fails on a missing clip as well as on an extra one.
        Assert.Equal(Names.Order(), bank.clips.Keys.Order());
        Assert.All(bank.clips, kv => Assert.Equal(kv.Key, kv.Value.name));
        Assert.Subset(Names.ToHashSet(), SoundNames.loops.ToHashSet());
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void ClipIsAudibleAndNeverClips(string name)
    {
        var clip = bank.clips[name];
        Assert.Equal(Synth.SampleRate, clip.sampleRate);
        // Synthesis past full scale (or infinite) is stored clamped at full scale.
        Assert.True(clip.samples.All(s => Math.Abs((int)s) < short.MaxValue), $"{name} clips");
        // RMS is used because a peak check would let a single spike in a silent clip pass. The
        // limit of 0.02 is about 34 dB below full scale.
        Assert.True(Mix.Rms(Levels(clip)) > 0.02f, $"{name} is nearly silent");
    }

    /// <summary>
    /// Each row holds the shortest and longest length allowed, in seconds. Unlike the theories fed
    /// by AllNames, this list is written by hand, so a new sound needs its own row to have its
    /// length checked.
    /// </summary>
    [Theory]
    [InlineData(SoundNames.Click, 0.03f, 0.2f)]
    [InlineData(SoundNames.Pop, 0.05f, 0.3f)]
    [InlineData(SoundNames.PanelShow, 0.2f, 0.7f)]
    [InlineData(SoundNames.PanelClose, 0.2f, 0.7f)]
    [InlineData(SoundNames.Zoom, 0.15f, 0.6f)]
    [InlineData(SoundNames.Error, 0.2f, 0.8f)]
    [InlineData(SoundNames.Unlock, 0.5f, 1.6f)]
    [InlineData(SoundNames.WaterJet, 1.5f, 6f)]
    [InlineData(SoundNames.WaterJetStrong, 1.5f, 6f)]
    [InlineData(SoundNames.WaterJetSoft, 1.5f, 6f)]
    [InlineData(SoundNames.SoapSpray, 1.5f, 6f)]
    [InlineData(SoundNames.SpongeSqueak, 1f, 4f)]
    [InlineData(SoundNames.Brush, 1f, 4f)]
    [InlineData(SoundNames.EngineStart, 1f, 3f)]
    [InlineData(SoundNames.EngineIdle, 1f, 4f)]
    [InlineData(SoundNames.EngineDrive, 2f, 4f)]
    [InlineData(SoundNames.Horn, 0.3f, 1.2f)]
    [InlineData(SoundNames.HydraulicUp, 1.6f, 2.5f)]
    [InlineData(SoundNames.HydraulicDown, 1.6f, 2.5f)]
    [InlineData(SoundNames.Siren, 1.5f, 6f)]
    [InlineData(SoundNames.Hammer, 0.2f, 0.8f)]
    [InlineData(SoundNames.Glass, 0.6f, 2f)]
    [InlineData(SoundNames.Drill, 1f, 4f)]
    [InlineData(SoundNames.SprayPaint, 1f, 4f)]
    [InlineData(SoundNames.AirPump, 1f, 4f)]
    [InlineData(SoundNames.Dryer, 1.5f, 5f)]
    [InlineData(SoundNames.Coins, 0.4f, 1.5f)]
    [InlineData(SoundNames.CoinSingle, 0.2f, 1f)]
    [InlineData(SoundNames.Sparkle, 0.6f, 2f)]
    [InlineData(SoundNames.TaskComplete, 0.7f, 1.4f)]
    [InlineData(SoundNames.LevelComplete, 2f, 3.2f)]
    [InlineData(SoundNames.MusicGarage, 16f, 32f)]
    [InlineData(SoundNames.MusicChill, 16f, 32f)]
    public void ClipHasItsIntendedLength(string name, float minSeconds, float maxSeconds) =>
        Assert.InRange(bank.clips[name].length, minSeconds, maxSeconds);

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void LoopWrapsWithoutAClick(string name)
    {
        var s = Levels(bank.clips[name]);
        // The step from the last sample back to the first must look like any ordinary step in the clip.
        var steps = new float[s.Length - 1];
        // n samples have n - 1 inner steps; the step across the wrap is left out here, since it is
        // the one being judged.
        for (var i = 0; i < steps.Length; i++) steps[i] = MathF.Abs(s[i + 1] - s[i]);
        Array.Sort(steps);
        // The steps are sorted in ascending order, so this picks one that about 1 in 100 exceeds.
        // Taking the largest instead would let one sharp transient inside the clip excuse an
        // equally large jump at the wrap.
        var typicalLargeStep = steps[(int)(steps.Length * 0.99)];
        // The extra 0.005 keeps a quiet or smooth clip, whose ordinary steps are close to zero,
        // from failing over an inaudibly small jump.
        Assert.True(MathF.Abs(s[0] - s[^1]) <= typicalLargeStep + 0.005f, $"{name} jumps {MathF.Abs(s[0] - s[^1])} at the wrap");
    }

    // Continuous loops (not the music or the gappy squeaks) must not fade out and back in at the wrap.
    [Theory]
    [InlineData(SoundNames.WaterJet)]
    [InlineData(SoundNames.WaterJetStrong)]
    [InlineData(SoundNames.WaterJetSoft)]
    [InlineData(SoundNames.SoapSpray)]
    [InlineData(SoundNames.Brush)]
    [InlineData(SoundNames.EngineIdle)]
    [InlineData(SoundNames.Siren)]
    [InlineData(SoundNames.Drill)]
    [InlineData(SoundNames.SprayPaint)]
    [InlineData(SoundNames.AirPump)]
    [InlineData(SoundNames.Dryer)]
    public void SteadyLoopKeepsItsLevelAcrossTheWrap(string name)
    {
        var s = Levels(bank.clips[name]);
        // The first and last 0.1 s are each measured against the whole clip. A fade would pull the
        // ratio towards 0, while 0.4 to 2.5 allows a factor of 2.5 either way for natural
        // variation.
        var window = Synth.Samples(0.1f);
        var overall = Mix.Rms(s);
        Assert.InRange(Mix.Rms(s.AsSpan(s.Length - window)) / overall, 0.4f, 2.5f);
        Assert.InRange(Mix.Rms(s.AsSpan(0, window)) / overall, 0.4f, 2.5f);
    }

    [Fact]
    public void BuildingAgainGivesIdenticalSamples()
    {
        // A second build in the same process exposes synthesis that depends on the clock, or on
        // random state carried over from the first build.
        var again = SoundBank.BuildAll();
        Assert.All(bank.clips, kv => Assert.True(kv.Value.samples.AsSpan().SequenceEqual(again[kv.Key].samples), $"{kv.Key} differs"));
    }

    /// <summary>The clip's stored samples as levels in [-1, 1].</summary>
    static float[] Levels(AudioClip clip) => clip.samples.Select(s => s / (float)short.MaxValue).ToArray();

    [Fact]
    public void ExportWritesOneWavPerClip()
    {
        // The unique name keeps parallel runs apart. The folder is not created here, so ExportAll
        // has to create it.
        var dir = Path.Combine(Path.GetTempPath(), "carwash-sounds-" + Guid.NewGuid().ToString("N"));
        try
        {
            var written = SoundBank.ExportAll(dir);
            Assert.Equal(bank.clips.Keys.Select(n => n + ".wav").Order(), written.Select(Path.GetFileName).Order());
            var click = bank.clips[SoundNames.Click];
            // The size is a 44-byte header plus two bytes for each 16-bit sample.
            Assert.Equal(44 + 2 * click.samples.Length, new FileInfo(Path.Combine(dir, "click.wav")).Length);
        }
        finally
        {
            // If ExportAll fails before the folder exists, an unguarded Delete would throw as well
            // and hide the first error.
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }
}
