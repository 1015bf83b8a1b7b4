using CarWash.Engine;

namespace CarWash.Game.Services;

/// <summary>
/// The popup that says the internet is gone. While it is up the banners are hidden and, when its own
/// switches say so, the game is paused and silent; its retry button closes it once the internet is back.
/// </summary>
public sealed class NoInternetPanel : GameBehaviour
{
    public const string RetryToast = "No Internet Connection!";

    public bool pauseGame;
    public bool muteAudio;

    protected override void Start()
    {
        if (pauseGame) Time.timeScale = 0f;
        if (muteAudio) AudioListener.volume = 0f;
        AdsManager.Instance?.HideAllBanners();
    }

    /// <summary>The retry button.</summary>
    public void RetryBtnFun()
    {
        if (Application.internetReachability != NetworkReachability.NotReachable)
        {
            GameObject.Destroy(gameObject);
            return;
        }
        Toast.Show(RetryToast, longDuration: false);
        // A desktop has no network settings screen the game could open; the player is told in the log.
        runtime.log.Write(LogLevel.Info, "no internet: check the network connection in the system settings");
    }

    protected override void OnDestroy()
    {
        if (pauseGame) Time.timeScale = 1f;
        if (muteAudio) AudioListener.volume = 1f;
        AdsManager.Instance?.ResumeAllBanners();
    }
}
