using System.Collections;
using CarWash.Engine;

namespace CarWash.Game.Services;

/// <summary>
/// Watches the internet once a second. Without it (and with the remote settings asking for it) the
/// no-internet popup is put up once and kept across scenes; when the internet is back the popup goes.
/// </summary>
public sealed class InternetPanelManager : GameBehaviour
{
    public const float CheckSeconds = 1f;

    /// <summary>Builds the popup (its resource); set by the scene.</summary>
    public Func<NoInternetPanel>? createPopup;

    NoInternetPanel? popup;
    bool? lastReachable;
    bool watching;

    public bool isPopupShown => popup is { exists: true };

    public void Initialize()
    {
        if (watching) return;
        watching = true;
        runtime.scenes.sceneLoaded += OnSceneLoaded;
        StartCoroutine(Watch());
    }

    protected override void OnDestroy()
    {
        if (watching) runtime.scenes.sceneLoaded -= OnSceneLoaded;
    }

    IEnumerator Watch()
    {
        while (true)
        {
            var reachable = Application.internetReachability != NetworkReachability.NotReachable;
            if (reachable != lastReachable)
            {
                lastReachable = reachable;
                Refresh(reachable);
            }
            yield return new WaitForSecondsRealtime(CheckSeconds);
        }
    }

    void OnSceneLoaded(Scene scene) => Refresh(Application.internetReachability != NetworkReachability.NotReachable);

    void Refresh(bool reachable)
    {
        if (reachable)
        {
            if (popup is { exists: true }) GameObject.Destroy(popup.gameObject);
            popup = null;
            return;
        }
        if (!AdsRemoteSettingsCache.RemoteSettings.ShowInternetPopup || isPopupShown || createPopup == null) return;
        popup = createPopup();
        GameObject.DontDestroyOnLoad(popup.gameObject);
    }
}
