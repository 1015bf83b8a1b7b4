/*
 * Checks the state the shell canvas is in right after launch, and how its top bar and the back key
 * behave from there. Each test launches its own game with chosen stored preferences, then reads
 * the canvas, the runtime and the preferences. Input goes through taps or queued keys, so a key
 * press only counts after the host has stepped.
 */
using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Shell;

public class CanvasStartTests
{
    [Fact]
    public void LaunchTurnsEverySwitchBackOnAndStartsTheMusic()
    {
        // 1 stores a switch as off and 0 as on, so the zeros read below prove that launch reset
        // all three; the 120 bucks are kept.
        var game = ShellGame.Launch((PrefKeys.Sound, 1), (PrefKeys.Music, 1), (PrefKeys.Haptics, 1), (PrefKeys.CurrentBucks, 120));

        Assert.Equal(0, game.Stored(PrefKeys.Sound));
        Assert.Equal(0, game.Stored(PrefKeys.Music));
        Assert.Equal(0, game.Stored(PrefKeys.Haptics));
        var music = game.canvas.musicBG!;
        Assert.True(music.isPlaying);
        Assert.Equal(game.canvas.musicBgVolume, music.volume);
        Assert.Equal(SoundNames.MusicGarage, music.clip!.name);
        Assert.Equal("120", game.canvas.bucksText!.text);
    }

    [Fact]
    public void LaunchKeepsTheScreenAwakeAtSixtyFramesWithOneFingerAndFullSpeed()
    {
        var game = ShellGame.Launch();

        Assert.Equal(Screen.NeverSleep, game.runtime.screen.sleepTimeout);
        Assert.False(game.runtime.screen.multiTouchEnabled);
        Assert.Equal(60, game.runtime.targetFrameRate);
        Assert.Equal(1f, game.runtime.time.timeScale);
        Assert.False(dontDestroyCanvas.isLevelSelectionShowed);
        Assert.Equal("", dontDestroyCanvas.rewardedString);
    }

    [Theory]
    [InlineData("storeBtn")]
    [InlineData("levelSelectionBtn")]
    public void TopBarButtonsOfLaterPanelsClickAndPulseWithoutLeavingTheLevel(string button)
    {
        // The selection button is only on screen once it has been revealed.
        var game = ShellGame.Launch((PrefKeys.LevelSelectionBtnShowed, 1));
        var scene = game.sceneName;

        game.Tap(button);

        Assert.Equal(1, game.clicks);
        // Single also fails on a second vibration, so one tap gives exactly one 50 ms pulse.
        Assert.Equal("50", Assert.Single(game.vibrations).detail);
        Assert.Equal(scene, game.sceneName);
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void DisabledTopBarButtonsComeBackWithTheNextLevel()
    {
        var game = ShellGame.Launch();
        game.canvas.disableBtns();
        // Joined with ||, so one object left active is enough to fail.
        Assert.False(game.canvas.levelBox!.activeSelf || game.canvas.storeBtn!.activeSelf || game.canvas.levelSelectionBtn!.activeSelf);

        // Loading a level is what turns the hidden top bar objects back on.
        game.canvas.load_the_level();

        Assert.True(game.canvas.levelBox.activeSelf && game.canvas.storeBtn!.activeSelf && game.canvas.levelSelectionBtn!.activeSelf);
    }

    [Fact]
    public void BackKeyOpensTheExitPanelOnlyWhenThereIsOne()
    {
        var game = ShellGame.Launch();
        var exitPanel = game.canvas.exitPanel!;
        // The panel is kept in a local so that it can be checked while unset and then put back for
        // the second half.
        game.canvas.exitPanel = null;
        game.runtime.input.QueueKey(Key.Back);
        game.host.Step();
        Assert.Equal(0, game.runtime.errorCount);
        Assert.False(exitPanel.gameObject.activeSelf);

        game.canvas.exitPanel = exitPanel;
        game.runtime.input.QueueKey(Key.Back);
        game.host.Step();
        Assert.True(exitPanel.gameObject.activeSelf);
    }
}
