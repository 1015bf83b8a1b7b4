using System.Collections;
using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>The settings panel: it pauses the game while open and carries the sound, music and haptics switches.</summary>
public sealed partial class dontDestroyCanvas
{
    public const string PanelOpenState = "PanelAnim_open";
    public const string PanelCloseState = "PanelAnim_close";
    const float MrecHideDelay = 0.5f;
    const float PanelCloseSeconds = 1f;
    public const float MusicFadeSeconds = 0.5f;

    /// <summary>The panel's animator: its default state opens it, "PanelAnim_close" closes it.</summary>
    public Animator? settingsPanel;
    public GameObject? crossBtn_Settings;
    /// <summary>False until the panel is opened the first time; until then a switch only shows the stored state.</summary>
    public bool isSettingsUpdated;
    /// <summary>Full volume of the background music.</summary>
    public float musicBgVolume = 0.35f;

    public Image? sound_enable, sound_disable;
    public Transform? sound_text;
    public RectTransform? sound_toggle;
    public Button? sound_btn;

    public Image? music_enable, music_disable;
    public Transform? music_text;
    public RectTransform? music_toggle;
    public Button? music_btn;

    public Image? haptics_enable, haptics_disable;
    public Transform? haptics_text;
    public RectTransform? haptics_toggle;
    public Button? haptics_btn;

    public void settingsBtnFun()
    {
        if (OverLayCalling != null) OverLayCalling.renderMode = RenderMode.ScreenSpaceCamera;
        // The exit panel over settings already shows the MREC.
        if (!IsShowing(exitPanel)) Services.AdsManager.Instance?.ShowMREC(PausePanelMrecPosition);
        Time.timeScale = 0f;
        Haptics.Pulse();
        playClickSound();
        isSettingsUpdated = true;
        isAnyPanelOpen = true;
        settingsPanel?.gameObject.SetActive(true);
    }

    /// <summary>Called by the panel's open animation when it has settled.</summary>
    public void show_crossBtn_Settings() => crossBtn_Settings?.SetActive(true);

    public void closeSettingsBtnFun()
    {
        Haptics.Pulse();
        playClickSound();
        // Hidden until the next opening, so the close cannot be pressed twice.
        crossBtn_Settings?.SetActive(false);
        settingsPanel?.Play(PanelCloseState);
        isAnyPanelOpen = false;
        StartCoroutine(FinishClosingSettings());
    }

    IEnumerator FinishClosingSettings()
    {
        yield return new WaitForSecondsRealtime(MrecHideDelay);
        if (!IsShowing(exitPanel)) Services.AdsManager.Instance?.HideMREC();
        yield return new WaitForSecondsRealtime(PanelCloseSeconds - MrecHideDelay);
        settingsPanel?.gameObject.SetActive(false);
        Time.timeScale = 1f;
        if (OverLayCalling != null) OverLayCalling.renderMode = RenderMode.ScreenSpaceOverlay;
        if (exit_yes_no_btn_canvasGroup != null) exit_yes_no_btn_canvasGroup.interactable = true;
    }

    public void soundToggleBtnFun()
    {
        // The click follows the new value, so turning sound off is silent.
        if (FlipSwitch(Switches.SoundKey, pulseFirst: true)) playClickSound();
        ShowSound();
    }

    public void musicToggleBtnFun()
    {
        if (FlipSwitch(Switches.MusicKey, pulseFirst: true))
        {
            // Music off only fades the source out; it keeps playing silently.
            if (musicBG != null)
            {
                Tweens.Kill(musicBG);
                musicBG.TweenVolume(Switches.musicOn ? musicBgVolume : 0f, MusicFadeSeconds).SetUpdate(true);
            }
            playClickSound();
        }
        ShowMusic();
    }

    public void hapticsToggleBtnFun()
    {
        if (FlipSwitch(Switches.HapticsKey, pulseFirst: false))
        {
            playClickSound();
            // Read after the flip: turning haptics on confirms itself with one pulse, turning them off stays still.
            Haptics.Pulse();
        }
        ShowHaptics();
    }

    /// <summary>Flips a stored switch once the panel has been opened; false when the press only shows the stored state.</summary>
    bool FlipSwitch(string key, bool pulseFirst)
    {
        if (!isSettingsUpdated) return false;
        if (pulseFirst) Haptics.Pulse();
        Switches.Store(key, !Switches.IsOn(key));
        return true;
    }

    void ShowSound() => SwitchAnimation.Show(Switches.soundOn, sound_btn, sound_text, sound_toggle, sound_enable, sound_disable);
    void ShowMusic() => SwitchAnimation.Show(Switches.musicOn, music_btn, music_text, music_toggle, music_enable, music_disable);
    void ShowHaptics() => SwitchAnimation.Show(Switches.hapticsOn, haptics_btn, haptics_text, haptics_toggle, haptics_enable, haptics_disable);
}
