using System.Collections;
using CarWash.Engine;
using CarWash.Game.Services;

namespace CarWash.Game.Shell;

/// <summary>
/// The service panels of the canvas: no internet with its try-again, the exit confirmation the back key
/// opens, rate us with its stars, and the privacy and terms links.
/// </summary>
public sealed partial class dontDestroyCanvas
{
    /// <summary>Where the MREC sits while the settings or the exit panel is open.</summary>
    public const string PausePanelMrecPosition = "Top";
    public const float RateUsCloseDelay = 0.3f;

    public Animator? noInternetPanel;

    /// <summary>The exit panel the back key opens; it pauses the game while open.</summary>
    public Animator? exitPanel;
    public CanvasGroup? exit_yes_no_btn_canvasGroup;

    public Animator? rateUsPanel;
    /// <summary>The lit star images, and the buttons of the stars.</summary>
    public GameObject[] rateUsStars = [];
    public Button[] rateUsStarsBtns = [];

    public string privacyPolicyLink = "";
    public string termsNConditionLink = "";

    bool isSettingsOpen => settingsPanel != null && settingsPanel.gameObject.activeSelf;

    // ---- no internet ----

    public void openInternetPanel() => OpenPanel(noInternetPanel);

    public void closeInternetPanelBtnFun() => ClosePanelAnimated(noInternetPanel);

    /// <summary>Try again: the panel goes once the device reaches any network, else it stays.</summary>
    public void tryAgain_noInternet()
    {
        if (Application.internetReachability != NetworkReachability.NotReachable) ClosePanelAnimated(noInternetPanel);
        else
        {
            Haptics.Pulse();
            playClickSound();
        }
    }

    // ---- exit ----

    public void openExitPanel()
    {
        if (exitPanel == null || exitPanel.gameObject.activeSelf) return;
        if (OverLayCalling != null) OverLayCalling.renderMode = RenderMode.ScreenSpaceCamera;
        // The settings panel already shows the MREC; a second one would stack on it.
        if (!isSettingsOpen) AdsManager.Instance?.ShowMREC(PausePanelMrecPosition);
        // The buttons wait for the open animation.
        if (exit_yes_no_btn_canvasGroup != null) exit_yes_no_btn_canvasGroup.interactable = false;
        OpenPanel(exitPanel);
        Time.timeScale = 0f;
    }

    /// <summary>Called by the exit panel's open animation when it has settled.</summary>
    public void exit_yes_no_btn_canvasGroupFun()
    {
        if (exit_yes_no_btn_canvasGroup != null) exit_yes_no_btn_canvasGroup.interactable = true;
    }

    /// <summary>"No": the panel goes and the game runs again.</summary>
    public void closeExitPanel()
    {
        if (exitPanel == null || !IsShowing(exitPanel)) return;
        if (exit_yes_no_btn_canvasGroup != null) exit_yes_no_btn_canvasGroup.interactable = false;
        Haptics.Pulse();
        playClickSound();
        exitPanel.Play(PanelCloseState);
        OncePerShowing.TryClose(exitPanel.gameObject);
        isAnyPanelOpen = isSettingsOpen;
        StartCoroutine(FinishClosingExit(exitPanel));
    }

    IEnumerator FinishClosingExit(Animator panel)
    {
        yield return new WaitForSecondsRealtime(MrecHideDelay);
        if (!isSettingsOpen) AdsManager.Instance?.HideMREC();
        yield return new WaitForSecondsRealtime(PanelCloseSeconds - MrecHideDelay);
        panel.gameObject.SetActive(false);
        // Over the settings panel the game stays paused until settings close.
        if (!isSettingsOpen)
        {
            Time.timeScale = 1f;
            if (OverLayCalling != null) OverLayCalling.renderMode = RenderMode.ScreenSpaceOverlay;
        }
        if (exit_yes_no_btn_canvasGroup != null) exit_yes_no_btn_canvasGroup.interactable = true;
    }

    /// <summary>"Yes": everything is saved first, then the game quits.</summary>
    public void QuitTheApp()
    {
        if (exitPanel != null && !OncePerShowing.TryClose(exitPanel.gameObject)) return;
        playClickSound();
        PlayerPrefs.Save();
        runtime.log.Write(LogLevel.Info, "quitting at the player's request; progress saved");
        Application.Quit();
    }

    // ---- rate us ----

    public void openRateUspanelFun()
    {
        foreach (var star in rateUsStars) star.SetActive(false);
        foreach (var button in rateUsStarsBtns) button.interactable = true;
        OpenPanel(rateUsPanel);
    }

    /// <summary>A star: it and every star before it light up.</summary>
    public void showRateUsStarsFun(int starsCount)
    {
        Haptics.Pulse();
        playClickSound();
        for (var k = 0; k < rateUsStars.Length; k++) rateUsStars[k].SetActive(k <= starsCount);
    }

    /// <summary>"Rate": the store's review, then the panel goes.</summary>
    public void rateMyApp()
    {
        if (rateUsPanel != null && OncePerShowing.IsClosing(rateUsPanel.gameObject)) return;
        InAppReview.Instance?.ShowInGameRating();
        closeRateusPanel();
    }

    public void closeRateusPanel()
    {
        if (rateUsPanel == null || !IsShowing(rateUsPanel)) return;
        Haptics.Pulse();
        playClickSound();
        OncePerShowing.TryClose(rateUsPanel.gameObject);
        Invoke(nameof(closeRateUsPanel), RateUsCloseDelay);
    }

    /// <summary>The animated close without pulse and click.</summary>
    public void closeRateUsPanel()
    {
        if (rateUsPanel == null) return;
        // The showing was claimed by the button; the close itself runs now.
        rateUsPanel.Play(PanelCloseState);
        isAnyPanelOpen = false;
        StartCoroutine(DeactivateLater(rateUsPanel.gameObject, PanelDeactivateSeconds));
    }

    // ---- links ----

    public void privacyPolicyBtn() => OpenLink(privacyPolicyLink);

    public void termsnConditionLink() => OpenLink(termsNConditionLink);

    void OpenLink(string link)
    {
        playClickSound();
        Haptics.Pulse();
        // Coming back from the browser must not count as a return to the game.
        AdsManager.Instance?.ExtendAppOpenTime();
        WebLink.Open(link);
    }
}
