/*
 * Checks the settings panel: opening and closing it, and its sound, haptics and music switches.
 * Opening sets the time scale to 0, yet the panel and its switches must go on animating, so the
 * tests advance the host and look at knob positions, alphas and volume at chosen moments. Switches
 * store 0 for on and 1 for off. Most tests start from OpenSettings, which also waits until the
 * panel has finished opening.
 */
using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Shell;

public class SettingsPanelTests
{
    const float SettleSeconds = 0.6f;

    /// <summary>
    /// The wait matters: a switch pressed before the panel has been opened does not toggle.
    /// </summary>
    static ShellGame OpenSettings()
    {
        var game = ShellGame.Launch();
        game.Tap("settingsBtn");
        game.host.RunSeconds(SettleSeconds);
        return game;
    }

    [Fact]
    public void SettingsIconPausesTheGameAndOpensThePanel()
    {
        var game = ShellGame.Launch();
        game.Tap("settingsBtn");

        Assert.Equal(0f, game.runtime.time.timeScale);
        Assert.True(game.canvas.isAnyPanelOpen);
        Assert.True(game.canvas.settingsPanel!.gameObject.activeSelf);
        Assert.Equal(1, game.clicks);
        Assert.Single(game.vibrations);
        // The close button is hidden until the open animation has finished, so the panel cannot be
        // closed half open.
        Assert.False(game.canvas.crossBtn_Settings!.activeSelf);

        game.host.RunSeconds(SettleSeconds);            // the open animation runs on real time
        Assert.True(game.canvas.crossBtn_Settings.activeSelf);
        Assert.Equal(0f, game.runtime.time.timeScale);
    }

    [Fact]
    public void SoundSwitchAnimatesWhilePausedAndIgnoresASecondPressMidWay()
    {
        var game = OpenSettings();
        var knob = game.canvas.sound_toggle!;
        Assert.Equal(SwitchAnimation.KnobX, knob.anchoredPosition.X);
        var clicksBefore = game.clicks;

        game.Tap("sound_btn");
        game.host.RunSeconds(0.1f);
        // The knob travels from KnobX to -KnobX; leaving out one unit at each end proves that it
        // is moving and has not jumped.
        Assert.InRange(knob.anchoredPosition.X, -SwitchAnimation.KnobX + 1f, SwitchAnimation.KnobX - 1f);
        game.Tap("sound_btn");                          // still moving: not accepted
        game.host.RunSeconds(0.3f);

        // Had the second press counted, the switch would be back at 0.
        Assert.Equal(1, game.Stored(PrefKeys.Sound));
        Assert.Equal(-SwitchAnimation.KnobX, knob.anchoredPosition.X);
        Assert.Equal(clicksBefore, game.clicks);        // sound is off now, so the switch's own click is silent
        // The enabled and disabled graphics have until 0.8 s after the press to finish their
        // cross-fade.
        game.host.RunSeconds(0.4f);
        Assert.Equal(1f, game.canvas.sound_disable!.alpha);
        Assert.Equal(0f, game.canvas.sound_enable!.alpha);
        Assert.Equal(0f, game.runtime.time.timeScale);

        game.Tap("sound_btn");
        game.host.RunSeconds(0.4f);
        Assert.Equal(0, game.Stored(PrefKeys.Sound));
        Assert.Equal(SwitchAnimation.KnobX, knob.anchoredPosition.X);
        // Sound is on again by the time of the click, so this press is heard, unlike the one that
        // turned it off.
        Assert.Equal(clicksBefore + 1, game.clicks);
    }

    [Fact]
    public void HapticsOffSilencesEveryPulseAndTurningThemOnVibratesOnce()
    {
        var game = OpenSettings();
        // Opening the panel has already vibrated, so later checks count from here.
        var afterOpening = game.vibrations.Count;

        game.Tap("haptics_btn");
        game.host.RunSeconds(0.4f);
        Assert.Equal(1, game.Stored(PrefKeys.Haptics));
        game.Tap("sound_btn");
        game.host.RunSeconds(0.4f);
        // Neither turning haptics off nor pressing another switch afterwards may add a vibration.
        Assert.Equal(afterOpening, game.vibrations.Count);

        game.Tap("haptics_btn");
        game.host.RunSeconds(0.4f);
        Assert.Equal(0, game.Stored(PrefKeys.Haptics));
        Assert.Equal("50", Assert.Single(game.vibrations.Skip(afterOpening)).detail);
        // The knob in its off position shows that the sound press was accepted, so the silence
        // above is not due to a missed tap.
        Assert.Equal(-SwitchAnimation.KnobX, game.canvas.sound_toggle!.anchoredPosition.X);
    }

    [Fact]
    public void MusicSwitchFadesTheMusicOutAndBackWhileItKeepsPlaying()
    {
        var game = OpenSettings();
        var music = game.canvas.musicBG!;

        game.Tap("music_btn");
        game.host.RunSeconds(dontDestroyCanvas.MusicFadeSeconds + 0.1f);
        Assert.Equal(1, game.Stored(PrefKeys.Music));
        Assert.Equal(0f, music.volume);
        // The music is faded and not stopped, so switching it on again only has to raise the
        // volume.
        Assert.True(music.isPlaying);

        game.Tap("music_btn");
        game.host.RunSeconds(dontDestroyCanvas.MusicFadeSeconds + 0.1f);
        Assert.Equal(0, game.Stored(PrefKeys.Music));
        // Compared to four decimals, since the volume arrives here through a fade.
        Assert.Equal(game.canvas.musicBgVolume, music.volume, 4);
    }

    [Fact]
    public void ClosingPlaysTheCloseAnimationAndResumesAfterOneSecond()
    {
        var game = OpenSettings();

        game.Tap("crossBtn_Settings");
        Assert.Equal(dontDestroyCanvas.PanelCloseState, game.canvas.settingsPanel!.currentStateName);
        Assert.False(game.canvas.isAnyPanelOpen);
        Assert.False(game.canvas.crossBtn_Settings!.activeSelf);
        // At 0.8 s the panel is still closing and the game still paused; by 1.1 s both have ended.
        game.host.RunSeconds(0.8f);
        Assert.True(game.canvas.settingsPanel.gameObject.activeSelf);
        Assert.Equal(0f, game.runtime.time.timeScale);

        game.host.RunSeconds(0.3f);
        Assert.False(game.canvas.settingsPanel.gameObject.activeSelf);
        Assert.Equal(1f, game.runtime.time.timeScale);
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void SwitchPressedBeforeThePanelWasEverOpenedOnlyShowsTheStoredState()
    {
        var game = ShellGame.Launch();
        // The handler is called directly because the panel is closed; the press stores nothing,
        // leaves the knob at on and gives no pulse.
        game.canvas.soundToggleBtnFun();
        game.host.RunSeconds(0.4f);

        Assert.Equal(0, game.Stored(PrefKeys.Sound));
        Assert.Equal(SwitchAnimation.KnobX, game.canvas.sound_toggle!.anchoredPosition.X);
        Assert.Empty(game.vibrations);
    }
}
