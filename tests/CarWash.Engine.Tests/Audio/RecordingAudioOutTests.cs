/*
 * Checks RecordingAudioOut, an audio output whose clock the tests move by calling Update with
 * elapsed seconds. Play hands back a voice number, which Stop, SetVolume, VolumeOf and IsPlaying
 * then take. Two records are read: playingNow holds the names of clips still sounding, while
 * played logs the Play calls with their volume, loop flag and start time.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Audio;

public class RecordingAudioOutTests
{
    /// <summary>
    /// Silent samples are enough, since the tests look at how long the clip lasts and not at what
    /// it sounds like.
    /// </summary>
    static readonly AudioClip HalfSecond = new("half", new float[Synth.SampleRate / 2]);

    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void OneShotPlaysForItsLength(float elapsed, bool stillPlaying)
    {
        var audio = new RecordingAudioOut();
        var voice = audio.Play(HalfSecond, 1f, loop: false);
        audio.Update(elapsed);
        Assert.Equal(stillPlaying, audio.IsPlaying(voice));
        Assert.Equal(stillPlaying, audio.playingNow.Contains("half"));
    }

    [Fact]
    public void LoopPlaysUntilStopped()
    {
        var audio = new RecordingAudioOut();
        var voice = audio.Play(HalfSecond, 1f, loop: true);
        // 100 updates of 0.1 s make 10 s, twenty times the clip's length, so a voice that did not
        // loop would have ended long before.
        for (var i = 0; i < 100; i++) audio.Update(0.1f);
        Assert.True(audio.IsPlaying(voice));
        audio.Stop(voice);
        Assert.False(audio.IsPlaying(voice));
        Assert.Empty(audio.playingNow);
    }

    [Fact]
    public void StopSilencesOnlyThatVoice()
    {
        var audio = new RecordingAudioOut();
        var first = audio.Play(HalfSecond, 1f, false);
        var second = audio.Play(HalfSecond, 1f, false);
        audio.Stop(first);
        Assert.NotEqual(first, second);
        Assert.False(audio.IsPlaying(first));
        Assert.True(audio.IsPlaying(second));
        // Both voices play the same clip, so one remaining entry shows that Stop goes by voice
        // number and not by clip name.
        Assert.Single(audio.playingNow);
    }

    [Fact]
    public void RecordsEachPlayWithItsVolumeLoopAndTime()
    {
        var audio = new RecordingAudioOut();
        audio.Update(0.25f);
        var a = audio.Play(HalfSecond, 0.3f, false);
        audio.Update(0.5f);
        var b = audio.Play(HalfSecond, 2f, true);

        // The times are the sums of the updates before each Play: 0.25, then 0.25 + 0.5 = 0.75.
        // The requested volume of 2 is logged as 1, so clamping happens before the record is made.
        Assert.Equal(new[] { new PlayedSound(a, "half", 0.3f, false, 0.25f), new PlayedSound(b, "half", 1f, true, 0.75f) }, audio.played);
        Assert.True(a > 0 && b > 0);
    }

    [Fact]
    public void SetVolumeChangesAPlayingVoice()
    {
        var audio = new RecordingAudioOut();
        var voice = audio.Play(HalfSecond, 1f, true);
        audio.SetVolume(voice, 0.2f);
        Assert.Equal(0.2f, audio.VolumeOf(voice));
        // The log keeps the volume given to Play; a later change shows in VolumeOf alone.
        Assert.Equal(1f, audio.played[0].volume);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    public void MasterVolumeStaysInRange(float set, float expected)
    {
        var audio = new RecordingAudioOut { masterVolume = set };
        Assert.Equal(expected, audio.masterVolume);
    }

    [Fact]
    public void UnknownVoicesAreIgnored()
    {
        var audio = new RecordingAudioOut();
        // No voice 42 was ever handed out, so both calls have to return without throwing.
        audio.Stop(42);
        audio.SetVolume(42, 0.5f);
        Assert.False(audio.IsPlaying(42));
    }
}
