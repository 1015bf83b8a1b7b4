/*
 * Checks that a SoundSource starts, adjusts and ends voices on the audio backend. The headless
 * host records what was played and which voices are still sounding, so tests compare those lists
 * with the source's own state while simulated time passes.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.UI;

public class SoundSourceTests
{
    /// <summary>
    /// A zeroed, silent buffer with 44100 samples per second of length: 0.5 s gives 22050.
    /// </summary>
    static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(44100 * seconds)]);

    [Fact]
    public void SourcePlaysStopsAndFollowsItsVolumeAndItsObject()
    {
        var host = new HeadlessHost(new Runtime());
        var source = new GameObject("engineSound").AddComponent(new SoundSource { clip = Clip("engine", 0.5f), loop = true, volume = 0.65f });
        source.Play();
        Assert.True(source.isPlaying);
        var played = host.audio.played.Single();
        Assert.Equal(("engine", 0.65f, true), (played.clipName, played.volume, played.loop));

        source.volume = 0.2f;
        // A volume change reaches the voice already playing, without a new Play.
        Assert.Equal(0.2f, host.audio.VolumeOf(played.voice), 3);
        // Four times the clip's length, so a source that did not loop would have ended.
        host.RunSeconds(2f);
        Assert.True(source.isPlaying);                 // a loop keeps going

        source.gameObject.SetActive(false);            // leaving the scene silences it
        Assert.False(source.isPlaying);
        Assert.Empty(host.audio.playingNow);
    }

    [Fact]
    public void OneShotsLayerAndEndOnTheirOwnAndListenerVolumeIsClamped()
    {
        var host = new HeadlessHost(new Runtime());
        var source = new GameObject("fx").AddComponent<SoundSource>();
        source.PlayOneShot(Clip("coin", 0.2f));
        source.PlayOneShot(Clip("coin", 0.2f), 0.5f);
        // The second one-shot joins the first instead of replacing it, even with the same clip
        // name.
        Assert.Equal(2, host.audio.playingNow.Count());
        host.RunSeconds(0.5f);
        Assert.Empty(host.audio.playingNow);
        AudioListener.volume = 3f;
        // Listener volume is capped at 1, so the 3 assigned above reads back as 1.
        Assert.Equal(1f, AudioListener.volume);
    }
}
