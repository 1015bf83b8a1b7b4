namespace CarWash.Game.Shell;

/// <summary>The shell's click and panel sounds; each plays only while sound is on.</summary>
public sealed partial class dontDestroyCanvas
{
    /// <summary>Every shell button calls this; a click already sounding is not restarted.</summary>
    public void playClickSound()
    {
        if (Switches.soundOn && clickSound != null && !clickSound.isPlaying) clickSound.Play();
    }

    /// <summary>Level directors call this when a task strip opens.</summary>
    public void play_panel_show_sound()
    {
        if (Switches.soundOn && panelShowSound != null) panelShowSound.Play();
    }
}
