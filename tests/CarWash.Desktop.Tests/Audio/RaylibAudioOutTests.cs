/*
 * Exercises the audio output through its public calls only, so the same assertions hold with and
 * without a sound device. Time moves for the voices when Update is given seconds, which lets the
 * tests step past the end of a clip without waiting. Voices are referred to by the positive ids
 * that Play returns.
 */
using CarWash.Desktop;
using CarWash.Engine;

namespace CarWash.Desktop.Tests.Audio;

/// <summary>
/// Runs whichever path this machine supports: a real device, or the silent fallback when there is
/// no sound card. Either way the voices must behave as the headless recorder's do.
/// </summary>
public class RaylibAudioOutTests
{
    static readonly AudioClip HalfSecond = new("half", Oscillator.Tone(Waveform.Sine, 440f, 0.5f));

    [Fact]
    public void OpensOrLogsExactlyOnceThatItIsSilent()
    {
        var lines = new List<string>();
        using var audio = new RaylibAudioOut(lines.Add);
        // One line if there is no device, none if there is one.
        Assert.Equal(audio.isSilent ? 1 : 0, lines.Count);
    }

    [Fact]
    public void VoicesFollowClipLengthAndStop()
    {
        using var audio = new RaylibAudioOut(_ => { });
        audio.masterVolume = 0.5f;
        var oneShot = audio.Play(HalfSecond, 0.8f, loop: false);
        var overlapping = audio.Play(HalfSecond, 0.8f, loop: false);
        var loop = audio.Play(HalfSecond, 0.8f, loop: true);
        audio.SetVolume(loop, 0.3f);
        // Playing one clip again must give a new id, or stopping one voice would stop another.
        Assert.True(oneShot > 0 && overlapping != oneShot && loop != overlapping);

        // 0.3 seconds into a clip of 0.5, so the one-shot is still sounding.
        audio.Update(0.3f);
        Assert.True(audio.IsPlaying(oneShot));
        audio.Stop(overlapping);
        Assert.False(audio.IsPlaying(overlapping));

        // The total is now 0.6 seconds: the one-shot has run out while the loop starts over and
        // goes on.
        audio.Update(0.3f);
        Assert.False(audio.IsPlaying(oneShot));
        Assert.True(audio.IsPlaying(loop));
        audio.Stop(loop);
        Assert.False(audio.IsPlaying(loop));
        Assert.Equal(0.5f, audio.masterVolume);
    }

    [Fact]
    public void KeepsWorkingSilentlyAfterDispose()
    {
        var audio = new RaylibAudioOut(_ => { });
        var loop = audio.Play(HalfSecond, 1f, loop: true);
        audio.Dispose();
        // Disposing twice must do no harm.
        audio.Dispose();
        Assert.True(audio.isSilent);
        var later = audio.Play(HalfSecond, 1f, loop: false);
        audio.Update(0.1f);
        Assert.True(audio.IsPlaying(later));
        // This id was handed out before the disposal; stopping it afterwards must not throw.
        audio.Stop(loop);
    }
}
