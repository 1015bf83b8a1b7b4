using System.Collections;
using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// The one open and close pattern of the canvas's panels. A panel's animator plays its open clip on every
/// activation; the animated close plays "PanelAnim_close" and deactivates the panel 0.9 s later. A close
/// is claimed once per showing, so a second tap while the panel goes does nothing.
/// </summary>
public sealed partial class dontDestroyCanvas
{
    public const float PanelDeactivateSeconds = 0.9f;

    /// <summary>Shows a panel; every open marks a panel as open, so the tools ignore the finger.</summary>
    void OpenPanel(Animator? panel)
    {
        isAnyPanelOpen = true;
        panel?.gameObject.SetActive(true);
    }

    /// <summary>The common animated close: pulse, click, then the quiet close.</summary>
    void ClosePanelAnimated(Animator? panel)
    {
        Haptics.Pulse();
        playClickSound();
        ClosePanelQuietly(panel);
    }

    /// <summary>The animated close without pulse and click; closing a panel that is closed or closing does nothing.</summary>
    void ClosePanelQuietly(Animator? panel, string closeState = PanelCloseState, float deactivateAfter = PanelDeactivateSeconds)
    {
        if (panel == null || !panel.gameObject.activeSelf || !OncePerShowing.TryClose(panel.gameObject)) return;
        panel.Play(closeState);
        isAnyPanelOpen = false;
        StartCoroutine(DeactivateLater(panel.gameObject, deactivateAfter));
    }

    // Real time: a panel closed while the game is paused must still go.
    static IEnumerator DeactivateLater(GameObject panel, float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        panel.SetActive(false);
    }

    /// <summary>Whether a panel is on screen and not closing, for the autoplayer and the back key.</summary>
    public static bool IsShowing(Animator? panel) => panel != null && panel.gameObject.activeSelf && !OncePerShowing.IsClosing(panel.gameObject);
}
