using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Director;

/// <summary>The sound, haptic and ad utilities the chains call, directly or by name after a delay.</summary>
public partial class GameController
{
    /// <summary>Plays the source when sound is on and the source exists.</summary>
    public void PLAY_MY_SOUND(SoundSource? source)
    {
        if (Switches.soundOn && source != null) source.Play();
    }

    /// <summary>Stops the source when sound is on and the source exists.</summary>
    public void STOP_MY_SOUND(SoundSource? source)
    {
        if (Switches.soundOn && source != null) source.Stop();
    }

    public void playZoomSound() => PLAY_MY_SOUND(zoomSound);

    /// <summary>One haptic pulse; the spanner steps call it repeatedly by name.</summary>
    public void chabiHaptics() => Haptics.Pulse();

    /// <summary>Asks the persistent canvas for the loading buffer that may precede an interstitial.</summary>
    public void show_ad_with_delay() => dontDestroyCanvas.instance?.showLoadingBuffer();

    /// <summary>The button click: the persistent canvas plays it, or the scene's own sound when the level runs alone.</summary>
    void PlayClickSound()
    {
        if (dontDestroyCanvas.instance is { } canvas) canvas.playClickSound();
        else PLAY_MY_SOUND(sceneClickSound);
    }

    /// <summary>The panel-show sound, from the persistent canvas or the scene's own.</summary>
    void PlayPanelShowSound()
    {
        if (dontDestroyCanvas.instance is { } canvas) canvas.play_panel_show_sound();
        else PLAY_MY_SOUND(scenePanelShowSound);
    }

    /// <summary>Hides the persistent canvas's top bar during play; a level running alone has none.</summary>
    static void HideTopBar() => dontDestroyCanvas.instance?.disableBtns();
}
