using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Services;

/// <summary>App-open ads: never on the very first launch at start-up, and on a return only when the app-open timer allows.</summary>
public sealed partial class AdsManager
{
    public void SetAppOpenAutoShow(bool value)
    {
        var firstLaunch = !PlayerPrefs.HasKey(PrefKeys.FirstLaunch);
        PlayerPrefs.SetInt(PrefKeys.FirstLaunch, 1);
        if (firstLaunch && SkipFirstAppopen) return;
        if (PrimaryNetwork != null) PrimaryNetwork.ShowAppOpenOnLoad = value;
    }

    void OnApplicationFocus(bool focused)
    {
        if (focused) ThreadDispatcher.Start(runtime).Enqueue(ShowAppOpen);
    }

    /// <summary>The player is back in the game: an app-open ad, unless one was shown (or an ad closed) too recently.</summary>
    public void ShowAppOpen()
    {
        if (IsForFamily || now <= AppOpenTimer) return;
        AppOpenTimer = now + NextAppOpenDelay;
        PrimaryNetwork?.ShowAppOpen();
    }

    /// <summary>A web page the game opens itself must not count as leaving and coming back.</summary>
    public void ExtendAppOpenTime() => AppOpenTimer = now + NextAppOpenDelay;
}
