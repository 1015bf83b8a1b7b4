using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Remote;

public class RemoteMusicTests
{
    [Fact]
    public void CanvasStartPlaysTheTuneTheRemoteMusicValuePicks()
    {
        // The values answer after the canvas has started, so a first launch hears the value's default (0).
        using var game = RemoteGame.Launch(RemoteGame.Document("\"bg_music_test\": 1"));
        game.host.Step();
        var canvas = dontDestroyCanvas.instance!;
        Assert.Equal(0, game.bootstrap.bg_music_test);
        Assert.Same(canvas.old_bg, canvas.musicBG!.clip);
        Assert.True(canvas.musicBG.isPlaying);
        Assert.Contains(game.host.audio.played, p => p.clipName == SoundNames.MusicGarage);
    }

    [Fact]
    public void AMusicValueFetchedOnOneLaunchPlaysItsTuneOnTheNext()
    {
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        using (var first = RemoteGame.Launch(RemoteGame.Document("\"bg_music_test\": 1"), prefs))
        {
            first.RunStartUp();
            Assert.Same(dontDestroyCanvas.instance!.old_bg, dontDestroyCanvas.instance.musicBG!.clip);
        }

        // The next launch cannot reach the values at all: the kept value still picks the tune.
        using var second = RemoteGame.Launch(documentText: null, prefs);
        second.host.Step();
        var canvas = dontDestroyCanvas.instance!;
        Assert.Equal(1, second.bootstrap.bg_music_test);
        Assert.Same(canvas.new_bg, canvas.musicBG!.clip);
        Assert.True(canvas.musicBG.isPlaying);
        second.RunStartUp();
        Assert.Equal(1, second.bootstrap.bg_music_test);
    }
}
